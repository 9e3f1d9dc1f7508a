/*
 * Picks a random enemy tip and lays its portrait, title and text over the common background.
 * SetupLoadingUI gets the three strings from GetRandomEnemyIconMaterialFile, loads the portrait
 * material by name and adds the pieces to a new group.
 */
namespace Grimvale.Game;

/// <summary>The screen that covers a page while a scene loads: a random enemy's portrait, name and description.</summary>
public sealed class GameLoadingUI
{
    private const string LowSuffix = "_LOW";

    public uiGroup? m_uiGroup { get; private set; }

    public static void GetRandomEnemyIconMaterialFile(
        out string file_name, out string introduction_title, out string introduction_content)
    {
        var variant = Rng.Range(0, 2);
        var tip = EnemyTip.All[Rng.Range(0, EnemyTip.All.Count)];
        // The remainder fits the variant to the list: a tip with a single file gives index 0 for
        // any draw.
        file_name = tip.Files[variant % tip.Files.Count] + (AutoUI.IsLowDefinition ? LowSuffix : "");
        (introduction_title, introduction_content) = (tip.Title, tip.Text);
    }

    /// <summary>Builds the screen whatever the flag says; it stays until its group is cleared or its page destroyed.</summary>
    public void SetupLoadingUI(bool bShow, UIManager ui_manager, Material? matCommonBg)
    {
        // A second call clears the old screen first, so two never lie on top of each other.
        m_uiGroup?.Clear();
        var screen = m_uiGroup = new uiGroup(ui_manager);
        GetRandomEnemyIconMaterialFile(out var file, out var title, out var description);
        var icon = Resources.Find<Material>(EnemyPortraitAtlas.Folder + file);
        // A missing material is only logged; the screen is still built, with null passed on for
        // the portrait.
        if (icon is null)
            Log.Error("ERROR: Cannot find an Enemy Icon!!!");

        AddPicture(screen, matCommonBg, CommonAtlas.Background, PageBuilding.FullScreen);
        UIUtils.BuildIpone5Frame(screen);
        screen.Image(DialogAtlas.Shade, at: (0, 440, 960, 200));
        screen.Image(DialogAtlas.Shade, at: (0, 0, 960, 150));
        screen.Image(DialogAtlas.LoadingTitleStrip, at: (0, 392));
        screen.Image(DialogAtlas.LoadingFootStrip, at: (0, 137));
        // Portrait cells are looked up without the suffix, so Zombie_Lava_LOW and Zombie_Lava
        // share one entry.
        AddPicture(screen, icon, EnemyPortraitAtlas.Portraits[file.Replace(LowSuffix, "")], new Rect(0, 88, 512, 512));
        screen.Image(DialogAtlas.SoftShade, at: (520, 195, 440, 175));
        screen.CenteredText(title, Fonts.Size22, Constant.TextCommonColor, at: (610, 413, 350, 30));
        screen.Text(description, Fonts.Size18, Constant.TextCommonColor, at: (550, 190, 380, 150));
        screen.Image(DialogAtlas.NowLoading, at: (395, 87));
    }

    private static void AddPicture(uiGroup screen, Material? material, Cell cell, Rect at) =>
        screen.Add(UIUtils.BuildImage(0, at, material, cell.Rect, at.Size, AutoUIResolution.Centered));
}

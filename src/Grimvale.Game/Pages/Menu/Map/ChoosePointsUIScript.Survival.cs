/*
 * Lets the player pick a survival map from a carousel of pictures. OpenSurvival shows it from
 * level 20 and otherwise falls back to the detail screen for map 0. The scroller's choice comes
 * through HandleScreens to SelectSurvivalMap, which stores it and shows the map's name. What is
 * stored is a position in SurvivalMaps, not the map index held there.
 */
namespace Grimvale.Game;

// The screen on which a survival map is picked.
public sealed partial class ChoosePointsUIScript
{
    private const int SurvivalLevel = 20;

    private static readonly Color SurvivalNameInk = Color.Hex(0xEFA625);

    /// <summary>
    /// The order has to match the pictures in MapPictureAtlas.Survival, because the position in the
    /// carousel looks up the name here.
    /// </summary>
    private static readonly IReadOnlyList<(int Index, string Name)> SurvivalMaps =
        [(Constant.SURVIVALMODE_MAPINDEX, "Luxury Heights"), (Constant.SURVIVALMODE_MAP2INDEX, "Central Hospital")];

    private GroupSlot m_SurvivalModeMapsGroup = null!;
    private UIText? m_strSurvivalModeMapNameShow;
    private int m_SurvivalModeSelectedMapIndex;

    private static bool IsSurvivalOpen => gameState.GetPlayerLevel() >= SurvivalLevel;

    public void SetupSurvivalModeChooseMapsUI(bool bShow)
    {
        if (m_SurvivalModeMapsGroup.Renew(bShow) is not { } screen)
            return;

        screen.Shade(CommonAtlas.Backdrop);
        screen.Decal(MapDetailAtlas.SurvivalHeading, at: (277, 500));
        screen.Image(MapDetailAtlas.LeftRail, at: (211, 217));
        screen.Image(MapDetailAtlas.RightRail, at: (697, 217));
        screen.Add(BuildSurvivalCarousel());
        m_strSurvivalModeMapNameShow = screen.Text("", Fonts.Size22, SurvivalNameInk, at: (255, 253, 300, 30));
        screen.Button(Controls.kIDMapSurvivalModeOK, MapDetailAtlas.Ok, at: (716, 85));
        screen.Button(Controls.kIDMapSurvivalModeBack, CommonAtlas.Back, at: (55, 85));
        // Comes after the name text has been made, since it writes to it. It also puts an earlier
        // choice back to the first map.
        SelectSurvivalMap(0);
    }

    private static UIImageScroller BuildSurvivalCarousel()
    {
        var carousel = new UIImageScroller(
            AutoUI.AutoRect(new Rect(182, 77, 590, 500)), AutoUI.AutoRect(new Rect(182, 132, 590, 400)),
            countPerRow: 1, AutoUI.AutoSize(new Vector2(483, 206)), ScrollerDir.Vertical, scalable: true)
        {
            // HandleScreens knows the scroller's Select command by this id.
            Id = (int)Controls.kIDSurvivalModeScroll,
        };
        carousel.SetImageSpacing(AutoUI.AutoSize(new Vector2(0, 50)));
        carousel.SetUIHandler(carousel);
        foreach (var picture in MapPictureAtlas.Survival)
            carousel.Image(picture, at: (0, 0));

        var mask = MapDetailAtlas.CarouselMask;
        carousel.EnableScroll();
        carousel.SetMaskImage(mask.Material, AutoUI.AutoRect(mask.Rect), new Vector2(500, 500));
        carousel.EnableLongPress();
        carousel.Show();
        return carousel;
    }

    private void OpenSurvival()
    {
        // Set before either screen opens: the detail screen reads it, and ConfirmMap stops at 0,
        // so no stage list can follow.
        mapIndex = 0;
        if (IsSurvivalOpen)
            SetupSurvivalModeChooseMapsUI(true);
        else
            SetupChooseMapDetailUI(true);
    }

    private void SelectSurvivalMap(int selection)
    {
        // Keeps the position within the list: with two maps, -1 becomes 0 and 2 becomes 1.
        m_SurvivalModeSelectedMapIndex = Math.Clamp(selection, 0, SurvivalMaps.Count - 1);
        // Until the screen has been built there is no name text, and the choice is stored without
        // being shown.
        m_strSurvivalModeMapNameShow?.SetText(SurvivalMaps[m_SurvivalModeSelectedMapIndex].Name);
    }
}

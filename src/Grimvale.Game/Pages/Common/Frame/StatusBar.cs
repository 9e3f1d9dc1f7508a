/*
 * Draws the strips, experience gauge, level and three balances into a group that the caller owns.
 * The profile is read once per AddTo call and no control is handed back, so showing new values
 * means clearing the group and building it again, as the page frame does.
 */
namespace Grimvale.Game;

/// <summary>
/// The strips round a page with the player's level and balances; the results pages show it without the rest of the frame.
/// </summary>
public static class StatusBar
{
    /// <summary>Adds the bar with the profile's present values.</summary>
    public static void AddTo(IControlList page, bool rightStripCatchesTouches = true)
    {
        var profile = GameApp.Profile;
        page.Image(CommonAtlas.TopStrip, at: (0, 572));
        page.Image(CommonAtlas.LeftStrip, at: (0, 0));
        // Drawn at the picture's own size and then given a quarter turn, so the size passed here
        // is the one before turning.
        var right = page.Image(CommonAtlas.RightStrip, at: (872, 0, 88, 572), size: CommonAtlas.RightStrip.Size);
        right.SetRotation(MathF.PI / 2);
        // When the bar is built after the page's content, this must be false or the strip would
        // take touches meant for controls beneath it.
        right.CatchMessage = rightStripCatchesTouches;

        page.Gauge(CommonAtlas.ExperienceBack, CommonAtlas.ExperienceFill, profile.GetPlayerExpNextLevelPercent(), at: (71, 593));
        page.Text($"LV {profile.GetPlayerLevel()}", Fonts.Size22, Constant.TextCommonColor, at: (5, 600, 145, 30));
        AddBalance(page, CommonAtlas.Cash, new Rect(421, 608, 37, 24), profile.gold, textX: 460);
        AddBalance(page, CommonAtlas.Dark, new Rect(579, 610, 37, 27), profile.dark, textX: 627);
        AddBalance(page, CommonAtlas.Voltgem, new Rect(737, 610, 37, 27), profile.dollor, textX: 794);
    }

    public static void AddMoreLabel(IControlList page)
    {
        page.Decal(CommonAtlas.MorePlate, at: (891, 606));
        page.Text("MORE", Fonts.Size15, Constant.TextCommonColor, at: (900, 602, 145, 30));
    }

    private static void AddBalance(IControlList page, Cell icon, Rect iconArea, int amount, float textX)
    {
        page.Image(icon, iconArea);
        page.Text(DbUtils.FormatToString(amount), Fonts.Size15, Constant.TextCommonColor, at: (textX, 602, 145, 30));
    }
}

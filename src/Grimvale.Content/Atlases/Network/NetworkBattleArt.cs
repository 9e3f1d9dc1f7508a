/*
 * Paints what a network battle shows on top of the fight: the HUD, the large banners and the props
 * shop. Register ties three atlases to three paint methods, which mostly combine ready-made Kit
 * pieces and borrow key buttons from BattleArt and the experience symbol from ExchangeArt.
 * Pictures that come in sets, the multi-kill banners and the prop icons, are looked up by the
 * index the atlas passes in. The order of those two tables therefore decides which picture lands
 * in which cell.
 */
namespace Grimvale.Content;

/// <summary>Paints the HUD, the banners and the props shop of a network battle.</summary>
internal sealed class NetworkBattleArt : IContentModule
{
    /// <summary>
    /// Entry 0 is the double kill, so the index is the number of kills minus two. The table needs
    /// an entry for each index that the atlas asks for.
    /// </summary>
    private static readonly (string Words, Tone Tone)[] MultiKills =
        [("Double kill!", Tone.Silver), ("Triple kill!", Tone.Cash), ("Quadra kill!", Tone.Danger), ("Mega kill!", Tone.Dark)];

    // In the order of enBattlefieldProps.
    private static readonly (Icon Icon, Tone Tone)[] Props =
    [
        (Icon.Refresh, Tone.Confirm), (Icon.Boot, Tone.Voltgem), (Icon.Heart, Tone.Danger),
        (Icon.Syringe, Tone.Dark), (Icon.Rifle, Tone.Cash),
    ];

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(NetworkBattleAtlas.Sheet, PaintHud);
        catalog.AddAtlas(NetworkBannerAtlas.Sheet, PaintBanners);
        catalog.AddAtlas(PropsShopAtlas.Sheet, PaintShop);
    }

    private static void PaintHud(AtlasPainter sheet)
    {
        // Map applies the same fit and inset to the button's states, so the picture does not jump
        // when it is pressed.
        sheet.Paint(NetworkBattleAtlas.Quit,
            BattleArt.KeyButton(Icon.Exit, "Esc", Tone.Silver).Map(art => art.Fitted(96, 63).Inset(10, 10, 0, 4)));
        sheet.Paint(NetworkBattleAtlas.MenuPanel, Kit.Panel("The fight goes on!", Tone.Danger));
        sheet.Paint(NetworkBattleAtlas.Shop, BattleArt.KeyButton(Icon.Cart, "E", Tone.Cash));
        sheet.Paint(NetworkBattleAtlas.Rescue, BattleArt.KeyButton(Icon.Syringe, "E", Tone.Confirm));
        // The medal is drawn over the arrow's notched back. Its middle, 17 + 53 / 2 = 43.5, is
        // also the height of the arrow's tip, so the two must be moved together.
        sheet.Paint(NetworkBattleAtlas.BossArrow, BossArrow + Kit.Medal(Kit.Symbol(Icon.Skull), Tone.Danger).At(14, 17, 53, 53));
        sheet.Paint(NetworkBattleAtlas.KilledBy, Kit.Glass(0.8f, Tone.Danger));
        // The band leaves 15 units free below it. The rifle starts 2 above the cell and is taller
        // than the skull, but their middles, at y = 21 and 20, nearly line up.
        sheet.Paint(NetworkBattleAtlas.KillFeed, Kit.Band(Tone.Danger).Inset(0, 3, 0, 15)
            + Kit.Symbol(Icon.Rifle, Tone.Amber).At(132, -2, 46, 46) + Kit.Symbol(Icon.Skull).At(190, 6, 28, 28));
        sheet.Paint(NetworkBattleAtlas.RespawnBand, Kit.Band(Tone.Amber));
        sheet.Paint(NetworkBattleAtlas.ClockPlate, Kit.Glass(0.62f, Tone.Neutral));
        sheet.Paint(NetworkBattleAtlas.TeamBar, Kit.Glass(0.7f, Tone.Neutral) + Kit.BarBack().At(50, 26, 122, 18));
        // The fill is a picture of its own, apart from the bar's background in TeamBar. It takes
        // its size from the canvas, less 2 units at the top and bottom.
        sheet.Paint(NetworkBattleAtlas.TeamBarFill,
            canvas => canvas.Fill(Shape.Rect(canvas.Bounds.Inset(0, 2, 0, 2), 2), Tone.Confirm.Fill));
        sheet.Paint(NetworkBattleAtlas.Voltgem, Kit.Voltgem());
        sheet.Paint(NetworkBattleAtlas.Cash, Kit.Cash());
        sheet.Paint(NetworkBattleAtlas.Experience, ExchangeArt.Experience());
    }

    /// <summary>
    /// Points to the right, with its tip at x = 98 and the notch in its back at x = 66.
    /// </summary>
    private static Art BossArrow => canvas => canvas.Outlined(Shape.Polygon(56, 16, 98, 43.5f, 56, 71, 66, 43.5f), Tone.Danger.Fill, 2);

    private static void PaintBanners(AtlasPainter sheet)
    {
        // It blinks over the notice of a lost connection, between that one's text and its button.
        sheet.Paint(NetworkBannerAtlas.Reconnecting, Kit.Glass(0.9f, Tone.Danger).At(40, 36, 426, 80)
            + Kit.Symbol(Icon.Globe, Tone.Amber).At(60, 50, 52, 52) + Kit.Caption("Reconnecting...", 40).At(122, 46, 326, 60));
        sheet.Paint(NetworkBannerAtlas.Defeat, Kit.Banner("Defeat", Tone.Danger));
        sheet.Paint(NetworkBannerAtlas.BattleOver, Kit.Banner("Battle over!", Tone.Cash));
        sheet.Paint(NetworkBannerAtlas.BattleOverFooter, Kit.Caption("The arena falls silent", 36));
        sheet.Paint(NetworkBannerAtlas.BossDown, Kit.Banner("Boss defeated!", Tone.Cash));
        sheet.Paint(NetworkBannerAtlas.BossDownFooter, Kit.Caption("Claim your treasure", 36));
        sheet.Paint(NetworkBannerAtlas.MultiKills, index => Kit.Banner(MultiKills[index].Words, MultiKills[index].Tone));
    }

    private static void PaintShop(AtlasPainter sheet)
    {
        sheet.Paint(PropsShopAtlas.Bar, Kit.Panel("Battle shop"));
        // The rays and the well are both centred on x = 265, one above the other.
        sheet.Paint(PropsShopAtlas.Details, Kit.Panel()
            + Kit.Rays(Ink.Gold.Alpha(0.3f)).At(175, 54, 180, 176) + Kit.Well().At(30, 232, 470, 72));
        // Props must hold an entry for each cell in Icons, or the lookup goes out of range.
        sheet.Paint(PropsShopAtlas.Icons, index => PropIcon(Props[index].Icon, Props[index].Tone));
        sheet.Paint(PropsShopAtlas.Active, Stamp("Active"));
        sheet.Paint(PropsShopAtlas.Owned, Stamp("Owned"));
        sheet.Paint(PropsShopAtlas.Buy, Kit.Button("Buy", Tone.Confirm, Icon.Cart));
    }

    /// <summary>
    /// The medal is inset by 6, so the glow in the prop's own colour shows as a ring around it.
    /// </summary>
    private static Art PropIcon(Icon icon, Tone tone) => Kit.Glow(tone.Base.Alpha(0.6f)) + Kit.Medal(Kit.Symbol(icon), tone).Inset(6);

    // The right end of the ribbon is left free for the number of matches.
    private static Art Stamp(string word) => Kit.Ribbon(Tone.Confirm).At(0, 80, 151, 30)
        + Kit.Symbol(Icon.Check).At(12, 85, 20, 20) + Kit.Caption(word, 19).At(34, 81, 78, 28);
}

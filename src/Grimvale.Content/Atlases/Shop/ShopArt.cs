/*
 * Paints the shop: one atlas for the list of goods with its marks and buttons, and another for the
 * larger panels. Register fills the first sheet through PaintList, PaintMarks and PaintButtons, a
 * split made by subject, and the second through PaintPanels. Titled, Stamp, Unknown and Slot build
 * the shapes that recur, while TabStrip and Rail draw the metalwork. Tabs links two pictures: the
 * strip shows the tabs at rest, and ChosenTabs holds the pressed versions.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Content;

/// <summary>Paints the shop's tabs, cards, details and panels.</summary>
internal sealed class ShopArt : IContentModule
{
    /// <summary>
    /// X is the tab's left edge within the strip. The order must match ShopAtlas.ChosenTabs, which
    /// is read by the same index.
    /// </summary>
    private static readonly (ButtonArt Art, float X)[] Tabs =
        [(Kit.Tab("Weapons", Icon.Pistol), 60), (Kit.Tab("Armor", Icon.Armor), 182), (Kit.Tab("Bank", Icon.Bank), 310)];

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(ShopAtlas.Sheet, sheet =>
        {
            PaintList(sheet);
            PaintMarks(sheet);
            PaintButtons(sheet);
        });
        catalog.AddAtlas(ShopPanelAtlas.Sheet, PaintPanels);
    }

    private static void PaintList(AtlasPainter sheet)
    {
        sheet.Paint(ShopAtlas.TabStrip, TabStrip);
        // Uses the same inset of 3 as the resting tab in TabStrip, so the pressed one covers it
        // exactly when placed at the same spot.
        sheet.Paint(ShopAtlas.ChosenTabs, index => Tabs[index].Art.Pressed.Inset(3, 0));
        // The two rails differ by 2 in height, so Rail measures its lower parts from the canvas
        // and not from fixed numbers.
        sheet.Paint(ShopAtlas.LeftRail, new Art(Rail).At(1, 0, 20, 384));
        sheet.Paint(ShopAtlas.RightRail, new Art(Rail).At(16, 2, 20, 382));
        // The negative inset makes the card 1 unit taller than its cell at the top and the bottom.
        sheet.Paint(ShopAtlas.Card, Kit.Card().Inset(0, -1) + Kit.Glow(Ink.Amber.Alpha(0.22f)).At(6, 22, 146, 108)
            + Kit.Divider(Ink.Steel).At(8, 27, 249, 2));
        sheet.Paint(ShopAtlas.Dot, Kit.PageDot(current: false));
        sheet.Paint(ShopAtlas.CurrentDot, Kit.PageDot(current: true));
        sheet.Paint(ShopAtlas.Details, Titled(52) + Kit.Glow(Ink.Amber.Alpha(0.4f)).At(40, 70, 260, 174)
            + Kit.Divider().At(24, 242, 435, 4));
        sheet.Paint(ShopAtlas.PackDetails, Titled(52));
    }

    private static void PaintMarks(AtlasPainter sheet)
    {
        // The last argument is the badge's width, chosen to suit the length of the word. The left
        // edge and the height are the same for the three.
        sheet.Paint(ShopAtlas.InUseMark, Stamp("Equipped", Tone.Confirm, 104));
        sheet.Paint(ShopAtlas.OwnedMark, Stamp("Owned", Tone.Voltgem, 84));
        sheet.Paint(ShopAtlas.FreeMark, Stamp("Free", Tone.Danger, 70));
        sheet.Paint(ShopAtlas.LockMark, Kit.Lock().Shadowed().At(14, 70, 38, 38));
        sheet.Paint(ShopAtlas.NewBadge, Kit.Burst("New", Tone.Confirm).At(10, 6, 48, 48));
        // Running and run out share one rectangle, so switching between them changes the colour
        // but not the place.
        sheet.Paint(ShopAtlas.BuffRunning, Kit.Badge("Buff", Tone.Dark).At(14, 6, 62, 21));
        sheet.Paint(ShopAtlas.BuffRunOut, Kit.Badge("Buff", Tone.Dark).Greyed().At(14, 6, 62, 21));
        sheet.Paint(ShopAtlas.BuffArrow, Kit.Symbol(Icon.ArrowUp, Tone.Confirm));
        // Goods still unknown are shown through a sample item's outline, not through their own
        // picture.
        sheet.Paint(ShopAtlas.UnknownGun, Unknown(GearIconArt.Gun(WeaponType.Kalashnikov_II)));
        sheet.Paint(ShopAtlas.UnknownHead, Unknown(GearIconArt.Piece(AvatarSuiteType.Swat, AvatarType.Head)));
        sheet.Paint(ShopAtlas.UnknownBody, Unknown(GearIconArt.Piece(AvatarSuiteType.Swat, AvatarType.Body)));
        sheet.Paint(ShopAtlas.CashMark, Kit.Cash());
        sheet.Paint(ShopAtlas.VoltgemMark, Kit.Voltgem());
        sheet.Paint(ShopAtlas.DarkMark, Kit.DarkShard());
    }

    private static void PaintButtons(AtlasPainter sheet)
    {
        sheet.Paint(ShopAtlas.TryOn, Kit.Button("Try on", icon: Icon.Eye));
        sheet.Paint(ShopAtlas.Buy, Kit.Button("Buy", Tone.Confirm, Icon.Cart));
        sheet.Paint(ShopAtlas.Equip, Kit.Button("Equip", Tone.Confirm, Icon.Check));
        sheet.Paint(ShopAtlas.UseBuff, Kit.Button("Use buff", Tone.Dark, Icon.Bolt));
        sheet.Paint(ShopAtlas.RenewBuff, Kit.Button("Renew", Tone.Dark, Icon.Clock));
        sheet.Paint(ShopAtlas.Transmogrify, Kit.Button("Transmogrify", Tone.Dark));
        sheet.Paint(ShopAtlas.UndoLook, Kit.Button("Undo look", Tone.Dark, Icon.Refresh));
        sheet.Paint(ShopAtlas.Confirm, Kit.Button("Confirm", Tone.Confirm));
        sheet.Paint(ShopAtlas.Cancel, Kit.Button("Back", icon: Icon.Back));
        sheet.Paint(ShopAtlas.WatchAd, Kit.Button("Watch ad", Tone.Confirm, Icon.Video));
        sheet.Paint(ShopAtlas.Exchange, Kit.Button("Exchange", Tone.Confirm, Icon.Swap));
        sheet.Paint(ShopAtlas.Sell, Kit.Button("Sell", Tone.Danger));
        sheet.Paint(ShopAtlas.FirstSlot, Slot(1));
        sheet.Paint(ShopAtlas.SecondSlot, Slot(2));
    }

    private static void PaintPanels(AtlasPainter sheet)
    {
        // The two cards are both 366 wide and start at 32 and 451, which leaves a gap of 53
        // between them. They begin at y = 106, below the title band that ends at 60.
        sheet.Paint(ShopPanelAtlas.Social, Titled(60) + Kit.Card().At(32, 106, 366, 356) + Kit.Card().At(451, 106, 366, 356));
        sheet.Paint(ShopPanelAtlas.Unlocks, Titled(68));
        sheet.Paint(ShopPanelAtlas.Looks, Titled(54, Tone.Dark));
        sheet.Paint(ShopPanelAtlas.FollowPicture, BankArt.FollowEmblem);
        sheet.Paint(ShopPanelAtlas.FreeVoltgemsPicture, Treasure.Voltgems(3));
        sheet.Paint(ShopPanelAtlas.LevelUp, Kit.Banner("Level up!", Tone.Cash));
        // Both states get the same inset through Map, so choosing a look changes the card's colour
        // without moving its edges.
        sheet.Paint(ShopPanelAtlas.LookCard,
            new ButtonArt(Kit.Card(), Kit.Card(Tone.Dark, selected: true)).Map(art => art.Inset(8, 4)));
        sheet.Paint(ShopPanelAtlas.Follow, Kit.Button("Follow", Tone.Voltgem, Icon.Plus));
        sheet.Paint(ShopPanelAtlas.FreeVoltgems, Kit.Button("Free voltgems", Tone.Confirm));
    }

    /// <summary>A panel with a band, down to <paramref name="foot"/>, on which the page writes a title.</summary>
    private static Art Titled(float foot, Tone? tone = null) => Kit.Panel(accent: tone)
        + (canvas => canvas.Draw(Kit.Band(tone), 24, 18, canvas.Width - 48, foot - 18));

    private static Art Stamp(string text, Tone tone, float width) => Kit.Badge(text, tone).At(12, 86, width, 23);

    /// <summary>
    /// The item is first flattened to a dark shape and then given a glow, so its outline stands out
    /// while its details stay hidden. The question mark goes on top, in the middle.
    /// </summary>
    private static Art Unknown(Art item) => item.Silhouette(Ink.Night).Glowing(Ink.Silver.Alpha(0.8f), 1.5f).Inset(4)
        + Kit.Stencil(Icon.Question, Ink.Silver.Alpha(0.6f)).Centered(28, 28);

    /// <summary>
    /// Parts are fractions of the button: the symbol fills the middle of the upper half, down to
    /// 0.52, where the caption begins.
    /// </summary>
    private static ButtonArt Slot(int number) => Kit.Button(
        Kit.Symbol(Icon.Swap).Part(0.25f, 0.02f, 0.5f, 0.5f) + Kit.Caption($"Gun {number}", 21).Part(0, 0.52f, 1, 0.48f),
        Tone.Amber);

    private static void TabStrip(Canvas canvas)
    {
        // The four numbers are left, top, right and bottom, so this is a thin bar from y = 42 to
        // 53. It is drawn first so that the tabs stand in front of it.
        Kit.Metal(canvas, Shape.Cut(new(30, 42, 620, 53), 4), Ink.Steel, Ink.Plate);
        canvas.Hazard(Shape.Rect(450, 45, 160, 5), 14);
        // Sizes come from the ChosenTabs cells, so a resting tab is as large as its pressed
        // picture. Zip stops at the shorter list, so a tab without a matching cell would be left
        // out of the strip.
        foreach (var ((art, x), chosen) in Tabs.Zip(ShopAtlas.ChosenTabs))
            canvas.Draw(art.Normal.Inset(3, 0), x, 3, chosen.Width, chosen.Height);
    }

    private static void Rail(Canvas canvas)
    {
        Kit.Metal(canvas, Shape.Cut(canvas.Bounds.Inset(1.5f), 5), Ink.Steel, Ink.Plate);
        canvas.Hazard(Shape.Rect(6, canvas.MidY - 45, canvas.Width - 12, 90), 14);
        // Rivets sit 14 and 90 from either end. On a rail 384 tall that is 14, 90, 294 and 370,
        // clear of the stripes, which run from 147 to 237.
        foreach (var y in (float[])[14, 90, canvas.Height - 90, canvas.Height - 14])
            canvas.Rivet(canvas.MidX, y);
    }
}

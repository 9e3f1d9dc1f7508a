/*
 * Paints what follows a battle into three atlases: the report with its promotions, the loot page,
 * and a set of cards with enemy portraits. Sparks and digits are borrowed from WaveBannerArt, so
 * changes there show here too. In turn, Experience serves the loot page and the death dialog.
 * Cells with several pictures are filled by index, and that index doubles as a frame number, an
 * enemy offset or a rank.
 */
namespace Grimvale.Content;

/// <summary>Paints the results page: the report, the exchange view and the promotions.</summary>
internal sealed class ExchangeArt : IContentModule
{
    /// <summary>
    /// The portrait's place is 190 by 190, so a scale of 1 means 36,100 pixels for each card, where
    /// 2 would mean 144,400.
    /// </summary>
    private const int InPixels = 1;

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddAtlas(ExchangeAtlas.Sheet, sheet =>
        {
            PaintReport(sheet);
            PaintPromotions(sheet);
        });
        catalog.AddAtlas(LootAtlas.Sheet, PaintLoot);
        catalog.AddAtlas(KillPictureAtlas.Sheet, sheet =>
        {
            // The index is added to E_ZOMBIE, so cell 0 is E_ZOMBIE and the rest follow the
            // numeric order of EnemyType. Reordering that enum, or leaving a gap in its values,
            // would put portraits in the wrong cells.
            sheet.Paint(KillPictureAtlas.Kinds, index => KillCard(EnemyType.E_ZOMBIE + index, secondLook: false));
            // Must keep the same index rule as Kinds, so that both looks of an enemy share an
            // index.
            sheet.Paint(KillPictureAtlas.SecondLooks, index => KillCard(EnemyType.E_ZOMBIE + index, secondLook: true));
        });
    }

    /// <summary>The icon of experience.</summary>
    public static Art Experience() => Kit.Medal(Kit.Caption("XP", 40).Fitted(60, 60), Tone.Confirm).Fitted(64, 64);

    // The page writes the name and the count over the right half. The portrait is drawn at just the pixels of its place:
    // the cards are painted side by side, and at twice that each portrait would hold four times the memory.
    private static Art KillCard(EnemyType type, bool secondLook) => Kit.Framed(
        Kit.Fill(Brush.Horizontal(Ink.Hex(0x3B2226), Ink.Gunmetal, Ink.Night))
        + Kit.Rays(Ink.Red.Alpha(0.5f)).At(-35, -35, 270, 270)
        + Kit.Stencil(Icon.Crosshair, Ink.White.Alpha(0.1f)).At(262, 16, 56, 56)
        + Kit.Picture((width, height) => EnemyPictures.Portrait(type, width, height, secondLook, InPixels).Pixels)
            .At(4, 6, 190, 190));

    private static void PaintReport(AtlasPainter sheet)
    {
        sheet.Paint(ExchangeAtlas.ReportTitle, Kit.Heading("Battle report"));
        sheet.Paint(ExchangeAtlas.FiguresPanel, Kit.Panel("Tally"));
        sheet.Paint(ExchangeAtlas.ListRailLeft, Rail);
        // A method group has no members, so Rail must be cast to Art before it can be mirrored.
        sheet.Paint(ExchangeAtlas.ListRailRight, ((Art)Rail).Mirrored());
        sheet.Paint(ExchangeAtlas.StarPanel, Kit.Well().Inset(10, 10, 10, 15) + (canvas =>
        {
            // Three unearned stars at x = 16, 144 and 272, each 98 wide with 30 between them. The
            // earned star is a separate cell.
            for (var place = 0; place < 3; place++)
                canvas.Draw(Kit.Star(earned: false), 16 + 128 * place, 17, 98, 93);
        }));
        sheet.Paint(ExchangeAtlas.Star, Kit.Star());
        // Sparks needs the number of frames to spread the burst over them, so the cell's own Count
        // is passed and the two cannot disagree.
        sheet.Paint(ExchangeAtlas.StarBurst, frame => WaveBannerArt.Sparks(Tone.Cash, frame, ExchangeAtlas.StarBurst.Count));
        sheet.Paint(ExchangeAtlas.Next, Kit.Button("Next", Tone.Confirm, Icon.Forward));
    }

    /// <summary>
    /// A bracket open to the right: one bent line from (40, 5) down to (40, 220), thickened to 4.
    /// The right rail is its mirror image.
    /// </summary>
    private static void Rail(Canvas canvas) =>
        canvas.Outlined(Shape.Line(40, 5, 22, 5, 12, 15, 12, 210, 22, 220, 40, 220).Thick(4), Tone.Amber.Fill);

    private static void PaintPromotions(AtlasPainter sheet)
    {
        sheet.Paint(ExchangeAtlas.LevelUp, Kit.Banner("Level up!", Tone.Cash));
        sheet.Paint(ExchangeAtlas.RankUp, Kit.Banner("Promoted!", Tone.Voltgem));
        sheet.Paint(ExchangeAtlas.LevelLine, Kit.Divider(Ink.Gold).Glowing(Ink.Gold, 2));
        sheet.Paint(ExchangeAtlas.RankLine, Kit.Divider(Ink.Blue).Glowing(Ink.Blue, 2));
        sheet.Paint(ExchangeAtlas.LevelStar, Kit.Star());
        sheet.Paint(ExchangeAtlas.RankStar, Kit.Symbol(Icon.Star, Tone.Voltgem));
        // The cell's index is the digit itself, so the cells must run upwards from 0.
        sheet.Paint(ExchangeAtlas.Digits, WaveBannerArt.Digit);
        // The index goes straight into FixedConfig.Ranks, so there must be no more cells than
        // ranks or the lookup throws.
        sheet.Paint(ExchangeAtlas.RankNames, rank => Kit.Caption(FixedConfig.Ranks[rank].Title, 28));
    }

    private static void PaintLoot(AtlasPainter sheet)
    {
        sheet.Paint(LootAtlas.Title, Kit.Heading("Your loot"));
        sheet.Paint(LootAtlas.Panel, Kit.Panel().Inset(8, 0, 22, 0) + Kit.Well().At(34, 22, 768, 76));

        // The amounts begin over the right part of these two cells.
        sheet.Paint(LootAtlas.Cash, Kit.Cash().At(0, 6, 62, 62));
        // Experience is fitted to 64 by 64 and is scaled again here to match the 62 by 62 cash
        // icon.
        sheet.Paint(LootAtlas.Exp, Experience().At(4, 7, 62, 62));
        sheet.Paint(LootAtlas.CashSparkle, frame => WaveBannerArt.Sparks(Tone.Cash, frame, LootAtlas.CashSparkle.Count));
        // The Confirm tone matches the medal that Experience draws, as the Cash tone matches the
        // cash icon.
        sheet.Paint(LootAtlas.ExpSparkle, frame => WaveBannerArt.Sparks(Tone.Confirm, frame, LootAtlas.ExpSparkle.Count));
        sheet.Paint(LootAtlas.TripleLoot, Kit.Button("3x loot", Tone.Amber, Icon.Chest));
        sheet.Paint(LootAtlas.Collect, Kit.Button("Collect", Tone.Confirm, Icon.Check));

        sheet.Paint(LootAtlas.TweetPanel, Kit.Plate(rivets: true).Inset(0, 12, 0, 8));
        sheet.Paint(LootAtlas.Bird, Kit.Symbol(Icon.Chat, Tone.Voltgem).Inset(4, 0, 4, 8));
        sheet.Paint(LootAtlas.Tweet, Kit.Button("Tweet", Tone.Voltgem));
        // The well begins at x = 100 to leave the left side to the chat symbol, which ends at x =
        // 90.
        sheet.Paint(LootAtlas.TweetBox, Kit.Panel("Share your score", Tone.Voltgem) + Kit.Well().At(100, 72, 520, 216)
            + Kit.Symbol(Icon.Chat, Tone.Voltgem).At(28, 80, 62, 62));
        sheet.Paint(LootAtlas.TweetBack, Kit.Button("Back", Tone.Neutral, Icon.Back));
        sheet.Paint(LootAtlas.TweetSend, Kit.Button("Send", Tone.Confirm, Icon.Check));
    }
}

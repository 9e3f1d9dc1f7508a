/*
 * Gives the catalog a callback that paints one atlas: the shared scroll bar, then the friends
 * page's pieces, then the hire camp's. Each piece joins Kit parts with +, which draws them from
 * left to right, so a later part covers an earlier one. The two paint methods keep no state and
 * differ only in which FriendsAtlas entries they fill.
 */
namespace Grimvale.Content;

/// <summary>Paints the friends page and the hire camp.</summary>
internal sealed class FriendsArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(FriendsAtlas.Sheet, sheet =>
    {
        sheet.Paint(FriendsAtlas.ScrollTrack, Kit.ScrollTrack());
        sheet.Paint(FriendsAtlas.ScrollThumb, Kit.ScrollThumb());
        PaintFriends(sheet);
        PaintCamp(sheet);
    });

    private static void PaintFriends(AtlasPainter sheet)
    {
        sheet.Paint(FriendsAtlas.FriendsPanel, Kit.Panel() + Watermark(Icon.Friends).Centered(230, 230));
        sheet.Paint(FriendsAtlas.CountPlate, Kit.Well());
        // The glow ends at x = 92 and the caption starts at 98, so the text stays clear of it.
        sheet.Paint(FriendsAtlas.CompanionPlate, Kit.Plate().Inset(0, 0, 4, 12) + Kit.Glow(Ink.Green.Alpha(0.5f)).At(0, 0, 92, 68)
            + Kit.Caption("Sidekick", 14, Tone.Confirm, Align.Left).At(98, 4, 120, 20));

        // The two tabs' rectangles overlap by 18 units.
        sheet.Paint(FriendsAtlas.HiredTab, Kit.Tab("Mercs").Map(tab => tab.Inset(0, 1, 17, 1)));
        // Keeps its full size: the other tab gives up 17 of the 18 shared units, which leaves an
        // overlap of 1.
        sheet.Paint(FriendsAtlas.FriendsTab, Kit.Tab("Friends"));
        sheet.Paint(FriendsAtlas.Row, Kit.Plate());
        sheet.Paint(FriendsAtlas.PreviewedRow, Kit.Highlight());
        sheet.Paint(FriendsAtlas.JoinedRow, Kit.Card(Tone.Confirm, selected: true));
        sheet.Paint(FriendsAtlas.Join, Kit.Button("Join", Tone.Amber));
        sheet.Paint(FriendsAtlas.Joined, Kit.Badge("Joined", Tone.Confirm).Centered(100, 32).Moved(0, 3));
        sheet.Paint(FriendsAtlas.MercCamp, Kit.Button("Merc Camp", Tone.Amber).Map(key => key.Inset(0, 6)));
    }

    private static void PaintCamp(AtlasPainter sheet)
    {
        sheet.Paint(FriendsAtlas.CampPanel, Kit.Panel() + Watermark(Icon.Swords).At(167, 150, 230, 230)
            + Kit.Band().At(14, 76, 536, 34) + Column("Merc", 46) + Column("Level", 128) + Column("Price a day", 262));
        sheet.Paint(FriendsAtlas.CampTitle, Kit.Legend("Merc Camp", Icon.Swords, Tone.Amber));
        sheet.Paint(FriendsAtlas.Listed, Kit.Badge("For hire", Tone.Confirm).Inset(0, 3));

        sheet.Paint(FriendsAtlas.CandidateRow, Kit.Plate().Inset(0, 0, 6, 0));
        // Takes the same inset as the plate above, or the highlight would stick out past the row.
        sheet.Paint(FriendsAtlas.PreviewedCandidateRow, Kit.Highlight().Inset(0, 0, 6, 0));
        sheet.Paint(FriendsAtlas.Cash, Kit.Cash().Inset(2).Moved(4, 1));
        sheet.Paint(FriendsAtlas.Voltgem, Kit.Voltgem());
        sheet.Paint(FriendsAtlas.Hire, Kit.Button("Hire", Tone.Confirm));
        sheet.Paint(FriendsAtlas.Refresh, Kit.Button("Refresh", Tone.Amber, Icon.Refresh));
    }

    private static Art Watermark(Icon icon) => Kit.Stencil(icon, Ink.White.Alpha(0.035f));

    /// <summary>
    /// Spans y = 79 to 107, which leaves 3 units of the band (76 to 110) free on either side. The
    /// boxes are 130 wide, yet "Level" starts only 82 after "Merc", so a much longer first title
    /// would run into the second.
    /// </summary>
    private static Art Column(string title, float x) => Kit.Caption(title, 15, Tone.Muted, Align.Left).At(x, 79, 130, 28);
}

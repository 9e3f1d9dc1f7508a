/*
 * Registers one painter for each map's picture, one for the survival pictures and one for the
 * sheet of panels, buttons and notes. Photographs come from the catalog through View, while the
 * secret map gets a drawn scene instead. PaintScreens and PaintNotes share the last sheet between
 * them.
 */
namespace Grimvale.Content;

/// <summary>Paints the map detail and survival screens, with a photograph of each map.</summary>
internal sealed class MapDetailArt : IContentModule
{
    /// <summary>
    /// Indexed by the survival picture's cell: cell 0 shows scene 5 and cell 1 shows scene 12.
    /// </summary>
    private static readonly int[] SurvivalScenes = [5, 12];

    public void Register(ResourceCatalog catalog)
    {
        // The texture is asked for inside a function, so View itself fetches nothing while
        // Register runs.
        Art View(int scene) => Kit.Picture(() => catalog.Get<Texture>(BattleMap.PicturePath(scene)), cover: true);

        foreach (var (map, cell) in MapPictureAtlas.Pictures.Index())
        {
            // The secret map is caught before its scene number is looked up, so its place is not
            // given away by a photograph.
            var picture = map == CampaignMap.Secret.Number ? Secret : View(CampaignMap.Of(map).SceneNumber);
            catalog.AddAtlas(cell.Sheet, sheet => sheet.Paint(cell, Kit.Framed(picture)));
        }

        catalog.AddAtlas(MapPictureAtlas.SurvivalSheet, sheet =>
            sheet.Paint(MapPictureAtlas.Survival, index => Kit.Framed(View(SurvivalScenes[index]) + NameGround)));
        catalog.AddAtlas(MapDetailAtlas.Sheet, sheet =>
        {
            PaintScreens(sheet);
            PaintNotes(sheet);
        });
    }

    /// <summary>
    /// Layers run from back to front: night, glow, three dark figures and the question mark, which
    /// must come last to stay readable over them.
    /// </summary>
    private static Art Secret =>
        Kit.Fill(Brush.Vertical(Ink.Night, Tone.Dark.Deep))
        + Kit.Glow(Tone.Dark.Base).Centered(480, 300)
        + Lurker(EnemyType.E_ZOMBIE, 30).At(20, 70, 130, 150)
        + Lurker(EnemyType.E_HUNTER, 40).At(90, 90, 130, 130)
        + Lurker(EnemyType.E_BATCHER, -30).At(290, 30, 190, 190)
        + Kit.Symbol(Icon.Question, Tone.Dark).Centered(110, 110);

    /// <summary>
    /// A strip 40 high that fades out along its length, so the picture is covered at one end only.
    /// </summary>
    private static Art NameGround =>
        Kit.Fill(Brush.Horizontal(Ink.Night, Ink.Night.Alpha(0.8f), Ink.Night.Alpha(0))).At(0, 151, 340, 40);

    private static Art Lurker(EnemyType type, float turn) => MenuFigures.Enemy(type, turn).Silhouette(Ink.Outline);

    /// <summary>A fourth line of story reaches down to the top of the buttons' cells.</summary>
    private static ButtonArt Lowered(ButtonArt button) => button.Map(art => art.Inset(0, 7, 0, 0));

    private static void PaintScreens(AtlasPainter sheet)
    {
        sheet.Paint(MapDetailAtlas.Panel, Kit.Panel() + Kit.Divider(Ink.Amber).At(110, 62, 551, 4));
        sheet.Paint(MapDetailAtlas.Ok, Lowered(Kit.Button("OK", Tone.Confirm)));
        sheet.Paint(MapDetailAtlas.Later, Lowered(Kit.Button("Later")));
        sheet.Paint(MapDetailAtlas.SpendVoltgem, Lowered(Kit.Button(
            Kit.Caption("Spend 1").Part(0.04f, 0, 0.72f, 1) + Kit.Voltgem().Part(0.74f, 0.1f, 0.22f, 0.8f), Tone.Confirm)));

        sheet.Paint(MapDetailAtlas.SurvivalHeading, Kit.Heading("Survival Mode", Tone.Dark).At(30, 0, 340, 48)
            + Kit.Label("Drag up or down to choose a place", 17, Ink.Silver).At(0, 50, 400, 24));
        // The hazard strip spans 50 to 183, which leaves a gap of 14 before the lower arrow at
        // 197.
        var rail = Kit.Plate().Inset(4, 0) + Kit.Symbol(Icon.ArrowUp, Tone.Amber).At(8, 12, 20, 24)
            + Kit.Hazard(12).At(11, 50, 12, 133) + Kit.Symbol(Icon.ArrowDown, Tone.Amber).At(8, 197, 20, 24);
        sheet.Paint(MapDetailAtlas.LeftRail, rail.Moved(-3, 0));
        // Mirroring comes after the move, so the shift of 3 is mirrored too and the two rails stay
        // symmetrical.
        sheet.Paint(MapDetailAtlas.RightRail, rail.Moved(-3, 0).Mirrored());
    }

    private static void PaintNotes(AtlasPainter sheet)
    {
        var visit = Kit.Button("Visit", Tone.Confirm, Icon.Helmet);
        // Brightness rises and falls: frames 0 to 4 give 1, 1.12, 1.24, 1.12 and 1. A frame beyond
        // 4 would turn darker than the plain button.
        sheet.Paint(MapDetailAtlas.VisitMercCamp, frame => visit.Normal.Brightened(1 + 0.12f * Math.Min(frame, 4 - frame)));
        sheet.Paint(MapDetailAtlas.VisitMercCampPressed, visit.Pressed);
        // Days count from 0 here, so day 2 is captioned "Day 3" and is the one with the voltgem.
        sheet.Paint(MapDetailAtlas.DailyRewards, canvas => canvas.Grid(3, 1, (day, _) =>
            Kit.Card(day == 2 ? Tone.Voltgem : Tone.Amber).Inset(6, 0)
            + Kit.Caption($"Day {day + 1}", 20).Part(0, 0.06f, 1, 0.24f)
            + (day == 2 ? Kit.Voltgem() : Kit.Cash()).Part(0, 0.34f, 1, 0.56f)));
    }
}

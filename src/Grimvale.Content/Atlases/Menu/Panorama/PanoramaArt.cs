/*
 * Paints one wide panorama and cuts it into a west and an east cell. Three layers follow each
 * other: the flat ground, the standing models of Town, and the fires and smoke of Air. Both halves
 * run the same layers, only shifted, so that they meet at the seam.
 */
namespace Grimvale.Content;

/// <summary>Paints the campaign map: the town of Lakeside at dusk, in miniatures of the battles' own scenery.</summary>
internal sealed class PanoramaArt : IContentModule
{
    private static readonly Vector2[] Fires =
        [new(100, 690), new(372, 110), new(560, 700), new(700, 150), new(860, 520), new(1600, 330)];

    public void Register(ResourceCatalog catalog)
    {
        // Shared by both halves, so the layout is worked out once, and only when a half is first
        // painted.
        var town = new Lazy<Town>();
        Art panorama = (Art)TownGround.Paint + (canvas => town.Value.Paint(canvas)) + Air;
        // The shift moves the half's left edge to 0; for the east half that is the west cell's
        // width.
        void AddHalf(Cell half, float left) => catalog.AddAtlas(half.Sheet, sheet =>
            sheet.Paint(half, panorama.At(-left, 0, PanoramaAtlas.Width, PanoramaAtlas.Height)));

        AddHalf(PanoramaAtlas.West, 0);
        AddHalf(PanoramaAtlas.East, PanoramaAtlas.West.Width);
    }

    private static void Air(Canvas canvas)
    {
        foreach (var fire in Fires)
        {
            Plume(canvas, fire, Ink.Hex(0x14121A).Alpha(.6f));
            canvas.Fill(Shape.Oval(fire.X, fire.Y, 56, 42), Brush.Glow(Ink.Hex(0xFF7820).Alpha(.6f)));
            canvas.Draw(Kit.Stencil(Icon.Flame, Ink.Hex(0xFF7020)), fire.X - 12, fire.Y - 20, 24, 26);
            canvas.Draw(Kit.Stencil(Icon.Flame, Ink.Gold), fire.X - 7, fire.Y - 11, 14, 16);
        }

        Plume(canvas, TownPlan.Plant + new Vector2(-20, -38), Ink.Hex(0xA8F060).Alpha(.45f));
        Plume(canvas, TownPlan.Plant + new Vector2(22, -54), Ink.Hex(0xA8F060).Alpha(.45f));
    }

    private static void Plume(Canvas canvas, Vector2 source, SkiaSharp.SKColor color)
    {
        const int Puffs = 7;
        for (var puff = 0; puff < Puffs; puff++)
        {
            // The drift grows with the square, so smoke bends sideways as it climbs: puff 6 is
            // 46.8 across, 78 up and 46 in radius.
            var shape = Shape.Circle(source.X + puff * puff * 1.3f, source.Y - puff * 13, 16 + puff * 5);
            canvas.Fill(shape, Brush.Glow(color));
        }
    }
}

/*
 * Paints the flat layer on which Town's models later stand. Paint goes from the land up to the
 * roads, and each step covers parts of the one before. Shapes and positions come mostly from
 * TownPlan, and the scattered details use fixed seeds, so that a repeated painting scatters them
 * alike. This matters because the panorama is painted once for each half.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Paints what lies flat on the campaign map: land, lake, roads and the ground of each landmark.</summary>
internal static class TownGround
{
    private static readonly SKColor Pavement = Ink.Hex(0x4C4A5A);
    private static readonly SKColor Ooze = Ink.Hex(0x7BD62F);

    /// <summary>
    /// The order is part of the picture: the lake hides stains that fall in it, and roads run over
    /// the plots.
    /// </summary>
    public static void Paint(Canvas canvas)
    {
        Land(canvas);
        Stains(canvas);
        Lake(canvas);
        Plots(canvas);
        Roads(canvas);
    }

    private static void Stains(Canvas canvas) => canvas.Scatter(60, seed: 8, (x, y, random) =>
    {
        // One stain in three is ooze on average; the rest are black.
        var (size, color) = (random.Range(10f, 34f), random.Next(3) == 0 ? Ooze : Ink.Black);
        canvas.Fill(Shape.Oval(x, y, size, size * .55f), Brush.Glow(color.Alpha(.45f)));
    });

    private static void Land(Canvas canvas)
    {
        canvas.Fill(Ink.Hex(0x2C4234));
        // Broad soft patches, about half of them lighter and half darker, break up the even green.
        canvas.Scatter(60, seed: 2, (x, y, random) =>
            canvas.Fill(Shape.Oval(x, y, 90, 50), Brush.Glow(Ink.Hex(random.Next(2) == 0 ? 0x4C5C34 : 0x1C2C30).Alpha(.7f))));
        Paved(canvas, TownPlan.Downtown(), Ink.Hex(0x3A3A48));
        Paved(canvas, TownPlan.Works(), Ink.Hex(0x46443A));
        canvas.Scatter(900, seed: 3, (x, y, _) =>
            canvas.Stroke(Shape.Line(x - 2, y - 3, x, y, x + 2, y - 4), Ink.Black.Alpha(.2f)));
    }

    /// <summary>
    /// The stroke is centred on the edge and the fill hides its inner half, which leaves a dark
    /// border of 3.5.
    /// </summary>
    private static void Paved(Canvas canvas, SKPath area, SKColor color)
    {
        canvas.Stroke(area, color.Darker(.35f), 7);
        canvas.Fill(area, color);
    }

    private static void Lake(Canvas canvas)
    {
        var water = TownPlan.Water();
        // The water's fill hides the inner halves of these strokes, so the dark bank reaches 15
        // outwards and the sand 9.
        canvas.Stroke(water, Ink.Hex(0x3C4030), 30);
        canvas.Stroke(water, Ink.Hex(0x80704C), 18);
        canvas.Fill(water, Brush.Vertical(Ink.Hex(0x245468), Ink.Hex(0x1C4460), Ink.Hex(0x141E40)));
        // The clip keeps shallows, glow and ripples from spilling onto the shore.
        canvas.Clip(water, inner =>
        {
            // Inside the water these strokes reach 30, 17 and 7 from the shore. They add up, so
            // the lake is lightest at its edge.
            foreach (var shallows in (float[])[60, 34, 14])
                inner.Stroke(water, Ink.Hex(0x58B0B8).Alpha(.14f), shallows);
            inner.Fill(Shape.Oval(1380, 720, 240, 130), Brush.Glow(Ink.Hex(0xF0C890).Alpha(.4f)));
            inner.Scatter(420, seed: 5, (x, y, _) =>
                inner.Stroke(Shape.Svg("M0 0q4 3 8 0q4 3 8 0").Moved(x, y), Ink.Hex(0xA0D8E0).Alpha(.25f), 1.2f));
        });
        // Drawn outside the clip, so the line keeps its full width on both sides of the shore.
        canvas.Stroke(water, Ink.Hex(0xC8E8E8).Alpha(.5f), 1.6f);
        canvas.Draw(Kit.Banner("Lakeside", Tone.Cash).Rotated(-5).Faded(.85f), 1160, 660, 400, 90);
        canvas.Draw(Kit.Heading("Quarantine zone", Tone.Danger).Rotated(-5).Faded(.85f), 1240, 748, 260, 34);
    }

    private static void Plots(Canvas canvas)
    {
        (Vector2 At, int Ground, int Light)[] plots =
        [
            (TownPlan.Survival, 0x504438, 0xFF9040), (TownPlan.LuxuryHeights, 0x4C8440, 0xFFD080),
            (TownPlan.TownSquare, 0x84705C, 0xFFC070), (TownPlan.Hospital, 0x647C84, 0x90F0E0),
            (TownPlan.Bank, 0x706858, 0xFFD040), (TownPlan.MercCamp, 0x6C5C3C, 0xFFA040),
            (TownPlan.Plant, 0x585C48, 0x90F040), (TownPlan.Reactor, 0x445460, 0x40D0F0),
            (TownPlan.Chapel, 0x403850, 0xA070F0), (TownPlan.Arena, 0x585060, 0x80B0F0), (TownPlan.Lair, 0x38402C, 0x90F040),
        ];
        foreach (var (at, ground, light) in plots)
        {
            // The plot takes its size from the clearing with exactly the same centre. First throws
            // if there is none, so a new plot needs a clearing too.
            var radius = TownPlan.Clearings.First(clearing => clearing.Centre == at).Radius;
            // The ground is flattened and moved down to suit the slanted view: for Survival,
            // radius 70 gives an oval 47.6 in half-height, centred at y 186.
            Paved(canvas, Shape.Oval(at.X, at.Y + 16, radius, radius * .68f), Ink.Hex(ground));
            // The light is wider than the ground, 119 against 70 for Survival, so it spills over
            // the edge.
            canvas.Fill(Shape.Oval(at.X, at.Y + 8, radius * 1.7f, radius * 1.3f), Brush.Glow(Ink.Hex(light).Alpha(.4f)));
        }
    }

    /// <summary>
    /// Each layer is laid for the whole network before the next, so at a crossing the asphalt
    /// covers the other road's kerbs.
    /// </summary>
    private static void Roads(Canvas canvas)
    {
        var roads = TownPlan.Roads();
        canvas.Stroke(roads.Moved(0, 3), Ink.Shadow, TownPlan.RoadWidth + 8);
        // 27 under 20 leaves a kerb of 3.5 on either side.
        canvas.Stroke(roads, Pavement.Lighter(.2f), TownPlan.RoadWidth + 7);
        canvas.Stroke(roads, Ink.Hex(0x262630), TownPlan.RoadWidth);
        // Dashes and gaps are both 9 long; the effect must stay alive until the path is drawn.
        using var dashes = SKPathEffect.CreateDash([9, 9], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 1.5f,
            Color = Ink.Gold.Alpha(.6f),
            PathEffect = dashes,
        };
        canvas.Skia.DrawPath(roads, paint);
    }
}

/*
 * Paints a town at dusk from back to front, each step covering part of the one before: sky, moon,
 * clouds, landmarks, two rows of houses with mist between them, then the ground with its tree and
 * fence. Both public pictures run through the same method and differ just in where the moon stands
 * and how large it is. The random parts start from fixed seeds, so repeated paints give the same
 * town. Grain and vignette come last because they work on the finished picture.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>The town at dusk, seen from its edge: the picture behind the menu pages. It is drawn for a canvas of 960x640.</summary>
public static class Skyline
{
    /// <summary>
    /// The height where sky meets ground. The landmarks have 470 written into their path data, so
    /// changing this alone would leave them floating or sunk.
    /// </summary>
    private const float Horizon = 470;

    private static readonly SKColor Haze = Ink.Hex(0x7A4234);
    private static readonly SKColor Near = Ink.Hex(0x0D1015);

    public static Art AtDusk => Under(moonX: 190, moonY: 215, moonSize: 116);

    /// <summary>With the moon clear of the character preview's head, round which it would look like a helmet.</summary>
    public static Art BehindAFigure => Under(moonX: 252, moonY: 120, moonSize: 66);

    /// <summary>
    /// The moon's size is a diameter, halved on its way to Moon. The other layers take no notice of
    /// it.
    /// </summary>
    private static Art Under(float moonX, float moonY, float moonSize) => canvas =>
    {
        Sky(canvas);
        Moon(canvas, moonX, moonY, moonSize / 2);
        canvas.Draw(Clouds, 0, 0, canvas.Width, Horizon);
        Landmarks(canvas, Haze.Mix(Ink.Hex(0x161824), 0.8f));
        Houses(canvas, seed: 5, tallest: 135, Haze.Mix(Ink.Hex(0x161824), 0.86f));
        // This band reaches from 390 to 530, so it veils the feet of the far houses, while the
        // near row is painted over it and stays sharp.
        Mist(canvas, Horizon - 10, Haze.Alpha(0.5f));
        Houses(canvas, seed: 12, tallest: 80, Ink.Hex(0x171A22));
        Ground(canvas);
        canvas.Grain(0.04f);
        canvas.Vignette(0.65f);
    };

    private static void Sky(Canvas canvas)
    {
        var sky = Shape.Rect(0, 0, canvas.Width, Horizon);
        canvas.Fill(sky, Brush.Vertical(
            Ink.Hex(0x0F1420), Ink.Hex(0x1A2233), Ink.Hex(0x2F2C3F), Ink.Hex(0x673B38), Ink.Hex(0xB3622C)));
        // Multiplying y by 0.4 squeezes the stars into the upper sky: on a canvas 640 high, a y of
        // 320 is drawn at 128, with half the full opacity.
        canvas.Scatter(90, seed: 3, (x, y, random) => canvas.Fill(
            Shape.Circle(x, y * 0.4f, 0.5f + random.NextSingle() * 0.6f), Ink.White.Alpha(0.45f * (1 - y / canvas.Height))));
    }

    private static void Moon(Canvas canvas, float x, float y, float radius)
    {
        canvas.Fill(Disc(0, 0, 3.3f), Brush.Glow(Ink.Hex(0xE8C48C).Alpha(0.3f)));
        canvas.Fill(Disc(0, 0, 1), Brush.Diagonal(Ink.Hex(0xDCCFAE), Ink.Hex(0x9A7D6C)));
        var craters = Disc(-0.34f, -0.33f, 0.21f)
            .With(Disc(0.31f, 0.29f, 0.28f), Disc(0.29f, -0.5f, 0.1f), Disc(-0.38f, 0.4f, 0.12f));
        canvas.Fill(craters, Haze.Alpha(0.22f), 1);

        // Offsets and sizes are shares of the moon's radius, so the craters keep their places at
        // any size. With a radius of 58, the share of 0.21 gives a crater of about 12.
        SKPath Disc(float right, float down, float share) => Shape.Circle(x + right * radius, y + down * radius, share * radius);
    }

    private static void Clouds(Canvas canvas) => canvas.Shade(
        (u, v) =>
        {
            // Noise up to 0.48 leaves clear sky, 0.6 gives an opacity of 0.38, and from about 0.7
            // it stays at the cap of 0.7.
            var density = Math.Clamp((TileNoise.Fractal(u * 0.8f, v * 2.2f, 5, seed: 9) - 0.48f) * 3.2f, 0, 0.7f);
            return Ink.Hex(0x141825).Mix(Ink.Hex(0x4A2E33), v).Alpha(density);
        },
        samplesPerUnit: 0.25f);

    // The chapel, the water tower and the plant's cooling towers.
    private static void Landmarks(Canvas canvas, SKColor color)
    {
        canvas.Fill(Shape.Svg("M300 470V330h8V290l17-62 17 62v40h8v20l30-24 44 34V470Z"), color);
        canvas.Stroke(Shape.Svg("M325 230V208M317 216h16"), color, 3);
        canvas.Fill(Shape.Svg("M520 305v-34l28-16 28 16v34Z"), color);
        canvas.Stroke(Shape.Svg("M526 305l-10 165M570 305l10 165M524 312l50 45H522l50-45"), color, 3);
        var tower = Shape.Svg("M690 470c20-70 28-130 20-195h70c-8 65 0 125 20 195Z");
        // The plume goes down before the towers because it begins at 278, just under the first
        // tower's rim at 275, which then hides its lower edge.
        canvas.Fill(Shape.Svg("M716 278c-10-70 70-70 110-140 60 50-40 90-52 140Z"), Ink.Hex(0x5F7A4A).Alpha(0.3f), 14);
        // The second tower's foot falls at 502, below the horizon, and is covered when the ground
        // is painted.
        canvas.Fill(tower.With(tower.Moved(105, 32)), color);
    }

    private static void Houses(Canvas canvas, int seed, float tallest, SKColor color)
    {
        // One generator feeds sizes, roofs, windows and gaps in turn, so an extra or missing draw
        // anywhere changes the houses that follow.
        var random = new Random(seed);
        for (var x = -10f; x < canvas.Width;)
        {
            var (width, height) = (random.Next(42, 92), tallest * (0.4f + 0.6f * random.NextSingle()));
            var box = new SKRect(x, Horizon - height, x + width, Horizon + 1);
            canvas.Fill(Shape.Rect(box).With(Roof(box, random)), color);
            Windows(canvas, box, random);
            // The step runs from -4 to 11, so neighbours overlap slightly or leave a narrow gap.
            // As a house is at least 42 wide, x always moves on and the loop ends.
            x += width + random.Next(-4, 12);
        }
    }

    /// <summary>
    /// The shapes that rest on the house reach one unit below its top, so no seam shows between
    /// roof and wall.
    /// </summary>
    private static SKPath Roof(SKRect house, Random random) => random.Next(4) switch
    {
        0 => Shape.Polygon(house.Left - 4, house.Top + 1, house.MidX, house.Top - house.Width * 0.36f, house.Right + 4, house.Top + 1),
        1 => Shape.Rect(house.Left + 8, house.Top - 12, 9, 13).With(Shape.Rect(house.Right - 14, house.Top - 28, 1.5f, 29)),
        2 => Shape.Polygon(
            house.Left, house.Top + 1, house.Left, house.Top - 20, house.Left + 12, house.Top - 17, house.Left + 17, house.Top - 7,
            house.MidX, house.Top - 11, house.MidX + 9, house.Top + 1),
        _ => Shape.Rect(house.Left - 2, house.Top - 3, house.Width + 4, 4).With(Shape.Rect(house.MidX - 10, house.Top - 12, 20, 10)),
    };

    private static void Windows(Canvas canvas, SKRect house, Random random)
    {
        // The limits keep windows off the edges. A house 54 high has its top at 416 and gets two
        // rows, at 426 and 443.
        for (var y = house.Top + 10; y < house.Bottom - 14; y += 17)
        {
            for (var x = house.Left + 8; x < house.Right - 12; x += 14)
            {
                canvas.Fill(Shape.Rect(x, y, 6, 9), random.Next(13) == 0 ? Ink.Gold.Alpha(0.5f) : Ink.Black.Alpha(0.16f));
            }
        }
    }

    private static void Mist(Canvas canvas, float y, SKColor color) =>
        canvas.Fill(Shape.Rect(0, y - 70, canvas.Width, 140), Brush.Vertical(color.Alpha(0), color, color.Alpha(0)));

    private static void Ground(Canvas canvas)
    {
        var ground = Shape.Rect(0, Horizon, canvas.Width, canvas.Height - Horizon);
        canvas.Fill(ground, Brush.Vertical(Ink.Hex(0x1B1D25), Ink.Hex(0x22262E), Ink.Hex(0x111419)));
        canvas.Wear(ground, 2);
        // Painted before the tree and fence, so that they stand dark in front of it.
        Mist(canvas, Horizon + 12, Ink.Hex(0x59606E).Alpha(0.24f));
        var tree = Shape.Svg("M868 520c8-60 0-110 12-175l7 2c-4 60 10 113 9 173Z")
            .With(Shape.Svg("M880 420l-38-38-8-34M842 382l-28-6M885 385l30-36 4-30").Thick(3.5f))
            .With(Shape.Svg("M883 350l-14-42M869 308l-16-12M869 308l8-24").Thick(3.5f));
        canvas.Fill(tree, Near);
        for (var x = 6f; x < canvas.Width; x += 19)
        {
            // Smooth noise varies slowly along the width, so missing pickets come in stretches and
            // not singly.
            var (lean, wear) = (TileNoise.Hash((int)x, 0) * 14 - 7, TileNoise.Smooth(x / canvas.Width, 0, 9));
            if (wear > 0.42f)
            {
                // Each picket carries its own piece of rail, 20 wide against a step of 19, so
                // upright neighbours join into one rail. It leans about the middle of its foot.
                canvas.Fill(Shape.Svg("M0 0V-36l5-7 5 7V0ZM-5-26H15v4H-5Z").Rotated(lean, 5, 0).Moved(x, Horizon + 34), Near);
            }
        }
    }
}

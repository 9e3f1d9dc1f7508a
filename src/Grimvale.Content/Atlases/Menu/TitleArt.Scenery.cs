/*
 * Builds the title picture's backdrop from flat shapes, back to front: Sky lays down the gradient,
 * stars, moon, clouds and crows, Town adds the skyline, and Horde the zombies. Poster calls them
 * in that order, because later fills cover earlier ones. Blocks and Fumes serve Town, and Zombie
 * draws one figure for Horde. The variation comes from fixed seeds, so a repaint repeats the same
 * layout, but adding or reordering a draw from a shared Random changes what comes after it.
 */
using SkiaSharp;

namespace Grimvale.Content;

internal sealed partial class TitleArt
{
    /// <summary>
    /// The ground line in canvas units. y grows downwards, so Horizon - 178 lies 178 units above
    /// the ground.
    /// </summary>
    private const float Horizon = 400;

    private static readonly SKColor Moonlight = Ink.Hex(0xFFE2A0);
    private static readonly SKColor Haze = Ink.Hex(0xD9683A);
    private static readonly SKColor Dusk = Ink.Hex(0x1A1530);

    private static void Sky(Canvas canvas)
    {
        canvas.Fill(Ink.Night);
        var sunset = Brush.Vertical(Ink.Hex(0x120F2B), Ink.Hex(0x3A2150), Ink.Hex(0x93384A), Haze);
        canvas.Fill(Shape.Rect(0, 0, canvas.Width, Horizon + 40), sunset);
        // y * 0.4 squeezes the stars into the top two fifths of the canvas. Opacity follows the
        // unsqueezed y, from 0.8 at the top down to 0, so the stars fade out towards the haze.
        canvas.Scatter(150, seed: 2, (x, y, random) =>
            canvas.Fill(Shape.Circle(x, y * 0.4f, random.Range(0.5f, 1.3f)), Ink.White.Alpha(0.8f - y / canvas.Height * 0.8f)));

        var moon = Shape.Circle(480, 222, 176);
        canvas.Fill(Shape.Circle(480, 222, 400), Brush.Glow(Ink.Hex(0xFFA94D).Alpha(0.75f)));
        canvas.Fill(moon, Brush.Vertical(Moonlight.Lighter(0.5f), Moonlight, Ink.Hex(0xF59A45)));
        (float, float, float)[] craters = [(410, 104, 24), (452, 76, 10), (352, 168, 15), (548, 108, 17), (606, 176, 22)];
        foreach (var (x, y, radius) in craters)
        {
            canvas.Fill(Shape.Circle(x, y, radius), Haze.Alpha(0.14f));
            // Taking away the same circle moved 3 right and 3 down leaves a thin crescent at the
            // upper left, which gives the crater a rim.
            canvas.Fill(Shape.Circle(x, y, radius).Without(Shape.Circle(x + 3, y + 3, radius)), Haze.Alpha(0.22f));
        }

        canvas.Scatter(9, seed: 12, (x, y, random) =>
        {
            var (top, length) = (40 + y * 0.36f, random.Range(120f, 260f));
            var cloud = Shape.Rect(x - length / 2, top, length, 12, 6)
                .With(Shape.Rect(x - length * 0.3f, top - 9, length * 0.45f, 14, 7));
            canvas.Fill(cloud, Brush.Vertical(Dusk.Alpha(0.5f), Haze.Alpha(0.35f)), blur: 1.5f);
        });

        var crow = Shape.Svg("M0 0Q-7-9-17-5Q-8-4 0 4Q8-4 17-7Q7-10 0 0Z");
        // The crow is drawn around the origin, so it is tilted first and moved second. In the
        // other order the tilt would swing it around the canvas corner.
        foreach (var (x, y, tilt) in new[] { (590f, 92f, -12f), (630f, 122f, 10f), (672f, 80f, -20f), (352f, 118f, 14f) })
            canvas.Fill(crow.Rotated(tilt, 0, 0).Moved(x, y), Dusk);
    }

    private static void Town(Canvas canvas)
    {
        var distant = Dusk.Mix(Haze, 0.36f);
        Blocks(canvas, distant, tallest: 135, seed: 3);
        var coolingTower = Shape.Svg("M0 0Q24-80 16-170H74Q66-80 90 0Z");
        canvas.Fill(coolingTower.Moved(700, Horizon).With(coolingTower.Moved(778, Horizon + 22)), distant);
        // A tower is 170 tall and its rim is centred 45 to the right of its base point. The smoke
        // therefore starts at 700 + 45 and 778 + 45, 8 units above the rim in both cases.
        Fumes(canvas, 745, Horizon - 178);
        Fumes(canvas, 823, Horizon - 156);

        var near = Dusk.Mix(Haze, 0.14f);
        var chapel = Shape.Svg("M0 0V-150H-6L22-236V-250H13V-256H22V-266H28V-256H37V-250H28V-236L56-150H50V-104H118L146-70V0Z");
        var waterTower = Shape.Svg("M0 0L10-130H4V-176L34-196L64-176V-130H58L68 0H62L52-130H16L6 0Z")
            .With(Shape.Line(10, -70, 56, -128, 12, -128, 58, -70, 10, -70, 62, -10).Thick(3));
        // The water tower's feet stop 20 above the horizon. The near houses drawn below share its
        // colour, stand side by side and are at least 0.4 * 78 = 31 tall, so they hide the gap.
        canvas.Fill(chapel.Moved(96, Horizon).With(waterTower.Moved(868, Horizon - 20)), near);
        canvas.Fill(Shape.Circle(121, Horizon - 128, 10), Ink.Gold);
        Blocks(canvas, near, tallest: 78, seed: 8);
        // Painted after the buildings so that the ground covers the second cooling tower's foot,
        // which reaches 22 below the horizon.
        canvas.Fill(Shape.Rect(0, Horizon - 1, canvas.Width, 120), Brush.Vertical(near, Ink.Night));
        canvas.Fill(Shape.Oval(480, Horizon + 6, 760, 70), Brush.Glow(Ichor.Mix(Moonlight, 0.3f).Alpha(0.75f)));
    }

    private static void Fumes(Canvas canvas, float x, float y)
    {
        // The drift grows with the square of the step while the rise is even, so the plume bends
        // over. Puff 6 sits 65 to the right and 102 up, its opacity down from 0.3 to 0.06.
        for (var puff = 0; puff < 7; puff++)
        {
            var cloud = Shape.Oval(x + puff * puff * 1.8f, y - puff * 17, 22 + puff * 3, 11 + puff * 2);
            canvas.Fill(cloud, Ichor.Alpha(0.3f - puff * 0.04f), blur: 3 + puff);
        }
    }

    /// <summary>A row of houses across the picture, a few of their windows still lit.</summary>
    private static void Blocks(Canvas canvas, SKColor color, float tallest, int seed)
    {
        var random = new Random(seed);
        // The step is the width drawn inside the body, at least 38, so the loop ends. Starting at
        // -10 puts the first wall outside the picture.
        for (float x = -10, width; x < canvas.Width; x += width)
        {
            width = random.Range(38f, 72f);
            var top = Horizon - random.Range(0.4f, 1f) * tallest;
            // Next(2) yields 0 or 1, so a house gets either a flat roof or a gable rising 0.32 of
            // its width.
            var ridge = random.Next(2) * width * 0.32f;
            // One extra unit overlaps the next house, so no sky shows through the joint.
            var right = x + width + 1;
            canvas.Fill(Shape.Polygon(x, Horizon, x, top, x + width / 2, top - ridge, right, top, right, Horizon), color);
            canvas.Fill(Shape.Rect(x + width * 0.7f, top - 18, 7, 20), color);
            for (var y = top + 9; y < Horizon - 14; y += 17)
            {
                if (random.Next(3) == 0)
                    canvas.Fill(Shape.Rect(x + 8 + random.Next(3) * width / 4, y, 5, 8), Ink.Gold.Alpha(0.7f));
            }
        }
    }

    /// <summary>Three ranks that shamble in from both sides, each nearer, larger and darker than the last.</summary>
    private static void Horde(Canvas canvas)
    {
        var random = new Random(6);
        (float, float, float, float)[] ranks = [(418, 74, 400, 0.1f), (468, 138, 250, 0.03f), (590, 290, 60, 0)];
        foreach (var (feet, height, reach, haze) in ranks)
        {
            for (var inset = height * 0.14f; inset < reach; inset += height * 0.52f)
            {
                foreach (var facing in (float[])[1, -1])
                {
                    var size = height / 100 * random.Range(0.88f, 1.08f);
                    // A negative x scale mirrors the figure for the right side, where the inset is
                    // measured from the right edge. Scaling about the feet keeps them on the
                    // rank's line.
                    var place = SKMatrix.CreateScaleTranslation(size * facing, size, facing > 0 ? inset : canvas.Width - inset, feet);
                    Zombie(canvas, place, Ink.Night.Mix(Haze, haze), random);
                }
            }
        }
    }

    /// <summary>A zombie about 100 units tall, with its feet at the origin, facing right.</summary>
    private static void Zombie(Canvas canvas, SKMatrix place, SKColor color, Random random)
    {
        var (nod, lift) = (random.Range(-10f, 18f), random.Range(-16f, 8f));
        // Head, eyes and mouth go through the same turn about the neck and then the same
        // placement, so the face stays on the nodding head.
        SKPath OnHead(SKPath part) => part.Rotated(nod, 6, -66).Transformed(place);

        var arm = Shape.Svg("M4-62L40-61L44-65L46-62L54-62V-59L47-58L55-56L54-53L46-54L52-50L50-48L40-52L4-51Z");
        var body = Shape.Svg("M-12-66H16L15-32L18-27L12-29L17-6L25-5V0H6L1-24L-10-6L-5-3L-7 1L-23-6L-12-29L-17-26Z")
            .With(arm.Rotated(lift, 4, -56), arm.Rotated(lift + 20, 4, -56).Moved(-7, 2));
        var head = Shape.Rect(-10, -98, 34, 34, 6).With(Shape.Svg("M-8-96L-6-104L-1-97L3-106L7-97L14-102L15-96Z"));
        var figure = body.Transformed(place).With(OnHead(head));
        // The path is transformed, not the canvas, so the rim is 2 wide in the far and near ranks
        // alike. The fill that follows hides its inner half.
        canvas.Stroke(figure, Ichor.Mix(Moonlight, 0.4f).Alpha(0.3f), 2, blur: 1);
        canvas.Fill(figure, color);

        var eyes = OnHead(Shape.Circle(6, -85, 3.8f).With(Shape.Circle(18, -85, 2.6f)));
        canvas.Stroke(eyes, Ichor, 3, blur: 3);
        canvas.Fill(eyes, Ichor.Lighter(0.6f));
        canvas.Fill(OnHead(Shape.Svg("M4-75H8V-73H11V-75H15V-73H18V-75H21V-70H17V-72H14V-69H5Z")), Ichor.Darker(0.45f));
    }
}

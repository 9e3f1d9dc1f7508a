using SkiaSharp;

namespace Grimvale.Content;

/// <summary>What is drawn by hand in the comic: frames, balloons, bursts, fumes and speed lines.</summary>
internal static class ComicInk
{
    public static readonly SKColor Venom = Ink.Hex(0x8CE830);
    public static readonly Tone Sick = Tone.Of(Ink.Hex(0x7CD028));

    private static readonly SKColor Paper = Ink.Hex(0xF4ECD8);

    /// <summary>A panel's border: paper between two ink lines, clear inside.</summary>
    public static Art Frame => canvas =>
    {
        canvas.Stroke(Shape.Rect(canvas.Bounds.Inset(4)), Ink.Outline, 8);
        canvas.Stroke(Shape.Rect(canvas.Bounds.Inset(3.5f)), Paper, 4);
    };

    /// <summary>The finish of a printed picture.</summary>
    public static Art Print => canvas =>
    {
        canvas.Grain(.05f);
        canvas.Vignette(.4f);
    };

    /// <summary>Lines that rush out from the middle, behind a sudden event.</summary>
    public static Art Rush(SKColor inner, SKColor outer) => canvas =>
    {
        float reach = canvas.Width + canvas.Height;
        canvas.Fill(Brush.Radial(inner, inner.Mix(outer, .6f), outer));
        canvas.Scatter(70, seed: 4, (_, _, random) =>
        {
            float start = canvas.Side * (.25f + .3f * random.NextSingle()), spread = reach * .02f * random.NextSingle();
            SKPath ray = Shape.Polygon(start, 0, reach, -spread, reach, spread).Rotated(random.Next(360), 0, 0);
            canvas.Fill(ray.Moved(canvas.MidX, canvas.MidY), (random.Next(3) == 0 ? Paper : Ink.Outline).Alpha(.5f));
        });
    };

    /// <summary>Level streaks that fade out towards every edge.</summary>
    public static Art Streaks(SKColor color) => canvas => canvas.Scatter(36, seed: 8, (x, y, random) =>
    {
        SKColor ink = color.Alpha(.9f * (1 - MathF.Abs(y / canvas.MidY - 1)));
        canvas.Fill(Shape.Rect(x * .5f, y, canvas.Width * .5f, 1 + random.Next(3)), Brush.Horizontal(ink.Alpha(0), ink, ink.Alpha(0)));
    });

    /// <summary>A jagged explosion with a noise in it.</summary>
    public static Art Burst(string noise, Tone tone, Tone letters) => (canvas =>
    {
        canvas.Outlined(Jagged(canvas, .94f), tone.Base, 2.5f);
        canvas.Fill(Jagged(canvas, .7f), tone.Light);
    }) + Noise(noise, letters).Part(.14f, .22f, .72f, .56f);

    /// <summary>A balloon whose tail points down and to the left.</summary>
    public static Art Balloon(string sign) => (canvas =>
    {
        var (width, height) = (canvas.Width, canvas.Height);
        SKPath tail = Shape.Polygon(width * .3f, height * .6f, width * .2f, height * .95f, width * .56f, height * .66f);
        canvas.Outlined(Shape.Oval(canvas.Bounds.Inset(4, 4, 4, height * .24f)).With(tail), Paper, 2.5f);
    }) + Noise(sign, Tone.Amber).Part(.2f, .14f, .6f, .54f);

    public static Art Noise(string text, Tone tone) => Kit.Caption(text, 120, tone).Rotated(-8);

    /// <summary>A blot of ichor with a noise in it.</summary>
    public static Art Splat(string noise) => (canvas =>
    {
        SKPath blot = Shape.Oval(canvas.Bounds.Inset(canvas.Side * .24f));
        var random = new Random(6);
        for (int degrees = 0; degrees < 360; degrees += 28)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            float reach = .62f + .22f * random.NextSingle(), drop = canvas.Side * (.025f + .035f * random.NextSingle());
            var (x, y) = (canvas.MidX * (1 + cos * reach), canvas.MidY * (1 + sin * reach));
            blot = blot.With(Shape.Line(canvas.MidX, canvas.MidY, x, y).Thick(drop * 1.2f), Shape.Circle(x, y, drop));
        }

        canvas.Outlined(blot, Brush.Radial(Venom, Sick.Base, Sick.Deep), 2.5f);
    }) + Noise(noise, Tone.Silver).Part(.16f, .3f, .68f, .4f);

    /// <summary>Green vapour that rises from the middle of the lower edge, widening.</summary>
    public static Art Fumes(float strength = .4f) => canvas => canvas.Scatter(26, seed: 11, (x, y, _) =>
    {
        float height = 1 - y / canvas.Height, radius = canvas.Side * (.14f + .16f * height);
        float across = canvas.MidX + (x - canvas.MidX) * (.1f + .35f * height);
        float up = Math.Clamp(y, radius, canvas.Height - radius);
        canvas.Fill(Shape.Circle(across, up, radius), Brush.Glow(Venom.Alpha(strength)));
    });

    /// <summary>Mist along the street, behind whoever walks in it.</summary>
    public static Art Mist(float level, SKColor color) =>
        Kit.Fill(Brush.Vertical(color.Alpha(0), color.Alpha(.42f), color.Alpha(0))).Part(0, level - .25f, 1, .5f);

    public static Art MuzzleFlash => Kit.Glow(Ink.Gold.Alpha(.8f)) + (canvas =>
    {
        canvas.Fill(Jagged(canvas, .75f), Tone.Amber.Light);
        canvas.Fill(Jagged(canvas, .45f), Ink.White);
    });

    private static SKPath Jagged(Canvas canvas, float size)
    {
        const int Corners = 26;
        var random = new Random(3);
        var points = new List<float>();
        for (int corner = 0; corner < Corners; corner++)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / Corners);
            float reach = size * (corner % 2 == 0 ? 1 - .16f * random.NextSingle() : .64f);
            points.AddRange(canvas.MidX * (1 + cos * reach), canvas.MidY * (1 + sin * reach));
        }

        return Shape.Polygon([.. points]);
    }
}

using SkiaSharp;

namespace Grimvale.Content;

// All lettering shrinks to fit its canvas, and a line feed starts a new line.
public static partial class Kit
{
    private const float LineStep = 1.08f;
    private const float TightestSqueeze = 0.85f;

    /// <summary>Heavy italic capitals with a dark outline, white unless a tone is given.</summary>
    public static Art Caption(string text, float size = 26, Tone? tone = null, Align align = Align.Center) => canvas =>
    {
        var (letters, fitted) = Letters(canvas, text.ToUpperInvariant(), Typeface.Caption, size, align);
        var border = MathF.Min(fitted * 0.085f, 4);
        canvas.Outlined(letters.Moved(0, border * 0.6f), Ink.Outline, border);
        canvas.Outlined(letters, LetterFill(tone ?? Tone.Silver), border);
    };

    /// <summary>Plain running text, amber unless a colour is given.</summary>
    public static Art Label(string text, float size = 17, SKColor? color = null, Align align = Align.Center) => canvas =>
    {
        var (letters, _) = Letters(canvas, text, Typeface.Text, size, align);
        canvas.Fill(letters.Moved(0, 1), Ink.Shadow);
        canvas.Fill(letters, color ?? Ink.Amber);
    };

    /// <summary>Plain running text in the game's text colour, amber.</summary>
    public static Art Label(string text, float size, Align align) => Label(text, size, null, align);

    /// <summary>Thick, worn, glowing title lettering as large as the canvas allows.</summary>
    public static Art Banner(string text, Tone? tone = null) => canvas =>
    {
        var shades = tone ?? Tone.Amber;
        var margin = canvas.Side * 0.09f;
        var room = canvas.Bounds.Inset(margin, margin * 0.5f, margin, margin * 1.3f);
        canvas.Draw(inner => BannerLetters(inner, text.ToUpperInvariant(), shades), room);
    };

    /// <summary>A caption on a slanted strip, to head a panel or a list.</summary>
    public static Art Heading(string text, Tone? tone = null) =>
        Ribbon(tone ?? Tone.Amber) + (canvas => Caption(text, canvas.Height * 0.62f).Inset(canvas.Height * 0.4f, 2)(canvas));

    private static void BannerLetters(Canvas canvas, string text, Tone tone)
    {
        var (letters, size) = Letters(canvas, text, Typeface.Caption, canvas.Height * 1.4f, Align.Center);
        var (border, depth) = (size * 0.055f, size * 0.075f);
        canvas.Stroke(letters.Moved(0, depth / 2), tone.Base.Alpha(0.45f), border * 3, size * 0.045f);
        canvas.Stroke(letters, Ink.Outline, border * 2);
        canvas.Outlined(letters.Moved(0, depth), tone.Deep, border);
        for (var drop = 0f; drop < depth; drop += 1)
        {
            canvas.Fill(letters.Moved(0, drop), tone.Deep);
        }

        canvas.Fill(letters, Brush.Vertical(tone.Light.Lighter(0.6f), tone.Light, tone.Base));
        canvas.Wear(letters, 2.5f);
        canvas.Bevel(letters, size * 0.022f, 0.4f);
    }

    private static Brush LetterFill(Tone tone) => Brush.Vertical(tone.Light, tone.Light.Mix(tone.Base, 0.5f), tone.Base);

    // Lettering that is too wide is first narrowed a little and only then made smaller.
    private static (SKPath Letters, float Size) Letters(Canvas canvas, string text, Typeface face, float size, Align align)
    {
        const float Margin = 0.14f;
        canvas.Letter(text);
        var lines = text.Split('\n');
        var heightInSizes = Typeface.CapHeight + (lines.Length - 1) * LineStep;
        var widthInSizes = lines.Max(line => face.Measure(line, 100)) / 100 + 2 * Margin;
        size = MathF.Min(size, canvas.Height / (heightInSizes + 2 * Margin));
        size = MathF.Min(size, canvas.Width / widthInSizes / TightestSqueeze);
        var squeeze = MathF.Min(1, canvas.Width / (widthInSizes * size));

        using var block = new SKPathBuilder();
        var baseline = (canvas.Height - heightInSizes * size) / 2 + Typeface.CapHeight * size;
        foreach (var line in lines)
        {
            var slack = canvas.Width - (face.Measure(line, size) + 2 * Margin * size) * squeeze;
            var left = Margin * size * squeeze + slack * align switch { Align.Left => 0, Align.Center => 0.5f, _ => 1 };
            block.AddPath(face.Outline(line, size).Transformed(SKMatrix.CreateScaleTranslation(squeeze, 1, left, baseline)));
            baseline += LineStep * size;
        }

        return (block.Detach(), size);
    }
}

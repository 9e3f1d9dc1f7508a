using SkiaSharp;

namespace Grimvale.Workbench;

/// <summary>
/// A picture of a sound: above, its peak level in each column from -60 to 0 dBFS (red where it passes full scale);
/// below, its spectrum from 30 Hz to 20 kHz on a scale of octaves, from -90 dB (black) to 0 dB (white). A battle's
/// has a strip on top that is red where the music is turned down, the brighter the more, up to 6 dB.
/// </summary>
internal static class Spectrogram
{
    public const int LevelHeight = 40, SpectrumHeight = 200, CutHeight = 10;

    private const int Rate = SoundClip.SampleRate;
    private const int WidestPicture = 2400;
    private const int LeastHop = 128;
    private const double LowestHz = 30, HighestHz = 20000;
    private const double QuietestDb = -90, QuietestLevelDb = -40, DeepestCutDb = 6;

    private static readonly (double At, Color32 Colour)[] Ramp =
    [
        (0, new(0, 0, 4, 255)), (0.3, new(80, 18, 123, 255)), (0.55, new(182, 54, 121, 255)),
        (0.75, new(251, 136, 97, 255)), (1, new(252, 253, 191, 255)),
    ];

    /// <summary>
    /// A picture of mono samples; at most 2400 columns wide, and one column for 128 samples or more. With
    /// <paramref name="musicCutAt"/>, which gives the dB by which the music is turned down at a second of the samples,
    /// a strip above shows it.
    /// </summary>
    public static Bitmap Draw(ReadOnlySpan<float> samples, Func<double, double>? musicCutAt = null)
    {
        var hop = Math.Max(LeastHop, (samples.Length + WidestPicture - 1) / WidestPicture);
        var size = Math.Max(1024, Fourier.SizeFor(hop));
        var columns = Math.Max(1, (samples.Length + hop - 1) / hop);
        var top = musicCutAt is null ? 0 : CutHeight;
        var picture = new Bitmap(columns, top + LevelHeight + SpectrumHeight);
        var binOfRow = Enumerable.Range(0, SpectrumHeight)
            .Select(row => LowestHz * Math.Pow(HighestHz / LowestHz, 1 - (row + 0.5) / SpectrumHeight) * size / Rate).ToArray();
        for (var column = 0; column < columns; column++)
        {
            var start = column * hop;
            var part = samples[start..Math.Min(samples.Length, start + size)];
            if (musicCutAt is not null)
                DrawCut(picture, column, musicCutAt((double)start / Rate));
            DrawLevel(picture, column, top, SoundFigures.Peak(part[..Math.Min(part.Length, hop)]));
            var power = Fourier.Power(part, size, window: true);
            for (var row = 0; row < SpectrumHeight; row++)
            {
                var bin = Math.Min(power.Length - 1, (int)binOfRow[row]);
                var db = 10 * Math.Log10(power[bin] * 16 / size + 1e-20);
                picture[column, top + LevelHeight + row] = Colour((db - QuietestDb) / -QuietestDb);
            }
        }

        MarkOctaves(picture, top, size, binOfRow);
        return picture;
    }

    /// <summary>Pictures side by side, each with its caption above, in rows of so many.</summary>
    public static Bitmap Sheet(IReadOnlyList<(string Caption, Bitmap Picture)> pictures, int columns, int tileWidth)
    {
        const int CaptionHeight = 18, Gap = 4;
        var tileHeight = LevelHeight + SpectrumHeight;
        var rows = (pictures.Count + columns - 1) / columns;
        return Pictures.Draw(columns * (tileWidth + Gap), rows * (tileHeight + CaptionHeight + Gap), canvas =>
        {
            canvas.Clear(new SKColor(0x20, 0x24, 0x2A));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (index, (caption, picture)) in pictures.Index())
            {
                var (x, y) = (index % columns * (tileWidth + Gap), index / columns * (tileHeight + CaptionHeight + Gap));
                using var image = Raster.ToImage(picture);
                canvas.DrawImage(image, SKRect.Create(x, y + CaptionHeight, tileWidth, tileHeight), SKSamplingOptions.Default);
                using var letters = Typeface.Text.Outline(caption, 13);
                letters.Offset(x + 2, y + 14);
                canvas.DrawPath(letters, paint);
            }
        });
    }

    private static void DrawCut(Bitmap picture, int column, double db)
    {
        var red = (byte)Math.Round(40 + 215 * Math.Clamp(db / DeepestCutDb, 0, 1));
        for (var row = 0; row < CutHeight - 2; row++)
            picture[column, row] = db > 0.01 ? new Color32(red, 30, 30, 255) : new Color32(16, 18, 22, 255);
    }

    private static void DrawLevel(Bitmap picture, int column, int top, float peak)
    {
        var db = SoundFigures.Decibels(peak);
        var level = (int)Math.Round(LevelHeight * Math.Clamp(db / QuietestLevelDb, 0, 1));
        var colour = peak > 1 ? new Color32(255, 40, 40, 255) : new Color32(120, 200, 140, 255);
        for (var row = 0; row < LevelHeight; row++)
            picture[column, top + row] = row >= level ? colour : new Color32(16, 18, 22, 255);
    }

    // A faint line at 100 Hz, 1 kHz and 10 kHz.
    private static void MarkOctaves(Bitmap picture, int top, int size, double[] binOfRow)
    {
        foreach (var hz in (ReadOnlySpan<double>)[100, 1000, 10000])
        {
            var row = Array.FindIndex(binOfRow, bin => bin * Rate / size < hz);
            for (var column = 0; column < picture.Width; column += 2)
                picture[column, top + LevelHeight + row] = new Color32(90, 110, 130, 255);
        }
    }

    private static Color32 Colour(double at)
    {
        at = Math.Clamp(at, 0, 1);
        var upper = Array.FindIndex(Ramp, stop => stop.At >= at);
        if (upper <= 0)
            return Ramp[0].Colour;

        var (low, high) = (Ramp[upper - 1], Ramp[upper]);
        var share = (float)((at - low.At) / (high.At - low.At));
        return new Color32(Blend(low.Colour.R, high.Colour.R), Blend(low.Colour.G, high.Colour.G), Blend(low.Colour.B, high.Colour.B), 255);

        byte Blend(byte a, byte b) => (byte)Math.Round(a + (b - a) * share);
    }
}

using System.Globalization;

namespace Grimvale.Content;

/// <summary>
/// One size of a typeface as a grid of white glyphs, from the space to the end of Latin-1, with its metrics text.
/// </summary>
/// <param name="Size">The font size in logical units.</param>
/// <param name="LineHeight">The height of a cell; a text control adds 1 between lines.</param>
public sealed record BitmapFont(Typeface Face, float Size, int LineHeight)
{
    private const int FirstCode = 32;
    private const int Columns = 16;
    private const int Rows = 14;

    // A text control adds 1 after every character, which is too much for the small sizes.
    private float Tracking => Size * 0.02f - 1;

    // Both stay even: glyphs are placed by whole half cells.
    private int CellWidth => 2 * (int)MathF.Ceiling(Size * 0.5f + Margin);

    private int CellHeight => LineHeight & ~1;

    private float Border => MathF.Max(0.5f, Size * 0.04f);

    private float Margin => Border + Size * 0.04f;

    /// <summary>The font at half the size, for a low-definition screen.</summary>
    public BitmapFont Halved => new(Face, Size / 2, LineHeight / 2 + 1);

    public void Register(ResourceCatalog catalog, string path)
    {
        catalog.Add(path + "_cfg", Metrics);
        catalog.Add(path + "_M", () =>
        {
            Art glyphs = canvas => canvas.Grid(Columns, Rows, (column, row) => Glyph(TextOf(row * Columns + column)));
            var texture = TexturePainter.Paint(path, Columns * CellWidth, Rows * CellHeight, glyphs, AtlasPainter.Sharpness);
            return new Material(path + "_M", texture, Blend.Alpha) { DepthTest = false };
        });
    }

    private static string TextOf(int index) =>
        (char)(FirstCode + index) is var letter && char.IsControl(letter) ? "?" : letter.ToString();

    private string Metrics()
    {
        var widths = Enumerable.Range(0, Columns * Rows)
            .Select(index => MathF.Max(0, Face.Measure(TextOf(index), Size) + Tracking))
            .Select(width => width.ToString("0.00", CultureInfo.InvariantCulture));
        return $"{Columns * CellWidth} {Rows * CellHeight} {CellWidth} {CellHeight} 0 0\n{string.Join(' ', widths)}\n";
    }

    // The border is black, so it stays dark whatever colour the text is given.
    private Art Glyph(string text) => canvas =>
    {
        var baseline = MathF.Round(CellHeight / 2f + Size * 0.26f);
        var letter = Face.Outline(text, Size).Moved(Margin, baseline);
        canvas.Clip(Shape.Rect(canvas.Bounds.Inset(0.5f)), cell =>
        {
            cell.Stroke(letter.Moved(0, Border * 0.4f), Ink.Black.Alpha(0.7f), Border * 2);
            cell.Fill(letter, Ink.White);
        });
    };
}

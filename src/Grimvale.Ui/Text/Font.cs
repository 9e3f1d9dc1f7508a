using System.Globalization;

namespace Grimvale.Ui;

/// <summary>A bitmap font: a grid of equal cells, starting at the space, and an advance width for each.</summary>
/// <remarks>A character that the font lacks is measured and drawn as "?"; a carriage return takes no room.</remarks>
public class Font
{
    private const char FirstCharacter = ' ';
    private const char Substitute = '?';
    private const int HeaderFields = 6;

    private readonly Material _Material;
    private readonly float[] _widths;

    /// <param name="material">Draws the glyph grid.</param>
    /// <param name="metrics">A line with texture size, cell size and offsets, then a line of advance widths.</param>
    /// <exception cref="FormatException">The metrics are malformed.</exception>
    public Font(Material material, string metrics)
    {
        var lines = metrics.Split('\n');
        var header = lines[0].Split(' ');
        if (lines.Length < 2 || header.Length < HeaderFields)
            throw new FormatException("Font metrics need a line of six sizes and a line of widths.");

        var sizes = Array.ConvertAll(header[..HeaderFields], field => int.Parse(field, CultureInfo.InvariantCulture));
        (TextureWidth, TextureHeight, CellWidth, CellHeight) = (sizes[0], sizes[1], sizes[2], sizes[3]);
        (OffsetX, OffsetY) = (sizes[4], sizes[5]);
        _widths = Array.ConvertAll(lines[1].Split(' '), field => float.Parse(field, CultureInfo.InvariantCulture));
        _Material = material;
    }

    public int TextureWidth { get; set; }
    public int TextureHeight { get; set; }
    public int CellWidth { get; set; }
    public int CellHeight { get; set; }
    public int OffsetX { get; set; }
    public int OffsetY { get; set; }

    public static bool IsSkipped(char c) => c == '\r';

    public Material getTexture() => _Material;

    public float getCharWidth(char c) => IsSkipped(c) ? 0 : _widths[IndexOf(c)] + 2 * OffsetX;

    /// <summary>The width of a text with the spacing between its characters, but not after the last.</summary>
    public float GetTextWidth(ReadOnlySpan<char> text, float CharacterSpacing = 0)
    {
        var (width, count) = (0f, 0);
        foreach (var c in text)
        {
            width += getCharWidth(c);
            count += IsSkipped(c) ? 0 : 1;
        }

        return width + Math.Max(count - 1, 0) * CharacterSpacing;
    }

    /// <summary>The character's cell, in texels from the texture's top left corner.</summary>
    public Rect GetCell(char c)
    {
        var (row, column) = Math.DivRem(IndexOf(c), Math.Max(TextureWidth / CellWidth, 1));
        return new Rect(column * CellWidth, row * CellHeight, CellWidth, CellHeight);
    }

    private int IndexOf(char c) => Covers(c) ? c - FirstCharacter : Covers(Substitute) ? Substitute - FirstCharacter : 0;

    private bool Covers(char c) => c >= FirstCharacter && c - FirstCharacter < _widths.Length;
}

/*
 * Paints a fixed set of characters into one texture of square cells and gives captions a font over
 * the same grid. A character's place in Characters decides its cell when painted and its entry
 * among the widths, so the order must be shared. Characters has to stay declared above the other
 * static fields, which are set in order and use it.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Outlined captions in the world, for damage numbers and players' names.</summary>
public static class WorldText
{
    private const int Columns = 14;
    private const int CellSize = 72;
    private const float FontSize = 52;
    private const float Outline = 7;
    private const int OverEffects = 5;

    /// <summary>
    /// Two runs of 95 make 190 characters, which must fit the 14 by 14 cells, 196 in all.
    /// </summary>
    private static readonly string Characters =
        string.Concat(Enumerable.Range(' ', 95).Concat(Enumerable.Range('¡', 95)).Select(code => (char)code));

    private static readonly Lazy<float[]> Advances = new(() =>
        [.. Characters.Select(character => (Typeface.Caption.Measure(character.ToString(), FontSize) + Outline / 3) / CellSize)]);

    private static readonly GridFont Font = new(Characters, Columns, character => Advances.Value[Characters.IndexOf(character)]);
    internal static readonly Texture Glyphs =
        TexturePainter.Paint(nameof(WorldText), Columns * CellSize, Columns * CellSize, PaintGlyphs);

    /// <summary>Gives the object a line of text that nothing hides, tinted by its material's colour.</summary>
    public static TextRenderer AddText(this SceneObject target, string text = "", float size = 0.9f) => target.Add(new TextRenderer
    {
        Text = text,
        Size = size,
        Font = Font,
        SharedMaterial = NewMaterial(),
    });

    /// <summary>A material of its own for a caption.</summary>
    internal static Material NewMaterial() => new(nameof(WorldText), Glyphs, Blend.Alpha)
    {
        DepthTest = false,
        Order = OverEffects,
        Color = Color.White,
    };

    private static void PaintGlyphs(Canvas canvas)
    {
        for (var i = 0; i < Characters.Length; i++)
        {
            var glyph = Characters[i].ToString();
            var left = (i % Columns + 0.5f) * CellSize - Typeface.Caption.Measure(glyph, FontSize) / 2;
            // Half the height of a capital below the middle of the cell, so that capitals are
            // centred. Character 16 is in column 2 of row 1, around (180, 108).
            var baseline = (i / Columns + 0.5f) * CellSize + Typeface.CapHeight * FontSize / 2;
            using var letter = Typeface.Caption.Outline(glyph, FontSize);
            using var placed = letter.Moved(left, baseline);
            // The fill has to come second: it covers the inner half of the stroke and leaves 3.5
            // of black outside.
            canvas.Stroke(placed, SKColors.Black, Outline);
            canvas.Fill(placed, SKColors.White);
        }
    }
}

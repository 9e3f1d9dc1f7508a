namespace Grimvale.Engine;

/// <summary>A typeface whose texture is a square grid with one character in the middle of each cell, in reading order.</summary>
/// <param name="Advance">The room a character takes up in a line, in cell widths.</param>
public sealed record GridFont(string Characters, int Columns, Func<char, float> Advance)
{
    /// <summary>The character itself, or a question mark for one that the font lacks.</summary>
    public char Shown(char character) => Characters.Contains(character) ? character : '?';

    public Rect CellOf(char character)
    {
        var (row, column) = Math.DivRem(Characters.IndexOf(character), Columns);
        var size = 1f / Columns;
        return new Rect(column * size, 1 - (row + 1) * size, size, size);
    }
}

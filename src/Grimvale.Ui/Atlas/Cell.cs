namespace Grimvale.Ui;

/// <summary>A rectangle of a sheet that holds one picture, in logical texels from the sheet's top left corner.</summary>
public readonly record struct Cell(Sheet Sheet, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public Rect Rect => new(X, Y, Width, Height);

    public static implicit operator Rect(Cell cell) => cell.Rect;

    /// <summary>A part of this cell, measured from the cell's own top left corner.</summary>
    public Cell Crop(int x, int y, int width, int height) => new(Sheet, X + x, Y + y, width, height);

    public bool Overlaps(Cell other) => Sheet == other.Sheet && Rect.Overlaps(other.Rect);

    public override string ToString() => $"{Sheet.Path} ({X}, {Y}, {Width}, {Height})";
}

namespace Grimvale.Ui;

/// <summary>The pictures of a button's three states.</summary>
public readonly record struct ButtonCells(Cell Normal, Cell Pressed, Cell Disabled)
{
    /// <summary>A button that looks the same when disabled as at rest.</summary>
    public ButtonCells(Cell normal, Cell pressed)
        : this(normal, pressed, normal)
    {
    }

    public Sheet Sheet => Pressed.Sheet;

    /// <summary>The size of the pressed picture: a button that shows only while pressed has a blank texel at rest.</summary>
    public Vector2 Size => Pressed.Size;

    /// <summary>For a switch or a tab, which may show its pressed picture at rest and its normal one while pressed.</summary>
    public ButtonCells SwappedIf(bool swap) => swap ? new ButtonCells(Pressed, Normal) : this;
}

namespace Grimvale.Game;

/// <summary>The box and the caret of the overlay's text field.</summary>
public static class TextFieldAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/TextField", 256);

    public static readonly Cell Box = Sheet.Add(237, 43);
    public static readonly Cell Caret = Sheet.AddSolid(Color.Hex(0xD1870A));
}

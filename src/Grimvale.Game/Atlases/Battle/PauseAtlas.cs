namespace Grimvale.Game;

/// <summary>The pause menu of single-player and network battles.</summary>
public static class PauseAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/GamePauseUI");

    public static readonly Cell Panel = Sheet.Add(360, 452);
    public static readonly ButtonCells Resume = Sheet.AddButton(300, 76);
    public static readonly ButtonCells Surrender = Sheet.AddButton(300, 76);

    // A switch at rest shows "on", and "off" while it is pressed; a switch that is off has the two exchanged.
    public static readonly ButtonCells Music = Sheet.AddButton(300, 76);
    public static readonly ButtonCells Sound = Sheet.AddButton(300, 76);

    public static readonly Cell Backdrop = Sheet.AddSolid(Color.Black.WithAlpha(0.62f));
}

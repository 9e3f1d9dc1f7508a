namespace Grimvale.Game;

/// <summary>The dialog that offers a revive where giving up costs nothing: in survival and in network battles.</summary>
public static class ReliveAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NRelive");

    public static readonly Cell Panel = Sheet.Add(584, 376);
    public static readonly ButtonCells Revive = Sheet.AddButton(192, 62, disabled: true);
    public static readonly ButtonCells ReviveForVoltgem = Sheet.AddButton(192, 62);
    public static readonly ButtonCells GiveUp = Sheet.AddButton(192, 62);
}

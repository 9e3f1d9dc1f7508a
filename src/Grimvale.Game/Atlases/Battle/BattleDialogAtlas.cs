namespace Grimvale.Game;

/// <summary>The panel that tells a fallen player what giving up would cost.</summary>
public static class BattleDialogAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/BattleDialog01UI");

    public static readonly Cell DeathPanel = Sheet.Add(600, 380);
}

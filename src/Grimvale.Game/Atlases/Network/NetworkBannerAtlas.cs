namespace Grimvale.Game;

/// <summary>The large words of a network battle.</summary>
public static class NetworkBannerAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NPerfectWaveEffectUI");

    public static readonly Cell Reconnecting = Sheet.Add(482, 143);
    public static readonly Cell Defeat = Sheet.Add(347, 75);
    public static readonly Cell BattleOver = Sheet.Add(764, 61);
    public static readonly Cell BattleOverFooter = Sheet.Add(590, 52);
    public static readonly Cell BossDown = Sheet.Add(764, 61);
    public static readonly Cell BossDownFooter = Sheet.Add(590, 52);

    /// <summary>For two to five kills in a row.</summary>
    public static readonly IReadOnlyList<Cell> MultiKills = Sheet.AddSeries(4, 320, 64);
}

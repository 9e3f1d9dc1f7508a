namespace Grimvale.Game;

/// <summary>The count-down and the call that open a battle.</summary>
public static class GameStartAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/GameStartEffectUI");

    public static readonly IReadOnlyList<Cell> Begin = Sheet.AddSeries(4, 774, 195);

    /// <summary>The digits 0 to 3.</summary>
    public static readonly IReadOnlyList<Cell> CountDown = Sheet.AddSeries(4, 90, 110);
}

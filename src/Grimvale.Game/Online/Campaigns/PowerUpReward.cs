namespace Grimvale.Game;

/// <summary>A number of power-ups, given at a number of battles.</summary>
public abstract class PowerUpReward
{
    public int ChallengeCount { get; set; }

    /// <summary>The power-up's number as text; the first is 1.</summary>
    public string Type { get; set; } = "";
    public int Count { get; set; }

    public override string ToString() => $"{ChallengeCount} {Type} {Count}";
}

namespace Grimvale.Workbench;

/// <summary>How one battle of the auto-player went.</summary>
/// <param name="Health">The share of the player's health that was left.</param>
/// <param name="Errors">The exceptions and missing resources that were logged.</param>
public sealed record BattleReport(Mission Mission, bool Won, float Seconds, int Kills, int Stars, float Health, int Errors)
{
    /// <summary>Whether the player's health ran out at some time in the battle.</summary>
    public bool WentDown { get; init; }

    /// <summary>Whether the auto-player surrendered.</summary>
    public bool GaveUp { get; init; }

    /// <summary>The cash that the battle took in, before its exchange.</summary>
    public float Takings { get; init; }

    /// <summary>The waves that the battle counted as cleared.</summary>
    public int Waves { get; init; }

    /// <summary>
    /// A loss that nothing in the battle explains: a story stage ends lost only when the player is down or gives up, so
    /// one lost while he stood is a fault of the game's, however he played.
    /// </summary>
    public string? Fault => !Won && MapKinds.IsStory(Mission.Map) && !WentDown && !GaveUp
        ? $"{Mission} was lost while the player never went down"
        : null;

    public override string ToString() =>
        FormattableString.Invariant($"{(Won ? "won" : "lost")} {Mission} seconds {Seconds:0} kills {Kills} health {Health * 100:0}% stars {Stars} takings {Takings:0} waves {Waves} errors {Errors}");
}

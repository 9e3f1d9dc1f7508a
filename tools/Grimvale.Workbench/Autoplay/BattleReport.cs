namespace Grimvale.Workbench;

/// <summary>How one battle of the auto-player went.</summary>
/// <param name="Health">The share of the player's health that was left.</param>
/// <param name="Errors">The exceptions and missing resources that were logged.</param>
public sealed record BattleReport(Mission Mission, bool Won, float Seconds, int Kills, int Stars, float Health, int Errors)
{
    public override string ToString() =>
        FormattableString.Invariant($"{(Won ? "won" : "lost")} {Mission} seconds {Seconds:0} kills {Kills} health {Health * 100:0}% stars {Stars} errors {Errors}");
}

namespace Grimvale.Game;

/// <summary>Active: player and sidekick fight side by side, the sidekick on the right of the screen.</summary>
public sealed class SkillDoubleTeam : TeamSkill
{
    public override float SidekickTurn => 0;

    public override Vector3 SidekickOffset(Transform player) => Vector3.Right * Spacing;
}

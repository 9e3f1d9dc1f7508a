namespace Grimvale.Game;

/// <summary>Active: player and sidekick fight back to back.</summary>
public sealed class SkillCoverMe : TeamSkill
{
    public override float SidekickTurn => 180;

    public override Vector3 SidekickOffset(Transform player) => -player.Forward * Spacing;
}

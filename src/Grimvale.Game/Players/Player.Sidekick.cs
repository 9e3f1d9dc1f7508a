namespace Grimvale.Game;

public sealed partial class Player
{
    private const float SidekickRestsWithin = 3f;
    private const float SidekickRestDistance = 2f;
    private const int RestDirections = 8;

    /// <summary>On the sidekick: the enemy that the battle has chosen for it.</summary>
    public Enemy? friendTargetEnemy;

    /// <summary>On the sidekick: the point that it walks to.</summary>
    public Vector3 friendMoveTarget;

    /// <summary>On the player: where the sidekick stands, from the player, while Cover Me or Double Team runs.</summary>
    public Vector3 friendSkillMoveDistance;

    private bool IsTeamSkillRunning => ActiveSkillImpl is TeamSkill;

    private void LeadSidekick()
    {
        if (FriendPlayer || Battle.GetFriendPlayer() is not { } sidekick)
            return;

        if (IsTeamSkillRunning)
            sidekick.friendMoveTarget = playerTransform.Position + friendSkillMoveDistance;
        else if (ActiveSkillImpl is null && IsRunning)
            sidekick.friendMoveTarget = playerTransform.Position;
    }

    /// <summary>Where the sidekick goes when the player stops: nowhere if it is near, else to a free spot close by.</summary>
    private Vector3 RestingPlaceOf(Player sidekick)
    {
        var here = playerTransform.Position;
        if (Vector3.Distance(here, sidekick.playerTransform.Position) <= SidekickRestsWithin)
            return sidekick.playerTransform.Position;

        List<Vector3> free = [];
        for (var i = 0; i < RestDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RestDirections);
            var ray = new Ray(here, new Vector3(cos, 0, sin));
            if (!Physics.Raycast(ray, out _, SidekickRestDistance, Layers.ObstacleMask))
                free.Add(ray.GetPoint(SidekickRestDistance));
        }

        return free.Count == 0 ? here : free[Rng.Range(0, free.Count)];
    }
}

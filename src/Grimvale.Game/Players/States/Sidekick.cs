namespace Grimvale.Game;

/// <summary>The sidekick as its states see it: in relation to the player that it follows.</summary>
internal readonly record struct Sidekick(Player Self, Player Leader)
{
    private const float ArrivalDistance = 0.2f;
    private const float FollowingPace = 0.75f;

    /// <summary>Whether Cover Me or Double Team makes it run and fire whenever the player does.</summary>
    public bool IsMirroring => Leader.ActiveSkillImpl is TeamSkill;

    public PlayerState MirroredState => SteeredState.For(Leader.InputController is { IsFireHeld: true }, Leader.IsRunning);

    public Enemy? Target => Self.friendTargetEnemy;

    public bool IsFar =>
        Vector3.Distance(Leader.GetTransform().Position, Transform.Position) > GameApp.Battle.GetGameParameters().PlayersDistance;

    /// <summary>Whether it is close to a player who is still running, and so need not come closer yet.</summary>
    public bool HasCaughtUp => Leader.IsRunning && !IsFar;

    public bool HasArrived => WayToGo.Length() < ArrivalDistance;

    private Transform Transform => Self.GetTransform();

    private Vector3 WayToGo => (Self.friendMoveTarget - Transform.Position).WithY(0);

    /// <summary>Takes a step towards its move target, but never past it, and one frame's fall, on the same pace.</summary>
    public void Walk(float deltaTime)
    {
        var step = (IsMirroring ? Leader.WalkSpeed : Self.WalkSpeed * FollowingPace) * deltaTime;
        Self.Move(Vector3.MoveTowards(Vector3.Zero, WayToGo, step) + Physics.Gravity * (deltaTime * step));
    }

    public void Face(Vector3 point) => Transform.LookAt(point.WithY(Transform.Position.Y));

    public void FaceTarget()
    {
        if (Target is { } enemy && enemy.enemyObject.Exists())
            Face(enemy.GetPosition());
    }

    public void FaceAsInTeam()
    {
        var turn = (Leader.ActiveSkillImpl as TeamSkill)?.SidekickTurn ?? 0;
        Transform.EulerAngles = Transform.EulerAngles.WithY(Leader.GetTransform().EulerAngles.Y + turn);
    }
}

namespace Grimvale.Game;

// The target, and the way to it.
public partial class Enemy
{
    private const int RouteCapacity = 40;
    private const float ReplanDistance = 0.5f;
    private const float SightRange = 100f;
    private const float ArrivalRadius = 1f;
    private const float FallenBelow = 9900.1f;

    // An enemy that gains less than this on a stretch of walking is wedged.
    private const float LeastProgress = 0.5f;
    private const float Stretch = 3f;

    protected Transform? target;
    protected SceneObject? targetObj;

    private readonly List<Vector4> pathPoints = new(RouteCapacity);
    private Vector3 dir;
    private float lastPathFindingTime;
    private Vector3 stretchStart;
    private float walked;
    private bool isSidestepping;
    private float runSpeedFactor;
    private float runSpeedFactorTime = Idle;
    private float runSpeedFactorTimer = Idle;

    /// <summary>The point that the enemy steers at; zero until it has chosen one.</summary>
    public Vector3 LastTarget { get; private set; }

    /// <summary>The squared distance to the target, or to the local player when there is none.</summary>
    public float SqrDistanceFromPlayer => Vector3.DistanceSquared(TargetPosition, GetPosition());

    protected Vector3 PlayerPosition => player.GetTransform().Position;

    protected Vector3 TargetPosition => HasTarget ? target!.Position : PlayerPosition;

    private bool HasTarget => target is not null && target.Object.Exists();

    public virtual void UpdateTarget(Transform? targetTrans) => target = targetTrans;

    public virtual void UpdateTarget(SceneObject? targetGO) => targetObj = targetGO;

    public virtual void UpdateTarget(SceneObject? targetGO, Transform? targetTrans) =>
        (targetObj, target) = (targetGO, targetTrans);

    public virtual void Patrol(float deltaTime) { }

    /// <summary>Chooses the heading, once for every half unit that the enemy walks.</summary>
    public virtual void FindPath()
    {
        if (!HasTarget || isSidestepping || Clock.Time - lastPathFindingTime <= ReplanDistance / runSpeed)
            return;

        lastPathFindingTime = Clock.Time;
        if (LastTarget == Vector3.Zero)
            LastTarget = TargetPosition;
        if (target!.Object.Tag != Tags.Player)
            return;

        LookForTarget();
        if (Vector3.DistanceSquared(GetPosition(), LastTarget) < ArrivalRadius * ArrivalRadius)
            PassWaypoint();
        Face(LastTarget);
        dir = (LastTarget - GetPosition()).Normalized();
    }

    public virtual void DoMove(float deltaTime)
    {
        var step = runSpeed * (1 + runSpeedFactor) * deltaTime;
        enemyTransform.Position += dir * step;
        walked += step;
        if (walked >= Stretch)
            ReviewProgress();
    }

    /// <summary>Kills an enemy that has fallen out of the map.</summary>
    public void RemoveExceptionPositionEnemy()
    {
        if (HP <= 0 || GetPosition().Y >= FallenBelow)
            return;

        criticalAttacked = false;
        OnHit(new DamageProperty { damage = HP }, WeaponType.NoGun);
    }

    /// <summary>Turns towards a point, staying upright.</summary>
    internal void Face(Vector3 point)
    {
        var way = (point - GetPosition()).WithY(0);
        if (way != Vector3.Zero)
            enemyTransform.Rotation = Quaternion.LookRotation(way);
    }

    /// <summary>Sight passes through gaps that a body does not, so a wedged enemy walks aside for a stretch and plans anew.</summary>
    private void ReviewProgress()
    {
        isSidestepping = !isSidestepping && Vector3.Distance(GetPosition(), stretchStart) < LeastProgress;
        (stretchStart, walked) = (GetPosition(), 0);
        if (!isSidestepping)
            return;

        var side = Rng.Value < 0.5f ? -1 : 1;
        dir = Quaternion.Euler(0, side * Rng.Range(90f, 135f), 0) * dir.WithY(0).Normalized();
        Face(GetPosition() + dir);
        pathPoints.Clear();
    }

    private void LookForTarget()
    {
        var position = GetPosition();
        var level = TargetPosition.WithY(position.Y);
        if (!Physics.Raycast(new Ray(position + Vector3.Up, level - position), out var hit, SightRange, Layers.EnemySightMask))
            return;

        if (hit.Collider.Object.Tag == Tags.Player)
        {
            LastTarget = level;
            pathPoints.Clear();
        }
        else if (pathPoints.Count >= 2 || PlanRoute())
        {
            SteerAtNextWaypoint();
        }
    }

    private void PassWaypoint()
    {
        if (pathPoints.Count == 0)
            PlanRoute();
        else
            pathPoints.RemoveAt(0);
        SteerAtNextWaypoint();
    }

    private bool PlanRoute()
    {
        if (Pathfinding.Instance().FindPath(GetPosition(), TargetPosition) is not { } route)
            return false;

        pathPoints.Clear();
        pathPoints.AddRange(route);
        return true;
    }

    private void SteerAtNextWaypoint()
    {
        if (pathPoints.Count > 0)
            LastTarget = pathPoints[0].AsVector3();
    }

    private void StartSpeedChange(DamageProperty dp)
    {
        if (runSpeedFactorTimer >= 0 || dp.speedFactorTime <= 0)
            return;

        runSpeedFactorTime = dp.speedFactorTime;
        runSpeedFactorTimer = 0;
        runSpeedFactor += dp.speedFactor;
    }

    private void RunSpeedChange(float deltaTime)
    {
        if (Elapses(ref runSpeedFactorTimer, deltaTime, runSpeedFactorTime))
            (runSpeedFactor, runSpeedFactorTime) = (0, Idle);
    }

    /// <summary>Advances a timer that is running; true, and the timer stops, on the step that reaches the duration.</summary>
    protected internal static bool Elapses(ref float timer, float deltaTime, float duration)
    {
        if (timer < 0)
            return false;

        timer += deltaTime;
        if (timer < duration)
            return false;

        timer = Idle;
        return true;
    }
}

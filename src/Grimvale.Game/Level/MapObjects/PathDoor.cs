/*
 * Runs a door through closed, opening, opened and closing. Each update first slides the panels if
 * the door is moving, then, unless a worm exists, looks round at intervals for the player, the
 * friend player or an enemy within m_DetectedDistance. Finding someone opens a closed door, and
 * finding no one closes an opened one. GenerateWorm plugs a closed door by suspending that look
 * until the worm is gone.
 */
namespace Grimvale.Game;

/// <summary>A sliding double door that opens for anyone who comes near, unless a worm plugs it.</summary>
public sealed class PathDoor : Component
{
    public const string WormPath = "Grimvale/Misc/Worm";

    private const float WormLift = 0.5f;

    // Doors far from the player look round less often.
    private const float AlertDistance = 20f;
    private const float AlertCheckSeconds = 1f;
    private const float IdleCheckSeconds = 2f;

    public SceneObject m_LeftDoor = null!;
    public SceneObject m_RightDoor = null!;

    // From panel to panel.
    public float m_ClosedDistance = 2.1899998f;
    public float m_OpenedDistance = 7.5f;

    public float m_DetectedDistance = 3.5f;
    public float m_DoorOpenMoveSpeed = 5f;

    private Vector3 m_LeftDoorOriginPos;
    private Vector3 m_RightDoorOriginPos;
    private DoorState state;
    private float m_LastCheckTime = -1f;
    private WormScript? m_Worm;

    private enum DoorState
    {
        Closed,
        Opening,
        Opened,
        Closing,
    }

    public void Open() => state = DoorState.Opening;

    public void Close() => state = DoorState.Closing;

    public bool IsDoorClosed() => state == DoorState.Closed;

    public SceneObject? GetWorm() => m_Worm.OrNull()?.Object;

    public void GenerateWorm()
    {
        // One worm at a time, and on a closed door, because a living worm stops the checks that
        // would close an opened one.
        if (m_Worm.Exists() || !IsDoorClosed())
            return;

        var place = Transform.Position + Transform.Up * WormLift;
        m_Worm = Resources.Instantiate(WormPath, place, Transform.Rotation).Require<WormScript>();
        m_Worm.maxHp = WormScript.FullHealth;
    }

    protected override void OnStart() =>
        (m_LeftDoorOriginPos, m_RightDoorOriginPos) = (m_LeftDoor.Transform.Position, m_RightDoor.Transform.Position);

    protected override void OnUpdate()
    {
        if (state == DoorState.Opening && Slide(m_DoorOpenMoveSpeed) >= m_OpenedDistance)
            state = DoorState.Opened;
        else if (state == DoorState.Closing && Slide(-m_DoorOpenMoveSpeed) <= m_ClosedDistance)
            Shut();

        if (!m_Worm.Exists() && GameApp.GetInstance().GetGameScene() is { } battle)
            LookRound(battle);
    }

    /// <summary>Moves the panels apart, or together at a negative speed, and returns their distance.</summary>
    private float Slide(float speed)
    {
        var (left, right) = (m_LeftDoor.Transform, m_RightDoor.Transform);
        // Both panels take this step, so the gap changes at twice the speed: at 5, going from
        // about 2.19 to 7.5 takes some 0.53 seconds.
        var step = (left.Position - right.Position).Normalized() * speed * Clock.Delta;
        left.Position += step;
        right.Position -= step;
        return Vector3.Distance(left.Position, right.Position);
    }

    /// <summary>
    /// The last closing step can overshoot m_ClosedDistance, so the panels return to the places
    /// OnStart recorded and the error cannot build up.
    /// </summary>
    private void Shut()
    {
        (m_LeftDoor.Transform.Position, m_RightDoor.Transform.Position) = (m_LeftDoorOriginPos, m_RightDoorOriginPos);
        state = DoorState.Closed;
    }

    private void LookRound(GameScene battle)
    {
        var isAlert = battle.GetPlayer().GetTransform().IsCloserThan(AlertDistance, Transform.Position);
        if (Clock.Time - m_LastCheckTime <= (isAlert ? AlertCheckSeconds : IdleCheckSeconds))
            return;

        m_LastCheckTime = Clock.Time;
        // These checks act on a resting door only: someone who arrives while it closes waits until
        // it has shut and the next check is due.
        if (state == DoorState.Closed && IsAnyoneNear(battle))
            Open();
        else if (state == DoorState.Opened && !IsAnyoneNear(battle))
            Close();
    }

    private bool IsAnyoneNear(GameScene battle) =>
        IsNear(battle.GetPlayer().GetTransform())
        || IsNear(battle.GetFriendPlayer()?.GetTransform())
        || battle.GetEnemies().Values.Any(enemy => IsNear(enemy.GetTransform()));

    /// <summary>
    /// A missing friend player arrives here as null and counts as not near.
    /// </summary>
    private bool IsNear(Transform? actor) => actor?.IsCloserThan(m_DetectedDistance, Transform.Position) == true;
}

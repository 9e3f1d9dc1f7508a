namespace Grimvale.Game;

/// <summary>A gas bomb that drifts after its target, correcting its aim a few times.</summary>
public sealed class InfecterBulletScript : Component
{
    /// <summary>The <see cref="m_iBeginType"/> of a bomb that homes from the start.</summary>
    public const int Homing = -1;

    /// <summary>The <see cref="m_iBeginType"/> of a bomb that first flies straight out, harmlessly.</summary>
    public const int Launching = 1;

    private const float StepInterval = 0.03f;
    private const float StraightTime = 0.8f;
    private const float LaunchTime = 1.2f;
    private const float LongestLife = 60f;

    public float damage = 15f;
    public float radius = 1f;

    /// <summary>The seconds between two corrections of the aim.</summary>
    public float time = 0.3f;
    public int turnTimes = 4;
    public float flySpeed = 3f;
    public int m_iBeginType = Homing;

    private SceneObject? m_playerGO;
    private Vector3 dir;
    private float startTime;
    private float lastUpdateTime;

    /// <summary>Points the bomb at a player's object; null means the local player.</summary>
    public void Init(SceneObject? playerGO)
    {
        m_playerGO = playerGO ?? EnemyTargets.Local.PlayerObject;
        startTime = Clock.Time;
        Aim();
        Head(dir);
    }

    protected override void OnStart()
    {
        if (m_playerGO is null)
            Init(null);

        // Nothing else ends a bomb that has missed.
        Object.Destroy(LongestLife);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdateTime < StepInterval)
            return;

        lastUpdateTime = Clock.Time;
        if (m_iBeginType < Launching)
            Home();
        else if (m_iBeginType == Launching)
            Launch(Clock.Time - startTime);
    }

    private void Home()
    {
        if (turnTimes > 0 && Clock.Time - startTime >= time)
        {
            Aim();
            turnTimes--;
            startTime = Clock.Time;
        }

        if (TryHurt(EnemyTargets.Local) || TryHurt(EnemyTargets.Companion) || HasReachedRemotePlayer())
            Object.Destroy();
        else
            Steer();
    }

    private void Launch(float elapsed)
    {
        if (elapsed <= StraightTime)
        {
            Advance();
        }
        else if (elapsed <= LaunchTime)
        {
            Aim();
            Steer();
        }
        else
        {
            Init(m_playerGO);
            m_iBeginType = Homing;
        }
    }

    private bool Reaches(Player player) => player.IsUnder(Transform.Position, radius);

    /// <summary>That player's own machine deals the damage.</summary>
    private bool HasReachedRemotePlayer() => !GameScene.IsSinglePlayer && EnemyTargets.RemotePlayers.Any(Reaches);

    private bool TryHurt(Player? player)
    {
        if (player is null || !Reaches(player))
            return false;

        player.Hurt(damage);
        return true;
    }

    private void Aim()
    {
        var target = m_playerGO.OrNull() ?? EnemyTargets.Local.PlayerObject;
        dir = (target.Transform.Position - Transform.Position).WithY(0);
    }

    private void Steer()
    {
        Head(Vector3.LerpClamped(Transform.Forward, dir, Clock.Delta));
        Advance();
    }

    private void Head(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            Transform.Forward = direction;
    }

    private void Advance() => Transform.Position += Transform.Forward * (flySpeed * Clock.Delta);
}

namespace Grimvale.Game;

/// <summary>A straight enemy bullet or shell. It ends at its range or at the first thing it touches.</summary>
public sealed class CommonEnemyBulletScript : Component
{
    private const float LongestFlight = 20f;
    private const float LowestHeight = 10000.01f;
    private const float PlayerReach = 1f;
    private const float ImpactSearch = 10f;
    private const float ExplosionLift = 1.5f;

    /// <summary>Whether the bullet also hits the local player by merely passing over or beside him.</summary>
    public bool bUpdateCheckHit;

    private float startTime;
    private bool isSpent;

    /// <summary>The axes of its own along which a bullet may fly.</summary>
    public enum BulletForwardDirection
    {
        forward,
        back,
        up,
        down,
        right,
        left,
    }

    /// <summary>The kind of the shooter; cannon shells explode on a player.</summary>
    public EnemyType EnemyType { get; set; } = EnemyType.E_ZOMBIE;
    public float Damage { get; set; } = 15f;
    public float AttackRange { get; set; } = LongestFlight;
    public float Speed { get; set; } = 2.6f;

    /// <summary>The direction of flight in the bullet's own space.</summary>
    public Vector3 ForwardDir { get; set; } = Vector3.Forward;

    public BulletForwardDirection ForwardDirection
    {
        set => ForwardDir = value switch
        {
            BulletForwardDirection.forward => Vector3.Forward,
            BulletForwardDirection.back => Vector3.Back,
            BulletForwardDirection.up => Vector3.Up,
            BulletForwardDirection.down => Vector3.Down,
            BulletForwardDirection.right => Vector3.Right,
            BulletForwardDirection.left => Vector3.Left,
            _ => ForwardDir,
        };
    }

    private bool IsShell =>
        EnemyType is EnemyType.E_TRACKER or EnemyType.E_TURRETER or EnemyType.E_TRACKER_Boss or EnemyType.E_TURRETER_Boss;

    public void DestroyBullet()
    {
        isSpent = true;
        Object.Destroy();
    }

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (isSpent)
            return;

        Transform.TranslateLocal(ForwardDir * (Speed * Clock.Delta));
        if (bUpdateCheckHit && EnemyTargets.Local.IsUnder(Transform.Position, PlayerReach))
        {
            EnemyTargets.Local.Hurt(Damage);
            DestroyBullet();
        }
        else if (Transform.Position.Y < LowestHeight || (Clock.Time - startTime) * Speed > MathF.Min(AttackRange, LongestFlight))
        {
            DestroyBullet();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent)
            return;

        DestroyBullet();
        var struck = other.Transform.Root.Object;
        var isPlayer = struck.Layer is PhysicsLayer.PLAYER or PhysicsLayer.PVPMODE_PLAYER;
        if (isPlayer)
            Array.Find(EnemyTargets.LocalAndCompanion(), player => player.PlayerObject == struck)?.Hurt(Damage);

        if (isPlayer && IsShell)
            Blast.Show(GameApp.Templates.rocketExlposion, Transform.Position + Transform.Up * ExplosionLift);
        else if (other.Raycast(new Ray(Transform.Position, Transform.TransformDirection(ForwardDir)), out var hit, ImpactSearch))
            GameApp.Templates.hitParticles01.SpawnBriefly(hit.Point);
    }
}

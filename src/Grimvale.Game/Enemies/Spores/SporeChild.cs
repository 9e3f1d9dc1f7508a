/*
 * Grows a planted pod, lets its fuse run and then blasts the players near it, unless it is shot
 * down first. Plant spawns the pod with its parent and damage, OnStart begins the swelling, Swell
 * starts the fuse at full size, and OnUpdate then waits for Explode. Explode and Dead both set
 * bZoomOut, after which the pod shrinks and destroys itself. Dead tells the parent, Explode does
 * not.
 */
namespace Grimvale.Game;

/// <summary>A pod that swells where it was planted and explodes a few seconds later.</summary>
public sealed class SporeChild : Component
{
    public const float FuseTime = 3.5f;
    public const float BlastRadius = 5f;

    internal const string BirthSound = "Born";

    private const float PlantedHp = 100000f;
    private const float PlantedHeight = 10000.3f;
    private const float LowestCircle = 10000.159f;
    private const float NearestPlace = 4f;
    private const float FarthestPlace = 8f;
    private const float SeedScale = 0.02f;
    private const float FullScale = 0.8f;
    private const float GoneScale = 0.1f;
    private const float ZoomRate = 10f;
    private const float BaseDamage = 10f;
    private const float BlastLife = 1f;

    public SporeChildType m_Type;
    public float hp = 10f;

    /// <summary>The share of a victim's full health that the blast takes.</summary>
    public float damagePercent = 10f;

    /// <summary>
    /// Spawned as an object of its own, so the pod has to remove it: Explode does so at the blast,
    /// OnDestroy when the pod was shot.
    /// </summary>
    private SceneObject? m_Circle;
    private bool bZoomIn;
    private bool bZoomOut;
    /// <summary>
    /// Set to 0 when Swell is done, so the 3.5 seconds of the fuse do not include the swelling.
    /// </summary>
    private float m_ExplodeTimer = Enemy.Idle;

    /// <summary>The kinds of child; every one that is planted is common.</summary>
    public enum SporeChildType
    {
        Common,
        Special,
    }

    public ISporeParent? Parent { get; set; }

    public void Dead()
    {
        Parent?.OnSporeChildDead(this);
        Object.PlaySound(AudioName.DEAD);
        bZoomOut = true;
    }

    public void Clear() => Object.Destroy();

    internal static Vector3 PlaceNear(Vector3 target) =>
        EnemyTargets.Around(target, NearestPlace, FarthestPlace).WithY(PlantedHeight);

    internal static SporeChild Plant(Vector3 place, ISporeParent parent, float damagePercent) =>
        GameApp.Templates.SporeChild.Spawn(place)
            .Add(new SporeChild { Parent = parent, hp = PlantedHp, damagePercent = damagePercent });

    internal void ShowBurst() => GameApp.Templates.SporeParticles04.Spawn(Transform.Position + Vector3.Up);

    protected override void OnStart()
    {
        if (GetComponent<AnimationPlayer>() is { } animation && animation[AnimationName.ENEMY_IDLE] is { } idle)
        {
            idle.Wrap = WrapMode.Loop;
            animation.CrossFade(idle.Name);
        }

        Object.PlaySound(BirthSound);
        bZoomIn = true;
        Transform.LocalScale = new Vector3(SeedScale);
        var place = Transform.Position;
        // A pod below 10000.159 gets its circle at 10000.3 instead; one placed by PlaceNear is
        // already at that height.
        m_Circle = GameApp.Templates.SporeParticles11.Spawn(place.Y < LowestCircle ? place.WithY(PlantedHeight) : place);
    }

    protected override void OnUpdate()
    {
        // The order matters: a shrinking pod must not die or explode again, and one without hp
        // dies before its fuse can fire.
        if (bZoomOut)
            Shrink();
        else if (hp <= 0)
            Dead();
        else if (bZoomIn)
            Swell();
        else if (Enemy.Elapses(ref m_ExplodeTimer, Clock.Delta, FuseTime))
            Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (bZoomOut || other.Object.Layer != PhysicsLayer.PLAYER_BULLET)
            return;

        hp -= other.GetComponent<WeaponBulletScript>()?.Damage ?? 0;
        if (hp <= 0)
            Dead();
    }

    protected override void OnDestroy() => m_Circle?.Destroy();

    private float ZoomTowards(Vector3 scale) =>
        (Transform.LocalScale = Vector3.LerpClamped(Transform.LocalScale, scale, ZoomRate * Clock.Delta)).X;

    private void Swell()
    {
        // Aims at 1 but stops at 0.8, since easing straight towards 0.8 would slow down before it
        // and hardly arrive. From 0.02 this takes about 0.16 seconds.
        if (ZoomTowards(Vector3.One) < FullScale)
            return;

        bZoomIn = false;
        Transform.LocalScale = new Vector3(FullScale);
        m_ExplodeTimer = 0;
    }

    private void Shrink()
    {
        if (ZoomTowards(Vector3.Zero) <= GoneScale)
            Clear();
    }

    private void Explode()
    {
        bZoomOut = true;
        m_Circle?.Destroy();
        GameApp.Templates.SporeParticles07.Spawn(Transform.Position).Destroy(BlastLife);
        foreach (var victim in EnemyTargets.LocalAndCompanion())
        {
            if (victim.HP <= 0 || !victim.IsWithin(BlastRadius, of: Transform.Position))
                continue;

            ThornField.Throw(victim, victim.Position() - Transform.Position);
            // damagePercent is a plain factor: at 0.2, a victim with 500 full health loses 500 *
            // 0.2 + 10 = 110.
            victim.Hurt(victim.GetMaxHp() * damagePercent + BaseDamage);
        }
    }
}

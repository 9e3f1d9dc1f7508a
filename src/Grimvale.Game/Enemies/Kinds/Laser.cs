/*
 * Passes an attack along a chain of four timers: raising the arm, charging, burning and fading.
 * OnAttack starts the first, and Act starts each next phase when the timer before it runs out,
 * then draws the beam and deals its damage. bIsAttacking stays true from OnAttack to Finish, and
 * AttackAnimationEnds reports it. Init must come first, since it creates the beam that the rest
 * uses.
 */
namespace Grimvale.Game;

/// <summary>Raises its arm, aims a harmless beam, burns along it for two seconds and lets it fade.</summary>
public sealed class Laser : Enemy
{
    private const float ChargeTime = 1.2f;
    private const float BurnTime = 2f;
    private const float FadeTime = 0.5f;
    private const float HitGap = 0.4f;
    private const float StunTime = 0.4f;
    private const float KnockBack = 1f;

    private static readonly Vector3 BeamOrigin = new(0.6f, 1.5f, 5f);

    private LaserBeam beam = null!;
    private bool bIsAttacking;

    // One timer for each phase: a new attack may begin while the last one's beam still burns.
    private float preparingAnimTimer = Idle;
    private float preparingTimer = Idle;
    private float stableTimer = Idle;
    private float zoomOutTimer = Idle;
    private float lastHitPlayerTime;
    private float lastHitFriendPlayerTime;

    public Laser() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        beam = new LaserBeam(gConfig);
    }

    public override bool AttackAnimationEnds() => !bIsAttacking;

    public override void OnAttack()
    {
        Face(PlayerPosition);
        animation[AnimationName.ENEMY_READYFIRE]?.Wrap = WrapMode.Once;
        animation.Play(AnimationName.ENEMY_READYFIRE);
        preparingAnimTimer = 0;
        bIsAttacking = true;
        // BeginAttack is not called here, so the time of the attack is noted by hand.
        lastAttackTime = Clock.Time;
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.Mutant;

    protected override void RemoveEffects() => beam.Destroy();

    protected override void Act(float deltaTime)
    {
        // The checks follow the order of the phases, so a phase begun here has its own timer
        // checked in the same update.
        if (Elapses(ref preparingAnimTimer, deltaTime, ClipLength(AnimationName.ENEMY_READYFIRE)))
            StartCharge();
        if (Elapses(ref preparingTimer, deltaTime, ChargeTime))
            StartBurn();
        if (Elapses(ref stableTimer, deltaTime, BurnTime))
            StartFade();
        if (Elapses(ref zoomOutTimer, deltaTime, FadeTime))
            Finish();

        // Charging goes before fading and fading before flickering, so only one of them shapes the
        // beam in an update.
        if (preparingTimer >= 0)
            beam.Grow(deltaTime);
        else if (zoomOutTimer >= 0)
            beam.Fade(deltaTime);
        else if (beam.IsBurning)
            beam.Flicker();

        if (!beam.IsBurning)
            return;

        Burn(player, ref lastHitPlayerTime);
        if (EnemyTargets.Companion is { } companion)
            Burn(companion, ref lastHitFriendPlayerTime);
    }

    private void StartCharge()
    {
        CrossFade(AnimationName.ENEMY_FIRE, WrapMode.Loop);
        // The beam gets its place and direction as they are now; later turns of the body do not
        // aim it again. A fade left from the last attack is cancelled, because its Finish, due
        // within 0.5 seconds, would hide the new beam during its 1.2 second charge.
        beam.Aim(enemyTransform.TransformPoint(BeamOrigin), enemyTransform.Forward);
        (preparingTimer, zoomOutTimer) = (0, Idle);
    }

    private void StartBurn()
    {
        CrossFade("FireIdle01", WrapMode.Loop);
        beam.Ignite();
        stableTimer = 0;
    }

    private void StartFade()
    {
        beam.Cool();
        zoomOutTimer = 0;
    }

    private void Finish()
    {
        CrossFade(AnimationName.ENEMY_IDLE, WrapMode.Loop);
        beam.Hide();
        bIsAttacking = false;
    }

    private void Burn(Player victim, ref float lastHitTime)
    {
        // Each victim has his own last hit time, so hurting one does not spare the other. The time
        // moves only on a hit, so a player who steps into the beam after a miss is hurt at once.
        if (Clock.Time - lastHitTime <= HitGap || !beam.Covers(victim.Position(), out var wayOut))
            return;

        lastHitTime = Clock.Time;
        victim.Hurt(attackDamage);
        victim.OnHitBack(StunTime, KnockBack, wayOut);
    }
}

/*
 * Takes an attack through a wind-up and a spray, marked by isPreAttack and isAttacking. OnAttack
 * enters LAVA_ATTACK_STATE and starts the wind-up; Act calls Attack when the slowed clip is over,
 * then Spray on each update until a second has passed and the state returns to IDLE_STATE. Damage
 * goes through CheckPlayersHit, which tests the local player and the companion one by one.
 */
namespace Grimvale.Game;

/// <summary>Winds up slowly, then sprays fire along a narrow strip for a second.</summary>
public sealed class Lava : Enemy
{
    internal const string FireName = "LavaFireEffect";

    private const string WindUpClip = "AttackIdle01";
    private const float WindUpSpeed = 0.5f;
    private const float FireReach = 5.5f;
    private const float SprayTime = 1f;
    private const float BurnInterval = 0.2f;

    public readonly EnemyState LAVA_ATTACK_STATE = new LavaAttackState();

    private ParticleEmitter fire = null!;
    private bool isPreAttack;
    private float preAttackBeginTime;
    private bool isAttacking;
    private float attackBeginTime;
    private float attackHpTimer;

    public Lava() => RandomRunAnimation();

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        fire = Child<ParticleEmitter>(FireName);
        fire.Emitting = false;
    }

    public void RandomRunAnimation() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void OnAttack()
    {
        SetState(LAVA_ATTACK_STATE);
        // Only a spray under way stops here; a call during the wind-up begins the wind-up again.
        if (isAttacking)
            return;

        lastAttackTime = Clock.Time;
        PreAttack();
    }

    public void PreAttack()
    {
        isPreAttack = true;
        preAttackBeginTime = Clock.Time;
        Face(PlayerPosition);
        animation[WindUpClip]?.Speed = WindUpSpeed;
        Animate(WindUpClip, WrapMode.Once);
    }

    public void Attack()
    {
        // The first burn lands as the spray starts, without waiting for BurnInterval.
        CheckPlayersHit(attackDamage);
        Animate(AttackClip, WrapMode.Loop);
        fire.Emitting = true;
        fire.Clear();
        fire.Emit();
        attackBeginTime = Clock.Time;
        attackHpTimer = 0;
        isAttacking = true;
    }

    public void AfterAttack() { }

    public void CheckPlayersHit(float damage)
    {
        foreach (var victim in EnemyTargets.LocalAndCompanion())
        {
            if (victim.IsInFlameOf(enemyTransform, FireReach))
                victim.Hurt(damage);
        }
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.Armoured;

    protected override void RemoveEffects() => fire.Emitting = false;

    protected override void Act(float deltaTime)
    {
        // The early return also holds back the wind-up and the spray, so nobody is burnt from here
        // while this player is dead.
        if (player.HP <= 0)
        {
            AnimateIdle();
            fire.Emitting = false;
            fire.Clear();
            return;
        }

        // Slower play makes the clip last longer: at speed 0.5, a clip of 1 second takes 1 / 0.5 =
        // 2 seconds.
        if (isPreAttack && Clock.Time - preAttackBeginTime >= ClipLength(WindUpClip) / WindUpSpeed)
        {
            isPreAttack = false;
            Attack();
        }

        if (isAttacking)
            Spray(deltaTime);
    }

    private void Spray(float deltaTime)
    {
        attackHpTimer += deltaTime;
        // The timer goes back to zero only after a check within reach. If the player was too far
        // off for 0.5 seconds, the check comes on the first update after he steps inside 5.5.
        if (attackHpTimer >= BurnInterval && SqrDistanceFromPlayer <= FireReach * FireReach)
        {
            CheckPlayersHit(attackDamage);
            attackHpTimer = 0;
        }

        if (Clock.Time - attackBeginTime < SprayTime)
            return;

        isAttacking = false;
        fire.Emitting = false;
        SetState(IDLE_STATE);
    }
}

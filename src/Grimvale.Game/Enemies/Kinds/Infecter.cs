/*
 * Splits a throw in two: OnAttack starts the clip and notes the time, and Act releases the bomb on
 * the first update at least 0.35 seconds later. Setting PullTriggerTime back to Idle keeps it to
 * one bomb for each pull.
 */
namespace Grimvale.Game;

/// <summary>Lobs homing gas bombs from far off.</summary>
public sealed class Infecter : Enemy
{
    /// <summary>Where a bomb leaves the hand, in the body's space.</summary>
    internal static readonly Vector3 ReleasePoint = new(0.7255474f, 1.768321f, 2.331216f);

    private const float BombSpeed = 3.8f;
    private const float ThrowTime = 0.35f;

    private float bulletFlySpeed;
    private float PullTriggerTime = Idle;

    public Infecter() => RandomRunAnimation();

    protected override string AttackClip => AnimationName.ENEMY_THROW;

    public void RandomRunAnimation() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void SetBaseConfig()
    {
        base.SetBaseConfig();
        bulletFlySpeed = ScaledShotSpeed(BombSpeed);
    }

    public override void OnAttack()
    {
        // Turning comes before the check, so it faces the player even when the attack is refused.
        Face(PlayerPosition);
        if (!CouldEnterAttackState())
            return;

        BeginAttack();
        PullTrigger();
    }

    public void PullTrigger() => PullTriggerTime = Clock.Time;

    /// <summary>
    /// The release point is worked out at the throw, so the bomb leaves from where the body stands
    /// then, not where the attack began.
    /// </summary>
    public void Shoot() => gConfig.infecterBullet.Lob(enemyTransform.TransformPoint(ReleasePoint), bulletFlySpeed, attackDamage);

    protected override EnemyVoice CreateVoice() => EnemyVoice.Mutant;

    protected override void Act(float deltaTime)
    {
        if (PullTriggerTime < 0 || Clock.Time - PullTriggerTime < ThrowTime)
            return;

        Shoot();
        PullTriggerTime = Idle;
    }
}

/*
 * Starts a timer in OnAttack and lands the bite from Act when 0.4 seconds are up, but only if the
 * player is then within attackRange, so he can still step away.
 */
namespace Grimvale.Game;

/// <summary>A fast, silent biter.</summary>
public sealed class VampireDog : Enemy
{
    private const float BiteTime = 0.4f;

    private float PullTriggerTimer = Idle;

    public override void OnAttack()
    {
        BeginAttack();
        PullTrigger();
    }

    public void PullTrigger() => PullTriggerTimer = 0;

    public void HitPlayer()
    {
        StrikePlayer();
        SparkAtHand();
    }

    protected override void Act(float deltaTime)
    {
        if (Elapses(ref PullTriggerTimer, deltaTime, BiteTime) && SqrDistanceFromPlayer < attackRange * attackRange)
            HitPlayer();
    }
}

/*
 * Turns the start of an axe attack into a window of clip time in which the blade can strike and
 * its ribbon grows. Begin restarts the swing; Advance, run on each step, then tests the axe's
 * collider against the players and switches the trail's point collection. A touch only calls the
 * hit callback, and damage is dealt through Chop.
 */
namespace Grimvale.Game;

/// <summary>Times the part of an axe's swing in which the blade hurts and draws its ribbon.</summary>
internal sealed class AxeSwing
{
    public const string AxePath = "Bip01/Bip01 Prop1";
    public const string TrailPath = AxePath + "/BatcherAxTail";

    // The blade sweeps between these frames of the attack clip.
    private const float FirstFrame = 20;
    private const float LastFrame = 33;
    private const float ClipFrames = 62;

    /// <summary>
    /// Seconds before the same victim can be struck again, so that overlapping the blade does not
    /// hurt on every step.
    /// </summary>
    private const float HitGap = 0.5f;
    private const float StunTime = 0.3f;
    private const float KnockBack = 1f;

    private readonly Enemy owner;
    private readonly Action<Player> hit;
    private readonly Collider axCollider;
    private readonly Batcher_EffectTrail trail;
    private readonly float sweepStart;
    private readonly float sweepEnd;

    /// <summary>
    /// Makes the elapsed time infinite, so no sweep is open before the first Begin.
    /// </summary>
    private float beginTime = float.NegativeInfinity;
    private float trailTimer = Enemy.Idle;
    private float lastHitPlayerTime = -1f;
    private float lastHitFriendPlayerTime = -1f;

    public AxeSwing(Enemy owner, Action<Player> hit)
    {
        (this.owner, this.hit) = (owner, hit);
        // A clip of 3.1 seconds gives a sweep from 1.0 to 1.65; a missing clip has length 0, which
        // leaves the sweep empty.
        var length = owner.ClipLength(AnimationName.ENEMY_ATTACK);
        (sweepStart, sweepEnd) = (length * FirstFrame / ClipFrames, length * LastFrame / ClipFrames);
        axCollider = owner.Child<Collider>(AxePath);
        trail = owner.Child<Batcher_EffectTrail>(TrailPath);
        trail.Enabled = true;
        trail.m_bCollectPoints = false;
        trail.m_lastTime = sweepEnd - sweepStart;
    }

    public void Begin() => (beginTime, trailTimer) = (Clock.Time, 0);

    public void Advance(float deltaTime, Player player, Player? companion)
    {
        var elapsed = Clock.Time - beginTime;
        if (elapsed >= sweepStart && elapsed < sweepEnd)
        {
            Sweep(player, ref lastHitPlayerTime);
            if (companion is not null)
                Sweep(companion, ref lastHitFriendPlayerTime);
        }

        // Reaching the sweep's end makes the timer idle, below zero, so the second branch cannot
        // resume collecting until Begin.
        if (Enemy.Elapses(ref trailTimer, deltaTime, sweepEnd))
            trail.m_bCollectPoints = false;
        else if (trailTimer >= sweepStart)
            trail.m_bCollectPoints = true;
    }

    public void Chop(Player victim, float damage)
    {
        victim.Hurt(damage);
        victim.OnHitBack(StunTime, KnockBack, (victim.Position() - owner.GetPosition()).WithY(0));
    }

    public void RemoveRibbon()
    {
        trail.m_bCollectPoints = false;
        trail.TrailObject?.Destroy();
    }

    private void Sweep(Player victim, ref float lastHitTime)
    {
        if (Clock.Time - lastHitTime <= HitGap || !axCollider.Bounds.Intersects(victim.GetCollider().Bounds))
            return;

        lastHitTime = Clock.Time;
        hit(victim);
    }
}

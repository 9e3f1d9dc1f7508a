namespace Grimvale.Game;

/// <summary>The common walker, whose swing lands a moment after it starts.</summary>
public sealed class Zombie : Enemy
{
    private const float SwingTime = 0.3f;

    private float PullTriggerTimer = Idle;
    private float CopyHitTime;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        RandomRunAnimation();
    }

    public void RandomRunAnimation() => RunAnimationName = Rng.Range(0, 10) switch
    {
        7 => AnimationName.ENEMY_RUN01,
        8 => AnimationName.ENEMY_RUN02,
        _ => AnimationName.ENEMY_RUN1,
    };

    public override void OnAttack()
    {
        BeginAttack();
        PullTrigger();
    }

    public void PullTrigger() => PullTriggerTimer = 0;

    public void HitPlayer()
    {
        Animate(AttackClip, WrapMode.Once);
        StrikePlayer();
        SparkAtHand();
    }

    /// <summary>Each player is hurt by the copies on his own machine, whatever the owner's zombie is doing.</summary>
    public override void CopyDoLogic(float deltaTime)
    {
        if (HP <= 0 || Clock.Time - CopyHitTime < SwingTime)
            return;

        if (IsPlayerInReach)
            HitPlayer();
        CopyHitTime = Clock.Time;
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.RandomWalker();

    protected override void Act(float deltaTime)
    {
        if (Elapses(ref PullTriggerTimer, deltaTime, SwingTime) && IsPlayerInReach)
            HitPlayer();
        RetargetInBossRush();
    }
}

/*
 * Runs the slam on two timers, each of which counts only while it is not negative. OnAttack starts
 * the wind-up, Act advances it and calls Slam at 1.2 seconds, and Slam opens the hit window. Act
 * looks at the hit window before the wind-up, so a slam first hurts on the update after it lands.
 */
namespace Grimvale.Game;

/// <summary>A brawler whose slam, after a long wind-up, keeps hurting and slowing a player who stays in front of it.</summary>
public sealed class HunterII : Enemy
{
    private const float WindUpTime = 1.2f;
    private const float HitWindow = 2f;
    private const float SlamAhead = 3f;
    private const float SlowTime = 2f;
    private const float SlowShare = -0.3f;

    /// <summary>The depth of the box that the slam covers, and half its width.</summary>
    private const float Reach = 20f / 7f;

    private float _AttackAnimStartTimer = Idle;
    private float _HitStartTimer = Idle;

    public HunterII() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void OnAttack()
    {
        BeginAttack();
        LogWindUp();
        // A repeated call during the wind-up leaves the running timer alone, so it cannot put off
        // the slam.
        if (_AttackAnimStartTimer < 0)
            _AttackAnimStartTimer = 0;
        Face(TargetPosition);
    }

    public void HitPlayer()
    {
        Animate(AttackClip, WrapMode.Once);
        StrikePlayer();
        player.SetEnemyDragSpeed(SlowTime, SlowShare);
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.RandomHunter();

    protected override void Act(float deltaTime)
    {
        // The box is tested last, so the window runs on while the player stands outside it.
        if (_HitStartTimer >= 0 && !Elapses(ref _HitStartTimer, deltaTime, HitWindow) && IsPlayerInBox())
            HitPlayer();

        if (_AttackAnimStartTimer < 0)
            return;

        _AttackAnimStartTimer += deltaTime;
        Log.Warning(FormattableString.Invariant($"time:{_AttackAnimStartTimer}"));
        if (_AttackAnimStartTimer >= WindUpTime)
            Slam();
    }

    private void Slam()
    {
        LogWindUp();
        gConfig.HunterIIAttackParticles.Spawn(enemyTransform.TransformPoint(Vector3.Forward * SlamAhead));
        _HitStartTimer = 0;
        _AttackAnimStartTimer = Idle;
    }

    /// <summary>
    /// Reach is about 2.86, so a player at local x 1, z 2 is inside and one at z -0.1, just behind,
    /// is not. Height is ignored.
    /// </summary>
    private bool IsPlayerInBox() =>
        enemyTransform.InverseTransformPoint(PlayerPosition) is { X: >= -Reach and <= Reach, Z: >= 0 and <= Reach };

    private void LogWindUp() => Log.Error(FormattableString.Invariant($"{Clock.Time}!!!{_AttackAnimStartTimer}"));
}

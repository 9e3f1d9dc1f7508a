/*
 * Runs a volley as a small state machine that Act steps on each update. OnAttack sets
 * bIsPrepareAttacking; when the wind-up clip no longer plays, Act sets bIsAttacking and fills
 * OneAttackShootTimes with three. RunVolley then picks one step by the time since shootBeginTime,
 * which LoadShell resets for each shell.
 */
namespace Grimvale.Game;

/// <summary>Fires volleys of three shells, all along the heading that it takes for the first.</summary>
public sealed class Tracker : Enemy
{
    private const string WindUpClip = "PrepareFire01";
    private const string RestClip = "Idle02";
    private const float ShellSpeed = 4.2f;
    private const int VolleySize = 3;
    private const float ShellInterval = 1.5f;
    private const float ReleaseShare = 0.75f;
    private const float ShellHeight = 10001.8f;
    private const float ShellAhead = 2f;

    /// <summary>In the flash's own space, where y points ahead and z up.</summary>
    private static readonly Vector3 FlashOffset = new(0, 2.45f, 1.75f);

    private float shellsMoveSpeed;
    private int OneAttackShootTimes;
    private float shootBeginTime;
    private bool bShooted;
    private bool bIsPrepareAttacking;
    private bool bIsAttacking;

    public Tracker() => RunAnimationName = AnimationName.ENEMY_RUN01;

    protected override string AttackClip => AnimationName.ENEMY_READYFIRE;

    public override void SetBaseConfig()
    {
        base.SetBaseConfig();
        shellsMoveSpeed = ScaledShotSpeed(ShellSpeed);
    }

    public override bool AttackAnimationEnds() => !bIsAttacking;

    public override void OnAttack()
    {
        BeginAttack();
        bIsPrepareAttacking = true;
        // A new attack drops what is left of a volley still running.
        bIsAttacking = false;
    }

    public void Shoot()
    {
        var yaw = enemyTransform.EulerAngles.Y;
        gConfig.trackerGunFire.Spawn(GetPosition(), EnemyEffects.UpAlong(yaw)).Transform.TranslateLocal(FlashOffset);
        // The height is fixed, so shells leave at the same level whatever the body's own height.
        var muzzle = GetPosition().WithY(ShellHeight) + enemyTransform.Forward * ShellAhead;
        // The shell takes the shooter's kind because that decides whether it explodes on a player.
        gConfig.trackerShells.Fire(muzzle, EnemyEffects.Yaw(yaw), shellsMoveSpeed, attackDamage).EnemyType = EnemyType;
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.Armoured;

    protected override void Act(float deltaTime)
    {
        if (bIsPrepareAttacking && !IsPlayingAnimation(WindUpClip))
        {
            bIsPrepareAttacking = false;
            bIsAttacking = true;
            OneAttackShootTimes = VolleySize;
        }

        if (bIsAttacking)
            RunVolley(Clock.Time - shootBeginTime);
    }

    /// <summary>
    /// Each update takes one branch. With a fire clip of 1 second, a shell is loaded at 0, fired at
    /// 0.75, followed by the rest clip at 1 and the next load at 1.5. If a long frame jumps from
    /// 0.7 to 1.1, the rest clip starts first and the shot follows on a later update, as bShooted
    /// is still false.
    /// </summary>
    private void RunVolley(float elapsed)
    {
        var fireTime = ClipLength(AnimationName.ENEMY_FIRE);
        if (OneAttackShootTimes < 1)
        {
            bIsAttacking = false;
            Animate(RestClip, WrapMode.Loop);
        }
        else if (elapsed >= ShellInterval)
        {
            LoadShell();
        }
        else if (elapsed >= fireTime && !IsPlayingAnimation(RestClip))
        {
            Animate(RestClip, WrapMode.Loop);
        }
        else if (elapsed >= fireTime * ReleaseShare && !bShooted)
        {
            Shoot();
            OneAttackShootTimes--;
            bShooted = true;
        }
    }

    private void LoadShell()
    {
        // The count is still full only before the first shot, so the body turns once for the
        // volley.
        if (OneAttackShootTimes == VolleySize)
            Face(PlayerPosition);
        Animate(AnimationName.ENEMY_FIRE, WrapMode.Loop);
        shootBeginTime = Clock.Time;
        bShooted = false;
    }
}

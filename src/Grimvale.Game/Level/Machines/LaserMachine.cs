/*
 * Runs the laser cycle on top of the base state machine. CatchingMode searches with the thin beam
 * and starts the warning timer; ReadyMode counts the warning and hands over to the firing timer;
 * FiringMode burns until that runs out and calls ResetCD. Init has to run first, as it builds the
 * beams on the mount's muzzle.
 */
namespace Grimvale.Game;

/// <summary>The laser turret: it catches a player in a thin beam, warns, and then burns whoever stands in the line.</summary>
public sealed class LaserMachine : BaseMachine
{
    private const float FiringTime = 3f;
    private const float KnockBackSeconds = 0.4f;
    private const float KnockBackDistance = 1f;

    private TrapBeams beams = null!;
    private AnimationPlayer warning = null!;
    /// <summary>
    /// Null while its phase is not running; both modes are called on each firing step, and these
    /// timers decide which one acts.
    /// </summary>
    private float? _SkillReadyFireTimer;
    private float? _SkillFiringTimer;
    private float hitTriggerLastTime;

    public override MachineType GetMachineType() => MachineType.E_LASER;

    public override void Init()
    {
        base.Init();
        // With no rest time, the first cool-down step already returns to searching.
        m_fSkillCDTime = 0;
        beams = new TrapBeams(mount.Muzzle);
        warning = beams.Ready.Object.Require<AnimationPlayer>(TrapBeams.WarningName);
    }

    public override void BeginAnimationEnd() => beams.ShowOnly(beams.Catch);

    public override void CatchingMode()
    {
        beams.ShowOnly(beams.Catch);
        var hit = beams.Catch.Cast();
        if (!TurretMount.IsPlayer(hit))
        {
            beams.Catch.StretchTo(hit);
            return;
        }

        beams.Catch.Stretch(TurretMount.Reach, glows: true);
        m_eMachineState = MachineState.E_FIRING;
        _SkillReadyFireTimer = 0;
    }

    public override void ReadyMode()
    {
        if (_SkillReadyFireTimer is null)
            return;

        _SkillReadyFireTimer += Clock.Delta;
        beams.ShowOnly(beams.Ready);
        beams.Ready.Stretch(TurretMount.Reach, glows: beams.Ready.Cast() is not null);
        warning.Play(TrapBeams.WarningClip, WrapMode.Loop);
        if (_SkillReadyFireTimer < TrapBeams.WarningTime)
            return;

        (_SkillReadyFireTimer, _SkillFiringTimer) = (null, 0);
        warning.Stop(TrapBeams.WarningClip);
        beams.ShowOnly(beams.Fire);
    }

    public override void FiringMode()
    {
        if (_SkillFiringTimer is null)
            return;

        if (beams.Fire.Cast() is { } hit && TurretMount.IsPlayer(hit))
            Burn(hit.Collider.Object);
        beams.Fire.Flicker(0.8f + 0.2f * MathF.Abs(TrapBeams.FlickerWave));

        // Adds one frame's time on every second frame, so 3 lasts about 6 seconds; the burn
        // interval is read from the clock and is not stretched.
        _SkillFiringTimer += Clock.Delta;
        if (_SkillFiringTimer < FiringTime)
            return;

        _SkillFiringTimer = null;
        ResetCD();
    }

    private void Burn(SceneObject struck)
    {
        // The stored time moves on only with a burn, so a player who stays in the beam is burned
        // about every 0.33 seconds.
        if (Clock.Time - hitTriggerLastTime < TrapBeams.BurnInterval)
            return;

        var battle = GameApp.Battle;
        var target = battle.GetFriendPlayer() is { } companion && companion.PlayerObject == struck ? companion : battle.GetPlayer();
        target.OnHit(beams.Damage, -1);
        target.OnHitBack(KnockBackSeconds, KnockBackDistance, beams.Fire.Object.Transform.Up);
        hitTriggerLastTime = Clock.Time;
    }
}

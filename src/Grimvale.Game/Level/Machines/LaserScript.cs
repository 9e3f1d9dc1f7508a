/*
 * Runs a whole laser turret in one component, without the shared state machine. Start builds the
 * mount, and the beams for E_LASER; updates first unfold it, then alternate between work and
 * cool-down. While working, m_bIsFindPlayer picks searching or firing, and firing passes from the
 * warning timer to the burn timer before it starts the rest.
 */
namespace Grimvale.Game;

/// <summary>A map's own laser turret: one short burn, then a long rest. Other kinds only open and sweep.</summary>
public sealed class LaserScript : Component
{
    // Seconds.
    private const float OpeningPause = 0.2f;
    private const float FiringTime = 0.5f;
    private const float CoolDown = 12f;

    public MachineType m_eMachineType;
    public float m_RoateAngle = 44f;
    public bool m_bIsWork;

    private TurretMount mount = null!;
    /// <summary>
    /// Stays null for kinds other than E_LASER, whose modes then return at once.
    /// </summary>
    private TrapBeams? beams;
    private Throttle throttle;
    private bool m_bIsFindPlayer;
    private float _SkillCDTimer = -1f;
    private float? _SkillReadyFireTimer;
    private float? _SkillFiringTimer;
    private float hitTriggerLastTime;

    public bool IsCdIng() => _SkillCDTimer > 0;

    public void SkillCD() => _SkillCDTimer -= Clock.Delta;

    public void ResetCD() => _SkillCDTimer = CoolDown;

    public void OperativeMode()
    {
        if (m_bIsFindPlayer)
            FiringMode();
        else
            CatchingMode();
    }

    public void CatchingMode()
    {
        if (beams is null)
            return;

        beams.ShowOnly(beams.Catch);
        var hit = beams.Catch.Cast();
        beams.Catch.StretchTo(hit);
        if (TurretMount.IsPlayer(hit))
            (m_bIsFindPlayer, _SkillReadyFireTimer) = (true, 0);
    }

    public void FiringMode()
    {
        if (beams is null)
            return;

        // Comes before the warning, so the step that first shows the fire beam does not burn yet.
        if (beams.Fire.IsShown)
            Burn(beams);
        if (_SkillReadyFireTimer is not null)
            Warn(beams);

        // Adding to null leaves null and the comparison is then false, so this does nothing during
        // the warning. Each step adds one frame's time on every second frame: 0.5 lasts about a
        // second.
        _SkillFiringTimer += Clock.Delta;
        if (_SkillFiringTimer >= FiringTime)
        {
            (_SkillFiringTimer, m_bIsFindPlayer) = (null, false);
            ResetCD();
            beams.ShowOnly(beams.Catch);
        }
    }

    public void MoveAround()
    {
        if (!m_bIsFindPlayer)
            mount.Sweep();
    }

    protected override void OnStart()
    {
        mount = new TurretMount(Object, m_RoateAngle, OpeningPause);
        if (m_eMachineType == MachineType.E_LASER)
            beams = new TrapBeams(mount.Muzzle);
    }

    protected override void OnUpdate()
    {
        if (!throttle.IsDue() || !m_bIsWork || !(mount.IsOpen || mount.Unfold()))
            return;

        if (!IsCdIng())
        {
            OperativeMode();
            // Comes after the mode, so the step that finds a player already holds the turret
            // still.
            MoveAround();
        }
        else if (beams is not null)
        {
            SkillCD();
            beams.ShowOnly(null);
        }
    }

    /// <summary>One burn for each contact: only a spell out of the beam arms the next.</summary>
    private void Burn(TrapBeams lines)
    {
        lines.Fire.Flicker(TrapBeams.FlickerWave + 0.95f);
        if (!TurretMount.IsPlayer(lines.Fire.Cast()))
            return;

        if (Clock.Time - hitTriggerLastTime >= TrapBeams.BurnInterval)
            GameApp.Battle.GetPlayer().OnHit(lines.Damage, -1);
        // Set on each step of contact, with or without damage. Inside the if, it would let a long
        // contact burn every 0.33 seconds.
        hitTriggerLastTime = Clock.Time;
    }

    private void Warn(TrapBeams lines)
    {
        _SkillReadyFireTimer += Clock.Delta;
        lines.ShowOnly(lines.Ready);
        // Takes its length from the line of the fire beam, the one that will burn.
        lines.Ready.StretchTo(lines.Fire.Cast());
        if (_SkillReadyFireTimer < TrapBeams.WarningTime)
            return;

        (_SkillReadyFireTimer, _SkillFiringTimer) = (null, 0);
        lines.ShowOnly(lines.Fire);
    }
}

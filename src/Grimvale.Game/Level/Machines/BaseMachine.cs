/*
 * Drives a turret through searching, firing and cooling down, while subclasses fill in the modes.
 * Init builds the mount and has to run before m_bIsWork is set, since updates use the mount from
 * then on. The modes move the state on: a catch sets E_FIRING, ResetCD sets E_CD, and SkillCD
 * returns to E_CATCHING.
 */
namespace Grimvale.Game;

/// <summary>A trap turret of the reactor map: once woken and seen it opens, then sweeps, fires and cools down in turn.</summary>
public abstract class BaseMachine : Component
{
    public bool m_bIsWork;

    /// <summary>Degrees to either side; set it before <see cref="Init"/>.</summary>
    public float m_RoateAngle = 44f;

    protected TurretMount mount = null!;
    protected float m_fSkillCDTime = 12f;

    private float m_fSkillCDTimer = -1f;
    private Throttle throttle;

    public MachineState m_eMachineState { get; protected set; } = MachineState.E_CATCHING;

    public abstract MachineType GetMachineType();

    public virtual void Init()
    {
        mount = new TurretMount(Object, m_RoateAngle);
        mount.Muzzle.SetActiveWithChildren(false);
    }

    public virtual void CatchingMode() { }

    public virtual void ReadyMode() { }

    public virtual void FiringMode() { }

    public virtual void BeginAnimationEnd() { }

    /// <summary>Starts a cool-down.</summary>
    public void ResetCD()
    {
        m_fSkillCDTimer = m_fSkillCDTime;
        m_eMachineState = MachineState.E_CD;
        mount.Muzzle.SetActiveWithChildren(false);
    }

    /// <summary>One step of the cool-down.</summary>
    public void SkillCD()
    {
        // Takes off one frame's time per step, and steps come every second frame, so a value of 12
        // lasts about 24 seconds.
        m_fSkillCDTimer -= Clock.Delta;
        if (m_fSkillCDTimer <= 0)
            m_eMachineState = MachineState.E_CATCHING;
    }

    protected override void OnUpdate()
    {
        // The order matters: the opening advances on due steps of a working turret, and the step
        // that completes it goes on to the switch.
        if (!throttle.IsDue() || !m_bIsWork || !(mount.IsOpen || PlayBeginAnimation()))
            return;

        switch (m_eMachineState)
        {
            case MachineState.E_FIRING:
                // Runs first, so a warning that ends here starts its burn in the same step.
                ReadyMode();
                FiringMode();
                break;
            case MachineState.E_CATCHING:
                mount.Sweep();
                CatchingMode();
                break;
            case MachineState.E_CD:
                SkillCD();
                break;
        }
    }

    private bool PlayBeginAnimation()
    {
        if (!mount.Unfold())
            return false;

        mount.Muzzle.SetActiveWithChildren(true);
        BeginAnimationEnd();
        return true;
    }
}

namespace Grimvale.Game;

// When a shot happens: a pulled trigger fires once, after its delay.
public abstract partial class Weapon
{
    private const float InitialTriggerTime = 0.1f;

    /// <summary>Seconds by which a shot may come before its interval is over.</summary>
    private const float IntervalTolerance = 0.01f;

    protected float lastShootTime;
    protected float defaultTriggerTime = InitialTriggerTime;

    private float TriggerTimer;

    /// <summary>True from the pull until the shot.</summary>
    public bool Trigger { get; set; }

    /// <summary>Seconds from the pull to the next shot.</summary>
    public float TriggerTime { get; set; } = InitialTriggerTime;

    protected float SinceLastShot => Clock.Time - lastShootTime;

    public abstract void Fire(float deltaTime);

    public virtual void FireUpdate(float deltaTime) { }

    public virtual void StopFire() { }

    public float GetLastShootTime() => lastShootTime;

    public void SetWeaponTriggerTime(float trigger_time) => TriggerTime = trigger_time;

    public virtual void SetDefaultWeaponTriggerTime() => TriggerTime = defaultTriggerTime;

    public void PullTrigger()
    {
        if (Trigger)
            return;

        Trigger = true;
        TriggerTimer = 0;
    }

    public virtual bool CouldMakeNextShoot() =>
        !Trigger && SinceLastShot >= AttackFrequency * (1 - player.AttackSpeedAdditive) - IntervalTolerance;

    /// <summary>A pair's clip spans two shots, so it may not start again any sooner.</summary>
    public virtual bool CouldPlayNextShootAnim() => player.WeaponNameEnd != "_Two" || SinceLastShot >= 2 * AttackFrequency;

    /// <summary>One logic tick of the gun in hand.</summary>
    public virtual void DoLogic(float deltaTime)
    {
        if (Trigger)
            CountTriggerDelay(deltaTime);

        m_WeaponBulletHitParticlesPool?.DoLogic();
        m_WeaponBulletShellsPool?.DoLogic();
    }

    private void CountTriggerDelay(float deltaTime)
    {
        TriggerTimer += deltaTime;
        if (TriggerTimer < TriggerTime)
            return;

        Fire(deltaTime);
        SetDefaultWeaponTriggerTime();
        Trigger = false;
        TriggerTimer = 0;
    }
}

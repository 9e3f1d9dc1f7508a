namespace Grimvale.Game;

// One shot: flash, bullets, shell, floor light and sound.
public abstract partial class Gun
{
    /// <summary>The value of a timer that is not running.</summary>
    protected const float Idle = -1f;

    /// <summary>Seconds without a shot after which the next begins a new burst.</summary>
    private const float BurstPause = 2f;
    private const float LowestMuzzle = 10000.6f;

    private float gunFireTimer = Idle;

    /// <summary>The shots of the present burst, the one being fired included.</summary>
    protected int shootTimes { get; private set; }

    protected virtual Vector3 MuzzlePoint => FiringHand.Model.TransformPoint(Traits.Muzzle);

    /// <summary>Where the bullets of a shot leave from, in the world; for a pair, half way between its two muzzles.</summary>
    public Vector3 Muzzle => leftHand is null
        ? rightHand.Model.TransformPoint(Traits.Muzzle)
        : Vector3.Lerp(leftHand.Model.TransformPoint(Traits.Muzzle), rightHand.Model.TransformPoint(Traits.Muzzle), 0.5f);

    public override void Fire(float deltaTime)
    {
        Discharge();
        lastShootTime = Clock.Time;
    }

    public override void DoLogic(float deltaTime)
    {
        CountFlash();
        if (SinceLastShot > BurstPause)
            shootTimes = 0;

        Tick(deltaTime);
        base.DoLogic(deltaTime);
    }

    public override void ShowGunFire(bool bShow)
    {
        if (bShow)
        {
            FiringHand.ShowFlash(true);
            return;
        }

        leftHand?.ShowFlash(false);
        rightHand.ShowFlash(false);
    }

    protected void Discharge()
    {
        bRightGun = !(Traits.IsPair && bRightGun);
        shootTimes++;
        StartFlash();

        var heading = Heading;
        Shoot(heading);
        FiringHand.ShowLights(heading);
        PlayShotSound();
    }

    /// <summary>Sends out what one shot fires, and its shell.</summary>
    protected virtual void Shoot(float heading)
    {
        for (var i = 0; i < Traits.Fan.Count; i++)
        {
            if (Launch(MuzzlePoint, heading + Traits.Fan[i]) is { } bullet)
                OnLaunched(bullet, i);
        }

        CreateBulletShell(bRightGun);
    }

    /// <summary>Starts one bullet on a level line; null when the pool gives none.</summary>
    protected WeaponBulletScript? Launch(Vector3 muzzle, float yaw)
    {
        if (Traits.LiftsMuzzle)
            muzzle.Y = MathF.Max(muzzle.Y, LowestMuzzle);
        if (CreateBullet(muzzle, WeaponBulletScript.FlyingAt(yaw))?.GetComponent<WeaponBulletScript>() is not { } bullet)
            return null;

        bullet.Transform.TranslateLocal(Vector3.Up * Traits.Advance);
        bullet.m_Weapon = this;
        bullet.Damage = player.Attack;
        bullet.Speed = Traits.Speed;
        bullet.AttackRange = Traits.Range;
        bullet.HitAndDestroy = !Traits.Pierces;
        bullet.Rot = Traits.Fan.Count > 1 ? yaw : Heading;
        Prepare(bullet);
        bullet.Init();
        return bullet;
    }

    /// <summary>The gun's last word on a bullet before it starts.</summary>
    protected virtual void Prepare(WeaponBulletScript bullet) { }

    /// <summary>Follows the start of each bullet of the fan.</summary>
    protected virtual void OnLaunched(WeaponBulletScript bullet, int place) { }

    /// <summary>The gun's own timers, which run after the flash's and before the trigger's.</summary>
    protected virtual void Tick(float deltaTime) { }

    protected virtual void OnFlashOver() { }

    protected void StartFlash()
    {
        gunFireTimer = 0;
        ShowGunFire(true);
    }

    /// <summary>Plays the shot, unless any gun on the same sound slot has only just done so.</summary>
    protected void PlayShotSound()
    {
        var timers = TimerManager.GetInstance();
        if (!timers.Ready(Traits.SoundSlot))
            return;

        audioPlayer.PlaySound(ShootSound, force: true);
        timers.Do(Traits.SoundSlot);
    }

    private void CountFlash()
    {
        if (gunFireTimer < 0)
            return;

        // One frame's time for each tick, not the tick's own, which is what keeps a flash up long enough to be seen.
        gunFireTimer += Clock.Delta;
        if (gunFireTimer <= Traits.FlashSeconds)
            return;

        gunFireTimer = Idle;
        ShowGunFire(false);
        if (Traits.Light != FloorLightKind.Afterglow)
        {
            leftHand?.HideLights();
            rightHand.HideLights();
        }

        OnFlashOver();
    }
}

/*
 * Turns a row of GunTraits into a working weapon. CreateGun makes one or two models,
 * BindGunAndFire hangs them on the bones, and Init wraps each in a GunHand and sets up the pools;
 * the models must exist by the time Init reaches the hands. From then on Discharge changes hands
 * through bRightGun, Shoot launches the bullets, and DoLogic ends the flash.
 */
namespace Grimvale.Game;

/// <summary>The shot that all guns share, from one model or from a pair in turn, as its <see cref="GunTraits"/> say.</summary>
public abstract partial class Gun : Weapon
{
    private const int Unlimited = 100_000_000;
    private const float ShotSoundSeconds = 0.1f;

    private GunHand? leftHand;
    private GunHand rightHand = null!;

    public Gun(GunTraits traits)
    {
        Traits = traits;
        Price = traits.Price;
        maxCapacity = MaxGunLoad = bulletCount = Unlimited;
    }

    public GunTraits Traits { get; }

    /// <summary>The hand that fired last. A pair begins with the left.</summary>
    protected bool bRightGun { get; private set; } = true;

    /// <summary>
    /// The left hand is there whenever bRightGun is false, since Discharge clears that flag only
    /// for a pair.
    /// </summary>
    private protected GunHand FiringHand => bRightGun ? rightHand : leftHand!;

    public override WeaponType GetWeaponType() => Traits.Type;

    public override void Init(Player owner)
    {
        base.Init(owner);
        hitForce = Traits.HitForce;
        // A null Delay keeps the value already in place, while 0 replaces it. FirstDelay then
        // falls back on the result: BarrettSplitIII starts with 0.3 over an unchanged default,
        // Tomahawk with 0.2 in both.
        defaultTriggerTime = Traits.Delay ?? defaultTriggerTime;
        TriggerTime = Traits.FirstDelay ?? defaultTriggerTime;

        bRightGun = true;
        leftHand = leftHandGun is null ? null : new GunHand(leftHandGun, Traits.LeftModel, Traits);
        rightHand = new GunHand(rightHandGun, Traits.RightModel, Traits);
        ShowGunFire(false);

        CreatePools();
        if (Traits.SoundSlot >= 0)
            TimerManager.GetInstance().SetTimer(Traits.SoundSlot, ShotSoundSeconds, doAtStart: true);
    }

    public override void CreateGun()
    {
        if (Traits.IsPair)
            leftHandGun = CreateModel(Traits.LeftModel);
        rightHandGun = CreateModel(Traits.RightModel);
    }

    public override void BindGunAndFire()
    {
        if (leftHandGun is null)
        {
            base.BindGunAndFire();
            return;
        }

        Attach(leftHandGun, twoHandLeftWeaponBoneTrans, Traits.PairOffset);
        Attach(rightHandGun, twoHandRightWeaponBoneTrans, Traits.PairOffset);
    }

    /// <summary>
    /// The registries have no place for value 0, so the type with value 1 is at index 0. An empty
    /// place throws here and names the type.
    /// </summary>
    private static SceneObject Entry(SceneObject?[] templates, WeaponType type) =>
        templates[(int)type - 1] ?? throw new InvalidOperationException($"The template registry lacks an entry for {type}.");

    private SceneObject CreateModel(WeaponType type) =>
        Scene.Instantiate(Entry(gConf.weapons, type), player.GetTransform().Position, player.GetTransform().Rotation);

    private void CreatePools()
    {
        if (Traits.Pool > 0)
        {
            m_WeaponBulletPool = new WeaponBulletsPool();
            m_WeaponBulletPool.Init($"BulletPool - {Traits.Name}", Entry(gConf.weaponBullets, Traits.Ammunition), Traits.Pool);
        }

        if (ShellTemplate() is { } shell)
        {
            m_WeaponBulletShellsPool = new WeaponBulletsShellPool();
            m_WeaponBulletShellsPool.Init($"BulletShellsPool - {Traits.Name}", shell, Traits.ShellScale, Traits.ShellPool);
        }

        // Not tied to the test for the bullet pool above: a row with Pool 0 would get a hit pool
        // of size 0 unless it also turns ShowsHits off, as Hellfire's does.
        if (Traits.ShowsHits)
        {
            var hit = Entry(gConf.weaponBulletHitParticles, Traits.Ammunition);
            m_WeaponBulletHitParticlesPool = new WeaponBulletsHitParticlePool();
            m_WeaponBulletHitParticlesPool.Init($"BulletHitParticlesPool - {Traits.Name}", hit, Traits.Pool);
        }
    }

    private SceneObject? ShellTemplate() => Traits.Shell switch
    {
        ShellKind.Brass => gConf.BulletShell01,
        ShellKind.Hull => gConf.BulletShell02,
        ShellKind.Cell => gConf.BulletShell03,
        _ => null,
    };
}

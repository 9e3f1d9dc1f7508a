namespace Grimvale.Game;

/// <summary>The shot that all guns share, for one model or for a pair that fires in turn, with the values of a <see cref="GunSpec"/>.</summary>
public partial class Gun : Weapon
{
    private const int Unlimited = 100_000_000;
    private const float ShotSoundSeconds = 0.1f;

    private GunHand? leftHand;
    private GunHand rightHand = null!;

    public Gun(GunSpec spec)
    {
        Spec = spec;
        Price = spec.Price;
        maxCapacity = MaxGunLoad = bulletCount = Unlimited;
    }

    public GunSpec Spec { get; }

    /// <summary>The hand that fired last. A pair begins with the left.</summary>
    protected bool bRightGun { get; private set; } = true;

    private protected GunHand FiringHand => bRightGun ? rightHand : leftHand!;

    public override WeaponType GetWeaponType() => Spec.Type;

    public override void Init(Player owner)
    {
        base.Init(owner);
        hitForce = Spec.HitForce;
        defaultTriggerTime = Spec.Delay ?? defaultTriggerTime;
        TriggerTime = Spec.FirstDelay ?? defaultTriggerTime;

        bRightGun = true;
        leftHand = leftHandGun is null ? null : new GunHand(leftHandGun, Spec.LeftModel, Spec);
        rightHand = new GunHand(rightHandGun, Spec.RightModel, Spec);
        ShowGunFire(false);

        CreatePools();
        if (Spec.SoundSlot >= 0)
            TimerManager.GetInstance().SetTimer(Spec.SoundSlot, ShotSoundSeconds, doAtStart: true);
    }

    public override void CreateGun()
    {
        if (Spec.IsPair)
            leftHandGun = CreateModel(Spec.LeftModel);
        rightHandGun = CreateModel(Spec.RightModel);
    }

    public override void BindGunAndFire()
    {
        if (leftHandGun is null)
        {
            base.BindGunAndFire();
            return;
        }

        Attach(leftHandGun, twoHandLeftWeaponBoneTrans, Spec.PairOffset);
        Attach(rightHandGun, twoHandRightWeaponBoneTrans, Spec.PairOffset);
    }

    private static SceneObject Entry(SceneObject?[] templates, WeaponType type) =>
        templates[(int)type - 1] ?? throw new InvalidOperationException($"The template registry lacks an entry for {type}.");

    private SceneObject CreateModel(WeaponType type) =>
        Scene.Instantiate(Entry(gConf.weapons, type), player.GetTransform().Position, player.GetTransform().Rotation);

    private void CreatePools()
    {
        if (Spec.Pool > 0)
        {
            m_WeaponBulletPool = new WeaponBulletsPool();
            m_WeaponBulletPool.Init($"BulletPool - {Spec.Name}", Entry(gConf.weaponBullets, Spec.Ammunition), Spec.Pool);
        }

        if (ShellTemplate() is { } shell)
        {
            m_WeaponBulletShellsPool = new WeaponBulletsShellPool();
            m_WeaponBulletShellsPool.Init($"BulletShellsPool - {Spec.Name}", shell, Spec.ShellScale, Spec.ShellPool);
        }

        if (Spec.ShowsHits)
        {
            var hit = Entry(gConf.weaponBulletHitParticles, Spec.Ammunition);
            m_WeaponBulletHitParticlesPool = new WeaponBulletsHitParticlePool();
            m_WeaponBulletHitParticlesPool.Init($"BulletHitParticlesPool - {Spec.Name}", hit, Spec.Pool);
        }
    }

    private SceneObject? ShellTemplate() => Spec.Shell switch
    {
        ShellKind.Brass => gConf.BulletShell01,
        ShellKind.Hull => gConf.BulletShell02,
        ShellKind.Cell => gConf.BulletShell03,
        _ => null,
    };
}

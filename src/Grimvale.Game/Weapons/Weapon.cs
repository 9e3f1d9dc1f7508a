namespace Grimvale.Game;

/// <summary>A gun that a character carries: its stats, its trigger, its models in the hands and its pools.</summary>
public abstract partial class Weapon
{
    public const string ShootSound = "ShootAudio";

    private const string ReloadSound = "Reload";
    private const string ModelFolder = "Grimvale/Weapons/";

    protected SceneObject? hitParticles;
    protected SceneObject? projectile;
    protected Camera? cameraComponent;
    protected Transform? cameraTransform;
    protected BaseCameraScript? gameCamera;
    protected SceneObject? leftHandGun;
    protected SceneObject rightHandGun = null!;
    protected Transform? oneHandWeaponBoneTrans;
    protected Transform? twoHandLeftWeaponBoneTrans;
    protected Transform? twoHandRightWeaponBoneTrans;
    protected GameConfigScript gConf = null!;
    protected GameParametersScript? gParam;
    protected AudioPlayer audioPlayer = new();
    protected GameScene gameScene = null!;
    protected Player player = null!;
    protected float hitForce;

    public bool IsSelectedForBattle { get; set; }
    public bool Exist { get; set; }
    public string Name { get; set; } = "";
    public string Info => Name;

    /// <summary>The resource path of a gun's model; empty for a number that is no gun.</summary>
    public static string TemplatePath(WeaponType wType) =>
        GunTable.Find(wType) is { } traits ? ModelFolder + GunTable.Of(traits.RightModel).Name : "";

    /// <summary>The gun's model, for the menus; null for a number that is no gun.</summary>
    public static SceneObject? GetWeaponTemplate(WeaponType wType) => Resources.Find<SceneObject>(TemplatePath(wType));

    public abstract WeaponType GetWeaponType();

    public Player GetOwnedPlayer() => player;

    /// <summary>Binds the gun to its owner and builds its models and sounds.</summary>
    public virtual void Init(Player owner)
    {
        gameScene = GameApp.Battle;
        gConf = GameApp.Templates;
        gParam = gameScene.GetGameParameters();
        gameCamera = gameScene.GetCamera();
        cameraComponent = gameCamera?.GetComponent<Camera>();
        cameraTransform = gameCamera?.CameraTransform;
        player = owner;
        LoadConfig();

        hitParticles = gConf.hitParticles01;
        projectile = gConf.projectile;
        hitForce = 0;

        var body = owner.GetTransform();
        oneHandWeaponBoneTrans = body.Find($"{BoneName.WEAPON_PATH}/{BoneName.WEAPON_ROOT}");
        twoHandLeftWeaponBoneTrans = body.Find($"{BoneName.WEAPON_L_PATH}/{BoneName.WEAPON_L_ROOT}");
        twoHandRightWeaponBoneTrans = body.Find($"{BoneName.WEAPON_R_PATH}/{BoneName.WEAPON_R_ROOT}");
        CreateGun();
        RegisterSounds();
    }

    /// <summary>Creates the model for the right hand and, for a pair, the one for the left.</summary>
    public abstract void CreateGun();

    public virtual void BindGunAndFire() => Attach(rightHandGun, oneHandWeaponBoneTrans, Vector3.Zero);

    public virtual void GunOn()
    {
        BindGunAndFire();
        ShowGunFire(false);
    }

    /// <summary>Destroys the models and the pools, and with them every bullet still in the air.</summary>
    public virtual void GunOff()
    {
        leftHandGun?.Destroy();
        rightHandGun?.Destroy();
        Clear();
        StopFire();
    }

    public virtual void ShowGunFire(bool bShow) { }

    public virtual void changeReticle() { }

    public virtual void AutoAim(float deltaTime) { }

    public void PlayBulletShellHitFloorAudio()
    {
        if ((Rng.Range(0, 10) < 5 ? gConf.BulletShellHitFloorAudio01 : gConf.BulletShellHitFloorAudio02) is { } clink)
            AudioPlayer.PlaySound(clink);
    }

    public void PlayReloadAudio() => audioPlayer.PlaySound(ReloadSound);

    protected static void Attach(SceneObject model, Transform? bone, Vector3 offset)
    {
        model.Transform.SetParent(bone);
        model.Transform.LocalPosition = offset;
        model.Transform.LocalRotation = Quaternion.Identity;
    }

    private void RegisterSounds()
    {
        audioPlayer = new AudioPlayer();
        var folder = rightHandGun.Transform.Find("Audio");
        foreach (var name in (ReadOnlySpan<string>)[ShootSound, ReloadSound])
        {
            folder?.Find(name)?.Object.GetComponent<SoundSource>()?.PlayOnCreate = false;
            audioPlayer.AddAudio(folder, name);
        }
    }
}

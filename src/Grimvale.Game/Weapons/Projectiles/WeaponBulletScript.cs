namespace Grimvale.Game;

/// <summary>A gun's pooled bullet: it flies along its own up axis until it has done its range or touches something.</summary>
public sealed partial class WeaponBulletScript : Component
{
    public const float DefaultRange = 15f;
    public const float NetworkRange = 8f;

    private const float LightStartHeight = 10000.2f;
    private const float LightHeight = 10000.05f;

    /// <summary>An effect on the bullet whose first child has an emitter.</summary>
    public SceneObject? BulletHitTemplate;
    public SceneObject? ShadowLightTemplate;

    /// <summary>The floor light's offset, in the bullet's own axes.</summary>
    public Vector3 ShadowPosOffset;
    public Vector3 shadowLightScale = Vector3.One;
    public float shadowLightFlashMaxAlpha = 1f;
    public bool showShadowLight = true;

    /// <summary>When above 0, the seconds of one pulse of the floor light.</summary>
    public float flashFrameTime = -1f;
    public Weapon? m_Weapon;
    public bool isMassacreCannonSubBullet;

    // A pool grows by cloning a bullet in flight: the clone needs its own light, and its trail may be cleared just then.
    private SceneObject? ShadowLight;
    [Cloned]
    private float m_TrailRendererTime;
    private TrailRenderer? trail;
    private float startTime;

    public Player? OwnedPlayer { get; set; }
    public WeaponType WeaponType => m_Weapon?.GetWeaponType() ?? WeaponType.NoGun;
    public float Damage { get; set; } = 15f;
    public float AttackRange { get; set; } = DefaultRange;

    /// <summary>The yaw at which it was fired, in degrees.</summary>
    public float Rot { get; set; }
    public float Speed { get; set; } = 2.6f;
    public Enemy? AutoTraceEnemy { get; set; }

    /// <summary>False lets it pass through enemies.</summary>
    public bool HitAndDestroy { get; set; } = true;

    /// <summary>The rotation that points a bullet's up axis along a yaw and its forward axis at the sky.</summary>
    public static Quaternion FlyingAt(float yaw) => Quaternion.Euler(270, 180 + yaw, 0);

    /// <summary>Starts a flight from where the bullet is.</summary>
    public void Init()
    {
        startTime = Clock.Time;
        OwnedPlayer = m_Weapon?.GetOwnedPlayer() ?? OwnedPlayer;
        if (!GameScene.IsSinglePlayer)
        {
            ShadowLightTemplate = null;
            AttackRange = NetworkRange;
        }

        if (showShadowLight && ShadowLightTemplate is not null)
            ShowFloorLight(ShadowLightTemplate);
        trail?.Duration = 0;
    }

    /// <summary>Ends the flight: the bullet goes back to its pool or, with <paramref name="destroyObject"/>, for good.</summary>
    public void DestroyBullet(bool destroyObject)
    {
        if (destroyObject)
        {
            ShadowLight?.Destroy();
            Object.Destroy();
            return;
        }

        trail?.Duration = 0;
        m_Weapon?.DeleteBullet(Object);
        ShadowLight?.Active = false;
    }

    protected override void OnCreate()
    {
        HitAndDestroy = true;
        trail = GetComponent<TrailRenderer>();
        if (trail is { Duration: > 0 })
            m_TrailRendererTime = trail.Duration;
    }

    protected override void OnUpdate()
    {
        Transform.TranslateLocal(Vector3.Up * (Speed * Clock.Delta));
        ShadowLight?.Transform.Position = Transform.Position.WithY(LightHeight) + Transform.TransformDirection(ShadowPosOffset);
        if (Transform.Position.Y < Constant.FLOORHEIGHT || (Clock.Time - startTime) * Speed > AttackRange)
            DestroyBullet(false);
        else if (trail is { Duration: 0 })
            trail.Duration = m_TrailRendererTime;
    }

    protected override void OnCollisionEnter(Collision collision) =>
        Log.Error($"The bullet '{Object.Name}' collided with '{collision.Object.Name}' instead of triggering.");

    private void ShowFloorLight(SceneObject template)
    {
        ShadowLight ??= Scene.Instantiate(template);
        ShadowLight.Transform.Position = Transform.Position.WithY(LightStartHeight);
        ShadowLight.Transform.Rotation = Quaternion.Euler(270, 90, 0);
        if (ShadowLight.GetComponent<ShadowLightFlash>() is { } pulse)
        {
            ShadowLight.Transform.LocalScale = shadowLightScale;
            pulse.MaxAlpha = shadowLightFlashMaxAlpha;
            if (flashFrameTime > 0)
                pulse.FrameTime = flashFrameTime;
            ShadowLight.Transform.RotateLocal(0, 0, Rot);
        }

        ShadowLight.Active = true;
    }
}

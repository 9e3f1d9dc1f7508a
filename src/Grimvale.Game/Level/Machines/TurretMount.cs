namespace Grimvale.Game;

/// <summary>The body of a trap turret: it unfolds when first seen, and then swings to and fro about its first heading.</summary>
/// <remarks>Its timers count one frame for each step, and steps come every second frame.</remarks>
public sealed class TurretMount
{
    public const string BodyName = "Root_Bone";
    public const string MuzzleName = "Bullet";
    public const string OpenClip = "open";
    public const string FireClip = "fire";

    /// <summary>How far a turret sees.</summary>
    public const float Reach = 25f;

    private const float DegreesPerStep = 0.5f;

    private readonly Transform transform;
    private readonly Renderer body;
    private readonly AnimationPlayer animation;
    private readonly float restYaw;
    private readonly float halfSweep;
    private readonly float openingSeconds;
    private float? openingTimer;
    private float swing;
    private bool isTurningRight = true;

    /// <param name="turret">The model.</param>
    /// <param name="halfSweep">Degrees to either side.</param>
    /// <param name="pause">Seconds between the end of the opening clip and the start of work.</param>
    public TurretMount(SceneObject turret, float halfSweep, float pause = 0)
    {
        this.halfSweep = halfSweep;
        transform = turret.Transform;
        body = turret.Require<Renderer>(BodyName);
        animation = turret.Require<AnimationPlayer>();
        Muzzle = turret.Require(MuzzleName);
        restYaw = transform.EulerAngles.Y;
        openingSeconds = (animation[OpenClip]?.Length ?? 0) + pause;
    }

    public SceneObject Muzzle { get; }

    public bool IsOpen => openingTimer >= openingSeconds;

    /// <summary>Casts a ray that meets players and what hides them.</summary>
    public static RaycastHit? Look(Vector3 from, Vector3 direction) =>
        Physics.Raycast(new Ray(from, direction), out var hit, Reach, Layers.MachineSightMask) ? hit : null;

    public static bool IsPlayer(RaycastHit? hit) => hit?.Collider.Object.Layer == PhysicsLayer.PLAYER;

    /// <summary>One step of the opening; true once it is over.</summary>
    public bool Unfold()
    {
        if (openingTimer is null && body.IsVisible)
        {
            openingTimer = 0;
            animation.Play(OpenClip, WrapMode.Once);
        }

        openingTimer += Clock.Delta;
        return IsOpen;
    }

    public void Sweep()
    {
        if (MathF.Abs(swing) > halfSweep)
        {
            isTurningRight = swing < 0;
            swing = MathF.CopySign(halfSweep, swing);
        }

        swing += isTurningRight ? DegreesPerStep : -DegreesPerStep;
        transform.Rotation = Quaternion.Euler(0, restYaw + swing, 0);
    }

    public void Recoil() => animation.Play(FireClip, WrapMode.Once);
}

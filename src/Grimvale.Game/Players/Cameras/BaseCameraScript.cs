namespace Grimvale.Game;

/// <summary>What the two battle cameras share: a target, an offset that zooms, and the blood on the screen.</summary>
public abstract class BaseCameraScript : Component
{
    public const string ObjectName = "Main Camera";
    public const string BloodOverlayName = "Screen_Blood";
    public const string DeathOverlayName = "Screen_Blood_Dead";

    private const float CullDistance = 100f;
    private const float SkyCullDistance = 1000f;
    private const float TouchSwingFactor = 0.4f;
    private const float MouseSwingFactor = 20f;

    // Offsets in the target's own frame.
    public Vector3 cameraDistanceFromPlayerWhenIdle;
    public Vector3 cameraDistanceFromPlayerWhenAimed;
    public Vector3 cameraDistanceFromPlayer;

    // Fields of view, in degrees.
    public float CAMERA_AIM_FOV = 22f;
    public float CAMERA_NORMAL_FOV = 38f;

    /// <summary>Degrees a second for each unit of turn input.</summary>
    public float cameraSwingSpeed;

    // The third-person camera's pitch, in degrees upwards.
    public float minAngelV;
    public float maxAngelV;
    public float fixedAngelV;
    public bool isAngelVFixed;

    // The third-person camera's reticle; its range is a share of the screen's width to either side.
    public bool limitReticle;
    public bool allowReticleMove;
    public float reticleLogoRange = 0.15f;
    public float reticleMoveSpeed = 20f;
    public float mutipleSizeReticle;

    public SoundSource? loseAudio;

    protected float angelH;
    protected float angelV;
    protected GameScene gameScene = null!;
    protected Transform m_LookTargetTransform = null!;

    /// <summary>Whether the camera follows its target; the scripted moves suspend that.</summary>
    protected bool started;

    private ScreenBloodScript? bs;

    /// <summary>Where guns aim in the third-person view, in screen pixels.</summary>
    public Vector2 ReticlePosition { get; set; }

    public Transform CameraTransform => Transform;

    protected bool IsBattleRunning => gameScene.PlayingState == PlayingState.GamePlaying;

    private Camera Lens => field ??= GetComponent<Camera>()!;

    public abstract CameraType GetCameraType();

    public virtual void SetCameraTarget(Transform trans) => m_LookTargetTransform = trans;

    public virtual void Init(Transform targetTransform)
    {
        gameScene = GameApp.Battle;
        m_LookTargetTransform = targetTransform;
        angelH = targetTransform.EulerAngles.Y;
        cameraDistanceFromPlayer = cameraDistanceFromPlayerWhenIdle;
        Transform.Position = targetTransform.TransformPoint(cameraDistanceFromPlayer);
        Transform.Rotation = Quaternion.Euler(-angelV, angelH, 0);
        ReticlePosition = new Vector2(Host.ScreenWidth, Host.ScreenHeight) / 2;
        cameraSwingSpeed *= NamedInput.Current.UsesTouches ? TouchSwingFactor : MouseSwingFactor;

        var cullDistances = Enumerable.Repeat(CullDistance, Layers.LayerCount).ToArray();
        cullDistances[PhysicsLayer.SKY] = SkyCullDistance;
        Lens.LayerCullDistances = cullDistances;

        bs = Object.Find(BloodOverlayName)?.GetComponent<ScreenBloodScript>();
        started = true;
    }

    /// <summary>Splashes the screen; a <paramref name="damage"/> of 1 is the strongest splash.</summary>
    public virtual void CreateScreenBlood(float damage) => bs?.NewBlood(damage);

    public void ShowDeathOverlay(bool show) => Object.Find(DeathOverlayName)?.Active = show;

    public virtual void ZoomIn(float deltaTime) => Zoom(cameraDistanceFromPlayerWhenAimed, CAMERA_AIM_FOV, deltaTime);

    public virtual void ZoomOut(float deltaTime) => Zoom(cameraDistanceFromPlayerWhenIdle, CAMERA_NORMAL_FOV, deltaTime);

    private void Zoom(Vector3 offset, float fieldOfView, float deltaTime)
    {
        var share = deltaTime * Constant.CAMERA_ZOOM_SPEED;
        cameraDistanceFromPlayer = Vector3.LerpClamped(cameraDistanceFromPlayer, offset, share);
        Lens.FieldOfView = Maths.Lerp(Lens.FieldOfView, fieldOfView, share);
    }
}

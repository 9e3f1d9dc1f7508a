namespace Grimvale.Game;

/// <summary>The battle camera: it follows the player from above at a fixed offset.</summary>
public sealed partial class TopWatchingCameraScript : BaseCameraScript
{
    /// <summary>The share of the remaining way that a gliding camera covers in each frame.</summary>
    private const float Glide = 0.1f;
    private const float GlideEndDistance = 0.01f;
    private const int BoundedMap = 1;

    private static readonly Vector3 BoundsMin = new(-22.8f, float.MinValue, -38.66f);
    private static readonly Vector3 BoundsMax = new(22.8f, float.MaxValue, 26.53f);

    private Vector3 absoluteDistanceFromPlayer;
    private Vector3 cameraLookAtPosExcursionFromPlayer = Vector3.Up;
    private bool isChangingLookType;

    private Vector3 FollowPoint => m_LookTargetTransform.Position + absoluteDistanceFromPlayer;

    public override CameraType GetCameraType() => CameraType.TopWatchingCamera;

    public override void Init(Transform targetTransform)
    {
        base.Init(targetTransform);
        absoluteDistanceFromPlayer = Transform.Position - targetTransform.Position;
        Aim();
    }

    /// <summary>Chooses the offset from the player. With <paramref name="needLerp"/> the camera glides there and aims anew.</summary>
    public void SetCameraLookType(int type, bool needLerp)
    {
        absoluteDistanceFromPlayer = type switch
        {
            2 or 5 => new Vector3(0, 9, -9),
            3 => new Vector3(0, 9, 0),
            _ => new Vector3(0, 10.8f, -6.75f),
        };
        isChangingLookType |= needLerp;
    }

    /// <summary>Sets the point that the camera looks at, relative to its target.</summary>
    public void SetCameraLookAtPosDetalWithTargetTransform(Vector3 pos) => cameraLookAtPosExcursionFromPlayer = pos;

    protected override void OnLateUpdate()
    {
        if (!started || !IsBattleRunning)
            return;

        // The glide ends at the bounds too, or it would go on turning the camera for the rest of the battle.
        var goal = WithinBounds(FollowPoint);
        isChangingLookType &= Vector3.Distance(Transform.Position, goal) > GlideEndDistance;
        if (isChangingLookType)
            GlideTo(goal, Glide);
        else
            Transform.Position = goal;
    }

    private Vector3 WithinBounds(Vector3 point) =>
        gameScene.OzuTrigger?.MapIndex == BoundedMap ? Vector3.Clamp(point, BoundsMin, BoundsMax) : point;

    private void GlideTo(Vector3 point, float share)
    {
        Transform.Position += (point - Transform.Position) * share;
        Aim();
    }

    private void Aim() => Transform.LookAt(m_LookTargetTransform.Position + cameraLookAtPosExcursionFromPlayer);
}

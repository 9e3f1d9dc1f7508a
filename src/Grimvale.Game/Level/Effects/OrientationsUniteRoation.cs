namespace Grimvale.Game;

/// <summary>Keeps a label or a sign leaning back to face the camera, however its parent turns.</summary>
public sealed class OrientationsUniteRoation : Component
{
    public Quaternion alwaysRotation = Quaternion.Identity;
    public bool bOrientationsUnite;

    /// <summary>Switches it on; the camera alone decides the rotation.</summary>
    public void SetAlwaysRotation(Quaternion roat) => (bOrientationsUnite, alwaysRotation) = (true, roat);

    protected override void OnLateUpdate()
    {
        if (bOrientationsUnite && CameraPlane.Current is { } plane)
            Transform.Rotation = Quaternion.LookRotation(-plane.Normal, -plane.Down);
    }
}

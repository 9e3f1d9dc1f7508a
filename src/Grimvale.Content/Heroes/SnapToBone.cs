namespace Grimvale.Content;

/// <summary>Centres a suit effect on the bone that it was hung from, at whatever offset and angle that was done.</summary>
internal sealed class SnapToBone : Component
{
    protected override void OnStart()
    {
        if (Transform.Parent is not null)
            (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}

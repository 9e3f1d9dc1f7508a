namespace Grimvale.Content;

/// <summary>Keeps a part of a gun where it belongs in the fist, although the gun's root was hung at an offset from its bone.</summary>
internal sealed class StayInHand : Component
{
    protected override void OnStart()
    {
        if (Transform.Parent is { Parent: not null } gun)
            Transform.LocalPosition -= Quaternion.Conjugate(gun.LocalRotation) * gun.LocalPosition / gun.LocalScale;
    }
}

/*
 * Takes the main camera's transform once in OnStart and turns towards its position on throttled
 * updates; with no main camera at that moment, it never turns.
 */
namespace Grimvale.Game;

/// <summary>Points its object at the main camera.</summary>
public sealed class LookAtCameraScript : Component
{
    private Transform? cameraTransform;
    private Throttle throttle;

    protected override void OnStart() => cameraTransform = Camera.Main?.Transform;

    protected override void OnUpdate()
    {
        if (throttle.IsDue(Throttle.FineTick) && cameraTransform is not null)
            Transform.LookAt(cameraTransform.Position);
    }
}

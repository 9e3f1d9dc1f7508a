/*
 * Turns the camera off in OnStart and on again once delayTime has passed; OnUpdate keeps setting
 * it after that, so switching it off elsewhere would not last.
 */
namespace Grimvale.Game;

/// <summary>Keeps its object's camera off for the first moments.</summary>
public sealed class DelayCameraDisplayScript : Component
{
    public float delayTime = 0.5f;

    private Camera camera = null!;
    private float startTime;

    protected override void OnStart()
    {
        camera = Object.Require<Camera>();
        camera.Enabled = false;
        startTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - startTime > delayTime)
            camera.Enabled = true;
    }
}

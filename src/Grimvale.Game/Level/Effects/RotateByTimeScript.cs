namespace Grimvale.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateByTimeScript : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 rotateSpeed = new(0, 45, 0);

    private Throttle throttle;

    protected override void OnUpdate()
    {
        if (throttle.IsDue(Throttle.Tick, out var elapsed))
            Transform.LocalRotation *= Quaternion.Euler(rotateSpeed * elapsed);
    }
}

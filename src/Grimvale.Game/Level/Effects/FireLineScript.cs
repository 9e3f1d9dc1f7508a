namespace Grimvale.Game;

/// <summary>Flies a tracer along a line and switches it off near the end.</summary>
public sealed class FireLineScript : Component
{
    private const float ArrivalDistance = 1f;

    public Vector3 beginPos;
    public Vector3 endPos;
    public float speed;

    private Throttle throttle;

    protected override void OnUpdate()
    {
        if (!throttle.IsDue(Throttle.Tick, out var elapsed))
            return;

        Transform.Position += (endPos - beginPos).Normalized() * speed * elapsed;
        if (Transform.IsCloserThan(ArrivalDistance, endPos))
            Object.Active = false;
    }
}

/*
 * Spins a pickup and bobs it between two fixed world heights from its frame update, then on
 * trigger contact hands its type to the player and destroys itself.
 */
namespace Grimvale.Game;

/// <summary>A pickup that spins and bobs until it is touched.</summary>
public sealed class ItemScript : Component
{
    private const float LowHeight = 10001.1f;
    private const float HighHeight = 10001.3f;
    private const float BobSpeed = 0.2f;

    public ItemType itemType;
    public bool moveUp;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 45f;
    public bool enableUpandDown = true;

    private Throttle throttle;

    protected override void OnUpdate()
    {
        if (!throttle.IsDue(Throttle.Tick, out var elapsed))
            return;

        Transform.RotateLocal(0, rotationSpeed * elapsed, 0);
        if (!enableUpandDown)
            return;

        var target = moveUp ? HighHeight : LowHeight;
        // MoveTowards stops exactly on the target, so the equality test below can turn the bob
        // round; the band is 0.2 high at 0.2 a second, one second each way.
        var height = Maths.MoveTowards(Transform.Position.Y, target, BobSpeed * elapsed);
        Transform.Position = Transform.Position.WithY(height);
        if (height == target)
            moveUp = !moveUp;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GameApp.Battle.GetPlayer().OnPickUp(itemType);
        Object.Destroy();
    }
}

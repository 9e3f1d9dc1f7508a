/*
 * Runs the physics step and answers queries by passing candidates from the broad phase to exact
 * shape tests. A step settles newcomers, refreshes moved poses, advances bodies, finds contacts
 * and only then calls the listeners. Shapes and boxes are kept relative to Origin, so a world
 * position must have it taken off before it is compared with them.
 */
namespace Grimvale.Engine;

/// <summary>One host's colliders and bodies: steps them, and answers rays and overlaps.</summary>
public sealed partial class PhysicsWorld
{
    internal const float LongestRay = 30000;

    /// <summary>Taken off every position, which gives back the precision that floats lack at the floors' height.</summary>
    internal static readonly Vector3 Origin = new(0, 10000, 0);

    internal static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly BroadPhase broadPhase = new();
    private readonly ContactTracker contacts;

    /// <summary>
    /// Layers is initialised before this body runs, so the tracker shares the matrix that callers
    /// edit.
    /// </summary>
    public PhysicsWorld() => contacts = new ContactTracker(broadPhase, Layers);

    public LayerMatrix Layers { get; } = new();

    internal void Step(float seconds)
    {
        SettleNewcomers();
        broadPhase.Refresh();
        foreach (var body in bodies)
            Advance(body, seconds);

        contacts.Find();
        // Anchoring erases the motion that Find sweeps, so it follows Find; it precedes Announce,
        // so that moves made by listeners count towards the next step.
        foreach (var proxy in broadPhase.Mobile)
            proxy.Anchor();

        contacts.Announce();
    }

    /// <summary>Notes where newly switched-on colliders were put, so that their very first move is swept.</summary>
    internal void SettleNewcomers() => broadPhase.SettleNewcomers();

    internal ColliderProxy Add(Collider collider) => broadPhase.Add(collider);

    internal void Remove(ColliderProxy? proxy)
    {
        if (proxy is not null)
            broadPhase.Remove(proxy);
    }

    internal bool Raycast(Ray ray, float maxDistance, int mask, out RaycastHit nearest)
    {
        nearest = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        broadPhase.Refresh();
        // Capped, since an infinite distance would give no usable end point.
        var reach = MathF.Min(maxDistance, LongestRay);
        var from = ray.Origin - Origin;
        foreach (var proxy in broadPhase.Along(from, from + ray.Direction * reach, mask))
        {
            if (RaycastHit.Cast(ray, reach, proxy.Collider, proxy.Shape, out var hit))
            {
                nearest = hit;
                // Shortens the ray for the rest: after a hit at 12, a collider at 20 is out of
                // reach.
                reach = hit.Distance;
            }
        }

        return nearest.Collider is not null;
    }

    internal List<Collider> Overlap(Shape shape, int mask)
    {
        broadPhase.Refresh();
        // A gap of 0 counts as touching. The result is a new list, as the one from Near is
        // overwritten by the next search.
        return [.. broadPhase.Near(shape.Center - shape.Reach, shape.Center + shape.Reach, mask)
            .Where(proxy => Separation.Between(shape, proxy.Shape).Gap <= 0)
            .Select(proxy => proxy.Collider)];
    }
}

namespace Grimvale.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    /// <summary>A ray that starts inside a collider misses it, so that a caster does not see itself.</summary>
    internal static bool Cast(Ray ray, float maxDistance, Collider collider, in Shape shape, out RaycastHit hit)
    {
        hit = default;
        var reach = MathF.Min(maxDistance, PhysicsWorld.LongestRay);
        var start = Shape.Sphere(ray.Origin - PhysicsWorld.Origin, 0);
        if (!Separation.Sweep(start, ray.Direction, reach, shape, out var distance, out var contact) || distance == 0)
            return false;

        hit = new RaycastHit(collider, ray.GetPoint(distance), contact.Normal, distance);
        return true;
    }
}

namespace Grimvale.Engine;

/// <summary>Rays, overlaps and settings of the current host's physics world.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    public static Vector3 Gravity => PhysicsWorld.Gravity;

    public static LayerMatrix Layers => Host.Current.Physics.Layers;

    /// <summary>Finds the nearest collider, triggers included, on the layers of a mask.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers) =>
        Host.Current.Physics.Raycast(ray, maxDistance, mask, out hit);

    /// <summary>Finds the first collider between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int mask = AllLayers) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask);

    /// <summary>Lists the colliders that a sphere touches, oldest first.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = AllLayers) =>
        Host.Current.Physics.Overlap(Shape.Sphere(center - PhysicsWorld.Origin, radius), mask);

    /// <summary>Lists the colliders that a turned box touches, oldest first.</summary>
    public static List<Collider> OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, int mask = AllLayers) =>
        Host.Current.Physics.Overlap(new Shape(center - PhysicsWorld.Origin, rotation, size / 2, 0), mask);
}

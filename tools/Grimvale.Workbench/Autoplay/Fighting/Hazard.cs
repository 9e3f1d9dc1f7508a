namespace Grimvale.Workbench;

/// <summary>A disc on the ground, perhaps a moving one, in which it hurts to be.</summary>
internal readonly record struct Hazard(Vector2 Place, Vector2 Velocity, float Radius)
{
    public float DistanceFrom(Vector2 point, float after) => Vector2.Distance(point, Place + Velocity * after);
}

namespace Grimvale.Content;

/// <summary>A rectangle of a map, written as (west, south, east, north).</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public Vector2 Min => new(West, South);
    public Vector2 Max => new(East, North);
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The corners clockwise from the south-west, and that one again.</summary>
    public Xy[] Outline => [(West, South), (West, North), (East, North), (East, South), (West, South)];

    public static implicit operator Area((double West, double South, double East, double North) sides) =>
        new((float)sides.West, (float)sides.South, (float)sides.East, (float)sides.North);

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>How far outside it a point lies.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));
}

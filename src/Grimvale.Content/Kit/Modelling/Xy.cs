namespace Grimvale.Content;

/// <summary>A flat point or size that can be written as a bare tuple, or as one number for both axes.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((double X, double Y) v) => new((float)v.X, (float)v.Y);

    public static implicit operator Xy(double both) => (both, both);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);
}

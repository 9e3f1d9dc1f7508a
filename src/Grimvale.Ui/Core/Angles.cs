namespace Grimvale.Ui;

/// <summary>Angles as the toolkit uses them: radians, counter-clockwise from the positive x axis.</summary>
internal static class Angles
{
    /// <summary>The direction of a vector, from 0 to 2π.</summary>
    public static float Of(Vector2 vector) => MathF.Atan2(vector.Y, vector.X) + (vector.Y < 0 ? MathF.Tau : 0);

    public static Vector2 Rotate(Vector2 vector, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}

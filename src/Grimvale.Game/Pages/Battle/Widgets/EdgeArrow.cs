namespace Grimvale.Game;

/// <summary>Where an arrow at the screen's edge stands, and how it is turned, to point at something far from the player.</summary>
/// <param name="Angle">Radians, counter-clockwise from the right.</param>
public readonly record struct EdgeArrow(Vector2 Corner, float Angle)
{
    /// <summary>What is no further away than this needs no arrow.</summary>
    public const float NearDistance = 10;

    private const float Orbit = 500;

    private static readonly Vector2 ScreenCenter = new(480, 320);
    private static readonly Vector2 LowestCorner = new(140, 120);
    private static readonly Vector2 HighestCorner = new(820, 540);

    /// <summary>The arrow for an offset from the player, or null if that is near.</summary>
    /// <param name="frame">The transform whose right and forward are the screen's right and up.</param>
    public static EdgeArrow? Towards(Vector3 offset, Transform frame, float near = NearDistance)
    {
        if (offset.Length() <= near)
            return null;

        var local = frame.InverseTransformDirection(offset);
        var angle = MathF.Atan2(local.Z, local.X);
        var point = ScreenCenter + Orbit * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return new EdgeArrow(Vector2.Clamp(point, LowestCorner, HighestCorner), angle);
    }

    public void Place(UIImage image, Vector2 size)
    {
        MoveHere(image, size);
        image.SetRotation(Angle);
    }

    public void Place(UIAnimationControl animation, Vector2 size)
    {
        MoveHere(animation, size);
        animation.SetRotation(Angle);
    }

    private void MoveHere(UIControl control, Vector2 size)
    {
        control.Visible = true;
        control.Rect = AutoUI.AutoRect(new Rect(Corner, size));
    }
}

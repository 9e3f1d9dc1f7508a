namespace Grimvale.Ui;

/// <summary>Where a control goes in design units: (x, y) of its lower left corner, or a whole (x, y, width, height).</summary>
public readonly record struct Placement(Vector2 Corner, Vector2? Size = null)
{
    public static implicit operator Placement((float X, float Y) at) => new(new Vector2(at.X, at.Y));

    public static implicit operator Placement((float X, float Y, float Width, float Height) at) =>
        new(new Vector2(at.X, at.Y), new Vector2(at.Width, at.Height));

    public static implicit operator Placement(Vector2 corner) => new(corner);

    public static implicit operator Placement(Rect rect) => new(rect.Position, rect.Size);

    /// <summary>The rectangle, with the picture's own size where none was given.</summary>
    public Rect Around(Vector2 naturalSize = default) => new(Corner, Size ?? naturalSize);
}

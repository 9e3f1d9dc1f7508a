using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimvale.Engine;

/// <summary>What the physics world knows of a collider from its switching on to its switching off.</summary>
internal sealed class ColliderProxy(Collider collider, int id) : IDynamicTreeProxy
{
    // A longer way in one step is a jump to another place, on which nothing is touched.
    private const float LongestSweep = 5;

    private int? seenVersion;

    public Collider Collider { get; } = collider;

    /// <summary>Rises with age; it orders everything that would otherwise depend on the tree.</summary>
    public int Id { get; } = id;

    public Shape Shape { get; private set; }

    /// <summary>The centre at the end of the last step.</summary>
    public Vector3 Start { get; private set; }

    /// <summary>The corners of the box round the shape and its way since the last step.</summary>
    public Vector3 Low { get; private set; }

    public Vector3 High { get; private set; }

    public Body? Body { get; set; }

    public bool IsRemoved { get; set; }

    /// <summary>Whether it has moved, or can; the others rest in the tree and never touch one another.</summary>
    public bool IsMobile { get; set; }

    public bool IsActor => Body is not null || Collider is CharacterMover;

    public int Layer => Collider.Object.Layer;

    public Vector3 Motion => Shape.Center - Start;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Low, High);

    public void Invalidate() => seenVersion = null;

    /// <summary>Reads the collider's pose again and answers whether it has changed.</summary>
    public bool Refresh()
    {
        var version = Collider.Transform.Version;
        if (version == seenVersion)
            return false;

        var before = Shape;
        seenVersion = version;
        Shape = Collider.CurrentShape();
        if (Motion.LengthSquared() > LongestSweep * LongestSweep)
            Start = Shape.Center;

        Enclose();
        return Shape != before;
    }

    /// <summary>Starts the next sweep from where the collider is now.</summary>
    public void Anchor()
    {
        if (Start != Shape.Center)
        {
            Start = Shape.Center;
            Enclose();
        }
    }

    public bool Overlaps(Vector3 low, Vector3 high) =>
        Low.X <= high.X && High.X >= low.X && Low.Z <= high.Z && High.Z >= low.Z && Low.Y <= high.Y && High.Y >= low.Y;

    /// <summary>Whether one of the two hangs under the other, as an axe does under the enemy that swings it.</summary>
    public bool IsRelatedTo(ColliderProxy other) =>
        Collider.Transform.IsWithin(other.Collider.Transform) || other.Collider.Transform.IsWithin(Collider.Transform);

    private void Enclose()
    {
        var reach = Shape.Reach;
        Low = Vector3.Min(Start, Shape.Center) - reach;
        High = Vector3.Max(Start, Shape.Center) + reach;
    }
}

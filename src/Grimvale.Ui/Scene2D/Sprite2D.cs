/*
 * Keeps a pose relative to an optional parent and turns it into the world pose that the base class
 * draws. Most setters go through SetAndFollow to Update, which applies motion, copies the world
 * pose into the base fields and marks the quad and the collision shape stale. The shape is worked
 * out again when it is next read. A parent does not notify its children, so update it before the
 * sprites mounted on it.
 */
namespace Grimvale.Ui;

/// <summary>A sprite of a 2D scene: it moves by itself, can ride on a parent and has a collision shape.</summary>
public class Sprite2D : Sprite
{
    public enum CollideType
    {
        Null,
        Circle,
        Rectangle,
        Polygon,
    }

    /// <summary>
    /// Exceeds the square root of two, so the rough square in Pick holds the sprite's corners at
    /// any angle: half sizes of 10 by 10 reach about 14.2, within 15.
    /// </summary>
    private const float PickReach = 1.5f;

    private Vector2 m_LocalPosition;
    private float m_LocalRotation;
    private CollideType m_GlobalCollideType;
    private float[]? m_GlobalCollidePointers;
    private bool m_UpdateCollideInfo = true;

    public override Vector2 Size
    {
        get => m_Size;
        set => SetAndFollow(ref m_Size, value);
    }

    /// <summary>Relative to the parent while mounted on it.</summary>
    public override Vector2 Position
    {
        get => m_LocalPosition;
        set => SetAndFollow(ref m_LocalPosition, value);
    }

    /// <summary>Relative to the parent while mounted on it.</summary>
    public override float Rotation
    {
        get => m_LocalRotation;
        set => SetAndFollow(ref m_LocalRotation, value);
    }

    public Sprite2D? Parent
    {
        get;
        set => SetAndFollow(ref field, value);
    }

    public bool MountPosition
    {
        get;
        set => SetAndFollow(ref field, value);
    }

    public bool MountRotation
    {
        get;
        set => SetAndFollow(ref field, value);
    }

    public Vector2 Velocity { get; set; }
    public float AngularVelocity { get; set; }

    /// <summary>
    /// Sums the chain of parents on each read, so the chain must not loop. The parent's rotation
    /// does not swing the offset: (100, 50) plus a local (10, 0) is (110, 50) at any angle.
    /// </summary>
    public Vector2 WorldPosition => MountPosition && Parent is not null ? Parent.WorldPosition + m_LocalPosition : m_LocalPosition;
    public float WorldRotation => MountRotation && Parent is not null ? Parent.WorldRotation + m_LocalRotation : m_LocalRotation;

    public CollideType LocalCollideType
    {
        get;
        set => (field, m_UpdateCollideInfo) = (value, true);
    }

    /// <summary>In half sizes of the sprite: (x, y, radius), (x0, y0, x1, y1) or the points of a polygon.</summary>
    public float[]? LocalCollidePointers
    {
        get;
        set => (field, m_UpdateCollideInfo) = (value, true);
    }

    public CollideType GlobalCollideType
    {
        get
        {
            RefreshCollideInfo();
            return m_GlobalCollideType;
        }
        set => m_GlobalCollideType = value;
    }

    public float[]? GlobalCollidePointers
    {
        get
        {
            RefreshCollideInfo();
            return m_GlobalCollidePointers;
        }
        set => m_GlobalCollidePointers = value;
    }

    /// <summary>The sprite's owner calls this every frame; the scene does not.</summary>
    public virtual void Update(float delta_time)
    {
        m_LocalPosition += Velocity * delta_time;
        m_LocalRotation += AngularVelocity * delta_time;
        (m_Position, m_Rotation) = (WorldPosition, WorldRotation);
        Invalidate();
        // Set even without motion of its own, since a parent may have moved.
        m_UpdateCollideInfo = true;
    }

    public bool PickNoRotation(Vector2 position) => IsWithin(position - WorldPosition, m_Size / 2);

    public bool Pick(Vector2 position)
    {
        if (m_LocalRotation == 0)
            return PickNoRotation(position);

        var (offset, half) = (position - WorldPosition, m_Size / 2);
        // The square test rejects distant points before the costlier rotation.
        return IsWithin(offset, new Vector2(PickReach * MathF.Max(half.X, half.Y)))
            && IsWithin(Angles.Rotate(offset, -m_LocalRotation), half);
    }

    public void CalculateCollideInfo()
    {
        m_GlobalCollideType = LocalCollideType;
        // Too few numbers for the shape give null. With a size of 40 by 20, a circle radius of 1
        // becomes 20 / 2 * 1 = 10. An unrotated rectangle yields two corners (four numbers), a
        // rotated one four corners (eight numbers).
        m_GlobalCollidePointers = (LocalCollideType, LocalCollidePointers) switch
        {
            (CollideType.Circle, [var x, var y, var radius, ..]) => [.. ToWorld(x, y), MathF.Min(m_Size.X, m_Size.Y) / 2 * radius],
            (CollideType.Rectangle, [var x0, var y0, var x1, var y1, ..]) =>
                WorldRotation == 0 ? ToWorld(x0, y0, x1, y1) : ToWorld(x0, y0, x1, y0, x1, y1, x0, y1),
            (CollideType.Polygon, { } points) => ToWorld(points),
            _ => null,
        };
        m_UpdateCollideInfo = false;
    }

    internal void RefreshCollideInfo()
    {
        if (m_UpdateCollideInfo)
            CalculateCollideInfo();
    }

    private static bool IsWithin(Vector2 offset, Vector2 half) => MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y;

    private float[] ToWorld(params ReadOnlySpan<float> local)
    {
        // Keeps whole pairs only, so an odd last number is dropped: 5 / 2 * 2 = 4.
        var world = new float[local.Length / 2 * 2];
        for (var i = 0; i < world.Length; i += 2)
        {
            var point = WorldPosition + m_Size / 2 * Angles.Rotate(new Vector2(local[i], local[i + 1]), WorldRotation);
            point.CopyTo(world, i);
        }

        return world;
    }

    /// <summary>
    /// A step of zero adds no motion but refreshes the world pose, so a change shows before the
    /// next frame's Update.
    /// </summary>
    private void SetAndFollow<T>(ref T part, T value)
    {
        part = value;
        Update(0);
    }
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimvale.Engine;

/// <summary>A box grown by a radius, which describes a point, a sphere, a capsule and a plain box alike.</summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>Whether the core is no more than a line segment.</summary>
    public bool IsRound => (Extents.X > 0 ? 1 : 0) + (Extents.Y > 0 ? 1 : 0) + (Extents.Z > 0 ? 1 : 0) <= 1;

    /// <summary>The distance from the centre to the nearest surface.</summary>
    public float Thickness => Radius + MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    /// <summary>Half the size of the axis-aligned box round the shape.</summary>
    public Vector3 Reach => AlignedExtents(Extents, Rotation) + new Vector3(Radius);

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>Half the size of the axis-aligned box round a turned box.</summary>
    public static Vector3 AlignedExtents(Vector3 extents, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * extents.X
            + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * extents.Y
            + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * extents.Z;
    }

    public Shape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    // The narrow phase sees the core alone: it is exact on flat faces, and the radius is taken off afterwards.
    public void SupportMap(in JVector direction, out JVector result) => result = new JVector(
        MathF.CopySign(Extents.X, direction.X), MathF.CopySign(Extents.Y, direction.Y), MathF.CopySign(Extents.Z, direction.Z));

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

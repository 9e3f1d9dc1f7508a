using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimvale.Engine;

/// <summary>The gap between two shapes (negative when they overlap) and the direction that takes the first away.</summary>
internal readonly record struct Separation(float Gap, Vector3 Normal)
{
    private const float Tiny = 1e-6f;
    private const float AlignmentTolerance = 1e-3f;
    private const float TouchTolerance = 1e-4f;
    private const int MaxSweepSteps = 24;

    public static Separation Between(in Shape a, in Shape b)
    {
        var cores = !b.IsRound ? FromBox(a, b) : a.IsRound ? BetweenSegments(a, b) : FromBox(b, a).Reversed();
        return cores with { Gap = cores.Gap - a.Radius - b.Radius };
    }

    /// <summary>Finds how far along a unit direction a shape travels before it touches another; 0 if it does already.</summary>
    public static bool Sweep(in Shape a, Vector3 direction, float length, in Shape b, out float travel, out Separation contact)
    {
        // Convex shapes cannot meet before the plane between them is reached, so each step may go that far.
        travel = 0;
        contact = default;
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            contact = Between(a.MovedBy(direction * travel), b);
            if (contact.Gap <= TouchTolerance)
                return true;

            var approach = -Vector3.Dot(direction, contact.Normal);
            if (contact.Gap > approach * (length - travel))
                return false;

            travel += contact.Gap / approach;
        }

        return true;
    }

    private Separation Reversed() => new(Gap, -Normal);

    private static Separation FromBox(in Shape a, in Shape box)
    {
        var toBox = Quaternion.Conjugate(box.Rotation);
        var center = Vector3.Transform(a.Center - box.Center, toBox);
        var rotation = toBox * a.Rotation;
        var extents = a.Extents == Vector3.Zero ? Vector3.Zero : Shape.AlignedExtents(a.Extents, rotation);

        // Upright actors against upright scenery, the usual case, come down to a point against a larger box.
        var aligned = Vector3.Dot(extents - a.Extents, Vector3.One) < AlignmentTolerance;
        var local = aligned ? PointFromBox(center, box.Extents + extents) : AskewFromBox(a, center, rotation, extents, box);
        return local with { Normal = Vector3.Transform(local.Normal, box.Rotation) };
    }

    private static Separation PointFromBox(Vector3 point, Vector3 extents)
    {
        var outside = point - Vector3.Clamp(point, -extents, extents);
        var distance = outside.Length();
        if (distance > Tiny)
            return new Separation(distance, outside / distance);

        var gaps = Vector3.Abs(point) - extents;
        var axis = gaps.X >= gaps.Y && gaps.X >= gaps.Z ? 0 : gaps.Z >= gaps.Y ? 2 : 1;
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, point[axis]);
        return new Separation(gaps[axis], normal);
    }

    private static Separation AskewFromBox(in Shape a, Vector3 center, Quaternion rotation, Vector3 extents, in Shape box)
    {
        // The search loses precision on a floor a hundred units wide, so it is given only the part that can be nearest.
        var margin = extents + Vector3.One;
        var low = Vector3.Clamp(center - margin, -box.Extents, box.Extents);
        var high = Vector3.Clamp(center + margin, -box.Extents, box.Extents);
        var near = box with { Extents = (high - low) / 2 };
        JQuaternion turn = rotation;
        JVector offset = center - (low + high) / 2;
        return NarrowPhase.Distance(near, a, turn, offset, out _, out _, out var normal, out var distance)
            ? new Separation(distance, normal)
            : Overlapping(center, box.Extents + extents);
    }

    private static Separation Overlapping(Vector3 center, Vector3 extents)
    {
        var nearestFace = PointFromBox(center, extents);
        return nearestFace with { Gap = MathF.Min(nearestFace.Gap, 0) };
    }

    private static Separation BetweenSegments(in Shape a, in Shape b)
    {
        var halfA = Vector3.Transform(a.Extents, a.Rotation);
        var halfB = Vector3.Transform(b.Extents, b.Rotation);
        var offset = a.Center - b.Center;
        var (aa, bb, ab) = (halfA.LengthSquared(), halfB.LengthSquared(), Vector3.Dot(halfA, halfB));
        var (ao, bo) = (Vector3.Dot(halfA, offset), Vector3.Dot(halfB, offset));

        var alongA = WithinSegment(ab * bo - bb * ao, aa * bb - ab * ab);
        var alongB = WithinSegment(ab * alongA + bo, bb);
        alongA = WithinSegment(ab * alongB - ao, aa);

        var between = offset + halfA * alongA - halfB * alongB;
        var distance = between.Length();
        return new Separation(distance, distance > Tiny ? between / distance : Vector3.UnitX);
    }

    private static float WithinSegment(float numerator, float denominator) =>
        denominator > Tiny * Tiny ? Math.Clamp(numerator / denominator, -1, 1) : 0;
}

namespace Grimvale.Engine;

/// <summary>Convex polygons in the plane, their corners counter-clockwise with y up unless said otherwise.</summary>
internal static class Polygons
{
    /// <summary>The area, positive for corners counter-clockwise and negative for clockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> corners)
    {
        var sum = 0f;
        for (var i = 0; i < corners.Count; i++)
            sum += Cross(corners[i], corners[(i + 1) % corners.Count]);
        return sum / 2;
    }

    /// <summary>The smallest convex polygon round the points, with no corner on a straight edge.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3)
            return sorted;

        var hull = new List<Vector2>();
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            var start = hull.Count;
            for (var k = 0; k < sorted.Count; k++)
            {
                var point = sorted[pass == 0 ? k : sorted.Count - 1 - k];
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>
    /// A polygon with at most so many corners that holds the given one: again and again, the edge whose two
    /// neighbours, drawn on until they meet, add the least area gives way to them.
    /// </summary>
    public static List<Vector2> Reduce(List<Vector2> polygon, int most)
    {
        var corners = new List<Vector2>(polygon);
        while (corners.Count > most)
        {
            var (best, bestCorner, least) = (-1, Vector2.Zero, float.MaxValue);
            var n = corners.Count;
            for (var i = 0; i < n; i++)
            {
                var (before, from, to, after) = (corners[(i + n - 1) % n], corners[i], corners[(i + 1) % n], corners[(i + 2) % n]);
                var (incoming, outgoing) = (from - before, after - to);
                var turn = Cross(incoming, outgoing);
                if (turn <= 1e-9f)
                    continue;

                // from + t * incoming = to - s * outgoing, with t and s not below 0 on a convex polygon.
                var t = Cross(to - from, outgoing) / turn;
                var meeting = from + incoming * t;
                var added = MathF.Abs(Cross(meeting - from, to - from)) / 2;
                if (t >= 0 && added < least)
                    (best, bestCorner, least) = (i, meeting, added);
            }

            if (best < 0)
                break;

            corners[best] = bestCorner;
            corners.RemoveAt((best + 1) % n);
        }

        return corners;
    }

    /// <summary>The part of the polygon within the square from -1 to 1.</summary>
    public static List<Vector2> ClipToSquare(List<Vector2> polygon)
    {
        var corners = polygon;
        foreach (var (axis, sign) in (ReadOnlySpan<(int, float)>)[(0, 1), (0, -1), (1, 1), (1, -1)])
        {
            // Keeps the side where sign * coordinate is at most 1.
            float Beyond(Vector2 p) => sign * (axis == 0 ? p.X : p.Y) - 1;
            var kept = new List<Vector2>();
            for (var i = 0; i < corners.Count; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
                var (a, b) = (Beyond(from), Beyond(to));
                if (a <= 0)
                    kept.Add(from);
                if ((a < 0 && b > 0) || (a > 0 && b < 0))
                    kept.Add(Vector2.Lerp(from, to, a / (a - b)));
            }

            corners = kept;
        }

        return corners;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

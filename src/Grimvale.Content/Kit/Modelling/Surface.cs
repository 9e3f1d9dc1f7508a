namespace Grimvale.Content;

/// <summary>The triangles of one shape in its own space, before a <see cref="MeshBuilder"/> places and colours them.</summary>
internal sealed class Surface
{
    private const float SmallestArea = 1e-14f;

    public List<Corner> Corners { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal, Vector2? uv = null, Pigment? colour = null)
    {
        Corners.Add(new Corner(position, normal, uv, colour));
        return Corners.Count - 1;
    }

    /// <summary>Joins the corners of a convex face, wound so that it looks the way their normals do.</summary>
    public void Join(params ReadOnlySpan<int> face)
    {
        for (int i = 2; i < face.Length; i++)
        {
            Corner a = Corners[face[0]], b = Corners[face[i - 1]], c = Corners[face[i]];
            Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.LengthSquared() < SmallestArea)
                continue;

            bool flipped = Vector3.Dot(area, a.Normal + b.Normal + c.Normal) < 0;
            Indices.AddRange([face[0], face[flipped ? i : i - 1], face[flipped ? i - 1 : i]]);
        }
    }

    /// <summary>Adds a flat convex face.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> points)
    {
        Span<int> face = stackalloc int[points.Length];
        for (int i = 0; i < points.Length; i++)
            face[i] = Add(points[i], normal);
        Join(face);
    }

    /// <summary>Adds a flat face at depth <paramref name="z"/> whose outline may be concave.</summary>
    public void Fill(ReadOnlySpan<Xy> outline, float z, float facing)
    {
        float winding = Winding(outline);
        var left = new List<int>(outline.Length);
        foreach (Xy point in outline)
            left.Add(Add(new Vector3(point.Vector, z), Vector3.UnitZ * facing));

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, winding));
            Join(left[ear], left[(ear + 1) % left.Count], left[(ear + 2) % left.Count]);
            left.RemoveAt((ear + 1) % left.Count);
        }
    }

    /// <summary>1 for an outline that runs from +x towards +y, otherwise -1.</summary>
    public static float Winding(ReadOnlySpan<Xy> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Xy a = outline[i], b = outline[(i + 1) % outline.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area < 0 ? -1 : 1;
    }

    private bool IsEar(List<int> ring, int first, float winding)
    {
        Vector3 At(int offset) => Corners[ring[(first + offset) % ring.Count]].Position;
        bool Inside(int from, int to, int point) => Vector3.Cross(At(to) - At(from), At(point) - At(from)).Z * winding > 0;

        return Inside(0, 1, 2) && !Enumerable.Range(3, ring.Count - 3)
            .Any(p => Inside(0, 1, p) && Inside(1, 2, p) && Inside(2, 0, p));
    }

    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2? Uv, Pigment? Colour);
}

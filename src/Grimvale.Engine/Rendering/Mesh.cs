namespace Grimvale.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>Triangles. The front of triangle (a, b, c) is the side that (b - a) x (c - a) points to.</summary>
public sealed class Mesh(string name = "")
{
    public string Name => name;
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>One run for each material of the renderer; while empty, the whole mesh is one run.</summary>
    public List<SubMesh> SubMeshes { get; } = [];

    /// <summary>Whether it is refilled often, and so is not worth keeping on the graphics card.</summary>
    public bool IsDynamic { get; init; }

    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }
    public int TriangleCount => Indices.Count / 3;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        SubMeshes.Clear();
    }

    /// <summary>Adds two triangles; seen from the front, the corners run clockwise.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Ends a change: measures the bounds and tells the window to take the new contents.</summary>
    public Mesh Commit()
    {
        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.FromMinMax(min, max);
        Version++;
        return this;
    }
}

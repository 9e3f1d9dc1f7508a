using System.Runtime.InteropServices;

namespace Grimvale.Ui;

/// <summary>Draws sprites in few calls: each joins an earlier call of its material if it overlaps nothing between.</summary>
/// <remarks>Sprites that overlap keep their order, so the picture is that of the mesh drawn run by run.</remarks>
internal sealed class SpriteRenderer : MeshRenderer
{
    private readonly Mesh merged = new("Merged sprites") { IsDynamic = true };

    /// <summary>The first <see cref="callCount"/> are in use; the rest are kept for their lists.</summary>
    private readonly List<Call> calls = [];
    private int callCount;
    private int mergedVersion = -1;

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (Mesh is null)
            return;

        if (mergedVersion != Mesh.Version)
            Merge(Mesh);

        var matrix = Transform.MatrixRelativeTo(view.Position);
        for (var i = 0; i < callCount; i++)
            items.Add(new DrawItem(merged, merged.SubMeshes[i], calls[i].Material, matrix));
    }

    private static Rect AreaOf(Mesh mesh, ReadOnlySpan<int> quad)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in quad)
        {
            var corner = mesh.Vertices[index].Position;
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private void Merge(Mesh source)
    {
        (mergedVersion, callCount) = (source.Version, 0);
        for (var run = 0; run < source.SubMeshes.Count; run++)
        {
            if (SharedMaterials[run] is { } material)
                AddRun(source, source.SubMeshes[run], material);
        }

        merged.Clear();
        merged.Vertices.AddRange(source.Vertices);
        for (var i = 0; i < callCount; i++)
        {
            merged.SubMeshes.Add(new SubMesh(merged.Indices.Count, calls[i].Indices.Count));
            merged.Indices.AddRange(calls[i].Indices);
        }

        merged.Commit();
    }

    private void AddRun(Mesh source, SubMesh run, Material material)
    {
        var indices = CollectionsMarshal.AsSpan(source.Indices).Slice(run.FirstIndex, run.IndexCount);
        for (var first = 0; first < indices.Length; first += Sprite.Triangles.Length)
        {
            var quad = indices.Slice(first, Sprite.Triangles.Length);
            var area = AreaOf(source, quad);
            if (area.Width == 0 || area.Height == 0)
                continue;

            var call = FindCall(material, area) ?? OpenCall(material);
            call.Indices.AddRange(quad);
            call.Areas.Add(area);
        }
    }

    private Call? FindCall(Material material, Rect area)
    {
        for (var i = callCount - 1; i >= 0; i--)
        {
            if (calls[i].Material == material)
                return calls[i];
            if (calls[i].Overlaps(area))
                break;
        }

        return null;
    }

    private Call OpenCall(Material material)
    {
        if (callCount == calls.Count)
            calls.Add(new Call { Material = material });

        var call = calls[callCount++];
        call.Material = material;
        call.Indices.Clear();
        call.Areas.Clear();
        return call;
    }

    /// <summary>The sprites of one draw call, and the areas that they cover.</summary>
    private sealed class Call
    {
        public required Material Material { get; set; }
        public List<int> Indices { get; } = [];
        public List<Rect> Areas { get; } = [];

        public bool Overlaps(Rect area)
        {
            // The latest first: a sprite mostly lies on one that was handed in just before it.
            for (var i = Areas.Count - 1; i >= 0; i--)
            {
                if (Areas[i].Overlaps(area))
                    return true;
            }

            return false;
        }
    }
}

/*
 * Holds sprites in the order they were added and turns a list of them into one mesh. Subclasses
 * choose the order and call Build, which needs the renderer that Initialize creates. Sub-meshes
 * and renderer materials are filled in step, so the same index in both belongs together.
 */
namespace Grimvale.Ui;

/// <summary>A list of sprites and the one dynamic mesh that draws them.</summary>
public abstract class SpriteBatch : Component
{
    protected readonly List<Sprite> m_Sprites = [];
    private readonly Mesh mesh = new("Sprites") { IsDynamic = true };
    private MeshRenderer renderer = null!;

    public IReadOnlyList<Sprite> Sprites => m_Sprites;

    public void Initialize(int layer)
    {
        this.ResetTransform();
        Object.Layer = layer;
        renderer = Object.Add(new SpriteRenderer { Mesh = mesh });
    }

    public void Add(Sprite sprite) => m_Sprites.Add(sprite);

    public void Remove(Sprite sprite) => m_Sprites.Remove(sprite);

    public void RemoveAll() => m_Sprites.Clear();

    /// <summary>Refills the mesh in the given order, with a sub-mesh for each run of one material.</summary>
    protected void Build(List<Sprite> sprites)
    {
        var materials = renderer.SharedMaterials;
        materials.Clear();
        mesh.Clear();
        foreach (var sprite in sprites)
        {
            if (sprite.Material is null)
                continue;

            // Only neighbours share a sub-mesh: materials A, A, B, A give three, with 12, 6 and 6
            // indices.
            if (materials.Count == 0 || materials[^1] != sprite.Material)
            {
                materials.Add(sprite.Material);
                mesh.SubMeshes.Add(new SubMesh(mesh.Indices.Count, 0));
            }

            AddQuad(sprite);
            mesh.SubMeshes[^1] = mesh.SubMeshes[^1] with { IndexCount = mesh.Indices.Count - mesh.SubMeshes[^1].FirstIndex };
        }

        mesh.Commit();
    }

    private void AddQuad(Sprite sprite)
    {
        // Indices go in before the vertices, while the vertex count is still this quad's first
        // vertex: the second sprite starts at 4 and gets 4, 7, 5, 7, 6, 5.
        foreach (var index in Sprite.Triangles)
            mesh.Indices.Add(mesh.Vertices.Count + index);

        var corners = sprite.Vertices;
        var coordinates = sprite.UV;
        Color32 color = sprite.Color;
        for (var i = 0; i < corners.Length; i++)
            mesh.Vertices.Add(new Vertex(corners[i], Vector3.Zero, coordinates[i], color));
    }
}

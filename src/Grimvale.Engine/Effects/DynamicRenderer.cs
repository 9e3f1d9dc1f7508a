namespace Grimvale.Engine;

/// <summary>A renderer that builds its mesh for the camera at hand, so that it costs nothing while nothing draws it.</summary>
public abstract class DynamicRenderer : Renderer
{
    private Mesh? mesh;

    public sealed override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        mesh ??= new Mesh(Object.Name) { IsDynamic = true };
        mesh.Clear();
        var offset = Transform.Position - view.Position;
        Build(mesh, view with { Position = -offset });
        AddItems(items, mesh.Commit(), Matrix4x4.CreateTranslation(offset));
    }

    /// <summary>Fills the mesh. It and the viewpoint have the world's axes, with the object's position as their origin.</summary>
    protected abstract void Build(Mesh mesh, in Viewpoint view);

    protected static Vertex Corner(Vector3 position, float u, float v, Color32 color) =>
        new(position, Vector3.Zero, new Vector2(u, v), color);

    /// <summary>Adds a quad given by its middle and the ways from there to its right and top edges.</summary>
    protected static void AddSprite(Mesh mesh, Vector3 center, Vector3 right, Vector3 up, Rect uv, Color32 color) => mesh.AddQuad(
        Corner(center - right - up, uv.X, uv.Y, color),
        Corner(center - right + up, uv.X, uv.YMax, color),
        Corner(center + right + up, uv.XMax, uv.YMax, color),
        Corner(center + right - up, uv.XMax, uv.Y, color));

    /// <summary>Like a sprite over the whole texture, but only the part of its quad within the outline.</summary>
    protected static void AddSprite(Mesh mesh, Vector3 center, Vector3 right, Vector3 up, SpriteOutline outline, Color32 color)
    {
        var corners = outline.Corners;
        var first = mesh.Vertices.Count;
        foreach (var corner in corners)
            mesh.Vertices.Add(Corner(center + right * corner.X + up * corner.Y, (corner.X + 1) / 2, (corner.Y + 1) / 2, color));
        for (var i = 2; i < corners.Count; i++)
            mesh.Indices.AddRange(first, first + i - 1, first + i);
    }
}

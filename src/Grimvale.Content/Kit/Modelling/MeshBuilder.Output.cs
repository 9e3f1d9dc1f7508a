namespace Grimvale.Content;

// Turning what was built into a mesh and a scene object.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// The finished mesh. A texture is projected on each face along its nearest axis, once per <paramref name="tile"/> units.
    /// </summary>
    public Mesh ToMesh(string name = "", double tile = 1)
    {
        var mesh = new Mesh(name);
        foreach (Point point in points)
        {
            mesh.Vertices.Add(new Vertex(
                point.Position - (point.Bone?.Position ?? Vector3.Zero),
                point.Colour.Glows ? Vector3.Zero : point.Normal,
                point.Uv ?? Projected(point) / (float)tile,
                point.Colour.ToColor(),
                point.Bone?.Index ?? 0));
        }

        mesh.Indices.AddRange(indices);
        return mesh.Commit();
    }

    /// <summary>Gives an object a renderer of this mesh; without a material it is solid and lit.</summary>
    public MeshRenderer AddTo(SceneObject target, Material? material = null, double tile = 1) =>
        target.Add(new MeshRenderer { Mesh = ToMesh(target.Name, tile), SharedMaterial = material ?? new Material(target.Name) });

    private static Vector2 Projected(Point point)
    {
        Vector3 facing = Vector3.Abs(point.Normal), at = point.Position;
        if (facing.Y >= facing.X && facing.Y >= facing.Z)
            return new Vector2(at.X, at.Z);
        return new Vector2(facing.X > facing.Z ? at.Z : at.X, at.Y);
    }
}

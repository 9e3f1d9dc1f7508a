namespace Grimvale.Content;

/// <summary>
/// Merges a map's ground and props into one lit mesh for each material and square chunk, which cameras cull. The props'
/// shadows fall on the ground and on what is painted on it, within the drawing of each: no layer over the ground draws
/// its pixels a second time.
/// </summary>
internal sealed class Scenery
{
    /// <summary>Lettering is drawn after the paint on the ground.</summary>
    public const int SignOrder = -4;

    private const float ChunkSize = 8;
    private const float DiscHeight = .004f;
    private const float PaintHeight = .015f;

    // Lettering below this lies on the ground, and the shadows fall on it.
    private const float FlatHeight = .04f;
    private const int DiscSides = 40;

    private readonly LightMap light;
    private readonly ShadowMap shadows;
    private readonly GroundShade shade;
    private readonly OrderedDictionary<(Material Material, int X, int Z), Mesh> chunks = [];
    private readonly Dictionary<Material, Material> shaded = [];
    private readonly Material solid = Lit("Props");
    private readonly Material paint;
    private readonly Material halo = new("Halos", blend: Blend.Additive);
    private int discs;

    public Scenery(LightMap light, ShadowMap shadows)
    {
        (this.light, this.shadows, shade) = (light, shadows, shadows.ToShade());
        paint = new("Paint", blend: Blend.Alpha) { Lit = true, Order = SignOrder - 1, Exposure = LightMap.Headroom, Shade = shade };
    }

    /// <summary>A material for vertices that the light map has coloured.</summary>
    public static Material Lit(string name, Texture? texture = null) => new(name, texture) { Exposure = LightMap.Headroom };

    public void AddSquare(Paving paving, Vector2 corner) =>
        AddSquare(Shaded(paving.Material), corner, point => GroundVertex(point, 0));

    /// <summary>A round patch just above the squares and the discs before it.</summary>
    public void AddDisc(Paving paving, Vector2 centre, float radius)
    {
        Mesh mesh = ChunkOf(Shaded(paving.Material), centre);
        float height = DiscHeight + ++discs * .001f;
        for (int ring = 0; ring < radius; ring++)
        {
            for (int side = 0; side < DiscSides; side++)
                mesh.AddQuad(At(ring, side), At(ring + 1, side), At(ring + 1, side + 1), At(ring, side + 1));
        }

        Vertex At(int ring, int side)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / DiscSides);
            return GroundVertex(centre + new Vector2(sin, cos) * MathF.Min(ring, radius), height);
        }
    }

    public void AddProp(Prop prop, Matrix4x4 frame)
    {
        Stamp(solid, prop.BodyMesh, frame, light.OnProp);
        Stamp(paint, prop.FloorMesh, frame * Matrix4x4.CreateTranslation(0, PaintHeight, 0), light.OnGround);
        Stamp(halo, prop.HaloMesh, frame, (colour, _) => colour, dimsGlow: false);
        foreach ((Mesh mesh, Material material) in prop.Signs)
        {
            bool flat = Vector3.Transform(mesh.Bounds.Max, frame).Y < FlatHeight && mesh.Bounds.Size.Y < FlatHeight;
            Stamp(flat ? Shaded(material) : material, mesh, frame, (colour, _) => colour, dimsGlow: false);
        }

        shadows.Add(prop.BodyMesh, frame);
    }

    public void AddTo(SceneObject root)
    {
        foreach (((Material material, _, _), Mesh mesh) in chunks)
            root.AddChild(material.Name).Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterial = material });
    }

    private static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);

    private Vertex GroundVertex(Vector2 point, float height) =>
        new(Raised(point, height), Vector3.Up, point / Paving.TileSize, light.OnGround(Color.White, point));

    private void AddSquare(Material material, Vector2 corner, Func<Vector2, Vertex> vertex) =>
        AddRectangle(material, corner, Vector2.One, vertex);

    private void AddRectangle(Material material, Vector2 corner, Vector2 size, Func<Vector2, Vertex> vertex) =>
        ChunkOf(material, corner).AddQuad(
            vertex(corner), vertex(corner + size * Vector2.UnitY), vertex(corner + size), vertex(corner + size * Vector2.UnitX));

    private static int ChunkColumn(Vector2 point) => (int)MathF.Floor(point.X / ChunkSize);

    private void Stamp(Material material, Mesh source, Matrix4x4 frame, Func<Color, Vector2, Color> tint, bool dimsGlow = true)
    {
        if (source.TriangleCount == 0)
            return;

        Vector3 centre = Vector3.Transform(source.Bounds.Center, frame);
        Mesh mesh = ChunkOf(material, new Vector2(centre.X, centre.Z));
        int first = mesh.Vertices.Count;
        foreach (Vertex vertex in source.Vertices)
        {
            Vector3 at = Vector3.Transform(vertex.Position, frame);
            Color colour = dimsGlow && vertex.Normal == Vector3.Zero
                ? LightMap.Unlit(vertex.Color.ToColor())
                : tint(vertex.Color.ToColor(), new Vector2(at.X, at.Z));
            mesh.Vertices.Add(new Vertex(at, Vector3.TransformNormal(vertex.Normal, frame).Normalized(), vertex.Uv, colour));
        }

        foreach (int index in source.Indices)
            mesh.Indices.Add(first + index);
    }

    /// <summary>A copy of a material on which the shadows fall, one for each that this scenery uses.</summary>
    private Material Shaded(Material material)
    {
        if (!shaded.TryGetValue(material, out Material? copy))
        {
            copy = shaded[material] = material.Clone();
            copy.Shade = shade;
        }
        return copy;
    }

    private Mesh ChunkOf(Material material, Vector2 point)
    {
        var key = (material, ChunkColumn(point), (int)MathF.Floor(point.Y / ChunkSize));
        return chunks.TryGetValue(key, out Mesh? mesh) ? mesh : chunks[key] = new Mesh(material.Name);
    }
}

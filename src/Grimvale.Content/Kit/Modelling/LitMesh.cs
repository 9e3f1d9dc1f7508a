/*
 * Does the vertex stage of the icon renderer once, in the constructor, and keeps the results for
 * sorting, framing and drawing. Item matrices are relative to the viewer's position, so a vertex
 * is first posed and lit along the world's axes, and only then rotated into view space.
 */
namespace Grimvale.Content;

/// <summary>A draw item with its vertices posed, lit and brought into the viewer's space.</summary>
internal sealed class LitMesh
{
    public LitMesh(DrawItem item, Viewpoint view, Lighting lighting, bool perspective)
    {
        Material = item.Material;
        Indices = item.Mesh.Indices.GetRange(item.Range.FirstIndex, item.Range.IndexCount);
        Quaternion toView = Quaternion.Conjugate(view.Rotation);
        // Depth of the item's origin, not of its nearest vertex; the draw order rests on it.
        Distance = (toView * item.Matrix.Translation).Z;
        // All of the mesh's vertices are kept, even those outside the item's range, so the indices
        // need no shifting.
        Corners = new Corner[item.Mesh.Vertices.Count];
        for (int i = 0; i < Corners.Length; i++)
        {
            Vertex vertex = item.Mesh.Vertices[i];
            Matrix4x4 matrix = item.Bones?[vertex.Bone] ?? item.Matrix;
            Vector3 position = Vector3.Transform(vertex.Position, matrix);
            // In perspective the eye is at the origin of these positions; otherwise all sight
            // lines are parallel.
            Vector3 toEye = perspective ? -position.Normalized() : view.Rotation * Vector3.Back;
            Color colour = Shade(vertex.Color.ToColor(), Vector3.TransformNormal(vertex.Normal, matrix).Normalized(), toEye, lighting);
            Vector3 world = position + view.Position;
            Corners[i] = new Corner(
                toView * position,
                new Vector4(colour.R, colour.G, colour.B, colour.A),
                vertex.Uv * Material.TextureScale + Material.TextureOffset,
                Material.Shade?.UvOf(new Vector2(world.X, world.Z)) ?? default);
        }
    }

    public Material Material { get; }

    public Corner[] Corners { get; }

    public List<int> Indices { get; }

    public float Distance { get; }

    /// <summary>
    /// An opaque material whose tint has faded below 1 is sorted with the blended ones.
    /// </summary>
    public bool IsSolid => Material.Blend == Blend.Opaque && Material.Tint.A >= 1;

    // The same sums as the window's surface shader.
    private Color Shade(Color paint, Vector3 normal, Vector3 toEye, Lighting lighting)
    {
        Color colour = paint * Material.Tint.Shade(Material.Exposure);
        if (Material.Lit && normal != Vector3.Zero)
        {
            // Sky and ground mix evenly on an upright face. The key light reaches slightly round
            // the edge: a face side-on to it still gets .1.
            Color light = Color.Lerp(lighting.Ground, lighting.Sky, normal.Y / 2 + .5f)
                + lighting.Key * MathF.Max(0, Vector3.Dot(normal, lighting.ToKey) * .9f + .1f);
            // The rim is 0 where a face looks at the viewer and grows towards the silhouette, .125
            // at a dot product of .5. Faces that point straight up or down get none.
            float rim = MathF.Pow(1 - MathF.Abs(Vector3.Dot(normal, toEye)), 3) * (1 - MathF.Pow(normal.Y, 4));
            colour = colour * light + lighting.Rim * rim;
        }
        // Glow is added after the light, so darkness does not dim it, and alpha comes from paint
        // and tint alone.
        return (colour + Material.Glow).WithAlpha(paint.A * Material.Tint.A);
    }

    /// <param name="ShadeUv">Where the corner lies on the material's shadows, if it has any.</param>
    public readonly record struct Corner(Vector3 Position, Vector4 Colour, Vector2 Uv, Vector2 ShadeUv)
    {
        public Corner Towards(Corner other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Vector4.Lerp(Colour, other.Colour, share),
            Vector2.Lerp(Uv, other.Uv, share),
            Vector2.Lerp(ShadeUv, other.ShadeUv, share));
    }
}

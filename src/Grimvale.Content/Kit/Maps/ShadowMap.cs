namespace Grimvale.Content;

/// <summary>The shadows that a map's props cast on its ground, as one texture that is painted when first drawn.</summary>
internal sealed class ShadowMap(Area area, Vector3 toLight)
{
    private const int PixelsPerUnit = 8;
    private const float Darkness = .5f;
    private const float LowestCaster = .15f;

    // A unit's width of clear texels around the edge, which the ground beyond the area continues.
    private const int Border = PixelsPerUnit;

    private readonly List<(Mesh Mesh, Matrix4x4 ToGround)> casters = [];

    private int Width => (int)area.Size.X * PixelsPerUnit;
    private int Height => (int)area.Size.Y * PixelsPerUnit;

    public void Add(Mesh mesh, Matrix4x4 frame)
    {
        if (mesh.Bounds.Max.Y < LowestCaster)
            return;

        Matrix4x4 flatten = Matrix4x4.Identity with { M21 = -toLight.X / toLight.Y, M22 = 0, M23 = -toLight.Z / toLight.Y };
        casters.Add((mesh, frame * flatten));
    }

    /// <summary>
    /// The shadows over the area, painted when first drawn. The ground sees them only from above and magnified, so they
    /// need no smaller copies.
    /// </summary>
    public GroundShade ToShade() => new(new Texture(nameof(ShadowMap), Width, Height, Paint) { Shrinks = false }, area.Min, area.Size);

    private Bitmap Paint()
    {
        var cover = new float[Width * Height];
        foreach ((Mesh mesh, Matrix4x4 toGround) in casters)
        {
            List<Vector2> points = mesh.Vertices.ConvertAll(vertex => PixelOf(Vector3.Transform(vertex.Position, toGround)));
            for (int i = 0; i < mesh.Indices.Count; i += 3)
                Fill(cover, points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
        }

        var bitmap = new Bitmap(Width, Height);
        float[] soft = Blurred(Blurred(cover, 1), Width);
        for (int y = Border; y < Height - Border; y++)
        {
            for (int x = Border; x < Width - Border; x++)
                bitmap.Data[y * Width + x] = new Color32(6, 6, 22, (byte)(soft[y * Width + x] * Darkness * byte.MaxValue));
        }
        return bitmap;
    }

    private Vector2 PixelOf(Vector3 point) =>
        new Vector2(point.X - area.West, area.North - point.Z) * PixelsPerUnit - new Vector2(.5f);

    // Only faces that look at the light are filled: those of a closed shape cover all of its shadow.
    private void Fill(float[] cover, Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Width - 1, Height - 1));
        if (Vector2.Cross(b - a, c - a) <= 0)
            return;

        for (int y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var p = new Vector2(x, y);
                if (Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0)
                    cover[y * Width + x] = 1;
            }
        }
    }

    private static float[] Blurred(float[] source, int stride)
    {
        var result = new float[source.Length];
        for (int i = stride; i < source.Length - stride; i++)
            result[i] = (source[i - stride] + source[i] + source[i + stride]) / 3;
        return result;
    }
}

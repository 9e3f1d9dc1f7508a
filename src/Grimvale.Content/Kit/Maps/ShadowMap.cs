namespace Grimvale.Content;

/// <summary>The shadows that a map's props cast on its ground, as one texture that is painted when first drawn.</summary>
internal sealed class ShadowMap(Area area, Vector3 toLight)
{
    private const int PixelsPerUnit = 8;
    private const float Darkness = .5f;
    private const float LowestCaster = .15f;

    private readonly List<(Mesh Mesh, Matrix4x4 ToGround)> casters = [];
    private readonly Grid<bool> touched = new(area, 1);

    /// <summary>The south-west corners of the unit squares on which some shadow may fall.</summary>
    public IEnumerable<Vector2> Squares => touched.PointsIn(area.Grown(-1)).Where(corner => touched[corner]);

    private int Width => (int)area.Size.X * PixelsPerUnit;
    private int Height => (int)area.Size.Y * PixelsPerUnit;

    public void Add(Mesh mesh, Matrix4x4 frame)
    {
        if (mesh.Bounds.Max.Y < LowestCaster)
            return;

        Matrix4x4 flatten = Matrix4x4.Identity with { M21 = -toLight.X / toLight.Y, M22 = 0, M23 = -toLight.Z / toLight.Y };
        casters.Add((mesh, frame * flatten));
        Bounds reach = mesh.Bounds.Transformed(frame * flatten);
        touched.Change((reach.Min.X - 1.3, reach.Min.Z - 1.3, reach.Max.X + .3, reach.Max.Z + .3), (_, _) => true);
    }

    public Vector2 UvOf(Vector2 point) => (point - area.Min) / area.Size;

    public Texture ToTexture() => new(nameof(ShadowMap), Width, Height, Paint);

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
        for (int i = 0; i < soft.Length; i++)
            bitmap.Data[i] = new Color32(6, 6, 22, (byte)(soft[i] * Darkness * byte.MaxValue));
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

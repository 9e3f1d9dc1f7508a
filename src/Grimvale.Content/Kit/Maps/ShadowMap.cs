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
        Matrix4x4 toGround = frame * flatten;
        casters.Add((mesh, toGround));

        // Square by square under each face that is filled, rather than under the whole box: the shadow of a pole or a fence
        // is a thin slant, and the ground is not drawn twice where no shadow falls.
        List<Vector3> points = mesh.Vertices.ConvertAll(vertex => Vector3.Transform(vertex.Position, toGround));
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
            if (!FacesTheLight(a, b, c))
                continue;

            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            touched.Change((min.X - 1.3, min.Z - 1.3, max.X + .3, max.Z + .3), (_, _) => true);
        }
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

    // The texture runs north to south, so a face that is clockwise on the ground is anticlockwise on it and is filled.
    private static bool FacesTheLight(Vector3 a, Vector3 b, Vector3 c) =>
        Vector2.Cross(new Vector2(b.X - a.X, b.Z - a.Z), new Vector2(c.X - a.X, c.Z - a.Z)) < 0;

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

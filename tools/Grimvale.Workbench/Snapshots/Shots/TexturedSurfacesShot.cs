namespace Grimvale.Workbench;

/// <summary>
/// Textured surfaces in the ways that the renderer draws them: fine lines going off into the distance, where each level
/// of detail and each filter draws otherwise; a lit picture that shows which way is up; a lit cut-out that glows, whose
/// glow must stop at its edge; an unlit glow; and an additive spot over them.
/// </summary>
internal static class TexturedSurfacesShot
{
    public const string Name = "surfaces-textured";

    private const int Side = 64;

    public static void Shoot(Gallery gallery)
    {
        var studio = gallery.Studio();
        var lines = new Texture("Fine lines", 4 * Side, 4 * Side, Lines) { Repeats = true };
        var ground = new Material("Fine lines", lines) { TextureScale = new Vector2(3, 6) };
        studio.Place(Quad(ground, width: 12, height: 24, lying: true), z: 9, y: 0.01f);

        var spot = new Texture("Spot", Side, Side, () => Spot(Color32.White));
        Material[] standing =
        [
            new("Marked", new Texture("Marked", Side, Side, Marked)) { DoubleSided = true },
            new("Glowing cut-out", spot, Blend.Alpha) { Lit = true, Color = Color.Hex(0x3060C0), Glow = Color.Hex(0x804000) },
            new("Unlit glow") { Lit = false, Color = Color.Hex(0x404040), Glow = Color.Hex(0x206020), DoubleSided = true },
        ];
        foreach (var (index, material) in standing.Index())
            studio.Place(Quad(material, width: 1.6f, height: 1.6f, lying: false), x: (index - 1) * 2.2f, z: 1, yaw: 0, y: 0.2f);
        var additive = new Material("Additive spot", spot, Blend.Additive) { Color = Color.Hex(0xFF8030).WithAlpha(0.6f) };
        studio.Place(Quad(additive, width: 1.6f, height: 1.6f, lying: false), x: -1.4f, z: 0.6f, yaw: 0, y: 0.6f);

        studio.Look(new Vector3(0, 1, 3), distance: 8, pitch: 22, fieldOfView: 40);
        studio.Driver.Step(2);
        gallery.Snap(Name);
    }

    /// <summary>A quad facing the camera, or lying on the floor with its top edge away from it; v = 1 is the top.</summary>
    private static SceneObject Quad(Material material, float width, float height, bool lying)
    {
        var mesh = new Mesh(material.Name);
        var (right, up) = (Vector3.Right * width / 2, (lying ? Vector3.Forward : Vector3.Up) * height / 2);
        var normal = lying ? Vector3.Up : Vector3.Back;
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        var quad = SceneObject.Template(material.Name);
        quad.Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterial = material });
        return quad;

        Vertex Corner(int x, int y) => new(right * x + up * y + (lying ? Vector3.Zero : up), normal, new Vector2((x + 1) / 2f, (y + 1) / 2f), Color32.White);
    }

    /// <summary>Light lines a pixel wide, every fourth pixel across and down, on dark.</summary>
    private static Bitmap Lines()
    {
        var bitmap = new Bitmap(4 * Side, 4 * Side);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                bitmap[x, y] = x % 4 == 0 || y % 8 == 0 ? new(230, 220, 190, 255) : new(40, 46, 60, 255);
        }

        return bitmap;
    }

    /// <summary>Red growing to the right and green towards the top, with a white square in the top left corner.</summary>
    private static Bitmap Marked()
    {
        var bitmap = new Bitmap(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                bitmap[x, y] = x < Side / 4 && y < Side / 4 ? Color32.White : new((byte)(x * 4), (byte)(255 - y * 4), 60, 255);
        }

        return bitmap;
    }

    /// <summary>A round spot, whole inside and clear outside.</summary>
    private static Bitmap Spot(Color32 color)
    {
        var bitmap = new Bitmap(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (dx, dy) = (x - Side / 2 + 0.5f, y - Side / 2 + 0.5f);
                bitmap[x, y] = dx * dx + dy * dy < Side * Side / 5 ? color : color with { A = 0 };
            }
        }

        return bitmap;
    }
}

/*
 * Places six balls, each with a material of another kind, and takes one picture of them all and
 * then one from each quarter of a turn. The materials differ in light, glow, alpha and blend, and
 * the shape is the same for all, so a difference between balls comes from the material.
 */
namespace Grimvale.Workbench;

/// <summary>A ball in each way that the renderer can draw a surface.</summary>
internal sealed class SurfacesSection : IGallerySection
{
    /// <summary>
    /// Bands from pole to pole. Ball uses twice as many steps around, so both angles advance by 180
    /// / 16 = 11.25 degrees.
    /// </summary>
    private const int Rings = 16;

    public void Shoot(Gallery gallery)
    {
        var orange = Color.Hex(0xE08A3C);
        Material[] materials =
        [
            new("Lit") { Color = Color.White },
            new("Glowing") { Color = Color.Gray, Glow = Color.Hex(0x106010) },
            new("Unlit") { Color = orange, Lit = false },
            new("Fading") { Color = orange.WithAlpha(0.5f) },
            new("Blended", blend: Blend.Alpha) { Color = orange.WithAlpha(0.3f) },
            new("Additive", blend: Blend.Additive) { Color = orange.WithAlpha(0.3f) },
        ];
        var studio = gallery.Studio();
        foreach (var (index, material) in materials.Index())
        {
            var ball = SceneObject.Template(material.Name);
            ball.Add(new MeshRenderer { Mesh = Ball(), SharedMaterial = material });
            // Three to a row. The division is between integers, so index 4 gives column 1 and row
            // 1, at x 2.4 and z -2.4.
            studio.Place(ball, x: index % 3 * 2.4f, z: index / 3 * -2.4f, y: 1f);
        }

        studio.Frame(pitch: 35f);
        gallery.Snap("kinds");

        using var sheet = gallery.Sheet("light");
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Framed anew for every yaw, with the aspect of the sheet's tiles.
            studio.Frame(pitch: 35f, yaw, sheet.Aspect);
            sheet.Add($"camera yaw {yaw}");
        }
    }

    private static Mesh Ball()
    {
        var mesh = new Mesh("Ball");
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var step = 0; step < 2 * Rings; step++)
                mesh.AddQuad(At(ring, step), At(ring + 1, step), At(ring + 1, step + 1), At(ring, step + 1));
        }

        return mesh.Commit();

        // Turns the up vector by the two angles, which gives a point at distance 1 from the middle
        // that is also its own normal. Ring 0 is the top, ring 8 the equator and ring 16 the
        // bottom. Step 32 is a full turn and meets step 0, which closes the ball.
        static Vertex At(int ring, int step)
        {
            var outward = Quaternion.Euler(ring * 180f / Rings, step * 180f / Rings, 0f) * Vector3.Up;
            return new(outward, outward, default, Color32.White);
        }
    }
}

/*
 * Turns lit triangles into a picture. Draw clips each triangle at the near plane and hands the
 * pieces to Fill, which finds the samples they cover, and Plot then colours each sample.
 * Successive Draw calls share the colour and depth arrays, and Resolve averages the result down at
 * the end. Only solid meshes write depth, so draw them before blended ones: a solid drawn later
 * replaces any blend it passes in front of.
 */
using Corner = Grimvale.Content.LitMesh.Corner;

namespace Grimvale.Content;

/// <summary>A depth-buffered canvas of premultiplied colours that fills triangles.</summary>
internal sealed class Rasteriser(int width, int height, Rasteriser.Lens lens)
{
    private const float NearPlane = .1f;

    private readonly Vector4[] colours = new Vector4[width * height];
    /// <summary>
    /// Starts at the farthest value, so the first surface on a sample passes the depth test.
    /// </summary>
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    public void Draw(LitMesh mesh)
    {
        // Cutting a triangle with one plane leaves at most four corners.
        Span<Corner> visible = stackalloc Corner[4];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            int count = 0;
            for (int edge = 0; edge < 3; edge++)
            {
                Corner from = mesh.Corners[mesh.Indices[i + edge]], to = mesh.Corners[mesh.Indices[i + (edge + 1) % 3]];
                if (IsInFront(from))
                    visible[count++] = from;
                // The edge crosses the plane, so the two depths differ and the division is sound.
                // From z .05 to z .3 the cut lies at .05 / .25 = .2 of the way.
                if (IsInFront(from) != IsInFront(to))
                    visible[count++] = from.Towards(to, (NearPlane - from.Position.Z) / (to.Position.Z - from.Position.Z));
            }

            // A fan from the first corner: three corners give one triangle, four give two, none
            // gives nothing.
            for (int last = 2; last < count; last++)
                Fill(mesh, visible[0], visible[last - 1], visible[last]);
        }
    }

    /// <summary>The picture with each square of samples averaged into one pixel, indexed by x and then y.</summary>
    public Vector4[,] Resolve(int samples)
    {
        // Width and height must be multiples of the sample count, or the last samples index past
        // the picture.
        var picture = new Vector4[width / samples, height / samples];
        float weight = 1f / (samples * samples);
        for (int i = 0; i < colours.Length; i++)
        {
            // Empty samples add nothing but still count in the weight, so one opaque sample in a 2
            // by 2 square gives alpha .25.
            if (colours[i].W > 0)
                picture[i % width / samples, i / width / samples] += colours[i] * weight;
        }
        return picture;
    }

    /// <summary>
    /// Twice the signed area; with y running down, it is positive for corners clockwise on screen.
    /// </summary>
    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Texel(Texture texture, Vector2 uv)
    {
        Bitmap pixels = texture.Pixels;
        if (texture.Repeats)
            uv = new Vector2(Maths.Repeat(uv.X, 1), Maths.Repeat(uv.Y, 1));
        // Row 0 is the top, hence 1 - v. The clamp keeps a coordinate of exactly 1 on the last
        // texel.
        Color32 texel = pixels[
            Math.Clamp((int)(uv.X * pixels.Width), 0, pixels.Width - 1),
            Math.Clamp((int)((1 - uv.Y) * pixels.Height), 0, pixels.Height - 1)];
        return new Vector4(texel.R, texel.G, texel.B, texel.A) / 255;
    }

    private bool IsInFront(Corner corner) => !lens.IsPerspective || corner.Position.Z >= NearPlane;

    private float Shrink(Corner corner) => lens.IsPerspective ? 1 / corner.Position.Z : 1;

    private Vector2 Project(Corner corner) =>
        (corner.Position.AsVector2() * Shrink(corner) - lens.Centre) * new Vector2(lens.Scale, -lens.Scale)
        + new Vector2(width, height) / 2;

    private void Fill(LitMesh mesh, Corner a, Corner b, Corner c)
    {
        Vector2 pa = Project(a), pb = Project(b), pc = Project(c);
        float area = Area(pa, pb, pc);
        if (area == 0 || area < 0 && !mesh.Material.DoubleSided)
            return;

        Vector2 min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(width - 1, height - 1));
        // Dividing by the signed area makes inside weights positive for either winding. The 1/z
        // factors correct for perspective: halfway on screen between z 1 and z 3, the shares
        // become .75 and .25, giving depth 1.5.
        Vector3 shrink = new Vector3(Shrink(a), Shrink(b), Shrink(c)) / area;
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + .5f, y + .5f);
                float wa = Area(pb, pc, point) * shrink.X, wb = Area(pc, pa, point) * shrink.Y, wc = Area(pa, pb, point) * shrink.Z;
                if (wa >= 0 && wb >= 0 && wc >= 0)
                    Plot(mesh, y * width + x, a, b, c, new Vector3(wa, wb, wc) / (wa + wb + wc));
            }
        }
    }

    private void Plot(LitMesh mesh, int index, in Corner a, in Corner b, in Corner c, Vector3 share)
    {
        float depth = a.Position.Z * share.X + b.Position.Z * share.Y + c.Position.Z * share.Z;
        // Equal depth passes, so the later of two coplanar surfaces wins.
        if (depth > depths[index] && mesh.Material.DepthTest)
            return;

        Vector4 colour = a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z;
        if (mesh.Material.Texture is { } texture)
            colour *= Texel(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
        colour = Vector4.Min(colour, Vector4.One);
        if (mesh.IsSolid)
        {
            colour = colour with { W = 1 };
            (colours[index], depths[index]) = (Shaded(mesh, colour, a, b, c, share), depth);
            return;
        }

        // Colour is multiplied by alpha here, as both blends below expect.
        colour = Shaded(mesh, colour with { W = 1 } * colour.W, a, b, c, share);
        // Additive light takes its brightest channel as alpha, so it also shows on an empty
        // canvas, where Resolve skips zero alpha.
        colours[index] = mesh.Material.Blend == Blend.Additive
            ? Vector4.Min(colours[index] + colour with { W = MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)) }, Vector4.One)
            : colour + colours[index] * (1 - colour.W);
    }

    /// <summary>A premultiplied colour with the material's shadows laid over it, as a layer over it alone would be.</summary>
    private static Vector4 Shaded(LitMesh mesh, Vector4 colour, in Corner a, in Corner b, in Corner c, Vector3 share)
    {
        if (mesh.Material.Shade is not { } shade)
            return colour;

        Vector4 shadow = Texel(shade.Texture, a.ShadeUv * share.X + b.ShadeUv * share.Y + c.ShadeUv * share.Z);
        // Scaling by the colour's alpha keeps the result premultiplied, and the alpha itself stays
        // unchanged.
        Vector3 over = new Vector3(shadow.X, shadow.Y, shadow.Z) * shadow.W * colour.W;
        return new Vector4(new Vector3(colour.X, colour.Y, colour.Z) * (1 - shadow.W) + over, colour.W);
    }

    /// <summary>
    /// The point of the view at the middle of the picture, and the pixels to one unit (at distance 1 in perspective).
    /// </summary>
    public readonly record struct Lens(Vector2 Centre, float Scale, bool IsPerspective);
}

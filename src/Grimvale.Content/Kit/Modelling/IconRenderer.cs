/*
 * Turns a scene template into a bitmap in one pass: Render clones and poses the model, ViewOf
 * places the viewer, Collect gathers draw items, and each item becomes a LitMesh in view space.
 * LensOf comes after the meshes because it may need their corners to fit the frame. The rasteriser
 * then draws them at a multiple of the final size, and Finish lays the outline and background
 * under the resolved picture. No state is kept between calls.
 */
namespace Grimvale.Content;

/// <summary>Draws the meshes of a template into a picture, on the processor and with no host.</summary>
public static class IconRenderer
{
    private const int Samples = 2;

    /// <summary>A texture that builds and draws its model only when its pixels are wanted.</summary>
    public static Texture Icon(string name, Func<SceneObject> model, Shot shot) =>
        new(name, shot.Width, shot.Height, () => Render(model(), shot));

    /// <summary>
    /// Draws the active, enabled meshes of a template, which is left unchanged. The picture carries the texts lettered on
    /// the textures that it drew, such as a sign's.
    /// </summary>
    public static Bitmap Render(SceneObject template, Shot shot)
    {
        SceneObject model = template.Clone();
        // The pose's time is a share of the clip's length: .5 of a 2 second clip is 1 second. A
        // player without the clip gets time 0. Posing must come before Collect, which reads the
        // posed model.
        if (shot.Pose is var (clip, at))
        {
            foreach (AnimationPlayer player in model.GetComponentsInChildren<AnimationPlayer>())
                player.Pose(clip, at * (player[clip]?.Length ?? 0));
        }

        Viewpoint view = ViewOf(shot);
        // Without a perspective the viewer circles the model by Turn, so the key light is turned
        // by the same yaw and falls from the same side of the picture at each angle.
        Lighting lighting = shot.Perspective is null
            ? shot.Lighting with { ToKey = Quaternion.Euler(0, 180 + shot.Turn, 0) * shot.Lighting.ToKey }
            : shot.Lighting;
        List<LitMesh> meshes =
            [.. Collect(model, view).Select(item => new LitMesh(item, view, lighting, shot.Perspective is not null))];

        var size = new Vector2(shot.Width, shot.Height) * shot.Density * Samples;
        var canvas = new Rasteriser((int)size.X, (int)size.Y, LensOf(shot, meshes, size));
        // Solid meshes go first whatever their Order, so that blended ones mix with a finished
        // background. Blended ones follow by Order, then from far to near.
        foreach (LitMesh mesh in meshes.OrderBy(m => m.IsSolid ? int.MinValue : m.Material.Order).ThenByDescending(m => m.Distance))
            canvas.Draw(mesh);
        string[] lettered = [.. meshes.Select(mesh => mesh.Material.Texture).OfType<Texture>().Distinct().SelectMany(texture => texture.Lettering)];
        return Finish(canvas.Resolve(Samples), shot, lettered);
    }

    private static Viewpoint ViewOf(Shot shot)
    {
        Quaternion roll = Quaternion.Euler(0, 0, -shot.Roll);
        return shot.Perspective is var (eye, target, _)
            ? new Viewpoint(eye, Quaternion.LookRotation(target.Vector - eye.Vector) * roll)
            : new Viewpoint(shot.Focus?.Centre ?? default, Quaternion.Euler(shot.Pitch, 180 + shot.Turn, 0) * roll);
    }

    private static List<DrawItem> Collect(SceneObject model, Viewpoint view)
    {
        var items = new List<DrawItem>();
        foreach (Renderer renderer in model.GetComponentsInChildren<Renderer>())
        {
            if (renderer is { Enabled: true } and (MeshRenderer or SkinnedRenderer))
                renderer.Collect(view, items);
        }
        return items;
    }

    private static Rasteriser.Lens LensOf(Shot shot, List<LitMesh> meshes, Vector2 size)
    {
        // The scale is the focal length in canvas pixels: at 90 degrees and 128 pixels high it is
        // 64 / tan 45° = 64.
        if (shot.Perspective is var (_, _, angle))
            return new Rasteriser.Lens(default, size.Y / 2 / MathF.Tan(angle * Maths.DegToRad / 2), IsPerspective: true);
        // The focus circle's diameter takes the Fill share of the shorter side: 200 by 100 pixels,
        // Fill .9 and radius .5 give 90 pixels per unit.
        if (shot.Focus is var (_, radius))
            return new Rasteriser.Lens(default, MathF.Min(size.X, size.Y) * shot.Fill / (2 * radius), IsPerspective: false);

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        // Blended meshes, such as a soft shadow, widen the frame only when nothing solid is there.
        // With no meshes the extremes cancel to a centre of 0, and the .001 floor keeps the scale
        // finite.
        bool anySolid = meshes.Any(mesh => mesh.IsSolid);
        foreach (LitMesh.Corner corner in meshes.Where(mesh => mesh.IsSolid == anySolid).SelectMany(mesh => mesh.Corners))
            (min, max) = (Vector2.Min(min, corner.Position.AsVector2()), Vector2.Max(max, corner.Position.AsVector2()));
        Vector2 fit = size * shot.Fill / Vector2.Max(max - min, new Vector2(.001f));
        return new Rasteriser.Lens((min + max) / 2, MathF.Min(fit.X, fit.Y), IsPerspective: false);
    }

    private static Bitmap Finish(Vector4[,] picture, Shot shot, string[] lettered)
    {
        var bitmap = new Bitmap(picture.GetLength(0), picture.GetLength(1)) { Lettering = lettered };
        Vector4 background = Premultiplied(shot.Background), outline = Premultiplied(shot.OutlineColour);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                Vector4 pixel = picture[x, y];
                // Colours are premultiplied here, so each layer beneath is added in proportion to
                // the cover still missing. Dividing by alpha at the end restores plain colour, and
                // the test on W avoids a division by zero.
                if (shot.Outline > 0 && pixel.W < 1)
                    pixel += outline * (Spread(picture, x, y, shot.Outline * shot.Density) * (1 - pixel.W));
                pixel += background * (1 - pixel.W);
                if (pixel.W > 0)
                    bitmap[x, y] = new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W);
            }
        }
        return bitmap;
    }

    /// <summary>How far a pixel is covered once the silhouette has grown by a radius.</summary>
    private static float Spread(Vector4[,] picture, int x, int y, float radius)
    {
        int reach = (int)MathF.Ceiling(radius);
        int right = Math.Min(x + reach, picture.GetLength(0) - 1), bottom = Math.Min(y + reach, picture.GetLength(1) - 1);
        float cover = 0;
        for (int v = Math.Max(y - reach, 0); v <= bottom && cover < 1; v++)
        {
            for (int u = Math.Max(x - reach, 0); u <= right; u++)
            {
                // The weight is 1 up to the radius and falls to 0 one pixel beyond: with radius
                // 1.5, a neighbour 2 pixels away counts half. As it never exceeds 1, a pixel no
                // more opaque than the cover so far cannot raise it.
                if (picture[u, v].W > cover)
                    cover = MathF.Max(cover, picture[u, v].W * Maths.Clamp01(radius + 1 - float.Hypot(u - x, v - y)));
            }
        }
        return cover;
    }

    private static Vector4 Premultiplied(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
}

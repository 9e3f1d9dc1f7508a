using SkiaSharp;

namespace Grimvale.Content;

/// <summary>A model as it stands on the campaign map: drawn once, from above and in front, and then stamped about.</summary>
internal sealed class Miniature
{
    private const float Pitch = 33;

    /// <summary>Props show their front to -z; this also turns a side wall into view.</summary>
    private const float Facing = 160;

    private static readonly Lighting Evening = Shot.Showcase with
    {
        ToKey = Vector3.Normalize(new Vector3(-.55f, .65f, -.5f)),
        Key = new Color(.72f, .56f, .42f),
        Sky = new Color(.52f, .54f, .72f),
    };

    private readonly Lazy<Sprite> sprite;

    /// <param name="scale">Map units to one unit of the model.</param>
    /// <param name="yaw">Degrees by which it is turned from the way that the other miniatures face.</param>
    public Miniature(Func<Prop> prop, float scale, float yaw = 0) => sprite = new(() => Photograph(prop(), scale, yaw));

    /// <summary>An enemy in mid-stride, so many map units tall.</summary>
    public Miniature(EnemyType enemy, int height, float turn) => sprite = new(() =>
    {
        var shot = new Shot(height, height) { Turn = turn, Pitch = 20, Outline = .7f };
        var figure = EnemyPictures.Figure(enemy, shot).Pixels;
        return new Sprite(Raster.ToImage(figure), height, height * .4f, height * .22f, figure.Lettering);
    });

    /// <summary>The radius of the ground that it takes up.</summary>
    public float Reach => sprite.Value.Reach;

    public void Stamp(Canvas canvas, Vector2 at)
    {
        var (image, side, lift, reach, lettering) = sprite.Value;
        var box = SKRect.Create(at.X - side / 2, at.Y - lift - side / 2, side, side);
        if (canvas.Skia.QuickReject(box))
            return;

        foreach (var text in lettering)
            canvas.Letter(text);

        canvas.Fill(Shape.Oval(at.X + reach * .35f, at.Y + reach * .1f, reach * 1.5f, reach * .85f), Brush.Glow(Ink.Black));
        canvas.Skia.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Sprite Photograph(Prop prop, float scale, float yaw)
    {
        var model = SceneObject.Template(nameof(Miniature));
        prop.Body.AddTo(model.AddChild(nameof(prop.Body)));
        foreach (var (mesh, material) in prop.Signs)
            model.AddChild(material.Name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });

        var (centre, size) = (prop.BodyMesh.Bounds.Center, prop.BodyMesh.Bounds.Size);
        var side = (int)(size.Length() * scale) + 4;
        var picture = IconRenderer.Render(model, new Shot(side, side)
        {
            Turn = Facing + yaw,
            Pitch = Pitch,
            Focus = ((centre.X, centre.Y, centre.Z), side / scale / 2),
            Fill = 1,
            Outline = .8f,
            Lighting = Evening,
        });
        var lift = centre.Y * scale * MathF.Cos(Pitch * Maths.DegToRad);
        return new Sprite(Raster.ToImage(picture), side, lift, MathF.Max(size.X, size.Z) * scale / 2, picture.Lettering);
    }

    /// <summary>
    /// A square picture, whose middle is <paramref name="Lift"/> above the place where the model stands, with the texts
    /// lettered on the model.
    /// </summary>
    private sealed record Sprite(SKImage Image, float Side, float Lift, float Reach, IReadOnlyCollection<string> Lettering);
}

namespace Grimvale.Content;

/// <summary>A view into a set, drawn in layers: the painted town, the set, and the cast with an ink line round it.</summary>
/// <param name="Eye">Where it stands.</param>
/// <param name="Target">What it looks at.</param>
/// <param name="Lens">The vertical angle of view, in degrees.</param>
internal sealed record ComicCamera(Xyz Eye, Xyz Target, float Lens = 40)
{
    private const float TownWidth = 960;
    private const float TownHeight = 640;
    private const float TownHorizon = 470;

    /// <summary>Pictures of more logical texels than this are drawn at single density, so that a page turns promptly.</summary>
    private const int SharpArea = 200_000;

    private static readonly Texture Town = TexturePainter.Paint(nameof(Skyline), (int)TownWidth, (int)TownHeight, Skyline.AtDusk);

    /// <summary>Which part of the painted town is behind a narrow picture, from 0 at its left to 1 at its right.</summary>
    public float Bearing { get; init; } = .5f;

    /// <summary>A whole picture; <paramref name="haze"/> is painted between the set and the cast.</summary>
    public Art Scene(Lazy<SceneObject> set, Actor[] cast, Art? haze = null) =>
        (Art)Backdrop + Layer(() => WithShadows(set.Value, cast), isCast: false) + haze + Figures(cast) + ComicInk.Print;

    /// <summary>The cast alone, on nothing.</summary>
    public Art Figures(params Actor[] cast) => cast.Length == 0 ? Kit.Nothing : Layer(() => Stage(cast), isCast: true);

    private static SceneObject Stage(Actor[] cast)
    {
        var stage = SceneObject.Template("Cast");
        foreach (Actor actor in cast)
            actor.AddTo(stage);
        return stage;
    }

    private static SceneObject WithShadows(SceneObject set, Actor[] cast)
    {
        SceneObject shaded = set.Clone();
        foreach (Actor actor in cast)
            shaded.AddChild("Actor", new Vector3(actor.Site.X, .04f, actor.Site.Z)).AddShadow(1.7);
        return shaded;
    }

    private Art Layer(Func<SceneObject> model, bool isCast) => canvas => canvas.Picture(IconRenderer.Render(
        model(),
        new Shot((int)canvas.Width, (int)canvas.Height)
        {
            Perspective = (Eye, Target, Lens),
            Density = isCast && canvas.Width * canvas.Height <= SharpArea ? 2 : 1,
            Outline = isCast ? 1.8f : 0,
            Lighting = isCast ? Shot.Showcase : Lighting.Dusk,
        }));

    // The painting is scaled to fill the sky, and its horizon is laid on the camera's.
    private void Backdrop(Canvas canvas)
    {
        Vector3 ahead = Target.Vector - Eye.Vector;
        float rise = ahead.Y / float.Hypot(ahead.X, ahead.Z) / MathF.Tan(Lens * Maths.DegToRad / 2);
        float horizon = canvas.MidY * (1 + rise);
        float scale = MathF.Max(canvas.Width / TownWidth, horizon / TownHorizon);
        canvas.Fill(Ink.Night);
        canvas.Draw(Kit.Picture(() => Town),
            (canvas.Width - TownWidth * scale) * Bearing, horizon - TownHorizon * scale, TownWidth * scale, TownHeight * scale);
    }
}

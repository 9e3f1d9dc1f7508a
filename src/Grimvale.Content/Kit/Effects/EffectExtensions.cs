namespace Grimvale.Content;

/// <summary>Puts effects on templates. Each method that takes an object returns it.</summary>
public static class EffectExtensions
{
    /// <summary>Registers a template that plays an effect once and removes itself; a stream runs until it is destroyed.</summary>
    public static void AddEffect(this ResourceCatalog catalog, string path, Effect effect) =>
        catalog.AddTemplate(path, root => root.AddEffect(effect, autoDestruct: true));

    /// <summary>Gives the object an emitter with the effect's layers.</summary>
    public static SceneObject AddEffect(this SceneObject target, Effect effect, bool emitting = true, bool autoDestruct = false)
    {
        effect.AddLayersTo(target);
        target.Add(new ParticleEmitter { Emitting = emitting, AutoDestruct = autoDestruct });
        return target;
    }

    /// <summary>A streak behind a moving object.</summary>
    public static SceneObject AddTracer(this SceneObject target, Color color, float width = 0.4f, float seconds = 0.1f)
    {
        target.Add(new TrailRenderer
        {
            Duration = seconds,
            HeadWidth = width,
            TailWidth = width * 0.4f,
            HeadColor = color,
            TailColor = color.WithAlpha(0),
            SharedMaterial = EffectMaterials.Of(EffectSprite.Beam),
        });
        return target;
    }

    /// <summary>A level sprite that turns and scales with the object, such as a mark or a pool of light.</summary>
    public static SceneObject AddDecal(
        this SceneObject target, EffectSprite sprite, Color color, float size, Blend blend = Blend.Alpha) => target.AddSheets(
        EffectMaterials.Of(sprite, blend, onFloor: true), new Sheet(default, Vector3.Right * size, Vector3.Forward * size, color));

    /// <summary>A pool of light in the object's x-y plane, which is level once the object is pitched by 270 degrees.</summary>
    public static SceneObject AddFloorLight(this SceneObject target, Color color, float size = 3) => target.AddSheets(
        EffectMaterials.Of(EffectSprite.Glow, onFloor: true),
        new Sheet(default, Vector3.Right * size, Vector3.Up * size, color.WithAlpha(0.55f)));

    /// <summary>A flame from the object's origin, shown for as long as its renderer is on.</summary>
    public static SceneObject AddMuzzleFlash(this SceneObject target, Color color, Vector3 reach)
    {
        var length = reach.Length();
        var side = Across(reach) * length * 0.28f;
        var (left, right) = (reach * 0.55f - side, reach * 0.55f + side);
        return target.AddSheets(EffectMaterials.Of(EffectSprite.Tongue), [
            .. Ray(reach / 2, reach, length * 0.55f, color),
            .. Ray(left / 2, left, length * 0.25f, color),
            .. Ray(right / 2, right, length * 0.25f, color)]);
    }

    /// <summary>A glowing slug round the object's origin, pointing along <paramref name="length"/>.</summary>
    public static SceneObject AddSlug(this SceneObject target, Color color, Vector3 length, float width) =>
        target.AddSheets(EffectMaterials.Of(EffectSprite.Spark), Ray(default, length, width, color));

    /// <summary>A beam, or with the bolt sprite an arc, from the object's origin; its texture may be scrolled lengthwise.</summary>
    public static SceneObject AddBeam(
        this SceneObject target, Color color, Vector3 reach, float width, EffectSprite sprite = EffectSprite.Beam) =>
        target.AddSheets(EffectMaterials.Of(sprite), Ray(reach / 2, reach, width, color, sprite == EffectSprite.Bolt ? 1 : 0.4f));

    /// <summary>Two crossed sheets, so that it shows from any side, with a narrower white-hot pair inside.</summary>
    private static Sheet[] Ray(Vector3 center, Vector3 length, float width, Color color, float coreShare = 0.45f)
    {
        var across = Across(length) * width;
        var upright = Vector3.Cross(length, across).Normalized() * width;
        var (halo, core) = (color.WithAlpha(0.6f * color.A), Fx.Hot(color).WithAlpha(0.55f * color.A));
        return [new(center, across, length, halo), new(center, upright, length, halo),
            new(center, across * coreShare, length, core), new(center, upright * coreShare, length, core)];
    }

    private static Vector3 Across(Vector3 direction) =>
        Vector3.Cross(MathF.Abs(direction.Normalized().Y) > 0.9f ? Vector3.Forward : Vector3.Up, direction).Normalized();

    private static SceneObject AddSheets(this SceneObject target, Material material, params Sheet[] sheets)
    {
        var mesh = new Mesh(material.Name);
        foreach (var sheet in sheets)
            mesh.AddQuad(sheet.Corner(0, 0), sheet.Corner(0, 1), sheet.Corner(1, 1), sheet.Corner(1, 0));
        target.Add(new MeshRenderer { Mesh = mesh.Commit(), SharedMaterial = material });
        return target;
    }

    private readonly record struct Sheet(Vector3 Center, Vector3 Width, Vector3 Height, Color Color)
    {
        public Vertex Corner(float u, float v) => new(Center + Width * (u - 0.5f) + Height * (v - 0.5f), default, new(u, v), Color);
    }
}

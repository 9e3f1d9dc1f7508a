namespace Grimvale.Content;

/// <summary>Draws a costume object in the cut of the suit whose material it wears, since many suits share an object.</summary>
internal sealed class CostumeRenderer : SkinnedRenderer
{
    /// <summary>The grey of "_TintColor" at which a suit shows its own colours.</summary>
    public const float RestingTint = .8f;

    private const float DimmestGlow = .3f;

    private readonly Material cloth = new("Costume");
    private readonly Material lights = new("Costume lights");

    public override void Collect(in Viewpoint view, List<DrawItem> items)
    {
        if (SharedMaterial is not { } worn || (Mesh = Hero.Wardrobe.Find(Object.Name, worn.Name)) is null)
            return;

        int first = items.Count;
        base.Collect(view, items);

        // The alpha of "_Color" is the pulse of a suit's lights; the suit itself stays solid.
        cloth.Color = worn.GetColor(Material.TintColor).Shade(1 / RestingTint).WithAlpha(1);
        cloth.Glow = worn.Glow;
        lights.Color = cloth.Color.Shade(float.Lerp(DimmestGlow, 1, worn.Color.A));
        items[first] = items[first] with { Material = cloth };
        if (Mesh.SubMeshes[1] is { IndexCount: > 0 } glowing)
            items.Add(items[first] with { Range = glowing, Material = lights });
    }
}

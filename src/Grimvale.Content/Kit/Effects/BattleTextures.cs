namespace Grimvale.Content;

/// <summary>What any battle may draw over its map, whatever the map: effect sprites, captions and blood on the view.</summary>
public static class BattleTextures
{
    public static IEnumerable<Texture> All =>
        [.. Enum.GetValues<EffectSprite>().Select(EffectMaterials.TextureOf), WorldText.Glyphs, .. BattleCamera.Overlays];

    /// <summary>New materials for the effect sprites, in both ways that effects blend them, and for captions.</summary>
    public static IEnumerable<Material> Materials =>
    [
        .. Enum.GetValues<EffectSprite>().SelectMany(sprite =>
            new[] { EffectMaterials.Of(sprite, Blend.Additive), EffectMaterials.Of(sprite, Blend.Alpha) }),
        WorldText.NewMaterial(),
    ];
}

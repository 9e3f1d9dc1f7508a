namespace Grimvale.Content;

/// <summary>What any battle may draw over its map, whatever the map: effect sprites, captions and blood on the view.</summary>
public static class BattleTextures
{
    public static IEnumerable<Texture> All =>
        [.. Enum.GetValues<EffectSprite>().Select(EffectMaterials.TextureOf), WorldText.Glyphs, .. BattleCamera.Overlays];
}

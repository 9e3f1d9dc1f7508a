using System.Collections.Frozen;

namespace Grimvale.Content;

/// <summary>The textures and materials of the effect sprites.</summary>
public static class EffectMaterials
{
    // Marks lie under the actors' shadows, floor light over them, and whatever shines shows through smoke.
    private const int MarkOrder = -2;
    private const int SmokeOrder = 1;
    private const int LightOrder = 2;

    private static readonly FrozenDictionary<EffectSprite, Texture> Textures =
        Enum.GetValues<EffectSprite>().ToFrozenDictionary(sprite => sprite, Paint);

    // Sprites whose texture is scrolled or repeated keep their whole square. An outline wanted before its picture is
    // painted has the texture paint it, once for both.
    private static readonly FrozenDictionary<EffectSprite, SpriteOutline> Outlines = Enum.GetValues<EffectSprite>().ToFrozenDictionary(
        sprite => sprite,
        sprite => Textures[sprite].Repeats ? SpriteOutline.Square : SpriteOutline.Of(Textures[sprite]));

    public static Texture TextureOf(EffectSprite sprite) => Textures[sprite];

    /// <summary>Where the sprite's picture is not clear.</summary>
    public static SpriteOutline OutlineOf(EffectSprite sprite) => Outlines[sprite];

    /// <summary>A material with a white "_TintColor", for scripts to fade.</summary>
    public static Material Of(EffectSprite sprite, Blend blend = Blend.Additive, bool onFloor = false)
    {
        var order = blend == Blend.Additive ? (onFloor ? 0 : LightOrder) : (onFloor ? MarkOrder : SmokeOrder);
        return new Material(sprite.ToString(), Textures[sprite], blend) { Order = order }.SetColor(Material.TintColor, Color.White);
    }

    private static Texture Paint(EffectSprite sprite)
    {
        var size = sprite is EffectSprite.Splat or EffectSprite.Ring or EffectSprite.Warning ? 256 : 128;
        return new Texture(sprite.ToString(), size, size, () => Render(sprite, size))
        {
            Repeats = sprite is EffectSprite.Beam or EffectSprite.Bolt,
        };
    }

    private static Bitmap Render(EffectSprite sprite, int size)
    {
        var pixels = new Bitmap(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (shade, alpha) = SpriteShapes.Sample(sprite, new Vector2(2 * x + 1 - size, size - 1 - 2 * y) / size);
                pixels[x, y] = new Color(shade, shade, shade, alpha);
            }
        }

        // The outline comes with the picture, which is painted before any battle, so that no battle waits for it.
        Outlines[sprite].Learn(pixels);
        return pixels;
    }
}

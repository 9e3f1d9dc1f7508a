/*
 * Supplies the palettes and basic layers from which the larger effects are mixed. Each layer
 * method fills a ParticleStyle and wraps it with Light, which adds to what is behind, or Matter,
 * which covers it. The result is a recipe that callers join with + and adjust through Effect's
 * methods; nothing is drawn until its layers are added to an object. Layers that lie on the floor
 * start from OnFloor.
 */
using static Grimvale.Content.Effect;

namespace Grimvale.Content;

/// <summary>The effect recipes: here the colours and the single layers that the others are mixed from.</summary>
public static partial class Fx
{
    /// <summary>The world height of what lies on a battle map's floor.</summary>
    public const float FloorLevel = 10000.06f;

    public static readonly Color Fire = Color.Hex(0xFF7A1A);
    public static readonly Color Gunfire = Color.Hex(0xFFB030);
    public static readonly Color Electric = Color.Hex(0x3C9CFF);
    public static readonly Color Toxic = Color.Hex(0x86E01E);
    public static readonly Color Ichor = Color.Hex(0x6CB01E);
    public static readonly Color Hostile = Color.Hex(0xFF2E3C);
    public static readonly Color Arcane = Color.Hex(0xB050FF);
    public static readonly Color Healing = Color.Hex(0x3CF07A);
    public static readonly Color Soot = Color.Hex(0x3A3638);
    public static readonly Color Dust = Color.Hex(0x9C9080);

    /// <summary>The colour of the middle of something that shines in a colour.</summary>
    public static Color Hot(Color color) => Color.Lerp(color, new Color(1, 1, 0.92f, color.A), 0.65f);

    /// <summary>Colours that hold for most of a life and then fade.</summary>
    public static Color[] Fading(Color color) => [color, color, color, color.WithAlpha(0)];

    /// <summary>Colours that cool from white heat to nothing.</summary>
    public static Color[] Cooling(Color color) => [Hot(color), color, color.WithAlpha(0)];

    /// <summary>Colours that come and go softly.</summary>
    public static Color[] Swelling(Color color) => [color.WithAlpha(0), color, color, color.WithAlpha(color.A / 2), color.WithAlpha(0)];

    /// <summary>
    /// The star lives for only 0.7 of the glow's time, so the defaults give 0.105 against 0.15
    /// seconds. Cooling heats its already hot colour again, which starts the star about 88% of the
    /// way to white (1 - 0.35 * 0.35).
    /// </summary>
    public static Effect Flash(Color color, float size = 2, float seconds = 0.15f) =>
        Light(EffectSprite.Glow, new() { Burst = 1, Size = size * 1.5f, Life = seconds, Colors = [color, color.WithAlpha(0)] })
        + Light(EffectSprite.Star, new()
        {
            Burst = 1,
            Size = size * 0.7f,
            Growth = 1.4f,
            Life = seconds * 0.7f,
            Colors = Cooling(Hot(color)),
        });

    /// <summary>
    /// The spread reaches past 90 degrees, so some sparks start slightly backwards; callers that
    /// need a jet narrow it with Towards. Speeds run from half the given value up to all of it.
    /// </summary>
    public static Effect Sparks(Color color, int count = 8, float speed = 9) => Light(EffectSprite.Spark, new()
    {
        Burst = count,
        Life = (0.25f, 0.5f),
        Size = (0.12f, 0.2f),
        Growth = 0.5f,
        Stretch = 5,
        Radius = 0.2f,
        Spread = (0, 105),
        Speed = (speed * 0.5f, speed),
        Drag = 4,
        Gravity = 7,
        Facing = ParticleFacing.Flight,
        Colors = [Hot(color), Hot(color), color, color.WithAlpha(0)],
    });

    /// <summary>
    /// The size goes through Scaled and so adjusts the style as a whole, not just the puffs' width.
    /// The colour's own alpha is kept as a factor: 0.6 peaks at 0.42.
    /// </summary>
    public static Effect Smoke(Color color, int count = 5, float size = 1) => Matter(EffectSprite.Smoke, new()
    {
        Burst = count,
        Life = (0.8f, 1.3f),
        Size = (0.9f, 1.3f),
        Growth = 1.9f,
        Radius = (0, 0.3f),
        Spread = (0, 90),
        Speed = (1, 2.4f),
        Drag = 2.5f,
        Gravity = -1.2f,
        Spin = (-40, 40),
        Colors = Swelling(color.WithAlpha(0.7f * color.A)),
    }).Scaled(size);

    /// <summary>
    /// Unlike in Smoke, size changes only the shards, here from half to 1.3 times the value, and
    /// leaves their speed alone. The spread starts at 15 degrees, so none flies straight along the
    /// axis.
    /// </summary>
    public static Effect Debris(Color color, int count = 10, float size = 0.35f) => Matter(EffectSprite.Shard, new()
    {
        Burst = count,
        Life = (0.6f, 0.9f),
        Size = (size * 0.5f, size * 1.3f),
        Spread = (15, 65),
        Speed = (4, 9),
        Gravity = 20,
        Spin = (-600, 600),
        Colors = Fading(color),
    });

    /// <summary>
    /// The colours darken but keep their alpha, so drops end by shrinking and running out of life,
    /// not by fading.
    /// </summary>
    public static Effect Droplets(Color color, int count = 10, float speed = 6) => Matter(EffectSprite.Drop, new()
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Size = (0.12f, 0.28f),
        Growth = 0.6f,
        Stretch = 1.7f,
        Spread = (15, 85),
        Speed = (speed * 0.4f, speed),
        Drag = 1.5f,
        Gravity = 14,
        Facing = ParticleFacing.Flight,
        Colors = [color.Shade(1.4f), color, color.Shade(0.6f)],
    });

    /// <summary>A brief pool of light on the floor below.</summary>
    public static Effect FloorLight(Color color, float size = 4, float seconds = 0.15f) =>
        Light(EffectSprite.Glow, OnFloor(size, seconds) with { Colors = [color.WithAlpha(0.7f * color.A), color.WithAlpha(0)] });

    /// <summary>
    /// The range replaces OnFloor's single size, so that splats differ: 1.96 to 2.8 by default.
    /// </summary>
    public static Effect Splat(Color color, float size = 2.8f, float seconds = 6) =>
        Matter(EffectSprite.Splat, OnFloor(size, seconds) with { Size = (size * 0.7f, size), Colors = Fading(color) });

    public static Effect Scorch(float size = 4, float seconds = 6) =>
        Matter(EffectSprite.Scorch, OnFloor(size, seconds) with { Colors = Fading(Color.Hex(0x080606, 0.85f)) });

    /// <summary>A ring that races over the floor to a radius.</summary>
    public static Effect ShockRing(Color color, float radius = 4, float seconds = 0.4f) =>
        Light(EffectSprite.Ring, OnFloor(radius / 4, seconds) with { Growth = 8, Colors = Cooling(color) });

    /// <summary>
    /// Setting Level also makes AddLayersTo choose the floor material, which puts the layer in the
    /// right drawing order. Size is a width, not a radius: ShockRing with radius 4 starts 1 wide
    /// and grows 8 times, to 8 across. Callers set the colours themselves.
    /// </summary>
    private static ParticleStyle OnFloor(float size, float seconds) =>
        new() { Burst = 1, Size = size, Life = seconds, Facing = ParticleFacing.Up, Level = FloorLevel };
}

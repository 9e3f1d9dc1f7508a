using static Grimvale.Content.Effect;

namespace Grimvale.Content;

// Effects that happen once.
public static partial class Fx
{
    /// <summary>The time for which a gun's pool shows a hit.</summary>
    public const float HitSeconds = 0.2f;

    /// <summary>A shot along the object's forward axis, with its light on the floor.</summary>
    public static Effect MuzzleFlash(Color color) =>
        (Light(EffectSprite.Tongue, new()
        {
            Burst = 3,
            Life = (0.06f, 0.09f),
            Size = (0.5f, 0.75f),
            Stretch = 2,
            Radius = 0.55f,
            Speed = 2,
            Facing = ParticleFacing.Flight,
            Colors = Cooling(color),
        }).Towards(Vector3.Forward, 22) + Flash(color, 1.1f, 0.09f)).Attached()
        + Sparks(color, 3).Towards(Vector3.Forward, 25).Within(0.15f)
        + FloorLight(color, 4, 0.1f);

    /// <summary>A bullet's impact.</summary>
    public static Effect Hit(Color color) => (Flash(color, 1.2f) + Sparks(color, 7, 6)).Within(HitSeconds);

    /// <summary>A wound: a spray that leaves nothing behind.</summary>
    public static Effect IchorHit(Color color) => Droplets(color, 9, 7).Scaled(1.15f) + Smoke(color, 2, 0.6f).Within(0.35f);

    /// <summary>A death: a gush, and a splat that stays for a while.</summary>
    public static Effect IchorBurst(Color color) =>
        Droplets(color, 22, 8).Scaled(1.4f)
        + Matter(EffectSprite.Splat, new() { Burst = 2, Life = (0.2f, 0.3f), Size = 1.1f, Growth = 2.6f, Colors = Fading(color) })
        + Smoke(color.Shade(0.45f), 3).Within(0.6f)
        + Splat(color.Shade(0.62f)).Delayed(0.08f);

    public static Effect Explosion(float radius = 3) => Explosion(Fire, radius);

    /// <summary>Flash, fireball, sparks, smoke and a scorch mark.</summary>
    public static Effect Explosion(Color color, float radius = 3) => (
        Smoke(Soot, 9, 2).With(style => style with { Delay = (0.1f, 0.25f), Radius = (0.5f, 1.5f) })
        + Fireball(color)
        + Flash(color, 6.5f, 0.2f)
        + Sparks(color, 20, 19)
        + Debris(Soot, 8)
        + ShockRing(color, 3.8f, 0.35f)
        + FloorLight(color, 12, 0.55f)
        + Scorch(5.5f)).Scaled(radius / 3);

    public static Effect Fireball(Color color)
    {
        var billow = new ParticleStyle { Growth = 1.8f, Spread = (0, 100), Drag = 7, Gravity = -5, Spin = (-70, 70) };
        var ember = Color.Lerp(color.Shade(0.7f), Soot, 0.35f);
        return Matter(EffectSprite.Flame, billow with
        {
            Burst = 14,
            Life = (0.55f, 0.85f),
            Size = (1.1f, 1.7f),
            Radius = (0.3f, 0.6f),
            Speed = (5, 11),
            Colors = [Hot(color), color.Shade(1.3f), color, ember, Soot.WithAlpha(0.7f), Soot.WithAlpha(0)],
        }) + Light(EffectSprite.Flame, billow with
        {
            Burst = 7,
            Life = (0.4f, 0.6f),
            Size = (1, 1.5f),
            Speed = (2, 7),
            Colors = [Hot(color), color.WithAlpha(0.7f), color.WithAlpha(0)],
        });
    }

    /// <summary>A stamp or a landing: a ring of dust.</summary>
    public static Effect DustRing(float radius = 2.5f) =>
        Smoke(Dust, 22, 1.15f).With(style => style with { Spread = (82, 90), Speed = (radius * 3.5f, radius * 4), Drag = 4 }).Within(0.8f);

    /// <summary>Arcs that crackle outward from a flash.</summary>
    public static Effect Lightning(Color color, float radius = 2.5f) =>
        Arcs(color, radius).With(style => style with { Burst = 16, Delay = (0, 0.24f) })
        + Flash(color, radius * 1.2f, 0.3f) + Sparks(color, 8) + FloorLight(color, radius * 3, 0.35f);

    /// <summary>A bolt from the sky onto the object.</summary>
    public static Effect LightningStrike(Color color) =>
        Light(EffectSprite.Bolt, new()
        {
            Burst = 3,
            Delay = (0, 0.12f),
            Life = 0.16f,
            Size = (1.2f, 2),
            Stretch = 4.5f,
            Radius = 3.2f,
            Spread = (0, 6),
            Speed = 0.01f,
            Facing = ParticleFacing.Flight,
            Colors = Cooling(color),
        }) + Lightning(color, 1.8f) + ShockRing(color, 2.5f) + Scorch(2.2f, 3);

    /// <summary>Marks where an attack will land: a striped circle that fills over the time that is left.</summary>
    public static Effect Warning(float radius = 3, float seconds = 1) =>
        Matter(EffectSprite.Warning, OnFloor(radius * 2, seconds) with
        {
            Spin = 25,
            Colors = [Hostile.WithAlpha(0.7f), Hostile, Hostile.WithAlpha(0.6f), Hostile, Hostile.WithAlpha(0.6f), Hostile],
        }) + Light(EffectSprite.Ring, OnFloor(radius / 5, seconds) with { Growth = 10, Colors = [Hostile.WithAlpha(0.4f), Hostile] });

    private static Effect Arcs(Color color, float radius) => Light(EffectSprite.Bolt, new()
    {
        Burst = 1,
        Life = (0.08f, 0.14f),
        Size = (radius * 0.3f, radius * 0.4f),
        Stretch = 2.8f,
        Radius = radius / 2,
        Spread = (45, 100),
        Speed = 0.5f,
        Facing = ParticleFacing.Flight,
        Colors = [Hot(color), Hot(color), color],
    });
}

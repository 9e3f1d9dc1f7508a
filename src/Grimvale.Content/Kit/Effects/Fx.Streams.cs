using static Grimvale.Content.Effect;

namespace Grimvale.Content;

// Effects that last while their emitter is on.
public static partial class Fx
{
    /// <summary>A steady ball of light that moves with its object.</summary>
    public static Effect Orb(Color color, float size = 1) =>
        (Shimmer(EffectSprite.Glow, color, size * 2) + Shimmer(EffectSprite.Glow, Hot(color), size)).Attached();

    /// <summary>A fire on the spot; on a moving object, a burning wake.</summary>
    public static Effect Flames(Color color, float size = 1)
    {
        var tongue = new ParticleStyle
        {
            Life = (0.35f, 0.6f),
            Growth = 0.45f,
            Stretch = 1.4f,
            Offset = Vector3.Up * 0.5f,
            Spread = 90,
            Rotation = (-16, 16),
            Colors = Swelling(color),
        };
        return (Smoke(Soot.WithAlpha(0.6f), 1, 0.6f).At(0, 1.2f, 0).Repeating(3)
            + Matter(EffectSprite.Tongue, tongue with { Rate = 22, Size = (1.1f, 1.5f), Radius = (0.1f, 0.5f), Gravity = -8 })
            + Light(EffectSprite.Tongue, tongue with { Rate = 14, Size = (0.8f, 1.1f), Radius = (0, 0.25f), Gravity = -4 })
            + Motes(color, 0.6f, 5)
            + FloorGlow(color, 4.5f)).Scaled(size);
    }

    /// <summary>A flame thrower's jet along the object's forward axis.</summary>
    public static Effect FlameJet(Color color, float length = 8)
    {
        var jet = new ParticleStyle { Size = (0.45f, 0.6f), Radius = (0, 0.5f), Drag = 1.2f, Gravity = -3, Spin = (-200, 200) };
        return (Matter(EffectSprite.Flame, jet with
        {
            Rate = 50,
            Growth = 4.6f,
            Life = (0.5f, 0.6f),
            Speed = (length * 2, length * 2.4f),
            Colors = [Hot(color), color, color.WithAlpha(0.85f), Color.Lerp(color, Soot, 0.6f).WithAlpha(0.6f), Soot.WithAlpha(0)],
        }) + Light(EffectSprite.Flame, jet with
        {
            Rate = 45,
            Life = (0.3f, 0.45f),
            Growth = 3,
            Speed = (length * 1.8f, length * 2.4f),
            Colors = Cooling(color.WithAlpha(0.7f)),
        })).Towards(Vector3.Forward, 5) + FloorGlow(color, length * 0.9f).At(0, 0, length / 2);
    }

    /// <summary>Puffs left behind by a rocket, or rising from a wreck.</summary>
    public static Effect SmokeTrail(Color color, float size = 0.8f, float perSecond = 60) => Matter(EffectSprite.Smoke, new()
    {
        Rate = perSecond,
        Life = (0.4f, 0.6f),
        Size = (size * 0.8f, size),
        Growth = 2,
        Speed = (0.1f, 0.5f),
        Gravity = -1.5f,
        Spin = (-60, 60),
        Colors = [color.WithAlpha(0.7f), color.WithAlpha(0.4f), color.WithAlpha(0)],
    });

    public static Effect GasCloud(Color color, float radius = 2.5f) =>
        Matter(EffectSprite.Smoke, new()
        {
            Burst = 6,
            Rate = 8,
            Life = (1.4f, 2),
            Size = (radius * 0.6f, radius * 0.8f),
            Growth = 1.5f,
            Offset = Vector3.Up * 0.4f,
            Radius = (0, radius * 0.6f),
            Spread = (80, 90),
            Speed = (0.1f, 0.4f),
            Gravity = -0.3f,
            Spin = (-25, 25),
            Colors = Swelling(color.Shade(0.8f).WithAlpha(0.4f)),
        })
        + Motes(color, radius * 0.8f, 7, EffectSprite.Bubble, 0.35f)
        + FloorGlow(color.WithAlpha(0.6f), radius * 3);

    /// <summary>Rings at the feet and rising motes, for someone under a spell or a power-up.</summary>
    public static Effect Aura(Color color, float radius = 1.2f, EffectSprite mote = EffectSprite.Star) => (
        Light(EffectSprite.Ring, new()
        {
            Rate = 2.5f,
            Life = 1,
            Size = radius * 1.3f,
            Growth = 1.6f,
            Offset = Vector3.Up * 0.1f,
            Facing = ParticleFacing.Up,
            Colors = Swelling(color),
        })
        + Motes(color, radius * 0.8f, 11, mote, 0.4f)
        + FloorGlow(color, radius * 3.5f)).Attached();

    /// <summary>A bubble round the object.</summary>
    public static Effect Shield(Color color, float radius = 1.5f) =>
        Shimmer(EffectSprite.Bubble, color.WithAlpha(0.6f), radius * 2).With(style => style with { Rotation = 0 }).Attached();

    /// <summary>Arcs that keep crackling round the object.</summary>
    public static Effect Crackle(Color color, float radius = 1.2f) =>
        Arcs(color, radius).Repeating(24).Attached() + Orb(color, radius * 0.7f);

    /// <summary>Sparks drawn in towards the object, as before a heavy shot.</summary>
    public static Effect Charge(Color color, float radius = 1.2f) => Light(EffectSprite.Spark, new()
    {
        Rate = 45,
        Life = 0.25f,
        Size = 0.14f,
        Stretch = 4,
        Radius = radius,
        Speed = -radius / 0.25f,
        Facing = ParticleFacing.Flight,
        Attached = true,
        Colors = [color.WithAlpha(0), color, Hot(color)],
    }) + Orb(color, radius * 0.6f);

    /// <summary>Specks that rise from a disc.</summary>
    public static Effect Motes(Color color, float radius, float perSecond, EffectSprite sprite = EffectSprite.Glow, float size = 0.22f) =>
        Light(sprite, new()
        {
            Rate = perSecond,
            Life = (0.7f, 1.1f),
            Size = (size * 0.6f, size),
            Offset = Vector3.Up * 0.2f,
            Radius = (radius * 0.5f, radius),
            Spread = 90,
            Gravity = -4.5f,
            Rotation = 0,
            Colors = Swelling(Color.Lerp(color, Hot(color), 0.4f)),
        });

    /// <summary>A flickering pool of light on the floor below.</summary>
    public static Effect FloorGlow(Color color, float size) => Shimmer(EffectSprite.Glow, color.WithAlpha(color.A * 0.35f), size)
        .With(style => style with { Facing = ParticleFacing.Up, Level = FloorLevel });

    // Each particle fades in as the one before fades out, so that together they look like one that lives. A glow is too
    // soft for anyone to tell the two that show at a time from one between them, and so costs the pixels of one; the
    // rim of a bubble is not.
    private static Effect Shimmer(EffectSprite sprite, Color color, float size) => Light(sprite, new()
    {
        Rate = 10,
        Life = 0.2f,
        Size = (size * 0.96f, size * 1.04f),
        Colors = [color.WithAlpha(0), color, color.WithAlpha(0)],
        Crossfaded = sprite == EffectSprite.Glow,
    });
}

/*
 * Computes the shade and opacity of an effect sprite at a single point by formula, with no stored
 * picture or state, so points can be sampled in whatever order. Sample picks the sprite's formula.
 * Outlines come from the soft steps of Edge, multiplied to cut a shape and added to layer light,
 * while irregular shapes take their lumps and corners from seeded noise and hashes.
 */
using static System.MathF;
using static Grimvale.Content.TileNoise;

namespace Grimvale.Content;

/// <summary>Each effect sprite as a function of a point in the square from -1 to 1, y up.</summary>
internal static class SpriteShapes
{
    private const int NoiseCells = 64;

    public static (float Shade, float Alpha) Sample(EffectSprite sprite, Vector2 p) => sprite switch
    {
        EffectSprite.Glow => (1, Pow(Edge(1, 0, p.Length()), 1.8f)),
        EffectSprite.Spark => (1, Edge(0.75f + 0.2f * p.Y, 0, Abs(p.X)) * Edge(-1, 0.5f, p.Y) * Edge(1, 0.6f, p.Y)),
        EffectSprite.Star => (1, Star(p)),
        EffectSprite.Smoke => Puff(p, softness: 0.6f, seed: 3),
        EffectSprite.Flame => Puff(p, softness: 0.3f, seed: 11),
        EffectSprite.Tongue => (1, Tongue(p)),
        EffectSprite.Ring => (1, Ring(p.Length())),
        EffectSprite.Drop => (0.6f + 0.4f * Edge(0.8f, 0, (p - new Vector2(-0.2f, 0.3f)).Length()), Edge(0.9f, 0.7f, p.Length())),
        EffectSprite.Shard => (p.X > 0.3f * p.Y ? 0.65f : 1, Edge(0.9f, 0.8f, Abs(1.5f * p.X - 0.4f * p.Y) + Abs(p.Y))),
        EffectSprite.Splat => Splat(p),
        EffectSprite.Scorch => (1, Edge(0.7f + 0.28f * Around(p, 5, 5), 0.15f, p.Length()) * (0.75f + 0.25f * Clouds(p * 6, 2))),
        EffectSprite.Beam => (1, Pow(Edge(1, 0, Abs(p.X)), 2) * (0.85f + 0.15f * Sin(p.Y * Tau))),
        EffectSprite.Bolt => (1, Bolt(p)),
        EffectSprite.Bubble => (1, Bubble(p)),
        EffectSprite.Plus => (1, Edge(0.3f, 0.2f, Min(Abs(p.X), Abs(p.Y))) * Edge(0.85f, 0.75f, Max(Abs(p.X), Abs(p.Y)))),
        EffectSprite.Warning => (1, Warning(p)),
        _ => throw new ArgumentOutOfRangeException(nameof(sprite)),
    };

    /// <summary>Rises smoothly from 0 at one value to 1 at another, which may be the lower.</summary>
    private static float Edge(float zeroAt, float oneAt, float value)
    {
        // A falling edge needs no case of its own, as both differences change sign: Edge(1, 0,
        // 0.25) has share 0.75 and gives 0.84. The two ends must differ, or this divides by zero.
        var share = Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static float Ring(float radius) =>
        (0.3f * Edge(0.55f, 0.95f, radius) + 0.7f * Edge(0.85f, 0.94f, radius)) * Edge(1, 0.94f, radius);

    private static float Star(Vector2 p)
    {
        var angle = Atan2(p.Y, p.X);
        // The sine touches 0 seven times in a turn, which makes seven points, and it meets itself
        // where Atan2 jumps from pi to -pi. The cosine makes them unequal: the longest, at angle
        // 0, reaches 0.98.
        var reach = 0.36f + 0.62f * Pow(1 - Abs(Sin(angle * 3.5f)), 2) * (0.8f + 0.2f * Cos(angle * 3));
        return Min(1, Edge(reach, reach * 0.35f, p.Length()) + 0.35f * Edge(0.9f, 0, p.Length()));
    }

    // A lumpy outline with clouds inside, lighter towards the middle.
    private static (float Shade, float Alpha) Puff(Vector2 p, float softness, int seed)
    {
        // Positive inside the outline, which lies at radius 0.8 where the clouds equal 0.55 and
        // moves in or out with them. Alpha is full once this reaches softness, so a lower softness
        // gives a harder border.
        var inside = 1 - p.Length() / 0.8f + 0.5f * (Clouds(p * 2.4f, seed) - 0.55f);
        var shade = 0.72f + 0.25f * Edge(0, 0.7f, inside) + 0.35f * (Clouds(p * 3, seed + 2) - 0.5f);
        return (Min(shade, 1), Edge(0, softness, inside) * Edge(1, 0.9f, p.Length()));
    }

    private static float Tongue(Vector2 p)
    {
        var along = (p.Y + 1) / 2;
        var width = 2.1f * Sqrt(along) * Pow(1 - along, 1.2f) * (0.8f + 0.35f * Clouds(p * 4, 7));
        // The width is 0 at the bottom and the top, and the extra 0.01 keeps the two ends of the
        // edge apart there.
        return Edge(width + 0.01f, width * 0.3f, Abs(p.X));
    }

    private static (float Shade, float Alpha) Splat(Vector2 p)
    {
        // Blobs whose fields add up run together like a liquid: large ones in the middle, drops further out.
        const int Blobs = 34;
        var field = 0f;
        for (var i = 0; i < Blobs; i++)
        {
            // Later blobs lie further out, up to 0.85, and are mostly smaller. Each turns about
            // 2.4 radians on from the last, which spreads them round the middle.
            var distance = 0.85f * Pow((i + 1f) / Blobs, 0.7f);
            var radius = float.Lerp(0.26f, 0.02f, Pow(distance / 0.85f, 0.8f)) * (0.7f + 0.8f * Hash(i, 2, 6));
            var center = Heading(i * 2.4f + Hash(i, 0, 6) * 1.5f) * distance;
            field += Exp(-(p - center).LengthSquared() / (radius * radius));
        }

        return (1 - 0.45f * Edge(0.5f, 3.2f, field), Edge(0.4f, 0.52f, field));
    }

    private static float Bolt(Vector2 p)
    {
        // Brings both ends back to x = 0: the swing is almost whole at y = 0.5, with 0.94, and
        // gone at 1 and -1.
        var taper = 1 - Pow(Abs(p.Y), 4);
        var main = Abs(p.X - Zigzag(p.Y * 5, 1) * 0.55f * taper);
        var fork = Abs(p.X - Zigzag(p.Y * 8, 2) * 0.7f * taper);
        var light = Edge(0.1f, 0.03f, main) + 0.55f * Edge(0.06f, 0.01f, fork) + 0.3f * Edge(0.45f, 0, main);
        return Min(light, 1) * Edge(1, 0.9f, Abs(p.Y));
    }

    private static float Zigzag(float along, int seed)
    {
        // Floor and not a bare cast, which would turn -0.5 into corner 0 and break the line below
        // zero; it belongs halfway between corners -1 and 0.
        var corner = (int)Floor(along);
        return float.Lerp(Hash(corner, 0, seed), Hash(corner + 1, 0, seed), along - corner) * 2 - 1;
    }

    private static float Bubble(Vector2 p)
    {
        var glint = Edge(0.26f, 0.05f, (p - new Vector2(-0.38f, 0.45f)).Length());
        // The fifth power keeps the film thin until close to the rim: half of 0.93 adds only 0.03
        // to the 0.12.
        return Min(1, 0.12f + Pow(p.Length() / 0.93f, 5) + 0.7f * glint) * Edge(0.98f, 0.92f, p.Length());
    }

    private static float Warning(Vector2 p)
    {
        var radius = p.Length();
        var rim = Edge(0.91f, 0.93f, radius);
        var band = Edge(0.72f, 0.74f, radius) * Edge(0.87f, 0.85f, radius);
        // A whole multiple of the angle closes the 14 stripes without a seam, and the radius
        // slants them.
        var stripes = band * Edge(-0.15f, 0.15f, Sin(Atan2(p.Y, p.X) * 14 + radius * 18));
        return Max(Max(rim, 0.85f * stripes), 0.16f + 0.14f * radius) * Edge(0.99f, 0.97f, radius);
    }

    private static Vector2 Heading(float angle) => new(Cos(angle), Sin(angle));

    /// <summary>Noise that depends only on the direction from the middle.</summary>
    private static float Around(Vector2 p, float detail, int seed) => Noise(Heading(Atan2(p.Y, p.X)) * detail, seed);

    private static float Clouds(Vector2 p, int seed) => 0.65f * Noise(p, seed) + 0.35f * Noise(p * 2.1f, seed + 31);

    private static float Noise(Vector2 p, int seed) => TileNoise.Smooth(p.X / NoiseCells, p.Y / NoiseCells, NoiseCells, seed);
}

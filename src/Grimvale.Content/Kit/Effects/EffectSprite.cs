namespace Grimvale.Content;

/// <summary>The soft white pictures that effects are tinted from; those with a direction point up.</summary>
public enum EffectSprite
{
    Glow,
    Spark,
    Star,
    Smoke,
    Flame,
    Tongue,
    Ring,
    Drop,
    Shard,
    Splat,
    Scorch,
    Beam,
    Bolt,
    Bubble,
    Plus,
    Warning,
}

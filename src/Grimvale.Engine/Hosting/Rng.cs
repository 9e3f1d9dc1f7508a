namespace Grimvale.Engine;

/// <summary>The current host's seeded random source.</summary>
public static class Rng
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    public static float Range(float min, float max) => Host.Current.Random.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}

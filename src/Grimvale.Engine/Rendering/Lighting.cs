namespace Grimvale.Engine;

/// <summary>The light in which a camera shows lit materials: one key, an ambient from above, and a rim.</summary>
public sealed record Lighting
{
    public static Lighting Dusk { get; } = new();

    /// <summary>The unit direction towards the key light.</summary>
    public Vector3 ToKey { get; init; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    public Color Key { get; init; } = new(0.72f, 0.6f, 0.46f);
    public Color Sky { get; init; } = new(0.5f, 0.56f, 0.68f);
    public Color Ground { get; init; } = new(0.3f, 0.29f, 0.33f);
    public Color Rim { get; init; } = new(0.16f, 0.19f, 0.26f);
}

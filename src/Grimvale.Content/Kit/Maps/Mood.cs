namespace Grimvale.Content;

/// <summary>A map's light and sky.</summary>
public sealed record Mood
{
    /// <summary>A town just after sunset.</summary>
    public static Mood Dusk { get; } = new();

    /// <summary>A building with no daylight, and darkness past its walls.</summary>
    public static Mood Indoors { get; } = new()
    {
        Lighting = Lighting.Dusk with { ToKey = Vector3.Normalize(new(-.3f, .88f, -.36f)), Key = new(.58f, .57f, .52f) },
        Shade = 0xA0ACB8,
        Zenith = 0x07090C,
        Horizon = 0x0C1014,
    };

    /// <summary>What lights actors and scenery alike; its key also casts the shadows.</summary>
    public Lighting Lighting { get; init; } = Lighting.Dusk with { ToKey = Vector3.Normalize(new(-.6f, .68f, -.42f)) };

    /// <summary>The tint of the scenery where no lamp shines, which sets it back from the actors.</summary>
    public Pigment Shade { get; init; } = 0xA4A8CC;

    public Pigment Zenith { get; init; } = 0x1E2244;
    public Pigment Horizon { get; init; } = 0xD8764A;
}

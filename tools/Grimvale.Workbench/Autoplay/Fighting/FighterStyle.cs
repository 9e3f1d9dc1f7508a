namespace Grimvale.Workbench;

/// <summary>How well a <see cref="Fighter"/> plays.</summary>
public sealed record FighterStyle(string Name)
{
    /// <summary>Someone who knows the game: keeps a distance, sidesteps shots and uses what the HUD offers.</summary>
    public static readonly FighterStyle Fair = new("fair");

    /// <summary>A first battle: slow to react, shaky of aim, backs off late and touches nothing but the sticks.</summary>
    public static readonly FighterStyle Beginner = new("beginner")
    {
        ReactionFrames = 30,
        AimLagFrames = 12,
        TurnDegrees = 240,
        WobbleDegrees = 12,
        Lead = 0,
        Caution = 3.5f,
        Dodges = false,
        UsesButtons = false,
    };

    /// <summary>Touches nothing at all.</summary>
    public static readonly FighterStyle Still = new("still") { UsesSticks = false, UsesButtons = false };

    public static readonly IReadOnlyList<FighterStyle> All = [Fair, Beginner, Still];

    /// <summary>Frames from one look at the battle to the next; in between, the thumbs do what was last decided.</summary>
    public int ReactionFrames { get; init; } = 15;

    /// <summary>How far the aim trails behind a target.</summary>
    public int AimLagFrames { get; init; } = 4;

    /// <summary>How far the aim can swing in a second.</summary>
    public float TurnDegrees { get; init; } = 540;

    /// <summary>The greatest error of the aim.</summary>
    public float WobbleDegrees { get; init; } = 5;

    /// <summary>The share of a moving target's lead that is allowed for.</summary>
    public float Lead { get; init; } = 0.6f;

    /// <summary>The distance within which an enemy feels too close.</summary>
    public float Caution { get; init; } = 6;

    /// <summary>Whether shots, beams and marks on the ground are avoided.</summary>
    public bool Dodges { get; init; } = true;

    public bool UsesSticks { get; init; } = true;

    /// <summary>Whether swap, items and skill are used.</summary>
    public bool UsesButtons { get; init; } = true;
}

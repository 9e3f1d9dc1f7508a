namespace Grimvale.Content;

/// <summary>The measurements of a <see cref="HumanoidRig"/>; the defaults are the hero's, two units tall.</summary>
public sealed record Proportions
{
    public double AnkleHeight { get; init; } = .12;

    /// <summary>From hip to ankle.</summary>
    public double Leg { get; init; } = .54;

    /// <summary>Between the hip joints.</summary>
    public double Hips { get; init; } = .3;

    /// <summary>From the hips to the chin.</summary>
    public double Torso { get; init; } = .68;

    /// <summary>Between the shoulder joints.</summary>
    public double Shoulders { get; init; } = .72;

    /// <summary>From the shoulder to the middle of the fist.</summary>
    public double Arm { get; init; } = .6;

    /// <summary>From the chin to the crown.</summary>
    public double Head { get; init; } = .62;

    /// <summary>How far the head sits in front of the spine.</summary>
    public double Hunch { get; init; }
}

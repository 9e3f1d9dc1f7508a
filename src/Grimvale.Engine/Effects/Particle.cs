namespace Grimvale.Engine;

/// <summary>A particle as it was born; where it is later follows from its age and its style.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees, counter-clockwise as seen.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }

    public float Size { get; set; }

    /// <summary>Seconds.</summary>
    public float Life { get; set; }

    internal float Birth { get; set; }
}

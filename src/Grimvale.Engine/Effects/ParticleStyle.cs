namespace Grimvale.Engine;

/// <summary>How the particles of one layer of an effect are born, move and look; lengths are units, times seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>The number of particles in a burst.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while the emitter is on.</summary>
    public float Rate { get; init; }

    /// <summary>The wait between a particle's emission and its appearance.</summary>
    public Interval Delay { get; init; }

    public Interval Life { get; init; } = 0.5f;

    public Interval Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Length over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The place of birth in the object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The distance from <see cref="Offset"/> at birth, in the direction of flight.</summary>
    public Interval Radius { get; init; }

    /// <summary>The axis of the cone of flight in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the axis: 90 is a flat ring, 0 to 180 every way.</summary>
    public Interval Spread { get; init; } = (0, 180);

    public Interval Speed { get; init; }

    /// <summary>The rate at which the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees.</summary>
    public Interval Rotation { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The colours passed through from birth to death, evenly spaced.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public ParticleFacing Facing { get; init; }

    /// <summary>Whether particles move with the object after their birth.</summary>
    public bool Attached { get; init; }

    /// <summary>
    /// Whether particles that lie on one another are drawn as one, at the size between theirs and with their light added:
    /// for a stream of light whose particles each fade in as the one before fades out, with a sprite that looks the same
    /// at any turn and a little larger or smaller, so that nobody can tell.
    /// </summary>
    public bool Crossfaded { get; init; }

    /// <summary>A world height at which the particles lie, wherever the object is.</summary>
    public float? Level { get; init; }

    /// <summary>The same style with every length multiplied.</summary>
    public ParticleStyle Scaled(float factor) => this with
    {
        Size = Size * factor,
        Offset = Offset * factor,
        Radius = Radius * factor,
        Speed = Speed * factor,
        Gravity = Gravity * factor,
    };

    internal Color ColorAt(float share)
    {
        var place = share * (Colors.Count - 1);
        var index = (int)place;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Count - 1)], place - index);
    }

    internal float SizeAt(float share) => float.Lerp(Growth, 1, (1 - share) * (1 - share));

    /// <summary>The way a particle has come at an age, and its velocity then, gravity apart.</summary>
    internal (Vector3 Way, Vector3 Velocity) Coast(Vector3 velocity, float age)
    {
        var kept = MathF.Exp(-Drag * age);
        return (velocity * (Drag > 0 ? (1 - kept) / Drag : age), velocity * kept);
    }
}

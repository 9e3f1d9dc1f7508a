namespace Grimvale.Content;

/// <summary>How the <see cref="IconRenderer"/> frames, lights and finishes a picture of the given logical size.</summary>
public sealed record Shot(int Width, int Height)
{
    /// <summary>Pixels for each logical unit.</summary>
    public int Density { get; init; } = 2;

    /// <summary>Degrees that the model is turned from facing us towards our right; at 90 its +z points right.</summary>
    public float Turn { get; init; } = 25;

    /// <summary>Degrees by which we look down on it.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Degrees by which the picture is turned anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the picture that the model, or the <see cref="Focus"/>, fills.</summary>
    public float Fill { get; init; } = .92f;

    /// <summary>A ball in the model to frame, in place of all that is solid.</summary>
    public (Xyz Centre, float Radius)? Focus { get; init; }

    /// <summary>A perspective view for scenery, in place of the turn, pitch and framing; the angle is vertical, in degrees.</summary>
    public (Xyz Eye, Xyz Target, float FieldOfView)? Perspective { get; init; }

    /// <summary>The clip that poses the model, and the share of its length at which it is stopped.</summary>
    public (string Clip, float At)? Pose { get; init; }

    /// <summary>The width of the outline in logical units.</summary>
    public float Outline { get; init; }

    public Color OutlineColour { get; init; } = Color.Hex(0x0C0E12);

    public Color Background { get; init; } = Color.Clear;

    /// <summary>Except in a perspective view the lights turn with the viewer, so that they always fall on what we see.</summary>
    public Lighting Lighting { get; init; } = Showcase;

    /// <summary>The game's dusk, a little brighter and with the key lower, to flatter faces.</summary>
    public static Lighting Showcase { get; } = Lighting.Dusk with
    {
        ToKey = Vector3.Normalize(new Vector3(-.4f, .6f, -.7f)),
        Key = new Color(.7f, .62f, .5f),
        Sky = new Color(.6f, .64f, .74f),
        Ground = new Color(.42f, .4f, .44f),
    };
}

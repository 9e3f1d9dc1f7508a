namespace Grimvale.Game;

/// <summary>One beam of a laser turret: a model that runs along its own -x axis and is stretched to length.</summary>
public sealed class TrapBeam(SceneObject beam, float meshLength)
{
    public const string GlowName = "laser gun_infrared_02";
    public const string OriginName = "Plane01";
    public const string FireOriginName = "laser gun_open_01";
    public const string FireEndName = "laser gun_open_02";
    public const string FlickerName = "laser gun_open_04";

    private readonly SceneObject? glow = beam.Find(GlowName);
    private readonly Transform? flicker = beam.Find(FlickerName)?.Transform;

    public SceneObject Object => beam;

    public bool IsShown => beam.Active;

    /// <summary>A beam whose unstretched length is the distance between two of its children.</summary>
    public static TrapBeam Measured(SceneObject beam, string from, string to) =>
        new(beam, Vector3.Distance(beam.Require(from).Transform.Position, beam.Require(to).Transform.Position));

    public RaycastHit? Cast() => TurretMount.Look(beam.Transform.Position, -beam.Transform.Right);

    /// <summary>Draws it at a length, with the glow at its end if it meets something.</summary>
    public void Stretch(float length, bool glows = false)
    {
        beam.Transform.LocalScale = new Vector3(length / meshLength, 1, 1);
        glow?.SetActiveWithChildren(glows);
    }

    public void StretchTo(RaycastHit? hit) => Stretch(hit?.Distance ?? TurretMount.Reach, glows: hit is not null);

    public void Flicker(float width) => flicker?.LocalScale = new Vector3(flicker.LocalScale.X, width, 1);
}

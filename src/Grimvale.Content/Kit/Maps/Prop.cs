namespace Grimvale.Content;

/// <summary>A piece of scenery, made once and put on a map many times. It stands on y = 0 and shows its front to -z.</summary>
public sealed class Prop
{
    private const int SignHeight = 64;

    private readonly MeshBuilder floor = new();
    private readonly MeshBuilder halo = new();

    /// <summary>Its solid shapes, which cast its shadow.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>
    /// A fresh frame of (x, z) points for paint on the ground, which may be translucent. Later paint covers earlier.
    /// </summary>
    public MeshBuilder Floor => floor.Top(0);

    internal List<Obstacle> Obstacles { get; } = [];
    internal List<(Vector3 At, Pigment Colour, float Radius)> Lights { get; } = [];
    internal List<(Vector3 At, Effect Effect)> Effects { get; } = [];
    internal List<(Mesh Mesh, Material Material)> Signs { get; } = [];
    internal Mesh BodyMesh => field ??= Body.ToMesh();
    internal Mesh FloorMesh => field ??= floor.ToMesh();
    internal Mesh HaloMesh => field ??= halo.ToMesh();

    /// <summary>Stops actors and shots over a rectangle of (x, z).</summary>
    public Prop Blocks(Xy size, Xy at = default, int layer = PhysicsLayer.SCENE_OBJECT)
    {
        Obstacles.Add(new Obstacle((at.X, at.Y), size.Vector, Layer: layer));
        return this;
    }

    public Prop BlocksRound(double radius, Xy at = default)
    {
        Obstacles.Add(new Obstacle((at.X, at.Y), new Vector2((float)radius * 2), IsRound: true));
        return this;
    }

    /// <summary>Throws a pool of light on the ground and the props round (x, z); the colour's alpha is its strength.</summary>
    public Prop Shines(Pigment colour, double radius, Xy at = default)
    {
        Lights.Add((new Vector3(at.X, 0, at.Y), colour, (float)radius));
        return this;
    }

    /// <summary>Wraps a lamp in a haze of light.</summary>
    public Prop Glows(Xyz at, double size, Pigment colour)
    {
        halo.At(at).Top(0).Haze(default, size, colour.Faded(.3 * colour.Alpha), sides: 10);
        halo.At(at).Front(0).Haze(default, size, colour.Faded(.25 * colour.Alpha), sides: 10);
        return this;
    }

    public Prop Emits(Effect effect, Xyz at = default)
    {
        Effects.Add((at, effect));
        return this;
    }

    /// <summary>Writes on an upright plane facing -z, or on one that leans back by up to 90 degrees.</summary>
    public Prop Says(string text, Xyz at, Xy size, Pigment colour, double lean = 0)
    {
        var board = new MeshBuilder();
        board.At(at, (lean, 0, 0)).Back(0).Picture(default, size, colour);
        int width = (int)(SignHeight * size.X / size.Y);
        Texture lettering = TexturePainter.Paint(text, width, SignHeight, Kit.Label(text, SignHeight * .9f, Ink.White));
        Signs.Add((board.ToMesh(), new Material(text, lettering, Blend.Alpha) { Order = Scenery.SignOrder, DoubleSided = false }));
        return this;
    }
}

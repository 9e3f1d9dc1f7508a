/*
 * Turns the description of a map into one template object to look at. BuildScenery bakes the light
 * first, because the Scenery that takes in squares, discs and props is given it finished; effects,
 * ceiling and sky become children of their own. It reads what has been laid and put so far, so the
 * description must be complete by then.
 */
namespace Grimvale.Content;

// What is seen of a map.
public sealed partial class MapBuilder
{
    private const float ShadowMargin = 12;
    private const float SkyRadius = 130;
    private const int SkylineBlocks = 90;

    private readonly MeshBuilder ceiling = new();

    /// <summary>Covers the bounds with lit panels that are seen only from below, by the low cameras.</summary>
    public MapBuilder Ceiling(double height, Pigment colour, Pigment lamps)
    {
        const int Spacing = 6;
        Area span = Bounds.Grown(1);
        MeshBuilder below = ceiling.At((0, height, 0), (90, 0, 0)).Patch(span.Centre, span.Size, Pigment.Glow(colour.Darker(.3)));
        // Only whole panels are laid: a width of 40 holds 6, and the darker sheet behind shows in
        // the strip left over and in the gaps of .2. Steps of .05 keep sheet, panels and lamps out
        // of one plane.
        below.At((0, 0, .05)).Row((int)Bounds.Size.X / Spacing, (Spacing, 0, 0))
            .Row((int)Bounds.Size.Y / Spacing, (0, Spacing, 0))
            .At((Bounds.West + Spacing / 2, Bounds.South + Spacing / 2, 0)).Patch(default, Spacing - .2, Pigment.Glow(colour))
            .Front(.05).Patch(default, (.7, 2.4), Pigment.Glow(lamps));
        return this;
    }

    /// <summary>The ground, the props and the sky, with the floor at y = 0.</summary>
    public SceneObject BuildScenery()
    {
        var root = SceneObject.Template("Scenery");
        var scenery = new Scenery(BakeLight(), new ShadowMap(Bounds.Grown(ShadowMargin), Mood.Lighting.ToKey));
        foreach (Vector2 corner in squares.PointsIn(Extent))
            scenery.AddSquare(squares[corner], corner);
        foreach ((Paving paving, Vector2 centre, float radius) in discs)
            scenery.AddDisc(paving, centre, radius);
        foreach ((Prop prop, Matrix4x4 frame) in props)
        {
            scenery.AddProp(prop, frame);
            foreach ((Vector3 at, Effect effect) in prop.Effects)
                root.AddChild(nameof(Effect), Vector3.Transform(at, frame)).AddEffect(effect);
        }

        scenery.AddTo(root);
        if (ceiling.TriangleCount > 0)
            ceiling.AddTo(root.AddChild(nameof(Ceiling)));
        AddSky(root.AddChild("Sky"));
        return root;
    }

    private LightMap BakeLight()
    {
        var light = new LightMap(Extent, Bounds, Mood, obstacles);
        foreach ((Prop prop, Matrix4x4 frame) in props)
        {
            foreach ((Vector3 at, Pigment colour, float radius) in prop.Lights)
            {
                Vector3 centre = Vector3.Transform(at, frame);
                // The order of the props counts, as a pool adds less to ground that is already
                // bright. The frame moves the lamp along with its prop, but does not scale the
                // radius.
                light.AddPool(new Vector2(centre.X, centre.Z), radius, colour);
            }
        }
        return light;
    }

    // Only the low cameras of the opening and of a death see it.
    private void AddSky(SceneObject sky)
    {
        const float GlowHeight = 16, TopHeight = 70;
        Pigment haze = Mood.Zenith.Darker(.35);
        var mesh = new MeshBuilder().Shaded(0);
        // The ring at GlowHeight bends the gradient: the square root is already .48 at height 16
        // of 70, where a straight blend from bottom to top would have .23.
        mesh.Lathe(default, 24, haze, (SkyRadius, 0), (SkyRadius, GlowHeight), (SkyRadius, TopHeight), (0, TopHeight))
            .Recolour((at, _) => Mood.Horizon.Mix(Mood.Zenith, Math.Sqrt(at.Y / TopHeight)));
        mesh.Top(-1).Spot(default, SkyRadius * 2.1, haze, sides: 24);
        for (int i = 0; i < SkylineBlocks; i++)
        {
            Xy size = (5 + TileNoise.Hash(i, 0) * 7, 8 + TileNoise.Hash(i, 1) * 26);
            // Neighbours stand 4 degrees apart, at 120, 119 or 118 from the middle, and each
            // distance has its own tint, so that blocks that overlap can be told apart.
            mesh.At(default, (0, 360.0 * i / SkylineBlocks, 0)).Back(SkyRadius - 10 - i % 3)
                .Patch(default, size, haze.Mix(Mood.Horizon, .1 + i % 3 * .07));
        }

        sky.Layer = PhysicsLayer.SKY;
        mesh.AddTo(sky, new Material(sky.Name) { Lit = false, DoubleSided = true });
    }
}

/*
 * Registers a template for each suit effect, pairing its resource path with a recipe that
 * furnishes the root it is given. Pure particle recipes go through Stream, and the small builders
 * Licks, Mist, Drift and DataStream only describe particles, which Register combines with + where
 * a suit needs two kinds. OnBone marks a root that must be centred on its bone at start, so
 * offsets for such an effect go on its children or particles, not on the root. Saws and dragon are
 * meshes, which Spinning turns by a looping clip on a child, leaving the root's own placement
 * alone.
 */
namespace Grimvale.Content;

/// <summary>The templates of the effects that suits carry.</summary>
/// <remarks>None draws on its root: there it would be taken for a costume mesh, to be switched off or to flash red.</remarks>
internal sealed class SuitEffectContent : IContentModule
{
    private static readonly Color Jade = Color.Hex(0x30F0A0), Petal = Color.Hex(0xFFA8CC), Frost = Color.Hex(0xA0DCFF);

    public void Register(ResourceCatalog catalog)
    {
        // Puts the suit effects' folder before the name. The fire at the end of this method goes
        // straight to the catalog instead, because FirePath is already the whole key.
        void Add(string name, Action<SceneObject> fill) => catalog.AddTemplate(SuitEffects.Folder + name, fill);

        Add("Gladiator_body", root => Stream(root, Fx.Aura(Fx.Gunfire.WithAlpha(.7f), .8f).At(0, -.25f, 0)));
        Add("Hacker_body", root => Stream(root, DataStream()));
        // The orb's offset belongs to the effect because SnapToBone zeroes the root's position at
        // start, and an offset set on the root would be lost.
        Add("X800_head", root => Stream(OnBone(root), Fx.Orb(Fx.Hostile.WithAlpha(.8f), .22f).At(0, .84f, .42f)));
        Add("X800_body", AddExhausts);
        Add("ViolenceFr_head", AddSawBlades);
        Add("NinjalongEffect_head", root => Stream(OnBone(root), Licks(Jade, .3f, 14).At(0, .12f, -.05f)));
        Add("NinjalongEffect_body", AddDragon);
        Add("Shinobi_body", root => Stream(root, Mist(Color.Hex(0x4A3C9C, .6f)) + Fx.Motes(Fx.Arcane, .6f, 5)));
        Add("Kunoichi_body", root => Stream(root, Drift(EffectSprite.Drop, Petal, 9, stretch: 1.7f)));
        Add("Eskimo_body", root => Stream(root, Drift(EffectSprite.Star, Color.White, 9, stretch: 1.2f) + Mist(Frost.WithAlpha(.35f))));
        catalog.AddTemplate(AvatarEffect03.FirePath, root => Stream(root, Licks(Fx.Fire, .34f, 2.5f)));
    }

    private static void Stream(SceneObject root, Effect effect) => root.AddChild("particles").AddEffect(effect);

    /// <summary>
    /// Returns the object rather than the component, so that the call can be nested where a root is
    /// expected.
    /// </summary>
    private static SceneObject OnBone(SceneObject root) => root.AddComponent<SnapToBone>().Object;

    /// <summary>
    /// The offset grows with the size, so larger tongues start higher: .3 lifts them by .21. At 2.5
    /// a second a new tongue comes every .4 seconds, sooner than the shortest life of .45, so the
    /// slow fire doesn't go out between two of them.
    /// </summary>
    private static Effect Licks(Color colour, float size, float perSecond) => Effect.Light(EffectSprite.Tongue, new()
    {
        Burst = 1,
        Rate = perSecond,
        Life = (.45f, .7f),
        Size = (size, size * 1.4f),
        Growth = .5f,
        Stretch = 1.6f,
        Offset = Vector3.Up * size * .7f,
        Radius = (0, .08f),
        Gravity = -2,
        Rotation = (-12, 12),
        Colors = Fx.Swelling(colour),
    });

    /// <summary>
    /// Rings live 1.6 seconds and come 1.1 times a second, so one or two are in sight at a time. At
    /// a speed of 1.3 each covers about 2.1 units before it fades.
    /// </summary>
    private static Effect DataStream() =>
        Fx.Motes(Fx.Healing, .8f, 16, EffectSprite.Plus, .16f) + Effect.Light(EffectSprite.Ring, new()
        {
            Rate = 1.1f,
            Life = 1.6f,
            Size = 1.7f,
            Speed = 1.3f,
            Spread = 0,
            Facing = ParticleFacing.Up,
            Attached = true,
            Colors = Fx.Swelling(Fx.Healing.WithAlpha(.55f)),
        });

    private static Effect Mist(Color colour) => Effect.Matter(EffectSprite.Smoke, new()
    {
        Rate = 9,
        Life = (.9f, 1.3f),
        Size = (.4f, .55f),
        Growth = 1.5f,
        Radius = (.3f, .55f),
        Spread = (80, 90),
        Speed = .25f,
        Gravity = -.3f,
        Spin = (-50, 50),
        Colors = Fx.Swelling(colour),
    });

    /// <summary>
    /// Size is divided by the stretch so that the long side stays between .18 and .26 for either
    /// sprite. A petal stretched by 1.7 has a base size of about .11 to .15. The clear colour at
    /// both ends fades particles in and out, and the three equal ones between hold them at full
    /// strength for half of their life.
    /// </summary>
    private static Effect Drift(EffectSprite sprite, Color colour, float perSecond, float stretch) => Effect.Matter(sprite, new()
    {
        Rate = perSecond,
        Life = (1.6f, 2.1f),
        Size = (.18f / stretch, .26f / stretch),
        Stretch = stretch,
        Offset = Vector3.Up * 1.7f,
        Radius = (.7f, 1),
        Spread = (60, 110),
        Speed = (0, .15f),
        Gravity = .8f,
        Spin = (-140, 140),
        Colors = [colour.WithAlpha(0), colour, colour, colour, colour.WithAlpha(0)],
    });

    /// <summary>
    /// Both emitters are silent until something sets them off, and they take their names from
    /// AvatarEffect02, whose component sits on the root. Index 0 goes to x = -.25 and any other to
    /// .25, so a third name would land on top of the second.
    /// </summary>
    private static void AddExhausts(SceneObject root)
    {
        OnBone(root).AddComponent<AvatarEffect02>();
        Effect blast = (Fx.Sparks(Fx.Electric, 12, 8) + Fx.Flash(Fx.Electric, 1.4f) + Fx.Smoke(Color.White.WithAlpha(.5f), 3)).Scaled(.45f);
        foreach ((int index, string name) in AvatarEffect02.EmitterNames.Index())
            root.AddChild(name, new Vector3(index == 0 ? -.25f : .25f, .74f, -.53f)).AddEffect(blast, emitting: false);
    }

    private static void AddSawBlades(SceneObject root)
    {
        var blades = new MeshBuilder();
        // Three blades stand 120 degrees apart, .66 out from the axis. The hub is .04 thick
        // against the disc's .02, so it shows on both faces.
        blades.Around(3).At((0, -.05, .66), (25, 0, 0))
            .Cylinder(0, .13, .02, Hues.Steel).Cylinder(0, .06, .04, Pigment.Glow(0xFF3E9A), sides: 6)
            .Around(6).Wedge((0, 0, .15), (.02, .1, .09), Hues.White, (0, 0, 90));
        // The spin belongs to a child, since SnapToBone sets the root's own rotation.
        blades.AddTo(Spinning(OnBone(root).AddChild(SuitEffects.SpinnerName), seconds: 1.6f));
    }

    private static void AddDragon(SceneObject root)
    {
        const int Segments = 12;
        // A point on the dragon's spine: 15 degrees further round a circle of radius .82 for each
        // step, sinking by .045 with a sine ripple on top. Twelve steps make a half circle, from a
        // height of .85 at the head to about .27 at the tail. The argument is fractional so that
        // the spikes can aim between two segments.
        static Vector3 Along(float i) => Quaternion.Euler(0, -i * 15, 0) * new Vector3(0, .85f - i * .045f + MathF.Sin(i) * .08f, .82f);

        Pigment scales = Pigment.Glow(Jade.Shade(.8f)), gold = Pigment.Glow(Hues.Gold);
        var dragon = new MeshBuilder().Tube(.07, .015, scales, [.. Enumerable.Range(0, Segments + 1).Select(i => (Xyz)Along(i))]);
        // Each spike tips towards a point .6 of a segment further on, so the crest leans back to
        // the tail. The two ends of the body get none.
        for (int i = 1; i < Segments; i++)
            dragon.Cone(Along(i), Along(i + .6f) + Vector3.Up * .15f, .04, gold, 3);
        // The quarter turn points the head along the circle, away from the body and the way that
        // Spinning turns, so the dragon flies head first.
        dragon.At(Along(0), (0, 90, 0))
            .Beam((0, .02, -.05), (0, .04, .22), (.17, .13), scales.Lighter(), taper: .6)
            .Beam((0, -.04, 0), (0, -.09, .18), (.11, .03), scales)
            .Mirrored().Cone((.05, .07, 0), (.1, .2, -.16), .025, gold, 3).Box((.07, .06, .07), .04, Pigment.Glow(Hues.Red));

        SceneObject spirit = Spinning(root.AddChild("Dragon"), seconds: 2.4f);
        dragon.AddTo(spirit);
        Stream(spirit, Fx.Motes(Jade, .1f, 10).At(0, .5f, .82f));
    }

    private static SceneObject Spinning(SceneObject target, float seconds)
    {
        // Thirteen keys, 30 degrees apart, run from 0 to 360. The last equals the first, so the
        // loop has no jerk, and the small steps fix the direction: keys at 0 and 360 alone would
        // be the same rotation and give no turn.
        var turn = new BoneTrack("") { Rotations = [.. Enumerable.Range(0, 13).Select(step => Quaternion.Euler(0, step * 30, 0))] };
        var spin = new AnimationClip("Spin", seconds, WrapMode.Loop) { Bones = [turn] };
        target.Add(new AnimationPlayer { Clips = [spin], DefaultClip = spin.Name });
        return target;
    }
}

/*
 * Builds the sliding path door, the two-necked worm and the survival exit, each on a root object
 * that the builder method is handed. A builder sets the root's layer, colliders and scripts and
 * draws a model with a MeshBuilder. Calls such as On, At, Around and Mirrored give views that draw
 * into the same mesh, so it is enough to add the one builder they came from. Models that move are
 * skinned to a Rig and play a looping clip instead. Register ties these methods to their paths.
 */
using static Grimvale.Content.LevelParts;

namespace Grimvale.Content;

public sealed partial class MapObjects
{
    /// <summary>
    /// Comes to 2 * (2.18 + 2.8) = 9.96, so a wall needs a gap of about 10 to take the door. It
    /// follows any change to the two widths.
    /// </summary>
    public const float DoorWidth = 2 * (PanelWidth + HousingWidth);

    private const float PanelWidth = 2.18f;
    /// <summary>
    /// Exceeds PanelWidth, just as the housing's height and depth (2.1 and .9) exceed the leaf's
    /// 1.9 and .4, so that a leaf can vanish inside its housing.
    /// </summary>
    private const float HousingWidth = 2.8f;
    private const float DoorHeight = 1.9f;
    private const int WormSegments = 5;

    private static readonly Pigment ExitGreen = Pigment.Glow(0x3CF07A);

    private static void SlidingDoor(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.PathDoor, PhysicsLayer.WALL);
        // The leaves are built before PathDoor is added, because it holds references to both.
        root.Add(new PathDoor { m_LeftDoor = Panel(root, side: -1), m_RightDoor = Panel(root, side: 1) });

        // The housing starts where the closed leaf ends, at 2.18, and is centred half its width
        // further out, at 3.58.
        const float Middle = PanelWidth + HousingWidth / 2;
        Xyz size = (HousingWidth, DoorHeight + .2, .9);
        var frame = new MeshBuilder().Block(0, (2 * PanelWidth, .06, .6), Rubber);
        // Whatever is drawn through this view appears at both ends of the door, but the colliders
        // do not, which is why two are added below.
        var housing = frame.Mirrored().At((Middle, 0, 0));
        housing.Block(0, size, DarkSteel, bevel: .1).Dome((-1, size.Y, 0), .22, Pigment.Glow(0xFF8A20));
        housing.Around(2).Front(.45).Stripes((0, .4), (2.5, .3)).Row(4, (0, .2, 0)).Patch((0, 1), (1.7, .08), Rubber);
        housing.Top(size.Y).Patch((.3, 0), (1.7, .45), Steel);
        frame.DarkenBelow(.5).AddTo(root);
        root.AddSolid((Middle, size.Y / 2, 0), size).AddSolid((-Middle, size.Y / 2, 0), size);
    }

    /// <summary>
    /// The leaf's collider sits on the child and not on the door's root, so it moves with the leaf
    /// and clears the way when that slides.
    /// </summary>
    private static SceneObject Panel(SceneObject door, int side)
    {
        // Half a leaf from the middle, at -1.09 or 1.09, so that the closed leaves meet at x = 0.
        var panel = door.AddChild(side < 0 ? "left" : "right", Vector3.Right * side * PanelWidth / 2);
        Xyz size = (PanelWidth, DoorHeight, .4);
        var model = new MeshBuilder().Block(0, size, Steel, bevel: .05);
        model.Top(DoorHeight).Stripes(0, (2.05, .28));
        model.Around(2).Front(.2).Stripes((0, .4), (2.05, .3)).Patch((0, 1.25), (1.6, .75), Steel.Darker(.3))
            .Patch((0, 1.35), (1.2, .2), Pigment.Glow(0x78B4C8));
        model.DarkenBelow(.5).AddTo(panel);
        return panel.AddSolid((0, DoorHeight / 2, 0), size);
    }

    /// <summary>Two swaying necks, one on each side of the door, joined by a coil over it. Its origin is half a unit up.</summary>
    private static void Worm(SceneObject root)
    {
        // The box below is 1.6 deep, so a beam along z stops .8 from the worm's centre, within the
        // one-unit limit. A box more than 2 deep would put the worm out of reach.
        root.Layer = PhysicsLayer.SCENE_OBJECT;

        // The beam ends on this box and hurts only what is centred less than a unit behind its end.
        root.Add(new BoxCollider { Center = Vector3.Up * 0.6f, Size = new Vector3(3.6f, 2.4f, 1.6f), IsTrigger = true });
        root.AddComponent<WormScript>();

        Pigment flesh = 0xC8607A;
        var rig = new Rig();
        var model = new MeshBuilder();
        // Half a turn flips both x and z, as the side of a neck does, so the coil meets both
        // necks.
        var coil = model.On(rig.Add("coil", null, 0)).Around(2);
        coil.Sphere((.3, -.4, .75), (1.3, .45, .7), flesh.Darker(.45));
        coil.Tube(.3, .24, flesh.Darker(.2), (-.9, -.4, .8), (-1.3, .5, .4), (-1.2, 1.3, .32), (-1.05, 1.58, 0), (-.9, 1.2, -.3));
        Bone[][] necks = [WormNeck(rig, model, flesh, side: 1), WormNeck(rig, model, flesh, side: -1)];
        rig.Skin(root, "body", model.ToMesh());

        var writhe = rig.Loop("Writhe", 2.2, t =>
        {
            var pose = new Pose(rig);
            foreach (var (side, neck) in necks.Index())
            {
                // The lean grows by 5 degrees a segment, in opposite directions for the two necks.
                // The sine lags by .9 a segment, which sends a wave up the neck, and it covers a
                // whole period as t goes from 0 to 1, so the loop has no jump.
                foreach (var (index, bone) in neck.Index())
                    pose.Turn(bone, (side == 0 ? 1 : -1) * index * 5, 0, 15 * Math.Sin(Math.Tau * t - index * .9 + side * 2));
            }

            return pose;
        });
        root.Add(new AnimationPlayer { DefaultClip = writhe.Name, Clips = [writhe] });
        root.AddHealthBar(3.1f, width: 1.6f);
    }

    /// <summary>
    /// Chains the bones from the bottom up, so a turn of one carries all those above it. Side is 1
    /// or -1 and also keeps the bone names of the two necks apart.
    /// </summary>
    private static Bone[] WormNeck(Rig rig, MeshBuilder model, Pigment flesh, int side)
    {
        var bones = new Bone[WormSegments];
        for (var i = 0; i < bones.Length; i++)
        {
            // Bone positions are given in the model's space and not relative to the parent: the
            // heights run from -.3 to 1.38.
            bones[i] = rig.Add($"neck {side} {i}", i > 0 ? bones[i - 1] : null, (.45 * side, -.3 + .42 * i, .8 * side));
            model.On(bones[i]).Sphere((0, .15, 0), (.56 - .03 * i, .34, .56 - .03 * i), i % 2 == 0 ? flesh : flesh.Lighter(.22));
        }

        // The mouth sits on the last bone, one segment step (.42) above it, and so follows the
        // whole neck.
        var head = model.On(bones[^1]).At((0, .42, 0));
        head.Ring(0, .36, .13, flesh.Darker(.2)).Cylinder((0, .06, 0), .32, .06, 0x30040C);
        head.Around(7).Cone((0, .08, .36), (0, .36, .16), .085, 0xF4EED0, sides: 4);
        return bones;
    }

    /// <summary>
    /// Returns the builder before it is added to anything, so that ExitDoor can draw its gate into
    /// the same mesh while BombExit uses the pad alone.
    /// </summary>
    private static MeshBuilder ExitPad()
    {
        var pad = new MeshBuilder().Cylinder((0, .05, 0), 1.65, .1, DarkSteel, top: 1.55, sides: 12);
        pad.Ring((0, .11, 0), 1.4, .06, ExitGreen, sides: 12);
        // The tip of the stroke lies at .62 and its ends at 1, so the four chevrons point to the
        // middle.
        pad.Around(4).Top(.1).Stroke(.16, ExitGreen, (-.36, 1), (0, .62), (.36, 1));
        return pad;
    }

    /// <summary>A lit gate on a pad that may be entered from any side, under a bobbing arrow.</summary>
    private static void ExitDoor(SceneObject root)
    {
        root.Layer = PhysicsLayer.ITEMS;
        root.Add(new SphereCollider { Center = Vector3.Up, Radius = 1.1f, IsTrigger = true });
        root.AddComponent<SurvivalModeExitDoor>();

        var gate = ExitPad();
        gate.Mirrored().Block((1.35, 0, 0), (.36, 2.5, .42), Steel, bevel: .06).Box((1.16, 1.3, 0), (.06, 2.1, .2), ExitGreen);
        gate.Block((0, 2.45, 0), (3.2, .4, .52), DarkSteel, bevel: .07);
        gate.Top(2.85).Stripes(0, (3, .3));
        gate.Around(2).Front(.26).Row(5, (.55, 0, 0)).Spot((-1.1, 2.65), .2, ExitGreen);
        gate.AddTo(root);
        root.AddPool(Fx.Healing.WithAlpha(0.7f), 7);
        root.AddEffect(Fx.Motes(Fx.Healing, 1.2f, 18));

        var sign = root.AddChild("sign", Vector3.Up * 3.4f);
        sign.AddText("EXIT", size: 1.3f).Material.Color = Fx.Hot(Fx.Healing);
        sign.Add(new OrientationsUniteRoation { bOrientationsUnite = true });

        var rig = new Rig();
        var arrow = rig.Add("arrow", null, (0, 1.2, 0));
        var pointer = new MeshBuilder();
        pointer.On(arrow).Cone(0, (0, -.6, 0), .5, ExitGreen.Lighter(.3), sides: 4).Block(0, (.3, .5, .3), ExitGreen);
        rig.Skin(root, "pointer", pointer.ToMesh());
        // A whole sine period and a full turn bring the arrow back to its first pose, so the loop
        // has no seam.
        var bob = rig.Loop("Bob", 1.2, t => new Pose(rig).Move(arrow, 0, .2 * Math.Sin(Math.Tau * t), 0).Turn(arrow, 0, 360 * t));
        root.Add(new AnimationPlayer { DefaultClip = bob.Name, Clips = [bob] });
    }
}

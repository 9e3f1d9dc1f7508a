/*
 * Registers the map objects with the catalog, pairing a path with a method that furnishes a root
 * object when the template is built. Such a method sets what the game logic goes by (tag, layer,
 * colliders, scripts) and then draws the look from simple shapes, shadows and effects. The child
 * names that scripts share with the models are taken from constants of those scripts, so both
 * sides change together.
 */
using static Grimvale.Content.LevelParts;

namespace Grimvale.Content;

/// <summary>The things that maps place for the player to shoot, open or walk into. All stand on their origin.</summary>
public sealed partial class MapObjects : IContentModule
{
    public const string JerricanPath = Folder + "Jerrican";
    public const string WoodBoxPath = Folder + "WoodBox";
    public const string PickupPath = Folder + "Pickup";

    /// <summary>Runs along x, and is <see cref="DoorWidth"/> wide with its housings.</summary>
    public const string PathDoorPath = Folder + "PathDoor";

    /// <summary>Belongs under the registry's inactive parent of the exits.</summary>
    public const string ExitDoorPath = Folder + "SurvivalExitDoor";

    /// <summary>A map names its copies "Ball1" to "Ball4".</summary>
    public const string FeedwayPath = Folder + "EnergyFeedway";
    public const string BombSpotPath = Folder + "BombSpot";

    /// <summary>The goal of a bomb quest.</summary>
    public const string BombExitPath = Folder + "Exit";

    /// <summary>
    /// Turrets uses the same folder, so a name added here has to differ from the names there as
    /// well.
    /// </summary>
    private const string Folder = "Grimvale/Misc/";

    /// <summary>
    /// The worm's path comes from PathDoor, which owns it, while the other paths are constants of
    /// this class.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(JerricanPath, Jerrican);
        catalog.AddTemplate(WoodBoxPath, WoodBox);
        catalog.AddTemplate(PickupPath, Pickup);
        catalog.AddTemplate(PathDoorPath, SlidingDoor);
        catalog.AddTemplate(PathDoor.WormPath, Worm);
        catalog.AddTemplate(ExitDoorPath, ExitDoor);
        catalog.AddTemplate(FeedwayPath, Feedway);
        catalog.AddTemplate(BombSpotPath, BombPlace);
        catalog.AddTemplate(BombExitPath, BombExit);
    }

    /// <summary>
    /// Two capsules do different work: the trigger on the root takes hits, and the one on the child
    /// blocks movement.
    /// </summary>
    private static void Jerrican(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Jerrican, PhysicsLayer.SCENE_OBJECT);
        root.AddComponent<JerricanScript>();

        // Wider than the solid part, so that a bullet meets it first.
        root.Add(new CapsuleCollider { IsTrigger = true }).Stand(0.7f, 2.2f);
        root.AddChild("solid").AddComponent<CapsuleCollider>().Stand(0.45f, 1.4f);

        Pigment red = 0xD2301E;
        var can = new MeshBuilder();
        can.Block(0, (1, 1.15, .56), red, bevel: .1).Box((0, .58, 0), (1.04, 1.1, .07), red.Darker());
        // Row draws its first copy at the given place and steps on from there, so the posts stand
        // at x = -.33 and .09. Their middle, -.12, is where the grip below is centred.
        can.Row(2, (.42, 0, 0)).Block((-.33, 1.1, 0), (.1, .24, .3), red.Darker(.15));
        can.Box((-.12, 1.36, 0), (.56, .1, .32), red.Lighter(.1), bevel: .03);
        can.Rod((.28, 1.08, 0), (.42, 1.34, 0), .11, Steel).Rod((.4, 1.3, 0), (.47, 1.43, 0), .15, Hazard);
        // The can is .56 deep, so its faces lie .28 from the middle.
        foreach (var face in new[] { can.Front(.28), can.Back(-.28) })
        {
            // The order matters, as the later patch lies on the earlier one: the smaller yellow
            // square leaves a black rim of .04 on each side.
            face.Patch((0, .6), .52, Rubber, tilt: 45).Patch((0, .6), .44, Hazard, tilt: 45);
            face.Mark(Rubber, (-.08, .42), (.08, .42), (.15, .55), (.09, .7), (.05, .62), (-.02, .82), (-.15, .56));
        }

        can.DarkenBelow(.5).AddTo(root);
        root.AddShadow((1.7, 1.3), height: .05);
        root.AddHealthBar(2.3f, width: 0.9f);
    }

    private static void WoodBox(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.WoodBox, PhysicsLayer.WOODBOX);
        // The cube is centred at half its height, .6, so that it stands on the floor. It is a
        // little larger than the 1.1 crate, to take in the battens.
        root.AddSolid((0, .6, 0), 1.2).AddComponent<WoodBoxScript>();
        root.AddComponent<LootManagerScript>();

        Pigment plank = 0x9A6A38, batten = 0xC08E50;
        var crate = new MeshBuilder().Block(0, 1.1, plank);
        var side = crate.Around(4);
        // One corner post is enough here, since the view repeats it at each quarter turn.
        side.Block((.53, 0, .53), (.17, 1.17, .17), batten);
        side.Row(2, (0, 1, 0)).Block((0, 0, .53), (.9, .16, .15), batten);
        // The brace runs from the top of the lower rail, near .16, to the underside of the upper
        // one at 1.
        side.Beam((-.45, .15, .55), (.45, 1, .55), .11, batten.Darker(.12));
        side.Front(.55).Row(3, (0, .22, 0)).Patch((0, .36), (1, .025), plank.Darker(.5));
        crate.Top(1.1).Row(3, (0, .24, 0)).Patch((0, -.24), (1, .025), plank.Darker(.5));
        crate.DarkenBelow(.5).AddTo(root);
        root.AddShadow(2, height: .05);
    }

    /// <summary>A first-aid case, which floats at the height where pickups bob.</summary>
    private static void Pickup(SceneObject root)
    {
        root.Layer = PhysicsLayer.ITEMS;
        root.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        root.AddComponent<ItemScript>();

        Pigment green = Pigment.Glow(0x22B85A);
        var kit = new MeshBuilder().Block(0, (.8, .55, .4), 0xECEEF0, bevel: .07).Box((0, .6, 0), (.34, .1, .1), DarkSteel);
        // Two crossed bars on the same centre make the cross, on both faces of the case.
        kit.Around(2).Front(.2).Patch((0, .28), (.36, .12), green).Patch((0, .28), (.12, .36), green);
        kit.AddTo(root);
        root.AddEffect(Fx.FloorGlow(Fx.Healing, 2.5f) + Fx.Motes(Fx.Healing, 0.5f, 5));
    }

    /// <summary>
    /// Splits the object into a pedestal, a ball and a flash under one root, so that the ball can
    /// turn, or be hidden, without the rest.
    /// </summary>
    private static void Feedway(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.EnergyFeedway, PhysicsLayer.SCENE_OBJECT);
        root.AddComponent<EnergyFeedwayScript>();
        Pigment energy = Pigment.Glow(0x46D2FF);

        var stand = new MeshBuilder();
        stand.Cylinder((0, .12, 0), 1.45, .24, DarkSteel, top: 1.35, sides: 12).Ring((0, .26, 0), 1.12, .05, energy, sides: 12);
        stand.Cylinder((0, .52, 0), .95, .56, Steel, top: .62, sides: 12).Cylinder((0, .84, 0), .5, .1, energy, sides: 12);
        // The claws are drawn into the stand's mesh, turned by 45 degrees so that they stand on
        // the diagonals.
        var claw = stand.At(0, (0, 45, 0)).Around(4);
        claw.Beam((0, .2, 1.05), (0, 1.25, 1.25), (.34, .3), Hazard, bevel: .05);
        claw.Beam((0, 1.2, 1.27), (0, 2.05, .9), .24, DarkSteel, taper: .5).Sphere((0, 2.08, .88), .12, energy, sides: 6);
        var pedestal = root.AddChild(EnergyFeedwayScript.PedestalName);
        stand.DarkenBelow(.4).AddTo(pedestal);
        // Solid, and smaller than the ball's trigger, which is centred at .9 with a radius of 1.5.
        // Whoever is stopped by the pedestal is therefore already inside the trigger.
        pedestal.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = 1.15f });

        var core = new MeshBuilder().Sphere(0, .62, energy.Darker(.15), sides: 12);
        core.Around(2).Ring(0, .74, .05, DarkSteel, sides: 12, turn: (55, 0, 0));
        var ball = root.AddChild(EnergyFeedwayScript.BallName, Vector3.Up * 1.6f);
        core.AddTo(ball);
        ball.Add(new RotateByTimeScript { rotateSpeed = new Vector3(0, 110, 0) });
        // The centre lies straight below the ball, on the axis it spins about, so the spin does
        // not shift the trigger.
        ball.Add(new SphereCollider { Center = Vector3.Down * 0.7f, Radius = 1.5f, IsTrigger = true });
        ball.AddComponent<EnergyFeedway_SonColiderScript>();
        // Copies the ball's place, so the ball has to exist first. As a sibling and not a child,
        // the flash does not spin with it.
        root.AddChild(EnergyFeedwayScript.FlashName, ball.Transform.LocalPosition)
            .AddEffect(Fx.Orb(Fx.Electric, 1.3f) + Fx.Crackle(Fx.Electric, 1.1f));

        root.AddPool(Fx.Electric.WithAlpha(0.55f), 8);
        root.AddHealthBar(3.3f, width: 2f);
    }

    /// <summary>
    /// Gives the spot a tag but no collider or script of its own.
    /// </summary>
    private static void BombPlace(SceneObject root)
    {
        root.Tag = Tags.BombSpot;
        var bomb = new MeshBuilder().Cylinder((0, .05, 0), 1, .1, DarkSteel).Ring((0, .1, 0), .9, .05, Hazard, sides: 8);
        bomb.Row(3, (0, 0, .25)).Rod((-.45, .23, -.25), (.45, .23, -.25), .13, 0xC8382A);
        bomb.Block((0, .1, 0), (.4, .34, .8), Rubber, bevel: .04).Top(.44).Patch(0, (.26, .3), Pigment.Glow(0x60FF70));
        bomb.AddTo(root);
        // The glow starts switched off, and BombSpot.GlowName is the name to find it by. The pool
        // must carry a Renderer, or building the template fails here.
        root.AddPool(Fx.Hostile, 6, BombSpot.GlowName).GetComponent<Renderer>()!.Enabled = false;
    }

    /// <summary>
    /// Only a look: the same pad as the survival exit, with a glow that is lit from the start and
    /// has the bomb spot's glow name.
    /// </summary>
    private static void BombExit(SceneObject root)
    {
        ExitPad().AddTo(root);
        root.AddPool(Fx.Healing, 7, BombSpot.GlowName);
    }
}

/*
 * Builds the reactor's turrets and their bullets as templates. Turret makes the shared body, its
 * rig and its three clips, and is passed a method that draws the barrels. Laser takes such a
 * turret and hangs the sight, warning and fire beams under its muzzle. Both return the root, so
 * Register can add the machine's script last, when the children and clips that go with it are in
 * place.
 */
using static Grimvale.Content.LevelParts;

namespace Grimvale.Content;

/// <summary>The reactor map's trap turrets, which lie folded in their housings until they wake, and their bullets.</summary>
public sealed class Turrets : IContentModule
{
    /// <summary>The laser turret that needs no energy ball; it works from the start.</summary>
    public const string LaserTrapPath = Folder + "LaserTrap";

    private const string Folder = "Grimvale/Misc/";
    private const string FoldedClip = "folded";
    /// <summary>
    /// Shared by the head bone, the gun bone and the muzzle child, which must stay level with one
    /// another.
    /// </summary>
    private const float MuzzleHeight = 1.05f;
    private const float BeamLength = 5f;

    /// <summary>
    /// Points along -x because Beam turns that axis ahead. It is meant for use inside a beam's own
    /// space.
    /// </summary>
    private static readonly Vector3 BeamReach = Vector3.Left * BeamLength;

    /// <summary>
    /// The names come from the script classes, so renaming a class changes its path. Any kind other
    /// than laser or bullet falls through to the shotgun.
    /// </summary>
    public static string PathOf(MachineType kind) => Folder + kind switch
    {
        MachineType.E_LASER => nameof(LaserMachine),
        MachineType.E_BULLET => nameof(BulletMachine),
        _ => nameof(ShotGunMachine),
    };

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(PathOf(MachineType.E_LASER), root => Laser(root).AddComponent<LaserMachine>());
        catalog.AddTemplate(PathOf(MachineType.E_BULLET), root => Turret(root, 0xE0A020, Gatling).AddComponent<BulletMachine>());
        catalog.AddTemplate(PathOf(MachineType.E_SHOTGUN), root => Turret(root, 0x9A58D8, Fan).AddComponent<ShotGunMachine>());
        // The trap has the laser machine's model but another script, switched on from the start.
        catalog.AddTemplate(LaserTrapPath, root => Laser(root).Add(new LaserScript { m_bIsWork = true }));
        // The with expression changes the volume on a copy and leaves the shared gun sound as it
        // is.
        catalog.AddTemplate(BulletMachine.BulletPath, root => Bullet(root, Fx.Hostile, GunSounds.Ray with { Volume = 0.3f }));
        catalog.AddTemplate(ShotGunMachine.BulletPath, root => Bullet(root, Fx.Arcane, GunSounds.Plasma with { Volume = 0.15f }));
    }

    /// <summary>
    /// Builds in a fixed order: bones first, then the shapes on them, then the skin, and last the
    /// clips, which pose those same bones.
    /// </summary>
    private static SceneObject Turret(SceneObject root, Pigment paint, Action<MeshBuilder> barrels)
    {
        var rig = new Rig();
        var housing = rig.Add("housing", null, 0);
        var head = rig.Add("head", housing, (0, MuzzleHeight, 0));
        // Positions are in the model's space, so the gun has the same height as its parent, the
        // head, and not zero.
        var gun = rig.Add("gun", head, (0, MuzzleHeight, .3));

        var model = new MeshBuilder();
        model.On(housing).Cylinder((0, .12, 0), .95, .24, DarkSteel, top: .85, sides: 10).Ring((0, .27, 0), .7, .07, Hazard)
            .Cylinder((0, .32, 0), .6, .2, Steel, top: .5, sides: 10).Ring((0, .13, 0), .96, .035, Pigment.Glow(Fx.Hostile));
        model.On(housing).Around(6).Box((0, .37, .82), (.16, .05, .12), Steel);

        // A glowing slit of an eye over the gun, vents on its flanks and a striped lid tell a foe's machine from a prop.
        model.On(head).Cylinder((0, -.42, 0), .2, .55, Rubber).Box(0, (1.05, .6, 1.1), paint, bevel: .12, top: (.85, .8))
            .Box((0, 0, -.62), (.65, .36, .25), DarkSteel, bevel: .05).Dome((0, .3, .1), .16, Pigment.Glow(0xFF3030))
            .Box((0, .17, .53), (.7, .16, .06), Rubber).Box((0, .17, .56), (.5, .06, .02), Pigment.Glow(0xFF4040));
        model.On(head).Top(.305).Stripes((0, -.3), (.7, .14));
        model.On(head).Mirrored().Cylinder((.58, 0, 0), .3, .16, Steel, turn: (0, 0, 90))
            .Row(3, (0, 0, .13)).Box((.5, -.1, -.42), (.05, .26, .07), DarkSteel);
        // Must come before the mesh is made, or the barrels would be missing. Being on the gun
        // bone, they shrink and recoil with it.
        barrels(model.On(gun));
        rig.Skin(root, TurretMount.BodyName, model.ToMesh());

        // Each pose starts from a copy, so that ready stays untouched for the fire clip. While
        // folded or just raised, the gun is squeezed to a tenth of its length.
        var ready = new Pose(rig);
        var raised = ready.Copy().Move(head, 0, .12, 0).Scale(gun, (1, 1, .1));
        var folded = raised.Copy().Move(head, 0, -.72, 0).Turn(head, 0, 140).Scale(head, .85);
        // Opening reaches the raised pose at .6 of the clip and only then lets the gun grow to
        // full length. Firing starts from the ready pose, so playing it on a folded turret would
        // make it jump open.
        root.Add(new AnimationPlayer
        {
            DefaultClip = FoldedClip,
            Clips =
            [
                rig.Loop(FoldedClip, 1, _ => folded),
                rig.Clip(TurretMount.OpenClip, .8, KeyPoses.Through((0, folded), (.6, raised), (1, ready))),
                rig.Clip(TurretMount.FireClip, .35, t =>
                    ready.Copy().Move(gun, 0, 0, -.25 * KeyPoses.Recoil(t)).Turn(head, -8 * KeyPoses.Recoil(t))),
            ],
        });

        // Low enough for its own bullets to fly over.
        root.Layer = PhysicsLayer.SCENE_OBJECT;
        root.Add(new SphereCollider { Radius = 0.75f });
        // A child of the root and not of the gun bone, so shots and beams do not sway with the
        // recoil.
        root.AddChild(TurretMount.MuzzleName, new Vector3(0, MuzzleHeight, 0.5f));
        root.AddShadow(2.6, height: .05);
        return root;
    }

    /// <summary>
    /// Drawn standing up and tipped forward by 90 degrees, so heights here are distances ahead: the
    /// barrels reach 1 unit in front of the gun bone.
    /// </summary>
    private static void Gatling(MeshBuilder gun)
    {
        var upright = gun.At(0, (90, 0, 0));
        upright.Around(4).Rod((.14, 0, 0), (.14, 1, 0), .085, DarkSteel);
        upright.Row(2, (0, .55, 0)).Cylinder((0, .28, 0), .25, .12, Steel);
        upright.Cylinder((0, .94, 0), .26, .08, Rubber).Cylinder((0, .02, 0), .22, .3, Hazard);
    }

    /// <summary>
    /// Side runs through -1, 0 and 1, which gives three barrels turned by -28, 0 and 28 degrees.
    /// </summary>
    private static void Fan(MeshBuilder gun)
    {
        for (var side = -1; side <= 1; side++)
        {
            gun.At((.12 * side, 0, 0), (0, 28 * side, 0))
                .Rod(0, (0, 0, .75), .1, DarkSteel, end: .15).Rod((0, 0, .72), (0, 0, .84), .18, Steel);
        }
    }

    private static void Emitter(MeshBuilder gun)
    {
        gun.Rod(0, (0, 0, .85), .16, DarkSteel, end: .08).Sphere((0, 0, .88), .13, Pigment.Glow(0xFF5060), sides: 6);
        gun.Row(3, (0, 0, .2)).Ring((0, 0, .28), .19, .045, Pigment.Glow(Fx.Hostile), sides: 8, turn: (90, 0, 0));
    }

    /// <summary>
    /// Nests the beams by the names that TrapBeams and TrapBeam define. The lookup relies on Turret
    /// having added the muzzle.
    /// </summary>
    private static SceneObject Laser(SceneObject root)
    {
        var muzzle = Turret(root, 0xDCE0E6, Emitter).Find(TurretMount.MuzzleName)!;
        SightBeam(muzzle, TrapBeams.CatchName, width: 0.16f);

        var warning = SightBeam(muzzle, TrapBeams.ReadyName, width: 0.25f).AddChild(TrapBeams.WarningName);
        // The alpha climbs from .1 to 1 and is back at .1 after .3, so the loop runs on without a
        // jump.
        var pulse = new MaterialTrack("", Material.TintColor + ".a", new Curve(new(0, 0.1f), new(0.15f, 1), new(0.3f, 0.1f)));
        warning.AddBeam(Fx.Fire.WithAlpha(0.6f), BeamReach, width: 0.8f)
            .Add(new AnimationPlayer { Clips = [AnimationClip.OfMaterials(TrapBeams.WarningClip, WrapMode.Loop, pulse)] });

        var fire = Beam(muzzle, TrapBeams.FireName, width: 0.6f);
        fire.AddChild(TrapBeam.FireOriginName).AddEffect(Fx.Orb(Fx.Hostile, 1.4f) + Fx.FloorGlow(Fx.Hostile, 5));
        // Children of a beam inherit its turn, so BeamReach marks the far end without further
        // rotation.
        fire.AddChild(TrapBeam.FireEndName, BeamReach);
        fire.AddChild(TrapBeam.FlickerName).AddBeam(Fx.Hostile, BeamReach, width: 1.5f);
        return root;
    }

    /// <summary>
    /// Adds the two marks of a sight beam, an empty origin and a glow at the far end, and returns
    /// the beam so that more can be hung on it.
    /// </summary>
    private static SceneObject SightBeam(SceneObject muzzle, string name, float width)
    {
        var beam = Beam(muzzle, name, width);
        beam.AddChild(TrapBeam.OriginName);
        beam.AddChild(TrapBeam.GlowName, BeamReach).AddEffect(Fx.Orb(Fx.Hostile, 0.5f));
        return beam;
    }

    /// <summary>Its -x axis points ahead, and its up axis, along which a burn pushes, to the side.</summary>
    private static SceneObject Beam(SceneObject muzzle, string name, float width)
    {
        // The beam starts .5 + .65 = 1.15 ahead of the turret's middle, about at the emitter's
        // tip, and with its length of 5 ends at 6.15.
        var beam = muzzle.AddChild(name, Vector3.Forward * 0.65f).AddBeam(Fx.Hostile, BeamReach, width);
        beam.Transform.LocalEulerAngles = new Vector3(90, 90, 0);
        return beam;
    }

    private static void Bullet(SceneObject root, Color color, Sfx shot)
    {
        root.Layer = PhysicsLayer.ENEMY_BULLETS;
        // At the muzzle's height of 1.05 the lower edge passes at .83, just over the turret's own
        // collider, which ends at .75.
        root.Add(new SphereCollider { Radius = 0.22f, IsTrigger = true });
        root.AddEffect(Fx.Orb(color, 0.75f) + Fx.FloorGlow(color, 2)).AddTracer(color, width: 0.35f, seconds: 0.3f);
        shot.AttachTo(root);
        root.AddComponent<EffectSound>();
    }
}

/*
 * Registers the turret, its bullet, its hit and the arrival flash. The turret's stand and housing
 * form one fixed mesh, while the barrels get a child of their own, so that the "Fire" clip can
 * move them alone. SkillBuildCannon.Muzzle sets the measures: its Y is the height of housing and
 * barrels, its Z the reach of the barrels. Move the muzzle and the model follows.
 */
namespace Grimvale.Content;

/// <summary>The turret of the Build Cannon skill, its shots and the flash in which it comes and goes.</summary>
public sealed class TurretTemplates : IContentModule
{
    private const int Paint = 0xE0A01E, Steel = 0x8C96A0, DarkSteel = 0x2B323A, Gunmetal = 0x454E58;
    private const string Barrels = "Barrels";

    /// <summary>The height of the barrels, which end where the shots start.</summary>
    private static readonly float Axis = SkillBuildCannon.Muzzle.Y;

    public void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(PlayerEffects.Turret, BuildTurret);
        catalog.AddTemplate(PlayerEffects.TurretBullet, BuildBullet);
        catalog.AddEffect(PlayerEffects.TurretHit, Fx.Hit(Fx.Gunfire));
        catalog.AddEffect(PlayerEffects.Arrival, Arrival());
    }

    private static void BuildTurret(SceneObject root)
    {
        var model = new MeshBuilder();
        Stand(model);
        // The housing is drawn in a frame raised to the barrels' height, so its coordinates count
        // from their axis, while those of the stand count from the ground.
        Housing(model.At((0, Axis, 0)));
        model.DarkenBelow(.5).AddTo(root);
        root.AddShadow((2.4, 2.4));

        BarrelCluster().AddTo(root.AddChild(Barrels, Vector3.Up * Axis));
        // The flash starts inactive and repeats once switched on; it is found by FlashName, so the
        // name must stay shared with the skill.
        root.AddChild(SkillBuildCannon.FlashName, SkillBuildCannon.Muzzle)
            .AddEffect(Fx.MuzzleFlash(Fx.Gunfire).Repeating(10).Attached()).Active = false;
        // The clip is the default but does not play on creation, so the turret stands still until
        // it is told to fire.
        root.Add(new AnimationPlayer { Clips = [Recoil()], DefaultClip = "Fire", PlayOnCreate = false });
        (GunSounds.Rifle with { Volume = 0.3f, Pitch = 0.8f }).AttachTo(root);
    }

    private static void Stand(MeshBuilder model)
    {
        // The turn of 45 degrees puts the four legs on the diagonals, clear of the line of fire.
        var leg = model.At(0, (0, 45, 0)).Around(4);
        leg.Beam((0, .5, .15), (0, .42, .62), (.2, .16), Paint, .03).Beam((0, .44, .6), (0, .06, .92), (.16, .13), Gunmetal);
        leg.Block((0, 0, .94), (.3, .08, .32), DarkSteel, top: (.8, .8));
        model.Cylinder((0, .45, 0), .36, .3, DarkSteel).Cylinder((0, .75, 0), .2, .3, Steel);
    }

    private static void Housing(MeshBuilder model)
    {
        model.Box((0, 0, .05), (.8, .58, 1.3), Paint, .1);
        model.Box((0, 0, -.68), (.56, .4, .24), DarkSteel, .05);
        model.Cylinder((0, 0, .84), .27, .34, DarkSteel, turn: (90, 0, 0));
        model.Mirrored().Cylinder((.53, -.04, -.12), .33, .26, Gunmetal, sides: 10, turn: (0, 0, -90))
            .Cylinder((.68, -.04, -.12), .13, .05, Steel, turn: (0, 0, -90));
        model.Mirrored().Box((.5, .04, .66), (.44, .74, .09), Gunmetal, .03, top: (.7, 1), turn: (0, 22, 0));
        // .29 is half the housing's height of .58, so the slats lie on its top face.
        model.Top(.29).Row(3, (0, .19, 0)).Patch((0, -.42), (.56, .08), DarkSteel, tilt: 18);
        model.Box((0, .38, .36), (.3, .2, .42), DarkSteel, .04).Box((0, .39, .57), (.2, .12, .04), Pigment.Glow(0x58D8FF));
        model.Rod((-.26, .28, -.5), (-.3, .95, -.6), .02, Steel).Sphere((-.3, .97, -.6), .06, Pigment.Glow(0x58D8FF), sides: 5);
    }

    private static MeshBuilder BarrelCluster()
    {
        var model = new MeshBuilder();
        // The frame is pitched by 90 degrees, so lengths given as Y run forwards along Z. The rods
        // end .05 short of the muzzle, and the two collars sit at 1.5 and 2.12.
        var alongZ = model.At(0, (90, 0, 0));
        alongZ.Around(4).Rod((0, .7, .12), (0, SkillBuildCannon.Muzzle.Z - .05, .12), .065, Steel);
        alongZ.Row(2, (0, .62, 0)).Cylinder((0, 1.5, 0), .22, .12, DarkSteel);
        return model;
    }

    /// <summary>
    /// The barrels jump back by 0.28 and ease home while they turn by 90 degrees. With four equal
    /// barrels, a quarter turn looks like the start, so shot can follow shot without a visible
    /// snap. A key sets the whole position, so each must repeat Axis, or the barrels would drop to
    /// the ground.
    /// </summary>
    private static AnimationClip Recoil() => new("Fire", 0.2f)
    {
        Bones =
        [
            new BoneTrack(Barrels)
            {
                Positions = [.. new[] { 0, -0.28f, -0.16f, -0.06f, 0 }.Select(z => new Vector3(0, Axis, z))],
                Rotations = [Quaternion.Identity, Quaternion.Euler(0, 0, 90)],
            },
        ],
    };

    /// <summary>
    /// The trigger is 2.2 long around 0.9, so it spans -0.2 to 2.0 on the bullet's own Y axis,
    /// whose positive end points back to the turret.
    /// </summary>
    private static void BuildBullet(SceneObject root)
    {
        root.Layer = PhysicsLayer.PLAYER_BULLET;

        // The trigger reaches back along the barrels, so that an enemy standing beside them is hit too.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.4f, 2.2f, 0.4f), Center = Vector3.Up * 0.9f });
        root.AddSlug(Fx.Gunfire, Vector3.Down * 1.2f, 0.65f).AddComponent<SkillCannonBulletScript>();

        var flicker = new MaterialTrack("", "_TintColor.a", new Curve(new(0, 1), new(0.05f, 0.7f), new(0.1f, 1)));
        root.Add(new AnimationPlayer { Clips = [AnimationClip.OfMaterials("Fly", WrapMode.Loop, flicker)], DefaultClip = "Fly" });
    }

    /// <summary>
    /// The sparks start over 0.3 seconds and live up to 0.55, so the last are gone after 0.85.
    /// </summary>
    private static Effect Arrival() =>
        Fx.ShockRing(Fx.Electric, 2.6f, 0.5f)
        + Fx.FloorLight(Fx.Electric, 6, 0.6f)
        + Fx.Flash(Fx.Electric, 3, 0.3f).At(0, 1, 0)
        + Effect.Light(EffectSprite.Spark, new()
        {
            Burst = 30,
            Delay = (0, 0.3f),
            Life = (0.35f, 0.55f),
            Size = (0.18f, 0.3f),
            Stretch = 6,
            Radius = (0.5f, 1.1f),
            Spread = 90,
            Gravity = -26,
            Rotation = 0,
            Colors = Fx.Cooling(Fx.Electric),
        });
}

/*
 * Animates a creature that is mostly one balloon by scaling its chest bone. Clips sends the idle,
 * run and attack poses through Swollen, and Balloon draws the belly on that same bone, so the body
 * swells without new geometry. The normal and ward looks share Balloon and differ in their two
 * colours. Equip adds a fire effect that starts inactive.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A balloon of gas on two short legs, holding its breath, with a fuse in its head.</summary>
internal sealed class Gasbomb() : Biped(
    new Physique(.62f, 2.1f), new Proportions { Leg = .4, Hips = .5, Torso = 1.1, Shoulders = 1.2, Arm = .45, Hunch = .16 })
{
    private const double Speed = 2.6;

    private static readonly Gait Waddle =
        new() { Stride = 1.7, Lift = .5, Bob = .2, Lean = -4, Sway = 13, Twist = 14, ArmsOut = 62, ArmSwing = 35 };

    protected override Action<MeshBuilder>[] Looks => [model => Balloon(model, 0xD4D048, 0xFF8A20)];

    protected override Action<MeshBuilder>[] WardLooks => [model => Balloon(model, 0xD078C8, 0xB8FF38)];

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Standing(Waddle);
        yield return Idle(t => Swollen(Standing(Waddle, t), 1.1 + .07 * Wave(t * 8)));
        yield return Stride(AnimationName.ENEMY_RUN, Waddle, Speed, (pose, t) => Swollen(pose, 1 + .05 * Wave(t * 2)));
        // Scaling works on the pose itself, so without Copy the swelling would pile up in rest,
        // which the death clip uses too. Growth speeds up: 1.125 at half time, 1.5 at the end.
        yield return Once(AnimationName.ENEMY_ATTACK, .4, t => Swollen(rest.Copy(), 1 + t * t * .5));
        yield return Death(KeyPoses.Fall(Rig, rest, thickness: 1.2));
    }

    protected override void Equip(SceneObject root) =>
        root.AddChild("Fire", new Vector3(0, 1.9f, 0)).AddEffect(Fx.Flames(Fx.Fire, 1.1f) + Fx.FloorGlow(Fx.Hostile, 5))
            .Active = false;

    private Pose Swollen(Pose pose, double size) => pose.Scale(Rig.Chest, size);

    private void Balloon(MeshBuilder model, Pigment skin, Pigment boil)
    {
        MeshBuilder belly = model.On(Rig.Chest).At((0, .3, 0)).Sphere(0, (.72, .66, .7), skin, 12);
        // Turning first and then moving .63 outwards lets two angles place a boil; even the
        // smallest, at .15, reaches .78 and clears the belly's .72.
        foreach (var (pitch, yaw, size) in new[] { (-28, 42, .2), (8, -35, .16), (-42, -75, .15), (-40, 150, .23),
            (-15, -140, .17) })
            belly.At(0, (pitch, yaw, 0)).Sphere((0, 0, .63), size, Pigment.Glow(boil), 6);
        belly.At(0, (-4, 8, 0)).Front(.69).Scar(0, .34, 75, Blood);
        model.On(Rig.Pelvis).Cylinder((0, .02, 0), .42, .26, 0x4C5C8C, top: .56);
        Legs(model, 0x4C5C8C, skin, skin.Darker(), .24);
        Arms(model, skin, skin, skin, .18);

        MeshBuilder face = Head(model, skin, .8);
        face.Mirrored().Eye((.14, .1), .22, Pitch, look: (-.18, .05)).Sphere((.23, -.14, -.02), .16, skin.Mix(boil, .55), 6);
        face.Spot((0, -.16), .09, Blood, 6);
        model.On(Rig.Head).Cylinder((0, .51, 0), .11, .1, Iron, sides: 6)
            .Tube(.035, .03, Ivory, (0, .5, 0), (.02, .72, -.03), (.16, .82, -.06))
            .Sphere((.19, .83, -.06), .07, Pigment.Glow(0xFFD040), 4);
    }
}

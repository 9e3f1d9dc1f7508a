/*
 * Poses, animates and draws a two-legged brute that holds a long gun in its right hand. Clips
 * starts from the March stance and passes it through Carry for walking or Braced for shooting, and
 * both use Hold to set the hands. Prototype draws the gun on the right hand's bone, so it goes
 * wherever those poses put that hand.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A one-eyed brain in laboratory armour, lugging a laser far too long for it.</summary>
/// <remarks>The root is scaled down to bring the beam's fixed origin back to the muzzle.</remarks>
internal sealed class Atomizer(bool isBoss) : Biped(
    new Physique(.52f, 2.2f, Stature: 1.4f) { RootScale = .58f }.Enlarged(isBoss ? 1.3f : 1),
    new Proportions { Hips = .42, Torso = .74, Shoulders = 1.04, Arm = .78 })
{
    private const double Speed = 1.4;

    private static readonly Gait March = Gait.Stomp with { Stride = 1.1, Lift = .5, Lean = 4, Sway = 4, Twist = 6 };

    protected override Action<MeshBuilder>[] Looks => [Prototype];

    protected override (string, Sfx)[] Sounds => Cries.Mutant(new Voice("Atomizer", isBoss ? 96 : 124, Rasp: .1f, Size: 1.35f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Carry(Standing(March), 0);
        Pose hoisted = Hold(Lunge(rest, -.1, -14), Rig.RightArm, (.65, 1.3, .3), (-75, 0, 0));
        yield return Idle(t => Carry(Standing(March, t), t));
        yield return Stride(AnimationName.ENEMY_RUN01, March, Speed, Carry);
        // Holds Braced(0) from .8 to the end, about .18 seconds, so that the fire loop, whose kick
        // is scaled by a mere .01, takes over without a jump.
        yield return Once(AnimationName.ENEMY_READYFIRE, .9,
            KeyPoses.Through((0, rest), (.45, hoisted), (.8, Braced(0)), (1, Braced(0))));
        yield return Loop(AnimationName.ENEMY_FIRE, .4, t => Braced(.01 * Wave(t * 2)).Scale(Rig.Head, 1.05 + .05 * Wave(t)));
        yield return Loop("FireIdle01", .4, t => Braced(.06 + .03 * Wave(t * 3)).Turn(Rig.Head, -12, 0, 5 * Wave(t * 2)));
        Func<double, Pose> fall = KeyPoses.Fall(Rig, rest, thickness: .8);
        // Turns the hand in step with the fall, 42.5 degrees at half time and 85 at the end, so
        // the long gun tips as the body goes down.
        yield return Death(t => fall(t).Turn(Rig.RightArm.End, 85 * t));
    }

    private Pose Carry(Pose pose, double phase) =>
        Hold(pose, Rig.RightArm, (.66, .78, .25), (-24 + 3 * Wave(phase * 2), 4, 0));

    // Moves the lunge and both hands back by the same kick, so the grip on the gun holds: a kick
    // of .06 takes the lunge to .06 and the hands to .54 and .64. Hold changes the pose it is
    // given, which is why the first result can be dropped.
    private Pose Braced(double kick)
    {
        Pose pose = Lunge(Standing(March), .12 - kick, 14, -14, drop: .14);
        Hold(pose, Rig.RightArm, (.25, .62, .6 - kick));
        return Hold(pose, Rig.LeftArm, (.05, .85, .7 - kick));
    }

    private void Prototype(MeshBuilder model)
    {
        Pigment plate = isBoss ? 0x3C3850 : 0xE4ECF0, trim = isBoss ? Brass : 0x20A8B0;
        Pigment light = Pigment.Glow(isBoss ? 0xFF3860 : 0x60F4FF);
        MeshBuilder head = model.On(Rig.Head).Cylinder((0, .2, 0), .34, .42, plate, top: .38)
            .Cylinder((0, .43, 0), .41, .08, trim);
        head.At((0, .52, 0), scale: 1.6).Lobes();
        head.Rod((0, .22, .25), (0, .22, .42), .19, Iron, sides: 8).Front(.42).Spot((0, .22), .3, light)
            .Spot((0, .22), (.07, .2), Pitch, 6);

        MeshBuilder chest = Trunk(model, plate, Iron, (.66, .56), flare: 1.35);
        chest.Front(.28).Spot((0, .3), .3, trim, 6).Spot((0, .3), .19, light, 6);
        chest.Mirrored().Rod((.24, .1, -.4), (.36, .85, -.46), .13, light, sides: 5)
            .Rod((.36, .85, -.46), (.38, .97, -.47), .17, Iron, sides: 5);
        Legs(model, Iron, plate, trim, .3);
        Arms(model, Iron, plate, Iron, .24);
        MeshBuilder shoulders = model.Mirrored().On(Rig.RightArm.Upper).Dome((.05, 0, 0), (.28, .24, .28), trim, 6);
        if (isBoss)
            shoulders.At((.08, .15, -.12)).Row(2, (0, 0, .24)).Cone(0, (.25, .42, 0), .08, light, 4);

        MeshBuilder gun = model.On(Rig.RightArm.End).Box((0, 0, .12), (.36, .36, .8), plate, .07)
            .Rod((0, 0, .5), (0, 0, 1.42), .07, light);
        gun.Top(.18).Patch((0, .12), (.1, .56), light);
        // Rings start at .68, .88 and 1.08 and are .07 long, so the last ends well short of the
        // tube's tip at 1.42.
        gun.At((0, 0, .68)).Row(3, (0, 0, .2)).Rod(0, (0, 0, .07), .18, trim);
        gun.Mirrored().Beam((.15, 0, 1.1), (.09, 0, 1.5), (.07, .14), Iron, taper: .4);
    }
}

/*
 * Poses and draws a soldier whose gun is fixed through the trunk, so he recoils with his whole
 * body. Clips derives braced, cringe and blast from one rest stance and strings them together:
 * getting ready ends on braced, firing starts from it, and a second idle sways from braced towards
 * cringe. CoveringEars puts the hands to the head in the first two. Gunner draws the gun on the
 * chest, so it leans with those poses.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A huge soldier with a field gun through his chest and a cigar between his tusks.</summary>
internal sealed class Destroyer(bool isBoss) : Biped(
    new Physique(.56f, 2.1f, Stature: 1.45f).Enlarged(isBoss ? 1.22f : 1),
    new Proportions { Hips = .5, Torso = .92, Shoulders = 1.24, Arm = .9, Hunch = .1 })
{
    // ShellLeaves serves as a share of the firing clip without being divided by FireSeconds, so it
    // equals seconds only while that clip lasts 1.
    private const double Speed = 1.5, FireSeconds = 1, ShellLeaves = .75;

    private static readonly Gait Tramp = Gait.Stomp with { Stride = 1.15, Lean = 0, Twist = 7, Sway = 6 };

    protected override Action<MeshBuilder>[] Looks => [Gunner];

    protected override (string, Sfx)[] Sounds => Cries.Armoured(new Voice("Destroyer", isBoss ? 50 : 62, Rasp: .45f, Size: 1.4f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Standing(Tramp);
        Pose braced = CoveringEars(Lunge(rest, .08, 2, drop: .04));
        // Lowers the head before covering the ears, because CoveringEars reads the head's position
        // from the pose as it then stands.
        Pose cringe = CoveringEars(Lunge(rest, .14, 5, drop: .08).Move(Rig.Head, 0, -.12, 0));
        Pose blast = Lunge(rest, -.3, -24).Move(Rig.Head, 0, .14, 0).TurnBoth(Rig.RightArm.Upper, -50, 0, 55);
        yield return Idle(t => Standing(Tramp, t));
        yield return Loop("Idle02", 1, t => braced.Towards(cringe, .15 + .15 * Wave(t)));
        yield return Stride(AnimationName.ENEMY_RUN01, Tramp, Speed);
        yield return Once(AnimationName.ENEMY_READYFIRE, .5, KeyPoses.Through((0, rest), (1, braced)));
        // Being thrown back takes .08 of the clip after the shell leaves; the remainder goes 70%
        // of the way back to braced, so the last frame still leans a little.
        yield return Once(AnimationName.ENEMY_FIRE, FireSeconds,
            KeyPoses.Through((0, braced), (ShellLeaves, cringe), (ShellLeaves + .08, blast), (1, blast.Towards(braced, .7))));
        yield return Death(KeyPoses.Fall(Rig, rest, thickness: .9));
    }

    // Places a hand .45 to either side of the head bone and .2 above it, with arm.Side giving the
    // sign. Reach works on the pose passed in, which is then handed back.
    private Pose CoveringEars(Pose pose)
    {
        Vector3 chin = pose.PositionOf(Rig.Head);
        foreach (Limb arm in Rig.Arms)
            pose.Reach(arm, chin + new Vector3(arm.Side * .45f, .2f, 0), (arm.Side, 0, .3));
        return pose;
    }

    private void Gunner(MeshBuilder model)
    {
        Pigment skin = isBoss ? 0x98A4B4 : 0xC8B890, drab = isBoss ? 0xA82C28 : 0x6C9038, band = isBoss ? Brass : 0xE87820;
        Head(model, skin, .85).Patch((0, .05), (.5, .16), skin.Darker(.6)).At((0, .03, .006)).FierceEyes(0xFFD030);
        MeshBuilder head = model.On(Rig.Head);
        head.At((0, -.02, .26)).Underbite(.58, skin).Rod((-.1, .15, .05), (-.24, .18, .3), .04, Leather, sides: 4)
            .Box((-.25, .18, .31), .07, Pigment.Glow(0xFF7020));
        MeshBuilder helmet = head.At((0, .4, -.04), (-12, 0, 12)).Dome(0, (.38, .34, .39), drab, 8)
            .Cylinder(0, .44, .04, drab.Darker());
        if (isBoss)
            helmet.Cone((0, .3, 0), (0, .75, 0), .1, Brass);
        else
            helmet.Top(.335).Star(0, .3, Ivory);

        MeshBuilder chest = Trunk(model, drab, drab.Darker(.35), (.84, .7), flare: 1.35);
        // Turning by 90 degrees makes the lathe's heights run from back to front: the breech at
        // -.75 behind him, the muzzle at 1.5 ahead.
        MeshBuilder gun = chest.At((0, .42, 0), (90, 0, 0));
        gun.Lathe(0, 8, Iron, (0, -.75), (.25, -.68), (.32, .45), (.22, .55), (.19, 1.25), (.27, 1.3), (.27, 1.5), (0, 1.5))
            .Cylinder((0, .85, 0), .23, .14, band).Top(1.5).Spot(0, .38, Pitch);
        chest.Mirrored().At((.3, .4, -.45)).Row(isBoss ? 2 : 1, (.24, -.05, 0))
            .Lathe(0, 5, Brass, (0, -.1), (.12, -.1), (.12, .45)).Cone((0, .45, 0), (0, .72, 0), .12, 0xD83028, 5);
        chest.Mirrored().Box((.42, .8, 0), (.36, .09, .5), band, turn: (0, 0, -10));
        Legs(model, drab.Darker(.2), drab.Darker(.2), Pitch, .35);
        Arms(model, drab, skin, skin, .3, swell: 1.15);
    }
}

/*
 * Gives a dog its skeleton, clips and mesh. The constructor fills Legs with the forelegs first and
 * the hind legs second, an order the pounce depends on, and keeps the bones that Clips moves and
 * Mongrel draws on. Panting is laid over both the idle and the run, so jaw and tail share one
 * phase. Paired parts such as the ears are held as a single bone, posed with TurnBoth and drawn
 * through a mirrored builder.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>Somebody's good boy: flapping ears, bare ribs, and a bone for a tail that still wags.</summary>
internal sealed class BloodHound : Crawler
{
    /// <summary>
    /// BiteLands is in seconds, and Clips divides it by BiteSeconds to get the share of the clip at
    /// which the pounce lands: .4 / .8 = .5.
    /// </summary>
    private const double Speed = 3.4, StrideLength = .72, BiteSeconds = .8, BiteLands = .4;

    private static readonly Pigment Coat = 0xC86C38, Muzzle = 0xE0B080;

    private readonly Bone hips, chest, head, jaw, ear, tail;

    // The rules find the right forepaw by the path of an upright skeleton's hand.
    public BloodHound() : base(new Physique(.45f, 1.35f, Stature: 1.15f))
    {
        hips = Rig.Add("Bip01 Pelvis", Rig.Add("Bip01", null, (0, .68, 0)), (0, .68, -.42));
        chest = Rig.Add("Bip01 Spine1", Rig.Add("Bip01 Spine", hips, (0, .7, -.1)), (0, .72, .2));
        Bone neck = Rig.Add("Bip01 Neck", chest, (0, .8, .35));
        head = Rig.Add("Bip01 Head", neck, (0, .98, .58));
        jaw = Rig.Add("Jaw", head, (0, .86, .72));
        ear = Rig.AddPair("{0} Ear", head, (.26, 1.2, .58));
        tail = Rig.Add("Tail", hips, (0, .8, -.6));
        // Inner calls run first, so a parent exists before its child. Names and nesting both go
        // into the hand's path, from hips through spine, neck, clavicle and arm, so a renamed or
        // inserted bone would change it.
        Bone upperArm = Rig.AddPair("Bip01 {0} UpperArm", Rig.AddPair("Bip01 {0} Clavicle", neck, (.1, .7, .3)), (.27, .68, .3));
        Bone forearm = Rig.AddPair("Bip01 {0} Forearm", upperArm, (.27, .38, .12));
        // Must stay first in Legs, because the pounce lifts the forelegs as Legs[0].
        Legs.Add(new Limb(upperArm, forearm, Rig.AddPair("Bip01 {0} Hand", forearm, (.27, .07, .32))));
        Legs.Add(Rig.AddLimbs("Hind", hips, (.22, .66, -.45), (.24, .38, -.25), (.24, .07, -.5)));
    }

    protected override Action<MeshBuilder>[] Looks => [Mongrel];

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose crouch = Planted((0, -.2, -.2), (12, 0, 0)).Turn(head, -25).Turn(jaw, 20);
        Pose pounce = Planted((0, .3, .6), (-18, 0, 0)).TurnBoth(Legs[0].Upper, -70).Turn(jaw, 40).TurnBoth(ear, 0, 0, 90);
        // Four pants and wags go to one tilt of the head; whole multiples of t let the loop end
        // where it began.
        yield return Idle(t => Panting(Planted((0, .015 * Wave(t * 4), 0)), t * 4).Turn(head, 0, 0, 12 * Wave(t)));
        yield return Loop(AnimationName.ENEMY_RUN1, Pace(StrideLength, Speed), t =>
            Panting(Stepping(t, StrideLength, .24, (0, .06 * Wave(t * 2) - .04, 0), (6 * Wave(t), 0, 0)), t)
                .TurnBoth(ear, 20, 0, 45 + 35 * Wave(t)));
        yield return Once(AnimationName.ENEMY_ATTACK, BiteSeconds,
            KeyPoses.Strike(Planted(), crouch, pounce, BiteLands / BiteSeconds));
        yield return Death(KeelOver(150, .34));
    }

    private Pose Panting(Pose pose, double phase) =>
        pose.Turn(head, -14).Turn(jaw, 20 + 8 * Wave(phase)).Turn(tail, 0, 0, 30 * Wave(phase));

    private void Mongrel(MeshBuilder model)
    {
        model.On(hips).Box((0, .02, .05), (.44, .36, .56), Coat, .08).Top(.2).Stain((.04, .05), .26, Coat.Darker(.5));
        // Ribs stand at z -.4, -.3 and -.2. They measure .5 by .46 before their tops narrow,
        // against .42 by .4 for the bloody waist, so they stand out from it.
        model.On(chest).Box((0, 0, .08), (.58, .54, .46), Coat, .1).Box((0, 0, -.27), (.42, .4, .36), Blood)
            .At((0, .02, -.4)).Row(3, (0, 0, .1)).Box(0, (.5, .46, .045), Ivory, top: (.75, 1));
        model.On(tail).Rod(0, (0, .36, -.2), .045, Ivory, sides: 4).Mirrored().Sphere((.05, .39, -.22), .07, Ivory, 4);

        MeshBuilder skull = model.On(head).Box((0, .06, .04), (.52, .44, .44), Coat, .08)
            .Box((0, -.02, .4), (.34, .18, .36), Muzzle, .04)
            .Box((0, .07, .56), (.15, .1, .1), Pitch);
        skull.At((0, .15, .26), scale: .9).FierceEyes(0xFF3020);
        skull.Mirrored().At((.13, -.1, .36)).Row(2, (0, 0, .16)).Cone(0, (0, -.14, 0), .04, Ivory, 3);
        skull.At((0, -.06, -.2), (60, 0, 0)).Cylinder(0, .33, .12, 0x2C58B8).Around(6)
            .Cone((0, 0, .3), (0, 0, .48), .06, Steel, 3);
        model.On(jaw).Box((0, -.03, .18), (.3, .08, .42), Muzzle).Beam((.04, .03, .15), (.16, -.04, .55), (.14, .03), Brain);

        MeshBuilder both = model.Mirrored();
        both.On(ear).Beam(0, (.12, -.45, 0), (.06, .2), Coat.Darker(.5), taper: 1.4);
        foreach (Limb leg in Legs)
        {
            both.On(leg.Upper).Beam((0, .06, 0), leg.Lower.Offset, (.17, .24), Coat, taper: .65);
            both.On(leg.Lower).Beam(0, leg.End.Offset, .12, Coat.Darker(.15));
            both.On(leg.End).Box((0, 0, .04), (.18, .13, .24), Muzzle, top: .8);
        }
    }
}

/*
 * Builds a biped with bone blades whose only attack is a leaping slam. Monster.Build first has
 * Flayed draw the single look, then takes the clips. The poses in Clips grow out of one another,
 * from rest to reared to coiled or leap, so a change to an early one carries into the later ones.
 * The blades are drawn on the arm bones, so the poses alone swing them.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>The Hunter's flayed cousin, which raises two scythes of bone, leaps, and drives them into the ground.</summary>
internal sealed class Ripper() : Biped(
    new Physique(.55f, 2.1f, Stature: 1.15f),
    new Proportions { Leg = .76, Hips = .42, Torso = .7, Shoulders = 1.1, Arm = .85, Hunch = .2 })
{
    private const double Speed = 2.6, SlamSeconds = 2, SlamLands = 1.2;

    private static readonly Pigment Flesh = 0xD02C44;
    private static readonly Gait Prowl =
        Gait.Run with { Stride = 1.35, Crouch = .24, Lean = 28, ArmsOut = 30, ArmsRaised = 40, ArmSwing = 22, Twist = 16 };

    protected override Action<MeshBuilder>[] Looks => [Flayed];

    protected override (string, Sfx)[] Sounds => Cries.Hunter(new Voice("Ripper", 210, Rasp: .95f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        // Clip keys are fractions of the whole, so the blow at 1.2 s of 2 s falls at .6.
        const double Lands = SlamLands / SlamSeconds;
        Pose rest = Standing(Prowl);
        Pose reared = Lunge(rest, -.1, -40).TurnBoth(Rig.RightArm.Upper, -85);
        Pose coiled = Lunge(reared, -.1, 8, drop: .2);
        // Move and TurnBoth change the pose they are called on; without the copy, the reared key
        // would leave the ground too.
        Pose leap = reared.Copy().Move(Rig.Root, 0, .8, .5).TurnBoth(Rig.RightArm.Upper, -25);
        Pose slam = Lunge(rest, .75, 26, drop: .16).TurnBoth(Rig.RightArm.Upper, -50, -22).TurnBoth(Rig.RightArm.Lower, 60);
        yield return Idle(t => Standing(Prowl, t).TurnBoth(Rig.RightArm.Lower, 10 * Wave(t * 2)));
        yield return Stride(AnimationName.ENEMY_RUN01, Prowl, Speed);
        // Key times must rise, with leap at .53 and slam at .6. That holds while SlamLands stays
        // between .98 s and 1.6 s. The slam is held from 1.2 s to 1.6 s before the return to rest.
        yield return Once(AnimationName.ENEMY_ATTACK, SlamSeconds,
            KeyPoses.Through((0, rest), (.22, reared), (.42, coiled), (Lands - .07, leap), (Lands, slam), (.8, slam), (1, rest)));
        yield return Death(KeyPoses.Fall(Rig, rest, forwards: true));
    }

    private void Flayed(MeshBuilder model)
    {
        MeshBuilder skull = Head(model, Ivory, .85);
        skull.Mirrored().Spot((.14, .07), (.22, .2), Pitch, 6, 20).Spot((.13, .06), .08, Pigment.Glow(0xFF3828), 5);
        skull.Maw((0, -.18), (.46, .2), 6);
        skull.Mirrored().Tube(.09, 0, Pitch.Lighter(.15), (.22, .25, -.2), (.42, .42, -.3), (.36, .72, -.45));

        MeshBuilder chest = Trunk(model, Flesh, Flesh.Darker(.4), (.5, .5), flare: 1.9);
        chest.At((0, .1, -.22)).Row(3, (0, .2, 0)).Cone(0, (0, .2, -.42), .11, Ivory, 4);
        chest.Front(.25).Mirrored().At((.15, .12, 0)).Row(3, (.03, .12, 0)).Patch(0, (.24, .045), Ivory, 15);
        Legs(model, Flesh, Flesh.Darker(.4), Ivory, .27);
        Arms(model, Flesh, Flesh.Darker(.25), Flesh, .25);

        // Parts are given for the right arm only, and the mirrored builder draws them on the left
        // as well.
        MeshBuilder both = model.Mirrored();
        both.On(Rig.RightArm.Upper).Dome((.03, .04, 0), (.25, .2, .25), Ivory, 6)
            .Cone((.08, .15, 0), (.3, .48, -.1), .08, Ivory, 4);
        both.On(Rig.RightArm.End).At(0, (0, 40, 0))
            .Profile(0, .09, Ivory,
                (-.12, .1), (.16, .2), (.27, -.3), (.12, -.8), (-.38, -1.2), (-.14, -.72), (-.2, -.55), (-.08, -.4));
    }
}

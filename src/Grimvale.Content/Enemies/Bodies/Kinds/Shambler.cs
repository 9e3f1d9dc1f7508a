/*
 * Animates the common walker and lists what it may wear; the drawing methods are in the other part
 * of the class. Monster.Build turns each listed look into a mesh, then takes the clips, which
 * serve them all because they move only the shared rig. The three runs differ in gait but not in
 * speed.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>The townsfolk, still dressed for the day it happened.</summary>
internal sealed partial class Shambler() : Biped(new Physique(.45f, 2), new Proportions { Arm = .7, Hunch = .08 })
{
    private const double Speed = 2, SwipeSeconds = .8, SwipeLands = .3;

    private static readonly Gait Lurch = Gait.Shamble with { Stride = 1.5, Lift = .4, Drag = .45, Bob = .12, Lean = 18 };
    private static readonly Gait Limp = Gait.Shamble with { Stride = 1.4, Drag = 1, Sway = 15, HeadTilt = -22 };
    // Starts from Lurch, so it keeps that gait's Stride of 1.5, Lift and Bob, and changes there
    // show here too.
    private static readonly Gait Dangle =
        Lurch with { Drag = 0, Lean = 32, ArmsRaised = 30, ArmSwing = 48, Twist = 22, ArmsOut = 16 };

    // The first entry is the mesh that AddSkin gives the renderer to begin with.
    protected override Action<MeshBuilder>[] Looks => [Clerk, RoadWorker, Granny, Punk, Farmer];

    protected override Action<MeshBuilder>[] WardLooks => [Patient, Nurse, Doctor];

    protected override (string, Sfx)[] Sounds => Cries.Walker(new Voice("Shambler", 105, Rasp: .6f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Standing(Gait.Shamble);
        Pose windUp = Lunge(rest, -.1, -26, 25).TurnBoth(Rig.RightArm.Upper, -70, 0, -20);
        Pose blow = Lunge(rest, .36, 30, -22, drop: .1).TurnBoth(Rig.RightArm.Upper, -8, -14);
        yield return Idle(t => Standing(Gait.Shamble with { ArmsRaised = 50 }, t).Turn(Rig.Head, 0, 16 * Wave(t)));
        yield return Stride(AnimationName.ENEMY_RUN1, Lurch, Speed);
        // The left arm is held out, swinging between 67 and 103 degrees.
        yield return Stride(AnimationName.ENEMY_RUN01, Limp, Speed, (pose, t) => pose.Turn(Rig.LeftArm.Upper, 85 + 18 * Wave(t)));
        yield return Stride(AnimationName.ENEMY_RUN02, Dangle, Speed);
        // The blow lands at .3 / .8 = .375 of the clip.
        yield return Once(AnimationName.ENEMY_ATTACK, SwipeSeconds,
            KeyPoses.Strike(rest, windUp, blow, SwipeLands / SwipeSeconds));
        yield return Death(KeyPoses.Fall(Rig, rest));
    }
}

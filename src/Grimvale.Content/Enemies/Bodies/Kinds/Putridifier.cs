/*
 * Animates and draws a thrower with a launcher in his right hand. Carry puts that hand in place
 * for rest, idle and run, and the throw goes from rest through windUp to lob by way of Strike.
 * HazardSuit draws the vat on the chest bone, behind the back, and the launcher on the hand's
 * bone, so it follows those poses.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A hunchback in a yellow hazard suit, piped from a vat of its own gas to a long launcher.</summary>
internal sealed class Putridifier() : Biped(
    // At full root scale, the straight bomb of the enlarged boss would always pass to the right of the player.
    new Physique(.5f, 2.05f, Stature: 1.25f) { RootScale = .85f },
    new Proportions { Hips = .36, Shoulders = .9, Arm = .75, Hunch = .22 })
{
    // BombLeaves counts seconds and is divided by ThrowSeconds below, .35 / 1.1 or about .32 of
    // the clip, so a longer throw still lets go at the same moment.
    private const double Speed = 1.5, ThrowSeconds = 1.1, BombLeaves = .35;

    private static readonly Pigment Suit = 0xE8C428, Gas = Pigment.Glow(0x8CF030);
    private static readonly Gait Plod =
        Gait.Shamble with { Stride = 1.2, Lean = 20, ArmsRaised = 25, ArmSwing = 25, HeadTilt = 0 };

    protected override string SkinName => "Zombie_Infecter";

    protected override Action<MeshBuilder>[] Looks => [HazardSuit];

    protected override (string, Sfx)[] Sounds => Cries.Mutant(new Voice("Putridifier", 150, Rasp: .95f, Size: 1.5f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        // Matches the idle at phase 0, so clips that start from rest join on to it.
        Pose rest = Carry(Standing(Plod), 0);
        Pose windUp = Hold(Lunge(rest, -.15, -28, 30), Rig.RightArm, (.65, 1.4, -.15), (-65, 0, 0));
        Pose lob = Hold(Lunge(rest, .3, 0, -28), Rig.RightArm, (.56, 1.22, 1), (-12, 0, 0));
        yield return Idle(t => Carry(Standing(Plod, t), t));
        yield return Stride(AnimationName.ENEMY_RUN01, Plod, Speed, Carry);
        yield return Once(AnimationName.ENEMY_THROW, ThrowSeconds, KeyPoses.Strike(rest, windUp, lob, BombLeaves / ThrowSeconds));
        yield return Death(KeyPoses.Fall(Rig, rest, forwards: true));
    }

    private Pose Carry(Pose pose, double phase) => Hold(pose, Rig.RightArm, (.56, .75, .42), (-8 + 5 * Wave(phase), 0, 0));

    private void HazardSuit(MeshBuilder model)
    {
        MeshBuilder mask = Head(model, Suit, .92).Box((0, -.02, 0), (.5, .44, .06), Iron);
        mask.Mirrored().Cylinder((.135, .08, .04), .125, .06, Steel, turn: (90, 0, 0), sides: 6).Front(.07)
            .Spot((.135, .08), .18, Gas, 6);
        mask.Rod((0, -.12, 0), (0, -.22, .22), .09, Pitch).Rod((0, -.22, .2), (0, -.26, .3), .14, Rot);

        MeshBuilder chest = Trunk(model, Suit, Suit.Darker(), (.72, .5));
        chest.Mirrored().Box((.22, .28, 0), (.09, .56, .53), Pitch);
        MeshBuilder vat = chest.At((0, .5, -.55), (-12, 0, 0)).Cylinder(0, .38, .9, Gas)
            .Cylinder((0, -.45, 0), .42, .14, Iron).Cylinder((0, .5, 0), .43, .16, Iron, top: .3);
        vat.Around(4).Box((.28, 0, .28), (.07, .9, .07), Iron);
        vat.Top(.58).Spot(0, .48, Suit).Spot(0, .08, Pitch, 5);
        // Drawn at .59, just over the discs at .58, which lie on the lid: centred at .5 and .16
        // high, it ends at .58.
        vat.Around(3).Top(.59).Mark(Pitch, (0, .04), (-.1, .2), (.1, .2));
        chest.Tube(.06, .06, Rot.Darker(.4), (.3, .8, -.55), (.62, .7, -.35), (.6, .3, -.05));
        Legs(model, Suit, Suit, Pitch, .27);
        Arms(model, Suit, Rot, Rot, .23);
        // Turned by 90 degrees, the lathe's heights point forwards from the hand. The mouth flares
        // to .25 at .85, and the gas disc sits at .84, just inside the rim.
        model.On(Rig.RightArm.End).At((0, .06, 0), (90, 0, 0))
            .Lathe(0, 7, Iron, (0, -.2), (.15, -.2), (.15, .3), (.09, .38), (.1, .6), (.25, .85))
            .Cylinder((0, .12, 0), .17, .16, Gas, sides: 7)
            .Top(.84).Spot(0, .44, Gas, 7);
    }
}

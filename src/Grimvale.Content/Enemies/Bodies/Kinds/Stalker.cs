/*
 * Builds a biped with two jointed gun stalks that are part of its skeleton. The constructor adds
 * their bones to the rig, and it must do so before Monster.Build makes the skin and the clips,
 * which both use them. Probing sways the stalks while it idles and runs, and Sinews draws them
 * along the bones.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>The Hunter: all legs, with a gun on each of two stalks that have grown out of its back.</summary>
internal sealed class Stalker : Biped
{
    private const double Speed = 2.5;

    private static readonly Pigment Hide = 0x9464E8, Plasma = Pigment.Glow(0xFF70F0);
    private static readonly Gait Lope = Gait.Run with { Stride = 1.3, Crouch = .25, Lean = 34, ArmsRaised = 35, ArmSwing = 20 };

    private readonly Limb stalk;

    public Stalker() : base(
        new Physique(.52f, 2.15f, Stature: 1.2f), new Proportions { Leg = .9, Hips = .46, Torso = .6, Arm = .5, Hunch = .12 })
    {
        // Positions are in the model's space, not relative to the parent, and parents come first.
        // Each pair's name has a slot that is filled in for its side.
        Bone mount = Rig.Add("Dummy_weapon_center", Rig.Spine, (0, 1.3, -.15));
        Bone root = Rig.AddPair("Dummy_weapon_{0}3", mount, (.15, 1.3, -.15));
        Bone bend = Rig.AddPair("Dummy_weapon_{0}2", root, (.72, 2, -.3));

        // The shots fly parallel, so the muzzles must be close enough for both to meet the player.
        stalk = new Limb(root, bend, Rig.AddPair("Dummy_weapon_{0}1", bend, (.42, 1.5, .95)));
    }

    protected override string SkinName => "Zombie_Hunter";

    protected override Action<MeshBuilder>[] Looks => [Sinews];

    protected override (string, Sfx)[] Sounds => Cries.Hunter(new Voice("Hunter", 290, Rasp: .6f, Size: .85f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Standing(Lope);
        // Both guns fire at the start of the clip, so the kick may be large enough to read from the battle camera.
        Pose kick = Lunge(rest, -.32, -34, drop: .1).TurnBoth(stalk.Upper, -46, 16).TurnBoth(Rig.RightArm.Upper, -30, 0, 50);
        yield return Idle(t => Probing(Standing(Lope, t), t));
        yield return Stride(AnimationName.ENEMY_RUN01, Lope, Speed, Probing);
        yield return Once(AnimationName.ENEMY_FIRE, .7, t => rest.Towards(kick, KeyPoses.Recoil(t)));
        yield return Death(KeyPoses.Fall(Rig, rest));
    }

    /// <summary>
    /// The two stalks nod in opposition, one up 9 degrees as the other goes down 9, and their
    /// sideways sweeps are a quarter cycle apart.
    /// </summary>
    private Pose Probing(Pose pose, double phase) =>
        pose.Turn(stalk.Lower, 9 * Wave(phase), 6 * Wave(phase + .25)).Turn(stalk.Lower.Twin, -9 * Wave(phase), 6 * Wave(phase));

    private void Sinews(MeshBuilder model)
    {
        MeshBuilder face = Head(model, Hide.Lighter(.3), .85).FierceEyes(0xFFE040).Maw((0, -.17), (.42, .18), 5);
        // A second, smaller pair of eyes above the first.
        face.At((0, .15, 0), scale: .6).FierceEyes(0xFFE040);
        model.On(Rig.Head).At((0, .45, .12)).Row(3, (0, 0, -.16)).Cone(0, (0, .3, -.24), .09, Ivory, 4);
        Trunk(model, Hide, Hide.Darker(), (.42, .38), flare: 1.5).Front(.19).At((0, .1, 0)).Row(3, (0, .11, 0))
            .Patch(0, (.32, .04), Ivory);
        Legs(model, Hide, Hide.Darker(.3), Hide.Darker(.3), .22);
        Arms(model, Hide, Hide.Lighter(.3), Ivory, .14);

        MeshBuilder both = model.Mirrored();
        both.On(Rig.RightLeg.Upper).Sphere((.03, -.18, 0), (.22, .34, .26), Hide, 6);
        both.On(Rig.RightLeg.End).Cone((0, -.04, .2), (0, -.1, .48), .08, Ivory, 4);
        // Ends at the next bone's offset, so it follows if the bend is moved in the constructor.
        both.On(stalk.Upper).Rod(0, stalk.Lower.Offset, .09, Hide.Darker(.2), .07, 5);
        // This end is fixed by hand. The muzzle is (-.3, -.5, 1.25) from the bend and the gun's
        // back is .8 behind it, at z .45, so the rod runs .1 into the gun. Moving the bones means
        // changing it.
        both.On(stalk.Lower).Rod(0, (-.28, -.48, .55), .08, Hide.Darker(.2), sides: 5)
            .Cone((0, -.05, .03), (.05, .2, -.2), .09, Ivory, 4);
        // The glowing barrel ends at the bone's origin, which is therefore the muzzle.
        both.On(stalk.End).Rod((0, 0, -.8), (0, 0, -.2), .17, Steel, .13).Rod((0, 0, -.2), 0, .07, Plasma, .1, 5)
            .Box((0, .13, -.5), (.08, .08, .36), Plasma);
    }
}

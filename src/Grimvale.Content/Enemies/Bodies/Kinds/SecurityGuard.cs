/*
 * Builds an armed biped in two liveries, both drawn by Uniform with different colours. As there is
 * more than one mesh, Monster.AddSkin also attaches an EnemyLooks that holds the usual and the
 * ward version. Carry keeps the hands in place over the idle and both runs, while the firing clip
 * moves the right hand by itself. Equip adds the muzzle's object under the right hand, so it
 * follows that arm.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A night watchman who has let go of neither his pistol nor his doughnut.</summary>
internal sealed class SecurityGuard() : Biped(new Physique(.48f, 2.1f), new Proportions { Shoulders = .8, Hips = .34 })
{
    private const double Speed = 1.8, FireSeconds = .9, ShotLeaves = .35;

    private static readonly Gait Strut = new() { Stride = 1.4, Lift = .45, Lean = -6, Sway = 7, Bob = .1, HeadTilt = 8 };
    private static readonly Gait Hobble = Gait.Shamble with { Stride = 1.3, Lean = 6 };

    protected override Action<MeshBuilder>[] Looks => [model => Uniform(model, Rot, 0x3464C0, 0x22305C)];

    protected override Action<MeshBuilder>[] WardLooks => [model => Uniform(model, Bruise, 0xC8A868, 0x6C4828)];

    protected override (string, Sfx)[] Sounds => Cries.Walker(new Voice("Guard", 88, Rasp: .4f, Size: 1.1f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        // As a fraction of the clip this is .35 / .9, or about .39.
        const double Shot = ShotLeaves / FireSeconds;
        Pose rest = Carry(Standing(Strut), 0);
        Pose aim = Hold(Lunge(rest, .05, 8, -18), Rig.RightArm, (.335, .92, .52));
        Pose kick = Hold(Lunge(rest, -.1, -14, -6), Rig.RightArm, (.38, 1.4, .3), (-60, 0, 0));
        yield return Idle(t => Carry(Standing(Strut, t), t));
        yield return Stride(AnimationName.ENEMY_RUN1, Strut, Speed, Carry);
        yield return Stride(AnimationName.ENEMY_RUN01, Hobble, Speed, Carry);
        // The aim is reached at .21 s and held to about .42 s, so the arm is still when ShotLeaves
        // comes at .35 s. The kick peaks near .5 s.
        yield return Once(AnimationName.ENEMY_FIRE, FireSeconds,
            KeyPoses.Through((0, rest), (Shot * .6, aim), (Shot + .08, aim), (Shot + .17, kick), (1, rest)));
        yield return Death(KeyPoses.Fall(Rig, rest, thickness: .6));
    }

    // Placed so that the rules' offset from it ends in the muzzle.
    protected override void Equip(SceneObject root) =>
        root.Find(Rig.RightArm.End.Path)!.AddChild(Path.GetFileName(BoneName.WEAPON_PATH), new Vector3(.12f, .17f, .75f));

    // Hold changes the pose in place, which is why the first result can be dropped. The hands bob
    // in opposition: at phase .25 both are at 1.05, at .75 the right is at .95 and the left at
    // 1.15.
    private Pose Carry(Pose pose, double phase)
    {
        Hold(pose, Rig.RightArm, (.56, 1 + .05 * Wave(phase), .36), (-18 + 10 * Wave(phase), 16, 0));
        return Hold(pose, Rig.LeftArm, (-.48, 1.1 - .05 * Wave(phase), .32));
    }

    private void Uniform(MeshBuilder model, Pigment skin, Pigment shirt, Pigment dark)
    {
        MeshBuilder face = Head(model, skin);
        face.Mirrored().Mark(Pitch, (0, .13), (.28, .14), (.25, -.02), (.13, -.05), (.04, .01))
            .Spot((.15, .05), .06, Pigment.Glow(0xFF4030), 5);
        face.Maw((0, -.2), (.24, .11), 3).Box((0, -.1, .02), (.32, .07, .06), Leather, top: .6);
        model.On(Rig.Head).At((0, .53, -.03), (-12, 0, -6)).Cylinder((0, .03, 0), .34, .1, Pitch)
            .Cylinder((0, .15, 0), .35, .14, shirt, top: .45).Box((0, 0, .36), (.46, .04, .2), Pitch)
            .Top(.22).Star((0, .1), .32, Brass);

        MeshBuilder chest = Trunk(model, shirt, dark, (.68, .44)).Sphere((0, .14, .1), (.37, .28, .3), shirt);
        chest.Front(.22).Star((-.19, .42), .15, Brass);
        chest.Mirrored().Box((.33, .55, 0), (.2, .04, .15), Brass);
        Legs(model, dark, dark, Pitch, .25);
        Arms(model, shirt, skin, skin, .21);
        // The barrel is centred at z .2 and .66 long, so its front face, where the dark bore is
        // drawn, lies at .53.
        model.On(Rig.RightArm.End).Box((0, .16, .2), (.17, .2, .66), Steel.Lighter(), .03).Box((0, .15, .1), (.24, .24, .2), Iron)
            .Front(.53).Spot((0, .17), .1, Pitch, 5);
        model.On(Rig.LeftArm.End).Ring((0, .2, .08), .14, .08, 0xFF80B8, 7, (40, 0, 0));
    }
}

/*
 * Builds the rig, clips, mesh and turret of a four-legged brute whose cannon is animated apart
 * from its body. The constructor lays out the bones and fills Legs, which the drawing in Carriage
 * relies on. Clips yields the body's animations, while Equip hangs a second small rig under the
 * mount bone, with its own mesh and recoil clip. The boss flag, fixed at construction, changes
 * size, colours, voice pitch and the spikes on the turret.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A brute bent on to all fours by the four-barrelled turret that is riveted to its back.</summary>
internal sealed class Annihilator : Crawler
{
    private const double Speed = 1.3, StrideLength = .6, RecoilSeconds = .45;

    // Shells fly level from the turret, so even the boss's must be lower than the player's head.
    private const double TurretHeight = 1.38;

    private readonly bool isBoss;
    private readonly Bone spine, head, mount;
    private readonly Pigment armour, trim;

    public Annihilator(bool isBoss) : base(new Physique(.85f, 1.9f).Enlarged(isBoss ? 1.3f : 1))
    {
        // Base constructors run before this line, so an override reached from one would still read
        // the field as false; the base call takes the parameter instead.
        this.isBoss = isBoss;
        (armour, trim) = isBoss ? (Brass, 0x7C2030) : ((Pigment)0x3C7CC8, (Pigment)0xF0C830);
        Bone pelvis = Rig.Add("Pelvis", Rig.Add("Root_Bone", null, (0, .75, 0)), (0, .75, -.3));
        spine = Rig.Add("Spine", pelvis, (0, .75, 0));
        head = Rig.Add("Head", spine, (0, .62, .95));
        // Bone positions share one model space rather than being offsets from the parent: the
        // mount sits .28 above its parent at 1.1, not 1.38 above it.
        mount = Rig.Add("Zombie_Turreter_Cannon_Parent", Rig.Add("Cannon", spine, (0, 1.1, 0)), (0, TurretHeight, 0));
        Legs.Add(Rig.AddLimbs("Fore", spine, (.6, .75, .45), (1.1, .68, .55), (1, .14, .8)));
        Legs.Add(Rig.AddLimbs("Hind", pelvis, (.55, .7, -.45), (1, .62, -.5), (.9, .14, -.75)));
    }

    protected override string SkinName => "Zombie_Turreter";

    protected override Action<MeshBuilder>[] Looks => [Carriage];

    protected override (string, Sfx)[] Sounds => Cries.Armoured(new Voice("Annihilator", isBoss ? 46 : 57, Rasp: .7f, Size: 1.6f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose ducked = Planted((0, -.2, 0)).Move(head, 0, 0, -.3);
        yield return Idle(t => Planted((0, .025 * Wave(t), 0)).Turn(head, 0, 14 * Wave(t)));
        yield return Loop(AnimationName.ENEMY_RUN01, Pace(StrideLength, Speed), t =>
            Stepping(t, StrideLength, .22, (0, .03 * Wave(t * 2), 0), (0, 0, 4 * Wave(t))).Turn(head, 0, 10 * Wave(t)));
        yield return Once(AnimationName.ENEMY_ATTACK, .9, t => Planted().Towards(ducked, KeyPoses.Recoil(t)));
        // Death throws the turret up by 1.3 while the body lifts .12, drops both, then at .72 goes
        // 15% of the way back towards the throw before settling, which reads as a bounce.
        Pose flattened = Planted((0, -.42, 0), (6, 0, 8)).Turn(head, 15, 0, 35).Turn(mount, 22, 40, 14).Move(mount, .15, .05, 0);
        Pose blown = Planted((0, .12, 0)).Turn(head, -30).Move(mount, 0, 1.3, 0).Turn(mount, -25, 100, 20);
        yield return Death(KeyPoses.Through(
            (0, Planted()), (.3, blown), (.6, flattened), (.72, flattened.Towards(blown, .15)), (1, flattened)));
    }

    // The rules turn the cannon itself, so its clip moves only the barrels within it.
    protected override void Equip(SceneObject root)
    {
        SceneObject cannon = root.Find(mount.Path)!.AddChild("Zombie_Turreter_Cannon");
        var rig = new Rig();
        // As the lone bone of this rig, it is the one that Skeleton(cannon)[0] gives back below;
        // another added before it would shift that index.
        Bone barrels = rig.Add("Barrels", null, 0);
        var turret = new MeshBuilder().Lathe(0, 8, armour, (.5, -.28), (.62, -.15), (.58, .2), (.36, .38), (0, .4))
            .Cylinder((0, .42, 0), .26, .08, trim).Sphere((0, .5, 0), .13, Pigment.Glow(0xFF3830), 5);
        turret.Around(4).Rod((0, 0, .45), (0, 0, 1.1), .16, Iron, .13).Rod((0, 0, 1.02), (0, 0, 1.25), .2, trim)
            .Front(1.25).Spot(0, .26, Pitch, 6);
        // Lies on the turret's shoulder: the profile from (.58, .2) to (.36, .38) leans atan(.22 /
        // .18), about 51 degrees, off the vertical, and the 45 degree turn puts the plates between
        // the four barrels.
        turret.At(0, (0, 45, 0)).Around(4).At((0, .29, .44), (-51, 0, 0)).Patch(0, (.34, .2), trim)
            .At((-.08, 0, .004)).Row(2, (.16, 0, 0)).Patch(0, (.06, .19), Pitch, -20);
        if (isBoss)
            turret.At(0, (0, 45, 0)).Around(4).Cone((0, .25, .4), (0, .85, .62), .13, Ivory, 4);
        turret.AddTo(rig.Skeleton(cannon)[0].Object);

        // Lasts half as long as the body's .9 second attack. Where Recoil gives 1, the barrels are
        // down to .75 of their length and 1.3 times as high.
        AnimationClip recoil = rig.Clip(AnimationName.ENEMY_ATTACK, RecoilSeconds, t =>
            new Pose(rig).Scale(barrels, Vector3.One + new Vector3(-.25f, .3f, -.25f) * (float)KeyPoses.Recoil(t)));
        cannon.Add(new AnimationPlayer { Clips = [recoil], PlayOnCreate = false });
    }

    private void Carriage(MeshBuilder model)
    {
        Pigment skin = isBoss ? Bruise : Rot.Darker(.08);
        model.On(spine).Box((0, -.15, 0), (1.1, .5, 1.4), skin, .15).Dome((0, -.05, 0), (.92, .5, 1), armour.Darker(.2), 8)
            .Around(8).Box((0, 0, .88), (.3, .14, .14), trim);
        MeshBuilder skull = model.On(head).At((0, .05, .08), (-28, 0, 0), 1.1).Block((0, -.2, .15), (.66, .56, .6), skin, .08);
        skull.At((0, .15, .45)).FierceEyes(0xFFD030).Brows(Pitch, 20, .07);
        skull.At((0, -.22, .46)).Underbite(.7, skin.Darker(.12));
        foreach (Limb leg in Legs)
        {
            model.Mirrored().On(leg.Upper).Beam(0, leg.Lower.Offset, .32, skin);
            model.Mirrored().On(leg.Lower).Beam((0, .16, 0), leg.End.Offset, .36, armour, taper: .85);
            model.Mirrored().On(leg.End).Block((0, -.14, .06), (.44, .26, .5), skin, top: .8);
        }
    }
}

/*
 * Builds a six-legged machine around a single hull bone that carries a head and a spinning rotor.
 * The constructor makes the leg pairs from one formula and stores them in Legs, where the rearing
 * pose and Generator find them. The idle and the run add turns of the rotor, and the coil is drawn
 * on that bone so that it spins with them. Equip hangs a shield effect on the root, inactive until
 * other code turns it on.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>A head bolted to a six-legged generator, which winds up a shield as it scuttles.</summary>
internal sealed class IronDynamo : Crawler
{
    private const double Speed = 2.7, StrideLength = .65;

    private static readonly Pigment Copper = 0xE88840, Spark = Pigment.Glow(0x90E8FF);

    private readonly Bone hull, head, rotor;

    public IronDynamo() : base(new Physique(.7f, 1.7f))
    {
        hull = Rig.Add("Hull", null, (0, .7, 0));
        head = Rig.Add("Head", hull, (0, .6, .62));
        rotor = Rig.Add("Rotor", hull, (0, 1, -.2));
        // Fore must come first, as the rearing pose lifts Legs[0]. Writing 1.0 makes z a double
        // for the whole array.
        foreach (var (name, z) in new[] { ("Fore", 1.0), ("Middle", 0), ("Hind", -1) })
        {
            double reach = z == 0 ? 1.35 : 1.05;
            // Knees stand at 1.2, above the hull, and feet at 0. For Fore, z = 1 gives hip (.4,
            // .7, .2), knee (.79, 1.2, .55) and foot (1.05, 0, .9); the middle pair reaches out to
            // 1.35, with its z staying at -.1 from hip to foot.
            Legs.Add(Rig.AddLimbs(name, hull, (.4, .7, z * .3 - .1), (reach * .75, 1.2, z * .65 - .1), (reach, 0, z - .1)));
        }
    }

    protected override string SkinName => "Zombie_Spider";

    protected override Action<MeshBuilder>[] Looks => [Generator];

    protected override (string, Sfx)[] Sounds => Cries.Armoured(new Voice("Dynamo", 380, Rasp: .3f, Size: .75f));

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose reared = Planted((0, .2, -.15), (-25, 0, 0)).TurnBoth(Legs[0].Upper, -55);
        Pose bite = Planted((0, -.1, .4), (12, 0, 0)).Move(head, 0, 0, .2).Scale(head, 1.2);
        // 1080 is three full turns and the run's 360 is one, so the rotor is back at its starting
        // angle when the clip loops.
        yield return Idle(t => Planted((0, -.18 + .03 * Wave(t * 2), 0)).Turn(rotor, 0, t * 1080).Turn(head, 0, 18 * Wave(t)));
        yield return Loop(AnimationName.ENEMY_RUN01, Pace(StrideLength, Speed), t =>
            Stepping(t, StrideLength, .3, (0, .04 * Wave(t * 2), 0), (0, 4 * Wave(t), 3 * Wave(t))).Turn(rotor, 0, t * 360));
        yield return Once(AnimationName.ENEMY_ATTACK, .6, KeyPoses.Strike(Planted(), reared, bite, hitAt: .28));
        yield return Death(KeelOver(165, .65));
    }

    protected override void Equip(SceneObject root) =>
        root.AddChild("LightCircle", new Vector3(0, .8f, 0))
            .AddEffect(Fx.Shield(Fx.Electric, 1.7f) + Fx.Crackle(Fx.Electric)).Active = false;

    private void Generator(MeshBuilder model)
    {
        model.On(hull).Sphere((0, 0, -.2), (.6, .4, .72), Steel).Cylinder((0, 0, -.2), .64, .12, Iron);
        MeshBuilder coil = model.On(rotor).Cylinder((0, .3, 0), .12, .6, Spark, sides: 5).Sphere((0, .68, 0), .19, Spark, 6);
        coil.Cylinder((0, .12, 0), .42, .1, Copper).Cylinder((0, .3, 0), .32, .09, Copper).Cylinder((0, .46, 0), .23, .07, Copper);
        coil.Around(3).Box((0, .14, .46), (.16, .2, .14), Spark);

        MeshBuilder skull = model.On(head).At((0, .08, .05), (-28, 0, 0), 1.12).Block((0, -.1, .08), (.6, .56, .52), Rot, .08);
        DeadFaces.Stitched(skull.At((0, .17, .34)), Rot);
        skull.Dome((0, .42, .06), (.4, .2, .37), Copper, 7).Mirrored().Rod((.3, .2, .05), (.44, .2, .05), .07, Iron, sides: 4);
        skull.Mirrored().Tube(.08, 0, Steel, (.26, -.02, .25), (.32, -.06, .52), (.1, -.08, .74));
        foreach (Limb leg in Legs)
        {
            // Beams end at the next joint's offset, so the mesh keeps to whatever lengths the
            // constructor's formula gives.
            model.Mirrored().On(leg.Upper).Beam(0, leg.Lower.Offset, .12, Iron);
            model.Mirrored().On(leg.Lower).Beam(0, leg.End.Offset, .22, Steel, taper: .15).Box(0, .24, Copper, turn: (0, 0, 35));
        }
    }
}

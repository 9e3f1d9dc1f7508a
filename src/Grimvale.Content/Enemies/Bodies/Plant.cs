/*
 * Gives rooted bosses their skeleton, their clips and the shared parts of their mesh. The
 * constructor builds the bones, and Clips poses them, starting from Swaying at phase 0, so a kind
 * that overrides Swaying changes its attack and death as well as its idle. Only one vine of each
 * mirrored pair is kept in the list; the other is reached through Twin, TurnBoth or a mirrored
 * builder. Being rooted, it gets no Body and keeps its full collider radius.
 */
namespace Grimvale.Content;

/// <summary>A rooted boss: a head on a swaying stem, between four writhing vines.</summary>
internal abstract class Plant : Monster
{
    /// <summary>
    /// Must match the three bones stored for each vine, as Undergrowth indexes them by it.
    /// </summary>
    private const int Segments = 3;

    private readonly List<Bone[]> vines = [];

    protected Plant(float height, double neck) : base(new Physique(1.15f, height) { IsRooted = true })
    {
        // Added first because Monster scales and shifts Bones[0] as the root of the skeleton.
        Roots = Rig.Add("Roots", null, 0);
        Stem = Rig.Add("Stem", Roots, (0, .3, 0));
        Head = Rig.Add("Head", Stem, (0, neck, 0));
        foreach (var (name, z) in new[] { ("Fore", .6), ("Hind", -.7) })
        {
            Limb vine = Rig.AddLimbs(name, Roots, (.7, .1, z), (1.7, .6, z * 1.9), (2.1, 1.5, z * 2.2));
            vines.Add([vine.Upper, vine.Lower, vine.End]);
        }
    }

    protected override Rig Rig { get; } = new();

    protected Bone Roots { get; }

    protected Bone Stem { get; }

    protected Bone Head { get; }

    protected override IEnumerable<AnimationClip> Clips()
    {
        Pose rest = Swaying(0);
        // Turn, Scale and Vines all change the pose they are given, so each key pose starts from a
        // copy of rest.
        Pose wilted = Vines(rest.Copy().Turn(Stem, 35, 0, 25).Turn(Head, 55).Scale(Head, .8), -28);
        Pose reared = Vines(rest.Copy().Turn(Stem, -22).Scale(Head, 1.2), 22);
        yield return Idle(Swaying);
        yield return Once(AnimationName.ENEMY_ATTACK, 1, KeyPoses.Strike(rest, reared, Vines(rest.Copy().Turn(Stem, 32), -20)));
        yield return Death(KeyPoses.Through((0, rest), (.2, reared), (.7, wilted), (1, wilted)));
    }

    protected virtual Pose Swaying(double phase)
    {
        Pose pose = new Pose(Rig).Turn(Stem, 5 * Wave(phase * 2), 0, 7 * Wave(phase))
            .Turn(Head, 0, 16 * Wave(phase + .2), -6 * Wave(phase)).Scale(Head, 1 + .04 * Wave(phase * 2));
        foreach (var (pair, vine) in vines.Index())
        {
            foreach (var (segment, bone) in vine.Index())
            {
                // Each segment trails the one before it by .18 of a cycle, or .36 s of the 2 s
                // idle, which sends a ripple outwards. The hind pair runs .4 ahead.
                double lag = phase + pair * .4 - segment * .18;
                pose.Turn(bone, 0, 10 * Wave(lag + .25), 14 * Wave(lag)).Turn(bone.Twin, 0, 10 * Wave(lag), 14 * Wave(lag + .3));
            }
        }
        return pose;
    }

    /// <summary>The mound of broken earth and the thorny vines.</summary>
    protected void Undergrowth(MeshBuilder model, Pigment green, Pigment tip)
    {
        model.On(Roots).Dome(0, (1.4, .45, 1.4), 0x4C3828, 9);
        foreach (Bone[] vine in vines)
        {
            for (int i = 0; i < Segments; i++)
            {
                // The last segment has no next bone to reach for, so its tip is given here.
                Vector3 end = i + 1 < Segments ? vine[i + 1].Offset : new Vector3(-.25f, .6f, 0);
                // Radii go .26 to .19, .19 to .12 and .12 to .05, so each segment starts as thick
                // as the last one ended. Starting a tenth behind the joint hides the gap when it
                // bends.
                MeshBuilder part = model.Mirrored().On(vine[i]).Rod(-end * .1f, end, .26 - i * .07, green, .19 - i * .07, 5);
                part.Cone(end / 2, end / 2 + new Vector3(i * .25f, .5f - i * .2f, .1f), .1, Gore.Ivory, 3);
                if (i == Segments - 1)
                    part.Sphere(end, (.2, .28, .2), tip, 5);
            }
        }
    }

    /// <summary>A pointed leaf or petal that lies along +z.</summary>
    protected static MeshBuilder Leaf(MeshBuilder frame, double length, double width, Pigment colour) =>
        frame.At(0, (90, 0, 0), (width, length, 1))
            .Prism(0, .08, colour, (-.15, 0), (.15, 0), (.5, .45), (.36, .8), (0, 1), (-.36, .8), (-.5, .45));

    /// <summary>
    /// The curl adds to the sway and builds along the chain: 22 degrees a bone comes to about 66 at
    /// the tip.
    /// </summary>
    private Pose Vines(Pose pose, double curl)
    {
        foreach (Bone bone in vines.SelectMany(vine => vine))
            pose.TurnBoth(bone, 0, 0, curl);
        return pose;
    }
}

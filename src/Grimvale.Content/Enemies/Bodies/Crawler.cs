namespace Grimvale.Content;

/// <summary>A monster that goes on pairs of legs, each pair half a step behind the last.</summary>
internal abstract class Crawler(Physique physique) : Monster(physique)
{
    protected override Rig Rig { get; } = new();

    /// <summary>The right leg of each pair, from front to back.</summary>
    protected List<Limb> Legs { get; } = [];

    private Bone Root => Rig.Bones[0];

    /// <summary>The body moved and tipped over feet that stay where they are.</summary>
    protected Pose Planted(Xyz shift = default, Xyz turn = default) => Stepping(0, 0, 0, shift, turn);

    protected Pose Stepping(double phase, double stride, double lift, Xyz shift, Xyz turn)
    {
        Pose pose = new Pose(Rig).Move(Root, shift.X, shift.Y, shift.Z).Turn(Root, turn.X, turn.Y, turn.Z);
        foreach (var (pair, right) in Legs.Index())
        {
            pose.Step(right, phase + pair * .5, stride, lift, KneeOf(right));
            pose.Step(right.Twin, phase + pair * .5 + .5, stride, lift, KneeOf(right.Twin));
        }
        return pose;
    }

    /// <summary>A hop, a roll by some degrees and a landing at a height, after which the legs give a last kick.</summary>
    protected Func<double, Pose> KeelOver(double roll, double height)
    {
        Pose Rolled(double share, double lift, double kick)
        {
            Pose pose = new Pose(Rig).Move(Root, 0, height - Root.Position.Y + lift, 0).Turn(Root, 0, 0, roll * share);
            foreach (var (pair, right) in Legs.Index())
                pose.TurnBoth(right.Upper, pair % 2 == 0 ? -kick : kick).TurnBoth(right.Lower, 0, 0, -kick);
            return pose;
        }

        return KeyPoses.Through(
            (0, Planted()), (.22, Rolled(.45, .9, 25)), (.45, Rolled(1, 0, 0)), (.58, Rolled(1.05, .15, 35)),
            (.72, Rolled(1, 0, 0)), (.85, Rolled(1, 0, 30)), (1, Rolled(1, 0, 15)));
    }

    private static Vector3 KneeOf(Limb leg) => leg.Lower.Position - (leg.Upper.Position + leg.End.Position) / 2;
}

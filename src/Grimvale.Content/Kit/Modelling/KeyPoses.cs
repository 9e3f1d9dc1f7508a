namespace Grimvale.Content;

/// <summary>Motions made of key poses, as functions from a share of the clip's length to a pose.</summary>
public static class KeyPoses
{
    /// <summary>Eases from each pose to the next; a key's time is a share of the clip, from 0 to 1.</summary>
    public static Func<double, Pose> Through(params (double At, Pose Pose)[] keys) => t =>
    {
        int next = Array.FindIndex(keys, key => key.At > t);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose.Copy();

        double share = (t - keys[next - 1].At) / (keys[next].At - keys[next - 1].At);
        return keys[next - 1].Pose.Towards(keys[next].Pose, share * share * (3 - 2 * share));
    };

    /// <summary>A slow wind-up, a fast blow that lands at <paramref name="hitAt"/>, a follow-through and a recovery.</summary>
    public static Func<double, Pose> Strike(Pose rest, Pose windUp, Pose blow, double hitAt = .5) => Through(
        (0, rest),
        (hitAt * .72, windUp),
        (hitAt, blow),
        (double.Lerp(hitAt, 1, .25), windUp.Towards(blow, 1.12)),
        (1, rest));

    /// <summary>A jolt backwards from a blow, and the recovery.</summary>
    public static Func<double, Pose> Flinch(HumanoidRig rig, Pose rest)
    {
        Pose struck = rest.Copy().Move(rig.Root, 0, -.04 * rig.Size.Leg, -.2 * rig.Size.Leg)
            .Turn(rig.Chest, -24, 10).Turn(rig.Head, -18, 0, 8).TurnBoth(rig.RightArm.Upper, -12, 0, 18)
            .Plant(rig.RightLeg).Plant(rig.LeftLeg, (0, 0, -.3 * rig.Size.Leg));
        return Through((0, rest), (.2, struck), (.4, rest.Towards(struck, .85)), (1, rest));
    }

    /// <summary>A stagger and a fall with a bounce. <paramref name="thickness"/> is the body's, from chest to back.</summary>
    public static Func<double, Pose> Fall(HumanoidRig rig, Pose rest, bool forwards = false, double thickness = .5)
    {
        double way = forwards ? 1 : -1, leg = rig.Size.Leg, drop = thickness / 2 - rig.Root.Position.Y;
        Pose Lying(double lift, double flail) => new Pose(rig)
            .Move(rig.Root, 0, drop + lift * leg, -way * leg * .3).Turn(rig.Root, way * 88, 14)
            .Turn(rig.Head, -way * (8 + flail * .3), 30 - flail * .5)
            .Turn(rig.RightArm.Upper, way * flail, 0, 105).Turn(rig.RightArm.Lower, 0, 0, 35)
            .Turn(rig.LeftArm.Upper, way * flail, 0, -60).Turn(rig.LeftArm.Lower, 0, 0, 25)
            .Turn(rig.RightLeg.Upper, way * flail, 0, 20).Turn(rig.LeftLeg.Upper, way * flail * .6, 0, -12);

        Pose stagger = rest.Copy().Move(rig.Root, 0, .1 * leg, way * leg * .2).Turn(rig.Root, way * 16)
            .Turn(rig.Chest, -22).Turn(rig.Head, -25).TurnBoth(rig.RightArm.Upper, -35, 0, 35).Turn(rig.RightLeg.Upper, -30);
        return Through((0, rest), (.2, stagger), (.52, Lying(0, 35)), (.66, Lying(.22, 50)), (.82, Lying(0, 8)), (1, Lying(0, 0)));
    }

    /// <summary>A kick that rises from 0 to 1 almost at once and dies away by the time <paramref name="t"/> is 1.</summary>
    public static double Recoil(double t)
    {
        const double Peak = .16;
        return t is < 0 or > 1 ? 0 : t < Peak ? t / Peak : Math.Pow((1 - t) / (1 - Peak), 2);
    }
}

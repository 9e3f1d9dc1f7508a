namespace Grimvale.Content;

/// <summary>
/// The hero's animation. Outside the flinch and the death his hands stay square to his heading, and so do his guns.
/// </summary>
internal sealed class HeroClips(HumanoidRig rig)
{
    private const double IdleSeconds = 2.2, RunSeconds = .5, ShotSeconds = .22, FlinchSeconds = .45, DeathSeconds = 1;
    private const double Crouch = .045;

    public List<AnimationClip> Build() =>
    [
        .. Stance.All.SelectMany(ClipsOf),
        rig.Clip(AnimationName.PLAYER_DEATH, DeathSeconds, Dying(), WrapMode.ClampForever),
    ];

    private IEnumerable<AnimationClip> ClipsOf(Stance stance)
    {
        string suffix = stance.Suffix;
        int shots = stance.HasTwoGuns ? 2 : 1;
        yield return rig.Loop(AnimationName.PLAYER_IDLE + suffix, IdleSeconds, t => Standing(stance, t));
        yield return rig.Clip(AnimationName.PLAYER_GOTHIT + suffix, FlinchSeconds, KeyPoses.Flinch(rig, Standing(stance, 0)));
        yield return rig.Clip(AnimationName.PLAYER_SHOT + suffix, ShotSeconds * shots, t => Standing(stance, 0, t));
        AnimationClip runningFire = rig.Loop(AnimationName.PLAYER_RUNFIRE + suffix, RunSeconds, t => Running(stance, t, t));
        yield return runningFire;

        // Rifles borrow the shotgun's run. The local hero lays only the upper body of "Shoot_" over it; copies play all of it.
        if (stance != Stance.Rifle)
        {
            yield return rig.Loop("Run_" + suffix, RunSeconds, t => Running(stance, t));
            yield return runningFire with { Name = "Shoot_" + suffix };
        }
    }

    private Pose Standing(Stance stance, double breath, double? shot = null)
    {
        double stagger = stance.Twist / 300, swell = Math.Sin(breath * Math.Tau);
        Pose pose = new Pose(rig).Move(rig.Root, 0, -Crouch + swell * .014, 0)
            .Turn(rig.Pelvis, 0, stance.Twist * .5).Orient(rig.Spine)
            .Plant(rig.RightLeg, (.06, 0, -stagger), (0, 14 + stance.Twist * .7, 0))
            .Plant(rig.LeftLeg, (-.06, 0, stagger), (0, -12 + stance.Twist * .3, 0));
        return Aim(pose, stance, lean: 2 + swell * 1.5, sway: Math.Cos(breath * Math.Tau), shot);
    }

    // The wrists go slack on the way down, so that the guns end up lying along the ground.
    private Func<double, Pose> Dying()
    {
        Func<double, Pose> fall = KeyPoses.Fall(rig, Standing(Stance.Pistols, 0));
        return t => fall(t).TurnBoth(rig.RightArm.End, 88 * Math.Min(1, t * 2));
    }

    private Pose Running(Stance stance, double phase, double? shot = null) =>
        Aim(Gait.Run.Legs(rig, phase), stance, lean: 9, sway: Math.Sin(phase * Math.Tau) * (shot is null ? 6 : 1.5), shot);

    private Pose Aim(Pose pose, Stance stance, double lean, double sway, double? shot)
    {
        (double left, double right) = Kicks(stance, shot);
        double jolt = (left + right) * stance.Kick * 35;
        double twist = stance.Twist + sway + (right - left) * 12;
        pose.Turn(rig.Chest, 0, twist).Turn(rig.Chest, lean - jolt, 0, sway * .5)
            .Orient(rig.Head, (-10 - jolt * .6, sway * .5, -sway * .6))
            .Move(rig.RightClavicle.Twin, stance.Twist * .002, 0, stance.Twist * .0025);

        var carry = new Vector3((float)sway * .006f, pose.PositionOf(rig.Root).Y - rig.Root.Position.Y + (float)Crouch, 0);
        Hold(pose, rig.RightArm, stance.Grip + carry, right * stance.Kick);
        Hold(pose, rig.LeftArm, stance.Support + carry, left * stance.Kick);
        return pose;
    }

    // A clip for two guns spans two shots, the left one first.
    private static (double Left, double Right) Kicks(Stance stance, double? shot) => shot switch
    {
        null => (0, 0),
        { } t when stance.HasTwoGuns => (KeyPoses.Recoil(t * 2), KeyPoses.Recoil(t * 2 - 1)),
        { } t => (KeyPoses.Recoil(t), KeyPoses.Recoil(t)),
    };

    private static void Hold(Pose pose, Limb arm, Vector3 place, double kick) =>
        pose.Reach(arm, place + new Vector3(0, .3f, -1) * (float)kick, (arm.Side * .7, -1, -.2)).Orient(arm.End);
}

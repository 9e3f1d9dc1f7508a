namespace Grimvale.Content;

/// <summary>A way of walking. Lengths are shares of the leg's length, so one gait fits every size; angles are degrees.</summary>
public sealed record Gait
{
    public static Gait Walk { get; } = new();

    public static Gait Run { get; } =
        new() { Stride = 1.45, Lift = .55, Bob = .16, Crouch = .17, Lean = 13, ArmSwing = 50, Elbows = 75 };

    /// <summary>Arms out, head lolling, the left leg dragged.</summary>
    public static Gait Shamble { get; } = new()
    {
        Stride = 1,
        Lean = 14,
        Sway = 8,
        Drag = .8,
        ArmsRaised = 102,
        ArmSwing = 9,
        Elbows = 10,
        HeadTilt = 12,
    };

    /// <summary>A heavy, wide-legged tread.</summary>
    public static Gait Stomp { get; } =
        new() { Lift = .4, Bob = .1, Crouch = .2, Lean = 12, Sway = 9, Twist = 16, ArmsOut = 22, Elbows = 35 };

    /// <summary>Breathing on the spot.</summary>
    public static Gait Stand { get; } =
        new() { Stride = 0, Lift = 0, Bob = .025, Crouch = .05, Lean = 2, Sway = 1.5, Twist = 2, ArmSwing = 3 };

    public double Stride { get; init; } = 1;

    public double Lift { get; init; } = .25;

    public double Bob { get; init; } = .06;

    public double Crouch { get; init; } = .13;

    public double Lean { get; init; } = 4;

    /// <summary>The roll of the upper body from side to side.</summary>
    public double Sway { get; init; } = 3;

    /// <summary>The turn of the shoulders against the hips.</summary>
    public double Twist { get; init; } = 9;

    /// <summary>How lame the left leg is, from 0 to 1.</summary>
    public double Drag { get; init; }

    public double ArmSwing { get; init; } = 28;

    public double ArmsRaised { get; init; }

    public double ArmsOut { get; init; } = 8;

    public double Elbows { get; init; } = 18;

    public double HeadTilt { get; init; }

    /// <summary>The whole body at a phase of the cycle, from 0 to 1.</summary>
    public Pose At(HumanoidRig rig, double phase)
    {
        double swing = Math.Sin(phase * Math.Tau), late = Math.Sin(phase * Math.Tau - 1);
        Pose pose = Legs(rig, phase)
            .Turn(rig.Chest, Lean + Bob * 20 * Math.Sin(phase * 2 * Math.Tau), Twist * swing, Sway * late)
            .Turn(rig.Head, -Lean * .9, -Twist * swing * .7, HeadTilt - Sway * late * .6);
        foreach (Limb arm in rig.Arms)
        {
            pose.Turn(arm.Upper, 0, 0, ArmsOut * arm.Side)
                .Turn(arm.Upper, ArmSwing * swing * arm.Side - ArmsRaised)
                .Turn(arm.Lower, -Elbows * (1 - .3 * late * arm.Side));
        }
        return pose;
    }

    /// <summary>Hips and legs only. The spine stays square to the model, so that another clip can aim the upper body.</summary>
    public Pose Legs(HumanoidRig rig, double phase)
    {
        double leg = rig.Size.Leg, swing = Math.Sin(phase * Math.Tau);
        double rise = Bob * (.5 - .5 * Math.Cos(phase * 2 * Math.Tau - .6)) - Crouch - Drag * .05 * swing;
        Pose pose = new Pose(rig).Move(rig.Root, 0, rise * leg, 0).Turn(rig.Pelvis, 0, -Twist * swing).Orient(rig.Spine);
        Tread(pose, rig.RightLeg, phase, leg, 0);
        Tread(pose, rig.LeftLeg, phase + .5, leg, Drag);
        return pose;
    }

    private void Tread(Pose pose, Limb limb, double phase, double leg, double lame)
    {
        (double forward, double swing) = Math.SinCos(phase * Math.Tau);

        // The foot is highest just after it leaves the ground behind, and its toes then point down.
        double air = Math.Max(0, swing * .9 - forward * .45) * (1 - lame);
        double z = Stride * (forward / 2 * (1 - lame * .45) - lame * .2);
        double toes = Lift * (110 * air - 40 * Math.Max(0, forward)) + lame * 25;
        Xyz shift = (limb.Side * lame * .1 * leg, (Lift * air + lame * .05) * leg, z * leg);
        pose.Plant(limb, shift, (toes, limb.Side * (6 - lame * 40), 0));
    }
}

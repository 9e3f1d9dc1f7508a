namespace Grimvale.Content;

/// <summary>A monster that walks upright, with the parts and the strides that all of them share.</summary>
internal abstract class Biped(Physique physique, Proportions proportions) : Monster(physique)
{
    // Faces are lifted towards the battle camera.
    private const double ChinLift = 14;

    protected override HumanoidRig Rig { get; } = new(proportions);

    protected override Pose Finish(Pose pose) => pose.Turn(Rig.Head, -ChinLift);

    /// <summary>A gait timed for a speed in world units; <paramref name="carry"/> then places the arms.</summary>
    protected AnimationClip Stride(string name, Gait gait, double speed, Func<Pose, double, Pose>? carry = null) =>
        Loop(name, Pace(gait.Stride * Rig.Size.Leg, speed), t => carry?.Invoke(gait.At(Rig, t), t) ?? gait.At(Rig, t));

    /// <summary>A gait's posture, breathing on the spot.</summary>
    protected Pose Standing(Gait gait, double phase = 0) =>
        (gait with { Stride = 0, Lift = 0, Drag = 0, Bob = .04, Twist = 4, Sway = 3, ArmSwing = 5 }).At(Rig, phase);

    /// <summary>Shifts the hips and tips the chest while the feet stay on the ground, the left one ahead.</summary>
    protected Pose Lunge(Pose pose, double forward, double lean, double twist = 0, double drop = .05) => pose.Copy()
        .Move(Rig.Root, 0, -drop, forward).Turn(Rig.Chest, lean, twist).Turn(Rig.Head, -lean * .6, -twist * .7)
        .Plant(Rig.RightLeg, (.06, 0, forward * .5 - .14)).Plant(Rig.LeftLeg, (-.06, 0, forward + .12));

    /// <summary>Brings a hand to a point of the model and turns it, so that what it holds points ahead.</summary>
    protected static Pose Hold(Pose pose, Limb arm, Xyz at, Xyz turn = default) =>
        pose.Reach(arm, at, (arm.Side, -.6, -.5)).Orient(arm.End, turn);

    /// <summary>A block for the head, with ears; returns the frame of its face.</summary>
    protected MeshBuilder Head(MeshBuilder model, Pigment skin, double scale = 1)
    {
        MeshBuilder head = model.On(Rig.Head).At(0, scale: scale).Block(0, (.62, .6, .58), skin, .08);
        head.Mirrored().Box((.33, .28, 0), (.07, .15, .1), skin.Darker(.15));
        return head.At((0, .3, .29));
    }

    /// <summary>Hips and a chest that widens by <paramref name="flare"/>; returns the frame of the chest.</summary>
    protected MeshBuilder Trunk(MeshBuilder model, Pigment top, Pigment bottom, Xy girth, double flare = 1)
    {
        double height = Rig.Size.Torso;
        model.On(Rig.Pelvis).Box((0, .03, 0), (girth.X * .92, .24, girth.Y * .9), bottom);
        return model.On(Rig.Chest).Block((0, -.05, 0), (girth.X, height * .8 + .05, girth.Y), top, .07, (flare, 1));
    }

    protected void Legs(MeshBuilder model, Pigment thigh, Pigment shin, Pigment foot, double girth)
    {
        double half = Rig.Size.Leg / 2, ankle = Rig.Size.AnkleHeight;
        MeshBuilder both = model.Mirrored();
        both.On(Rig.RightLeg.Upper).Beam((0, .04, 0), (0, -half - .04, 0), girth, thigh, taper: .88);
        both.On(Rig.RightLeg.Lower).Beam((0, .02, 0), (0, -half, 0), girth * .8, shin);
        both.On(Rig.RightLeg.End).Block((0, -ankle, girth * .3), (girth * 1.1, ankle + .05, girth * 1.7), foot, top: .8);
    }

    /// <summary>Both arms, with forearms that thicken by <paramref name="swell"/> towards the fists.</summary>
    protected void Arms(MeshBuilder model, Pigment sleeve, Pigment forearm, Pigment hand, double girth, double swell = 1)
    {
        Limb arm = Rig.RightArm;
        double fist = girth * swell;
        MeshBuilder both = model.Mirrored();
        both.On(arm.Upper).Beam((0, girth * .45, 0), (0, -arm.UpperLength - .03, 0), girth, sleeve, girth * .2);
        both.On(arm.Lower).Beam((0, .03, 0), (0, -arm.LowerLength + .05, 0), girth * .75, forearm, taper: swell);
        both.On(arm.End).Box(0, (fist * 1.1, fist * .9, fist * .85), hand)
            .At((-fist * .38, -fist * .35, 0)).Row(3, (fist * .38, 0, 0))
            .Cone(0, (0, -fist * .8, -fist * .25), fist * .22, hand.Lighter(.2), 3);
    }
}

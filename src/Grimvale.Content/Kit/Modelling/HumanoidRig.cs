namespace Grimvale.Content;

/// <summary>The skeleton of everything that walks upright, standing at rest with its arms hanging and its face towards +z.</summary>
public class HumanoidRig : Rig
{
    public HumanoidRig(Proportions? proportions = null)
    {
        Proportions size = Size = proportions ?? new Proportions();
        double hip = size.AnkleHeight + size.Leg, shoulder = hip + size.Torso * .79;
        Root = Add("Bip01", null, (0, hip, 0));
        Pelvis = Add("Bip01 Pelvis", Root, (0, hip, 0));
        Spine = Add("Bip01 Spine", Pelvis, (0, hip + size.Torso * .1, 0));
        Chest = Add("Bip01 Spine1", Spine, (0, hip + size.Torso * .2, 0));
        Neck = Add("Bip01 Neck", Chest, (0, hip + size.Torso * .9, 0));
        Head = Add("Bip01 Head", Neck, (0, hip + size.Torso, size.Hunch));
        Crown = Add("Bip01 HeadNub", Head, (0, hip + size.Torso + size.Head, size.Hunch));

        double x = size.Shoulders / 2;
        RightClavicle = AddPair("Bip01 {0} Clavicle", Neck, (x * .3, shoulder, 0));
        Bone upperArm = AddPair("Bip01 {0} UpperArm", RightClavicle, (x, shoulder, 0));
        Bone forearm = AddPair("Bip01 {0} Forearm", upperArm, (x, shoulder - size.Arm * .45, 0));
        RightArm = new Limb(upperArm, forearm, AddPair("Bip01 {0} Hand", forearm, (x, shoulder - size.Arm, 0)));

        Bone thigh = AddPair("Bip01 {0} Thigh", Pelvis, (size.Hips / 2, hip, 0));
        Bone calf = AddPair("Bip01 {0} Calf", thigh, (size.Hips / 2, hip - size.Leg / 2, 0));
        RightLeg = new Limb(thigh, calf, AddPair("Bip01 {0} Foot", calf, (size.Hips / 2, size.AnkleHeight, 0)));
    }

    public Proportions Size { get; }

    /// <summary>Carries the whole body; its joint is at the height of the hips.</summary>
    public Bone Root { get; }

    public Bone Pelvis { get; }

    public Bone Spine { get; }

    /// <summary>The upper body, with its joint at the waist.</summary>
    public Bone Chest { get; }

    /// <summary>Carries the arms as well as the head.</summary>
    public Bone Neck { get; }

    /// <summary>Its joint is at the height of the chin.</summary>
    public Bone Head { get; }

    public Bone Crown { get; }

    public Bone RightClavicle { get; }

    /// <summary>The hand's joint is the middle of the fist.</summary>
    public Limb RightArm { get; }

    public Limb LeftArm => RightArm.Twin;

    public Limb RightLeg { get; }

    public Limb LeftLeg => RightLeg.Twin;

    public Limb[] Arms => [RightArm, LeftArm];

    public Limb[] Legs => [RightLeg, LeftLeg];
}

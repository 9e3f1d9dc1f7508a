namespace Grimvale.Content;

/// <summary>One attitude of a <see cref="Rig"/>, made by adding turns and moves to its rest pose, parents first.</summary>
public sealed class Pose(Rig rig)
{
    private readonly Quaternion[] rotations = [.. rig.Bones.Select(_ => Quaternion.Identity)];
    private readonly Vector3[] offsets = [.. rig.Bones.Select(bone => bone.Offset)];
    private readonly Vector3[] scales = [.. rig.Bones.Select(_ => Vector3.One)];

    public Quaternion LocalRotation(Bone bone) => rotations[bone.Index];

    public Vector3 LocalPosition(Bone bone) => offsets[bone.Index];

    public Vector3 LocalScale(Bone bone) => scales[bone.Index];

    /// <summary>Where the joint now is in the model.</summary>
    public Vector3 PositionOf(Bone bone) => Frame(bone).Translation;

    /// <summary>Turns a bone by degrees: +x tips an upright bone forwards and swings a hanging one back, +y turns right.</summary>
    public Pose Turn(Bone bone, double x, double y = 0, double z = 0)
    {
        rotations[bone.Index] = ((Xyz)(x, y, z)).Rotation * rotations[bone.Index];
        return this;
    }

    /// <summary>Turns a bone, and its twin as in a mirror. On a hanging right limb +z swings outwards.</summary>
    public Pose TurnBoth(Bone bone, double x, double y = 0, double z = 0) => Turn(bone, x, y, z).Turn(bone.Twin, x, -y, -z);

    public Pose Move(Bone bone, double x, double y, double z)
    {
        offsets[bone.Index] += (Xyz)(x, y, z);
        return this;
    }

    public Pose Scale(Bone bone, Xyz scale)
    {
        scales[bone.Index] *= scale.Vector;
        return this;
    }

    /// <summary>Gives a bone a rotation relative to the model, whatever its parents do.</summary>
    public Pose Orient(Bone bone, Xyz turn = default) => Orient(bone, turn.Rotation);

    /// <summary>Lays a bone on another from a different branch of the rig, as a prop lies in a hand.</summary>
    public Pose Follow(Bone bone, Bone leader)
    {
        Matrix4x4.Invert(Frame(bone.Parent), out Matrix4x4 toParent);
        offsets[bone.Index] = Vector3.Transform(PositionOf(leader), toParent);
        return Orient(bone, RotationOf(leader));
    }

    /// <summary>Bends a limb so that its end comes as near as it can to a point of the model.</summary>
    /// <param name="jointTowards">The direction in which the elbow or knee sticks out.</param>
    public Pose Reach(Limb limb, Xyz target, Xyz jointTowards)
    {
        Vector3 root = PositionOf(limb.Upper), line = target.Vector - root;
        float upper = limb.UpperLength, lower = limb.LowerLength;
        float distance = Math.Clamp(line.Length(), MathF.Abs(upper - lower) + .001f, upper + lower - .001f);
        Vector3 along = DirectionOr(line, -Vector3.UnitY);
        Vector3 across = DirectionOr(jointTowards.Vector - along * Vector3.Dot(jointTowards, along), Vector3.UnitZ);

        float toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        Vector3 joint = along * toJoint + across * MathF.Sqrt(MathF.Max(0, upper * upper - toJoint * toJoint));
        Point(limb.Upper, limb.Lower.Offset, joint);
        Point(limb.Lower, limb.End.Offset, along * distance - joint);
        return this;
    }

    /// <summary>Sets a foot flat on the ground, shifted from its place at rest; call it after moving the body.</summary>
    public Pose Plant(Limb leg, Xyz shift = default, Xyz turn = default, Xyz? kneeTowards = null) =>
        Reach(leg, leg.End.Position + shift.Vector, kneeTowards ?? (leg.Side * .15, 0, 1)).Orient(leg.End, turn);

    /// <summary>Puts a leg at a point of its stride: at phase 0 it swings forwards through the air, at 0.5 it pushes back.</summary>
    public Pose Step(Limb leg, double phase, double stride, double lift, Xyz? kneeTowards = null)
    {
        (double sin, double cos) = Math.SinCos(phase * Math.Tau);
        return Plant(leg, (0, lift * Math.Max(0, cos), stride / 2 * sin), default, kneeTowards);
    }

    /// <summary>The pose a share of the way from this one to another; shares above 1 overshoot.</summary>
    public Pose Towards(Pose other, double share)
    {
        var blend = new Pose(rig);
        for (int i = 0; i < rotations.Length; i++)
        {
            blend.rotations[i] = Quaternion.Normalize(Quaternion.Slerp(rotations[i], other.rotations[i], (float)share));
            blend.offsets[i] = Vector3.Lerp(offsets[i], other.offsets[i], (float)share);
            blend.scales[i] = Vector3.Lerp(scales[i], other.scales[i], (float)share);
        }
        return blend;
    }

    public Pose Copy() => Towards(this, 0);

    private static Vector3 DirectionOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    private Pose Orient(Bone bone, Quaternion rotation)
    {
        rotations[bone.Index] = Quaternion.Normalize(Quaternion.Inverse(RotationOf(bone.Parent)) * rotation);
        return this;
    }

    private void Point(Bone bone, Vector3 axis, Vector3 direction)
    {
        Quaternion inherited = RotationOf(bone.Parent);
        Vector3 from = Vector3.Normalize(Vector3.Transform(axis, inherited)), to = Vector3.Normalize(direction);
        var shortestArc = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        Orient(bone, (shortestArc.W > 1e-6f ? Quaternion.Normalize(shortestArc) : new Xyz(180, 0, 0).Rotation) * inherited);
    }

    private Quaternion RotationOf(Bone? bone) => bone is null ? Quaternion.Identity : RotationOf(bone.Parent) * rotations[bone.Index];

    private Matrix4x4 Frame(Bone? bone) => bone is null
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(scales[bone.Index]) * Matrix4x4.CreateFromQuaternion(rotations[bone.Index])
            * Matrix4x4.CreateTranslation(offsets[bone.Index]) * Frame(bone.Parent);
}

namespace Grimvale.Engine;

/// <summary>A bone's local pose.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>
/// The local poses of one bone, evenly spaced from a clip's start to its end. An empty channel stays at rest.
/// </summary>
/// <param name="Path">From the player's object; empty for that object itself.</param>
public sealed record BoneTrack(string Path)
{
    public Vector3[] Positions { get; init; } = [];
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];

    internal BonePose Sample(float fraction, in BonePose rest) => new(
        Sample(Positions, fraction, rest.Position, Vector3.Lerp),
        Sample(Rotations, fraction, rest.Rotation, Quaternion.Lerp),
        Sample(Scales, fraction, rest.Scale, Vector3.Lerp));

    private static T Sample<T>(T[] samples, float fraction, T rest, Func<T, T, float, T> lerp)
    {
        if (samples.Length < 2)
            return samples.Length == 0 ? rest : samples[0];

        var place = fraction * (samples.Length - 1);
        var index = Math.Min((int)place, samples.Length - 2);
        return lerp(samples[index], samples[index + 1], place - index);
    }
}

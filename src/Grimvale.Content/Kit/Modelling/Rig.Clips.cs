/*
 * Samples a motion at evenly spaced moments and turns the poses into position, rotation and scale
 * tracks for each bone. Clip evaluates the motion once per moment, before Channel reads each
 * bone's values from the shared poses.
 */
namespace Grimvale.Content;

// Recording poses as animation clips.
public partial class Rig
{
    private const int SamplesPerSecond = 30;
    private const int FewestSamples = 12;

    /// <summary>Records a motion, which gives the pose for each share of the clip's length from 0 to 1.</summary>
    public AnimationClip Clip(string name, double seconds, Func<double, Pose> motion, WrapMode wrap = WrapMode.Default)
    {
        // Half a second gives 15 steps; 0.1 gives 3, raised to 12, which also keeps the division
        // below from dividing by zero.
        int steps = Math.Max(FewestSamples, (int)Math.Ceiling(seconds * SamplesPerSecond));
        // The extra pose lets the samples include both 0 and 1.
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => motion((double)step / steps))];
        return new AnimationClip(name, (float)seconds, wrap)
        {
            Bones =
            [
                .. bones.Select(bone => new BoneTrack(bone.Path)
                {
                    Positions = Channel(poses, pose => pose.LocalPosition(bone)),
                    Rotations = Channel(poses, pose => pose.LocalRotation(bone)),
                    Scales = Channel(poses, pose => pose.LocalScale(bone)),
                }),
            ],
        };
    }

    /// <summary>Records a motion that repeats.</summary>
    public AnimationClip Loop(string name, double seconds, Func<double, Pose> motion) => Clip(name, seconds, motion, WrapMode.Loop);

    private static T[] Channel<T>(Pose[] poses, Func<Pose, T> read) where T : IEquatable<T>
    {
        T[] samples = [.. poses.Select(read)];
        // A channel that holds still shrinks to one sample; equality is exact, so the slightest
        // difference keeps them all.
        return samples.All(samples[0].Equals) ? [samples[0]] : samples;
    }
}

namespace Grimvale.Desktop;

/// <summary>Turns a stereo mix down the moment it would clip, and eases it back up afterwards.</summary>
public sealed class Limiter(int sampleRate)
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.25f;

    private readonly float recovery = 1 - MathF.Exp(-1 / (RecoverySeconds * sampleRate));
    private float gain = 1;

    /// <summary>Limits interleaved left and right samples in place.</summary>
    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain += (1 - gain) * recovery;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}

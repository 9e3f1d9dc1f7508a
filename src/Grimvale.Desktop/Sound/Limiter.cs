namespace Grimvale.Desktop;

/// <summary>Turns a stereo mix down the moment it would clip, and eases it back up afterwards.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private readonly float recovery = 1f - MathF.Exp(-1f / (RecoverySeconds * sampleRate));
    private float gain = 1f;

    /// <summary>Limits the block, and writes the gain that each sample got into <paramref name="gains"/>.</summary>
    public void Apply(Span<Vector2> block, Span<float> gains)
    {
        for (var i = 0; i < block.Length; i++)
        {
            ref var sample = ref block[i];
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            gain += (1f - gain) * recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            sample *= gain;
            gains[i] = gain;
        }
    }
}

namespace Grimvale.Desktop;

/// <summary>Turns a stereo mix down the moment it would clip, and eases it back up afterwards.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;

    private readonly float recovery = 1f - MathF.Exp(-1f / (RecoverySeconds * sampleRate));
    private float gain = 1f;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var sample in block)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            gain += (1f - gain) * recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            sample *= gain;
        }
    }
}

namespace Grimvale.Desktop;

/// <summary>One playing of a clip. Its loudness glides over each block, so that starts, moves and stops don't click.</summary>
internal sealed class Voice(SoundClip clip, int playCount, double cursor, Vector2 gain)
{
    private readonly float[] samples = clip.Samples;
    private Vector2 lastGain = cursor == 0 ? gain : Vector2.Zero;

    /// <summary>The loudness in the left and the right speaker.</summary>
    public Vector2 Gain { get; set; }

    public float Rate { get; set; }
    public bool IsMusic { get; init; }
    public bool Loop { get; set; }

    public bool Mirrors(SoundSource source) => source.Clip == clip && source.PlayCount == playCount;

    public void AddTo(Span<Vector2> block)
    {
        var glide = (Gain - lastGain) / block.Length;
        for (var i = 0; i < block.Length && samples.Length > 0 && (Loop || cursor < samples.Length); i++)
        {
            if (cursor >= samples.Length)
                cursor %= samples.Length;

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0f;
            block[i] += (lastGain + glide * i) * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += Rate;
        }

        lastGain = Gain;
    }
}

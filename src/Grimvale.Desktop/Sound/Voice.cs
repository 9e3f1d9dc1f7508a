namespace Grimvale.Desktop;

/// <summary>One playing of a clip. Its loudness glides over each block, so that starts, moves, stops and yielding don't click.</summary>
internal sealed class Voice(SoundClip clip, int playCount, double cursor, Vector2 gain, float[] envelope)
{
    /// <summary>The samples of a clip over which its envelope takes one peak.</summary>
    public const int EnvelopeStep = 1024;

    private readonly float[] samples = clip.Samples;
    private Vector2 lastGain = cursor == 0 ? gain : Vector2.Zero;
    private bool hasBegun;

    public SoundClip Clip => clip;

    /// <summary>The loudness in the left and the right speaker that its source asks for.</summary>
    public Vector2 Wanted { get; set; } = gain;

    /// <summary>Whether it has given way to louder voices, and is silent until it is let back in.</summary>
    public bool HasYielded
    {
        get;
        set
        {
            field = value;

            // One that gives way before it is first mixed is never heard, not even gliding out.
            if (value && !hasBegun)
                lastGain = Vector2.Zero;
        }
    }

    /// <summary>The part of its source's loudness that it is heard at, less than all where others of its clip began with it.</summary>
    public float Share { get; init; } = 1f;

    public float Rate { get; set; }
    public bool Loop { get; set; }
    public bool IsMusic { get; init; }

    /// <summary>Whether it comes from a place in the world, rather than from the pages.</summary>
    public bool IsPositional { get; init; }

    /// <summary>Whether it is heard in the next block, other than gliding out.</summary>
    public bool IsHeard => Gain != Vector2.Zero;

    /// <summary>How loud it is about now: the peak of its clip near where it is, at the loudness asked for.</summary>
    public float Loudness
    {
        get
        {
            var step = (int)(cursor / EnvelopeStep);
            return step < envelope.Length ? envelope[step] * Math.Max(Wanted.X, Wanted.Y) : 0f;
        }
    }

    private Vector2 Gain => HasYielded ? Vector2.Zero : Wanted;

    /// <summary>The peak of each step of a clip's samples.</summary>
    public static float[] EnvelopeOf(float[] samples)
    {
        var envelope = new float[(samples.Length + EnvelopeStep - 1) / EnvelopeStep];
        for (var step = 0; step < envelope.Length; step++)
        {
            foreach (var sample in samples.AsSpan(step * EnvelopeStep, Math.Min(EnvelopeStep, samples.Length - step * EnvelopeStep)))
                envelope[step] = Math.Max(envelope[step], Math.Abs(sample));
        }

        return envelope;
    }

    public bool Mirrors(SoundSource source) => source.Clip == clip && source.PlayCount == playCount;

    /// <summary>Stops it from being heard, gliding out over the next block.</summary>
    public void Silence() => (Wanted, HasYielded) = (Vector2.Zero, false);

    public void AddTo(Span<Vector2> block)
    {
        hasBegun = true;
        var gain = Gain;
        if (gain == Vector2.Zero && lastGain == Vector2.Zero)
        {
            // Unheard, it keeps its place in the clip all the same.
            cursor += Rate * block.Length;
            if (Loop && samples.Length > 0)
                cursor %= samples.Length;
            return;
        }

        var glide = (gain - lastGain) / block.Length;
        for (var i = 0; i < block.Length && samples.Length > 0 && (Loop || cursor < samples.Length); i++)
        {
            if (cursor >= samples.Length)
                cursor %= samples.Length;

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0f;
            block[i] += (lastGain + glide * i) * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += Rate;
        }

        lastGain = gain;
    }
}

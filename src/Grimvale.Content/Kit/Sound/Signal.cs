namespace Grimvale.Content;

/// <summary>Sound in the making. Every operation changes it in place and returns it; times are seconds, pitches hertz.</summary>
public sealed partial class Signal(float seconds)
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>How long a sound that stops inside another takes to fade to nothing, so that where it stops no step is heard.</summary>
    private const int TaperSamples = (int)(0.003f * Rate);

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Signal(seconds).Map((_, _) => random.Range(-1f, 1f));
    }

    public static Signal Tone(Waveform form, float seconds, float pitch) => Tone(form, seconds, _ => pitch);

    /// <summary>A tone that slides from one pitch towards another, most of the way within <paramref name="glide"/>.</summary>
    public static Signal Sweep(Waveform form, float seconds, float from, float to, float glide) =>
        Tone(form, seconds, time => to + (from - to) * MathF.Exp(-3f * time / glide));

    public static Signal Tone(Waveform form, float seconds, Func<float, float> pitchAt)
    {
        var phase = 0f;
        return new Signal(seconds).Map((_, time) =>
        {
            var step = pitchAt(time) / Rate;
            phase = (phase + step) % 1f;
            return form switch
            {
                Waveform.Sine => MathF.Sin(phase * MathF.Tau),
                Waveform.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
                Waveform.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
            };
        });
    }

    /// <summary>A struck object: sines at the given multiples of a pitch, the higher ones dying sooner.</summary>
    public static Signal Struck(float seconds, float pitch, params float[] partials)
    {
        var sum = new Signal(seconds);
        for (var i = 0; i < partials.Length; i++)
            sum.Mix(Tone(Waveform.Sine, seconds, pitch * partials[i]).Decay(seconds / (1f + 0.6f * i)), gain: 1f / (1 + i));
        return sum;
    }

    public Signal Gain(float gain) => Map((sample, _) => sample * gain);

    /// <summary>Dies away to about a hundredth within the given time.</summary>
    public Signal Decay(float time) => Map((sample, now) => sample * MathF.Exp(-4.6f * now / time));

    /// <summary>Fades in at the start and out at the end, where it reaches silence on the last sample.</summary>
    public Signal Fade(float attack, float release)
    {
        var end = (Samples.Length - 1) / Rate;
        return Map((sample, time) => sample * MathF.Min(1f, time / attack) * Maths.Clamp01((end - time) / release));
    }

    public Signal Tremolo(float rate, float depth) =>
        Map((sample, time) => sample * (1f - depth * (0.5f + 0.5f * MathF.Sin(time * rate * MathF.Tau))));

    /// <summary>Soft clipping: more drive gives more grit.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Signal Normalize(float peak = 1f) => Samples.Max(MathF.Abs) is > 0f and var loudest ? Gain(peak / loudest) : this;

    public Signal Echo(float delay, float feedback)
    {
        for (int lag = (int)(delay * Rate), i = lag; i < Samples.Length; i++)
            Samples[i] += Samples[i - lag] * feedback;
        return this;
    }

    /// <summary>
    /// Adds another signal. What runs past the end is cut, or with <paramref name="wrap"/> goes on at the start.
    /// One that ends inside this one fades to nothing over its last few milliseconds.
    /// </summary>
    public Signal Mix(Signal other, float at = 0f, float gain = 1f, bool wrap = false)
    {
        var start = (int)(at * Rate);
        var length = other.Samples.Length;
        var count = wrap ? length : Math.Min(length, Samples.Length - start);
        var taper = count == length ? Math.Min(TaperSamples, length / 2) : 0;
        for (int i = 0, target = start; i < count; i++, target++)
        {
            if (target >= Samples.Length)
                target %= Samples.Length;
            var left = length - 1 - i;
            Samples[target] += other.Samples[i] * (left < taper ? gain * left / taper : gain);
        }

        return this;
    }

    private Signal Map(Func<float, float, float> sampleAtTime)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = sampleAtTime(Samples[i], i / Rate);
        return this;
    }

    // The jump is rounded over one sample on either side; a sharp one would alias.
    private static float Saw(float phase, float step)
    {
        var ramp = 2f * phase - 1f;
        if (phase < step)
            return ramp + (1f - phase / step) * (1f - phase / step);
        return phase > 1f - step ? ramp - (1f + (phase - 1f) / step) * (1f + (phase - 1f) / step) : ramp;
    }
}

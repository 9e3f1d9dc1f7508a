namespace Grimvale.Desktop;

/// <summary>Mixes a host's sound sources to stereo. The game's thread calls Follow, and the speakers' thread Mix.</summary>
/// <param name="rendersAtOnce">
/// Whether a clip that is not yet rendered is rendered at once, where no speakers wait for the mix, rather than joining
/// in when it is ready.
/// </param>
public sealed class Mixer(bool rendersAtOnce = false)
{
    /// <summary>What the mix makes of a source at full volume, near and in the middle.</summary>
    public const float MasterGain = 0.8f;

    /// <summary>The battle camera hangs about 13 units from the player, so all that is on screen is heard in full.</summary>
    private const float FullLoudnessDistance = 18f;

    private const float WidestPan = 0.6f;

    /// <summary>A sound that began no longer ago than this still plays from its start, to keep its attack.</summary>
    private const float LateStartSeconds = 0.15f;

    private readonly Lock gate = new();
    private readonly Limiter limiter = new(SoundClip.SampleRate);
    private readonly Dictionary<SoundSource, Voice> voices = [];
    private readonly List<Voice> fading = [];
    private readonly HashSet<SoundClip> requested = [];
    private float[] gains = [];

    public MixMeter Meter { get; } = new();

    public void Follow(Host host)
    {
        var sources = host.MakeCurrent().Scene.SoundSources;
        var listener = Camera.Main?.Transform;
        lock (gate)
        {
            RetireStoppedVoices();
            for (var i = 0; i < sources.Count; i++)
            {
                if (sources[i] is { IsPlaying: true, Clip: { } clip } source && IsReady(clip))
                    Mirror(source, clip, GainOf(source, listener));
            }
        }
    }

    /// <summary>Fills a block of left and right samples.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        if (gains.Length < block.Length)
            gains = new float[block.Length];

        int heard;
        bool hasMusic;
        lock (gate)
        {
            (heard, hasMusic) = (voices.Count + fading.Count, false);
            foreach (var voice in voices.Values)
            {
                voice.AddTo(block);
                hasMusic |= voice.IsMusic;
            }

            foreach (var voice in fading)
                voice.AddTo(block);
            fading.Clear();
        }

        limiter.Apply(block, gains);
        Meter.Count(heard, hasMusic, gains.AsSpan(0, block.Length));
    }

    private static Vector2 GainOf(SoundSource source, Transform? listener)
    {
        var gain = source.Mute ? 0f : Maths.Clamp01(source.Volume) * MasterGain;
        if (!source.Positional || listener is null)
            return new Vector2(gain);

        var offset = source.Transform.Position - listener.Position;
        var nearness = Math.Min(1f, FullLoudnessDistance * FullLoudnessDistance / offset.LengthSquared());
        var pan = Vector3.Dot(offset.Normalized(), listener.Right) * WidestPan;
        return Vector2.Min(new(1f - pan, 1f + pan), Vector2.One) * (gain * nearness);
    }

    private void RetireStoppedVoices()
    {
        foreach (var (source, voice) in voices)
        {
            if (source.IsPlaying && voice.Mirrors(source))
                continue;

            voices.Remove(source);
            voice.Gain = Vector2.Zero;
            fading.Add(voice);
        }
    }

    private void Mirror(SoundSource source, SoundClip clip, Vector2 gain)
    {
        if (!voices.TryGetValue(source, out var voice))
        {
            var cursor = source.Position < LateStartSeconds ? 0 : source.Position * SoundClip.SampleRate;
            voices[source] = voice = new Voice(clip, source.PlayCount, cursor, gain) { IsMusic = source.IsMusic };
        }

        (voice.Gain, voice.Rate, voice.Loop) = (gain, Math.Max(source.Rate, 0f), source.Loop);
    }

    // A tune takes a while to synthesise, and no frame waits for it: it joins in when it is ready.
    private bool IsReady(SoundClip clip)
    {
        if (!clip.IsRendered && rendersAtOnce)
            _ = clip.Samples;
        else if (!clip.IsRendered && requested.Add(clip))
            Render(clip);
        return clip.IsRendered;
    }

    private static void Render(SoundClip clip) => Task.Run(() => clip.Samples);
}

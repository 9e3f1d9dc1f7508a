namespace Grimvale.Desktop;

/// <summary>
/// Mixes a host's sound sources to stereo. The game's thread calls Follow, and the speakers' thread Mix.
/// <para>
/// Effects and music are mixed apart. At most <see cref="MostVoices"/> effects are heard at once: where more play, those
/// of the world that are quietest about now give way, gliding out, and come back as others end; one already heard counts
/// as twice as loud, so that two close voices don't take turns, and the pages' own sounds come first. One clip begun
/// several times in a frame is heard as so many sounds, not as one so many times as loud. The effects are limited on
/// their own, under what the music leaves of the ceiling, before they meet it, so that an explosion turns the battle
/// down and not the tune.
/// </para>
/// </summary>
/// <param name="rendersAtOnce">
/// Whether a clip that is not yet rendered is rendered at once, where no speakers wait for the mix, rather than joining
/// in when it is ready.
/// </param>
public sealed class Mixer(bool rendersAtOnce = false)
{
    /// <summary>Hears the effects and the music of a block apart, once each is limited and before they meet.</summary>
    public delegate void BusListener(ReadOnlySpan<Vector2> effects, ReadOnlySpan<Vector2> music);

    /// <summary>What the mix makes of a source at full volume, near and in the middle.</summary>
    public const float MasterGain = 0.8f;

    /// <summary>The loudest that a sample of the mix can be.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>The effects heard at once; the music comes on top.</summary>
    public const int MostVoices = 16;

    /// <summary>The battle camera hangs about 13 units from the player, so all that is on screen is heard in full.</summary>
    private const float FullLoudnessDistance = 18f;

    private const float WidestPan = 0.6f;

    /// <summary>A sound that began no longer ago than this still plays from its start, to keep its attack.</summary>
    private const float LateStartSeconds = 0.15f;

    /// <summary>How much louder a voice that is heard seems than one that has given way, when they are ranked.</summary>
    private const float HeardVoiceBias = 2f;

    /// <summary>However loud the music, the effects may reach this.</summary>
    private const float LeastEffectsCeiling = 0.4f;

    private const float EffectsRecoverySeconds = 0.2f, MixRecoverySeconds = 0.25f, MusicLevelFallSeconds = 0.5f;

    private readonly Lock gate = new();
    private readonly Limiter effectsLimiter = new(SoundClip.SampleRate, EffectsRecoverySeconds);
    private readonly Limiter mixLimiter = new(SoundClip.SampleRate, MixRecoverySeconds);
    private readonly Vector2[] musicDelay = new Vector2[Limiter.LookAhead];
    private readonly float musicLevelFall = MathF.Exp(-1f / (MusicLevelFallSeconds * SoundClip.SampleRate));
    private readonly Dictionary<SoundSource, Voice> voices = [];
    private readonly List<Voice> fading = [];
    private readonly List<Voice> ranked = [];
    private readonly HashSet<SoundClip> requested = [];
    private readonly Dictionary<SoundClip, float[]> envelopes = [];
    private readonly Dictionary<SoundClip, int> begunNow = [];
    private Vector2[] effects = [], music = [];
    private float[] effectsGains = [], mixGains = [];
    private float musicLevel;
    private int musicDelayAt;

    public MixMeter Meter { get; } = new();

    public BusListener? Buses { get; set; }

    public void Follow(Host host)
    {
        var sources = host.MakeCurrent().Scene.SoundSources;
        var listener = Camera.Main?.Transform;
        lock (gate)
        {
            begunNow.Clear();
            RetireStoppedVoices();
            for (var i = 0; i < sources.Count; i++)
            {
                if (sources[i] is { IsPlaying: true, Clip: { } clip } source && IsReady(clip))
                    Mirror(source, clip, GainOf(source, listener));
            }

            LetTheLoudestBeHeard();
        }
    }

    /// <summary>The names of the clips that the next block hears, music and all, one for each voice; not those gliding out or given way.</summary>
    public List<string> Heard()
    {
        lock (gate)
            return [.. voices.Values.Where(voice => voice.IsHeard).Select(voice => voice.Clip.Name)];
    }

    /// <summary>Fills a block of left and right samples.</summary>
    public void Mix(Span<Vector2> block)
    {
        Prepare(block.Length);
        var effectsBlock = effects.AsSpan(0, block.Length);
        var musicBlock = music.AsSpan(0, block.Length);
        var (heard, hasMusic) = (0, false);
        int kept;
        lock (gate)
        {
            kept = voices.Count + fading.Count;
            foreach (var voice in voices.Values)
            {
                heard += voice.IsHeard ? 1 : 0;
                hasMusic |= voice.IsMusic && voice.IsHeard;
                voice.AddTo(voice.IsMusic ? musicBlock : effectsBlock);
            }

            foreach (var voice in fading)
            {
                heard += voice.IsHeard ? 1 : 0;
                voice.AddTo(voice.IsMusic ? musicBlock : effectsBlock);
            }

            fading.Clear();
        }

        effectsLimiter.Apply(effectsBlock, Math.Max(Ceiling - MusicLevel(musicBlock), LeastEffectsCeiling), effectsGains);
        DelayMusic(musicBlock);
        Buses?.Invoke(effectsBlock, musicBlock);
        for (var i = 0; i < block.Length; i++)
            block[i] = effectsBlock[i] + musicBlock[i];
        mixLimiter.Apply(block, Ceiling, mixGains);
        Meter.Count(heard, kept, hasMusic, mixGains.AsSpan(0, block.Length), effectsGains.AsSpan(0, block.Length));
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

    private void Prepare(int length)
    {
        if (effects.Length < length)
            (effects, music, effectsGains, mixGains) = (new Vector2[length], new Vector2[length], new float[length], new float[length]);
        effects.AsSpan(0, length).Clear();
        music.AsSpan(0, length).Clear();
    }

    /// <summary>The music's peak, falling slowly after each, so that the effects' ceiling moves gently.</summary>
    private float MusicLevel(ReadOnlySpan<Vector2> block)
    {
        foreach (var sample in block)
            musicLevel = Math.Max(musicLevel * musicLevelFall, Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
        return musicLevel;
    }

    /// <summary>Holds the music back as long as the limiter holds the effects, so that the two stay together.</summary>
    private void DelayMusic(Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            (block[i], musicDelay[musicDelayAt]) = (musicDelay[musicDelayAt], block[i]);
            musicDelayAt = (musicDelayAt + 1) % musicDelay.Length;
        }
    }

    private void RetireStoppedVoices()
    {
        foreach (var (source, voice) in voices)
        {
            if (source.IsPlaying && voice.Mirrors(source))
                continue;

            voices.Remove(source);
            voice.Silence();
            fading.Add(voice);
        }
    }

    private void Mirror(SoundSource source, SoundClip clip, Vector2 gain)
    {
        if (!voices.TryGetValue(source, out var voice))
        {
            var cursor = source.Position < LateStartSeconds ? 0 : source.Position * SoundClip.SampleRate;
            // Only effects are ranked by their envelope: a tune's would take the speakers' lock for many milliseconds.
            var envelope = source.IsMusic ? [] : EnvelopeOf(clip);
            var share = source.IsMusic ? 1f : ShareOfTheSame(clip);
            voices[source] = voice = new Voice(clip, source.PlayCount, cursor, gain * share, envelope)
            { IsMusic = source.IsMusic, IsPositional = source.Positional, Share = share };
        }

        (voice.Wanted, voice.Rate, voice.Loop) = (gain * voice.Share, Math.Max(source.Rate, 0f), source.Loop);
    }

    /// <summary>
    /// The same clip begun several times at once adds up in phase, as so many separate sounds would not: four bodies
    /// that fall together would be four times as loud, not twice. So the k-th of them gets √k − √(k − 1), and together
    /// they weigh what so many sounds of their own would.
    /// </summary>
    private float ShareOfTheSame(SoundClip clip)
    {
        var count = begunNow[clip] = begunNow.GetValueOrDefault(clip) + 1;
        return MathF.Sqrt(count) - MathF.Sqrt(count - 1);
    }

    private float[] EnvelopeOf(SoundClip clip)
    {
        if (!envelopes.TryGetValue(clip, out var envelope))
            envelopes[clip] = envelope = Voice.EnvelopeOf(clip.Samples);
        return envelope;
    }

    private void LetTheLoudestBeHeard()
    {
        ranked.Clear();
        foreach (var voice in voices.Values)
        {
            if (!voice.IsMusic)
                ranked.Add(voice);
        }

        ranked.Sort(static (a, b) => Rank(b).CompareTo(Rank(a)));
        for (var i = 0; i < ranked.Count; i++)
            ranked[i].HasYielded = i >= MostVoices;

        // The pages' own sounds, such as clicks and cues, go before any in the world.
        static float Rank(Voice voice) => voice.Loudness * (voice.HasYielded ? 1f : HeardVoiceBias) + (voice.IsPositional ? 0f : 10f);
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

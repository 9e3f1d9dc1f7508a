namespace Grimvale.Engine;

/// <summary>Plays a clip. Its state follows the real clock, with or without speakers, which only mirror it.</summary>
public sealed class SoundSource : Component
{
    private double startedAt;
    private float? pausedAt;
    private bool wasStarted;
    private float pitchSpread;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>How far each playing may stray from <see cref="Pitch"/>, as a fraction of it.</summary>
    public float PitchVariation { get; set; }

    /// <summary>Whether it is panned and quietened by where it is from the main camera.</summary>
    public bool Positional { get; set; }

    /// <summary>Whether it is music, which the speakers mix apart from the effects so that no effect turns it down.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Whether it plays when it is created and each time it is activated again.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>How often it was started from the beginning; speakers restart when this changes.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The speed of the current playing.</summary>
    public float Rate => Pitch * (1f + pitchSpread);

    public bool IsPlaying => wasStarted && pausedAt is null && Clip is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>Seconds into the clip.</summary>
    public float Position => wasStarted && Clip is not null ? Maths.Repeat(pausedAt ?? Elapsed, Clip.Length) : 0f;

    private double Now => Host.Current.Clock.RealTime;
    private float Elapsed => (float)(Now - startedAt) * Rate;

    /// <summary>Resumes a paused source; otherwise plays from the beginning.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        if (pausedAt is null)
        {
            PlayCount++;
            pitchSpread = Host.Current.EffectsRandom.Range(-PitchVariation, PitchVariation);
        }

        startedAt = Now - (pausedAt ?? 0f) / Rate;
        (wasStarted, pausedAt) = (true, null);
    }

    public void Pause()
    {
        if (IsPlaying)
            pausedAt = Elapsed;
    }

    public void Stop() => (wasStarted, pausedAt) = (false, null);

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();
}

namespace Grimvale.Content;

/// <summary>
/// A piece of music in four-four time. Notes that ring past its end go on at its start, so it loops without a seam, and it
/// begins where it crosses zero most gently within a few milliseconds of its first bar line, so that it starts and ends at
/// silence. One that plays once rather than loops has its very first and last moments faded instead.
/// </summary>
/// <param name="Key">The pitch of degree 0 in octave 0, in hertz.</param>
/// <param name="Chords">The root degree of each bar, repeated as needed.</param>
public sealed record Tune(float Tempo, int BarCount, float Key, int[] Scale, int[] Chords, Track[] Tracks)
{
    private const float StartFadeSeconds = 0.004f, EndFadeSeconds = 0.012f, StartReachSeconds = 0.01f;

    public static int[] Major => [0, 2, 4, 5, 7, 9, 11];
    public static int[] Minor => [0, 2, 3, 5, 7, 8, 10];
    public static int[] HarmonicMinor => [0, 2, 3, 5, 7, 8, 11];
    public static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];
    public static int[] Phrygian => [0, 1, 3, 5, 7, 8, 10];

    public float Length => BarCount * BarLength;

    /// <summary>The peak of its samples; a jingle that plays at full volume over the music is mastered lower.</summary>
    public float Peak { get; init; } = 0.85f;

    /// <summary>Whether it is played as a loop; a jingle is played once.</summary>
    public bool Loops { get; init; } = true;

    private float BarLength => 4f * 60f / Tempo;

    public SoundClip ToClip(string name) => new(name, Length, Render);

    // Each track on a core of its own, added up in order: the same tune always gives the same samples.
    private float[] Render()
    {
        var lines = new Signal[Tracks.Length];
        Parallel.For(0, Tracks.Length, i => lines[i] = Play(Tracks[i], new Signal(Length)));
        var mix = new Signal(Length);
        foreach (var line in lines)
            mix.Mix(line);
        mix.Normalize().Drive(1.4f).Normalize(Peak);
        return (Loops ? mix.TurnedToZeroNearStart(StartReachSeconds) : mix.Fade(StartFadeSeconds, EndFadeSeconds)).Samples;
    }

    private Signal Play(Track track, Signal mix)
    {
        var stepLength = BarLength / track.StepsPerBar;
        var echoDelay = BarLength * 3f / 16f;
        Dictionary<(int Degree, int Steps), Signal> rendered = [];
        foreach (var (step, written, steps) in track.Notes(BarCount))
        {
            var degree = written + (track.FollowsChords ? Chords[step / track.StepsPerBar % Chords.Length] : 0);
            if (!rendered.TryGetValue((degree, steps), out var note))
                rendered[(degree, steps)] = note = track.Instrument(PitchOf(degree, track.Octave), steps * stepLength).Normalize();

            for (var (time, gain) = (step * stepLength, 1f); gain > 0.05f; (time, gain) = (time + echoDelay, gain * track.Echo))
                mix.Mix(note, time, track.Gain * gain, wrap: Loops);
        }

        return mix;
    }

    private float PitchOf(int degree, int octave)
    {
        var octaves = (int)MathF.Floor((float)degree / Scale.Length);
        return Key * MathF.Pow(2f, octave + octaves + Scale[degree - octaves * Scale.Length] / 12f);
    }
}

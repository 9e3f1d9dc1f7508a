namespace Grimvale.Content;

/// <summary>A piece of music in four-four time. Notes that ring past its end go on at its start, so it loops without a seam.</summary>
/// <param name="Key">The pitch of degree 0 in octave 0, in hertz.</param>
/// <param name="Chords">The root degree of each bar, repeated as needed.</param>
public sealed record Tune(float Tempo, int BarCount, float Key, int[] Scale, int[] Chords, Track[] Tracks)
{
    private const float Peak = 0.85f;

    public static int[] Major => [0, 2, 4, 5, 7, 9, 11];
    public static int[] Minor => [0, 2, 3, 5, 7, 8, 10];
    public static int[] HarmonicMinor => [0, 2, 3, 5, 7, 8, 11];
    public static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];
    public static int[] Phrygian => [0, 1, 3, 5, 7, 8, 10];

    public float Length => BarCount * BarLength;

    private float BarLength => 4f * 60f / Tempo;

    public SoundClip ToClip(string name) => new(name, Length, Render);

    private float[] Render()
    {
        var mix = new Signal(Length);
        foreach (var track in Tracks)
            Play(track, mix);
        return mix.Normalize().Drive(1.4f).Normalize(Peak).Samples;
    }

    private void Play(Track track, Signal mix)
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
                mix.Mix(note, time, track.Gain * gain, wrap: true);
        }
    }

    private float PitchOf(int degree, int octave)
    {
        var octaves = (int)MathF.Floor((float)degree / Scale.Length);
        return Key * MathF.Pow(2f, octave + octaves + Scale[degree - octaves * Scale.Length] / 12f);
    }
}

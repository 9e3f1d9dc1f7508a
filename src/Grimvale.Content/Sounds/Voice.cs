namespace Grimvale.Content;

/// <summary>
/// A creature's throat: a rough tone through moving formants. Each take of a cry is said its own way, with other vowels,
/// another rise and fall of its pitch, another length and roughness; the same voice and take always give the same cry.
/// </summary>
/// <param name="Pitch">In hertz: 60 for a giant, 110 for a man, 400 for something that shrieks.</param>
/// <param name="Rasp">0 for a clear voice, 1 for a gargle.</param>
/// <param name="Size">Above 1, a larger throat with darker vowels.</param>
public sealed record Voice(string Name, float Pitch, float Rasp = 0.5f, float Size = 1f)
{
    // The first three formants of each vowel, in hertz.
    private static readonly Vector3 Ah = new(760, 1150, 2500), Eh = new(560, 1750, 2550), Oh = new(480, 850, 2500), Oo = new(320, 760, 2300),
        Uh = new(640, 1190, 2390), Ae = new(660, 1720, 2410), Ih = new(400, 1900, 2550);

    // Short and sharp: a yelp, a grunt that drops, one that rises, and one that breaks.
    private static readonly Manner HurtManner = new(0.19f, [Ih, Ah, Eh, Uh, Ae], [Oh, Uh, Ah, Oo],
        [[0, 1.2f, 0.25f, 1.45f, 1, 1], [0, 1.3f, 0.12f, 1.4f, 1, 0.72f], [0, 0.9f, 0.6f, 1.3f, 1, 1.15f], [0, 1.1f, 0.3f, 1.3f, 0.45f, 0.9f, 1, 0.85f]]);

    private static readonly Manner GroanManner = new(1.1f, [Oo, Oh, Uh], [Ah, Oh, Uh, Ae],
        [[0, 0.9f, 0.25f, 1.05f, 1, 0.8f], [0, 1, 0.5f, 0.85f, 1, 0.95f], [0, 0.85f, 0.7f, 1.1f, 1, 0.75f]]);

    private static readonly Manner DeathManner = new(0.9f, [Ah, Eh, Ae, Ih], [Oo, Oh, Uh],
        [[0, 1.3f, 0.25f, 1.4f, 1, 0.55f], [0, 1.5f, 0.1f, 1.45f, 0.5f, 1.1f, 1, 0.5f], [0, 1.1f, 0.4f, 1.4f, 1, 0.6f], [0, 1.4f, 0.2f, 1.2f, 1, 0.7f]]);

    private static readonly Manner RoarManner = new(1.3f, [Oh, Uh, Ah], [Ah, Ae, Oh],
        [[0, 0.8f, 0.25f, 1.35f, 1, 0.9f], [0, 1, 0.6f, 1.3f, 1, 0.8f], [0, 0.9f, 0.2f, 1.2f, 0.5f, 1.1f, 1, 0.7f]]);

    public static Voice Hero { get; } = new("Hero", 135, Rasp: 0.15f);

    public Sfx Groan(int take = 0) => Cry("Groan", GroanManner, take, 0.3f);

    /// <summary>Short, and under the guns: a crowd of them cries several times a second.</summary>
    public Sfx Hurt(int take = 0) => Cry("Hurt", HurtManner, take, 0.18f);

    public Sfx Death(int take = 0) => Cry("Death", DeathManner, take, 0.45f);

    public Sfx Roar(int take = 0) => Cry("Roar", RoarManner, take, 0.65f);

    private Sfx Cry(string kind, Manner manner, int take, float volume)
    {
        // Seeds that lie close give first numbers that lie close: the take's is scattered first.
        var random = new Random((int)(BitOperations.RotateLeft((uint)(take + 1) * 0x9E3779B9u, 15) * 0x85EBCA6Bu) ^ (int)Pitch);
        var seconds = manner.Seconds * random.Range(0.7f, 1.3f);
        var (pitch, rasp, throat) = (Pitch * random.Range(0.9f, 1.12f), Maths.Clamp01(Rasp + random.Range(-0.3f, 0.3f)), Size * random.Range(0.88f, 1.14f));
        var contour = manner.Contours[take % manner.Contours.Length];
        var (from, to) = (manner.From[(take + (int)Pitch) % manner.From.Length], manner.To[random.Next(manner.To.Length)]);
        var (flutter, wobble, level) = (random.Range(20f, 40f), random.Range(5f, 9f), random.Range(0.8f, 1f));
        var (attack, release) = (random.Range(0.03f, 0.18f), random.Range(0.3f, 0.6f));
        var (sharpness, brightness) = (random.Range(4f, 9f), random.Range(2600f, 5200f));

        // Every third take catches its breath halfway, in two syllables.
        var (catchRate, catchDepth) = take % 3 == 2 ? (1.5f / seconds, 0.8f) : (0f, 0f);
        return Sfx.Of($"{Name}{kind}{take}", seconds, mix =>
        {
            var tone = Signal.Tone(Waveform.Saw, seconds, time => pitch * Bend(time / seconds) * (1f + 0.03f * MathF.Sin(time * wobble * MathF.Tau)))
                .Mix(Signal.Noise(seconds, take), gain: 0.15f + rasp * 0.7f)
                .Tremolo(flutter, rasp * 0.8f);
            for (var i = 0; i < 3; i++)
                mix.Mix(tone.Copy().BandPass(from[i] / throat, to[i] / throat, sharpness), gain: 1f / (1 + i));
            return mix.Normalize().Drive(1.2f + rasp * 2f).LowPass(brightness).Tremolo(catchRate, catchDepth).Fade(seconds * attack, seconds * release);
        }) with
        { Volume = volume * level, PitchVariation = 0.1f };

        float Bend(float time)
        {
            var i = 2;
            while (i < contour.Length - 2 && contour[i] < time)
                i += 2;
            return float.Lerp(contour[i - 1], contour[i + 1], Maths.Clamp01((time - contour[i - 2]) / (contour[i] - contour[i - 2])));
        }
    }

    /// <summary>How a kind of cry is said: its usual length, the vowels it goes from and to, and the contours of its takes.</summary>
    /// <param name="Contours">Each a rise and fall of the pitch: times as fractions of the length, each followed by a pitch as a multiple.</param>
    private sealed record Manner(float Seconds, Vector3[] From, Vector3[] To, float[][] Contours);
}

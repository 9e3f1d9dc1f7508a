namespace Grimvale.Content;

/// <summary>A creature's throat: a rough tone through moving formants. The same voice and take always give the same cry.</summary>
/// <param name="Pitch">In hertz: 60 for a giant, 110 for a man, 400 for something that shrieks.</param>
/// <param name="Rasp">0 for a clear voice, 1 for a gargle.</param>
/// <param name="Size">Above 1, a larger throat with darker vowels.</param>
public sealed record Voice(string Name, float Pitch, float Rasp = 0.5f, float Size = 1f)
{
    // The first three formants of each vowel, in hertz.
    private static readonly Vector3 Ah = new(760, 1150, 2500), Eh = new(560, 1750, 2550), Oh = new(480, 850, 2500), Oo = new(320, 760, 2300);

    public static Voice Hero { get; } = new("Hero", 135, Rasp: 0.15f);

    public Sfx Groan(int take = 0) => Cry($"Groan{take}", 1.1f, take, (0.9f, 1.05f, 0.8f), Oo, take % 2 == 0 ? Ah : Oh) with { Volume = 0.3f };

    public Sfx Hurt(int take = 0) => Cry($"Hurt{take}", 0.24f, take, (1.2f, 1.45f, 1f), take % 2 == 0 ? Eh : Ah, Oh) with { Volume = 0.32f };

    public Sfx Death(int take = 0) => Cry($"Death{take}", 0.9f, take, (1.3f, 1.4f, 0.55f), take % 2 == 0 ? Ah : Eh, Oo);

    public Sfx Roar(int take = 0) => Cry($"Roar{take}", 1.3f, take, (0.8f, 1.35f, 0.9f), Oh, Ah) with { Volume = 0.65f };

    private Sfx Cry(string kind, float seconds, int take, (float Start, float Top, float End) contour, Vector3 from, Vector3 to) =>
        Sfx.Of(Name + kind, seconds, mix =>
        {
            var random = new Random(take + (int)Pitch);
            var (pitch, wobble) = (Pitch * random.Range(0.88f, 1.14f), random.Range(30f, 55f));
            var throat = Signal.Tone(Waveform.Saw, seconds, time => pitch * Bend(time / seconds) * (1f + 0.04f * MathF.Sin(time * wobble)))
                .Mix(Signal.Noise(seconds, take), gain: 0.15f + Rasp * 0.7f)
                .Tremolo(random.Range(24f, 38f), Rasp * 0.8f);
            for (var i = 0; i < 3; i++)
                mix.Mix(throat.Copy().BandPass(from[i] / Size, to[i] / Size, 6f), gain: 1f / (1 + i));
            return mix.Normalize().Drive(1.2f + Rasp * 2f).LowPass(4200).Fade(seconds * 0.08f, seconds * 0.5f);

            float Bend(float t) => t < 0.25f ? Maths.Lerp(contour.Start, contour.Top, t * 4f) : Maths.Lerp(contour.Top, contour.End, (t - 0.25f) / 0.75f);
        }) with
        { Volume = 0.45f, PitchVariation = 0.1f };
}

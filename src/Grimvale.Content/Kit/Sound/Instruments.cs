/*
 * Builds each instrument as a chain that starts from tones, sweeps, struck partials or noise and
 * then shapes them with filters, drive and fades. The methods share the Instrument signature, so a
 * tune can call them interchangeably, even those that ignore an argument. Drums, Pluck and Bell
 * have fixed lengths, while the other voices follow the requested seconds, some running slightly
 * longer. Order matters within a chain, since a filter after Drive also shapes the overtones that
 * Drive adds.
 */
namespace Grimvale.Content;

/// <summary>Makes one note of a pitch in hertz, held for some seconds.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>The band that plays every tune. Drums ignore the pitch, except the toms.</summary>
public static class Instruments
{
    /// <summary>
    /// A falling sine makes the body, and a hundredth of a second of noise adds the click at its
    /// start.
    /// </summary>
    public static Signal Kick(float pitch, float seconds) =>
        Signal.Sweep(Waveform.Sine, 0.3f, 190, 68, 0.04f).Decay(0.13f).Drive(1.8f)
            .Mix(Signal.Noise(0.01f).LowPass(3500).Decay(0.01f), gain: 0.4f).Fade(0.001f, 0.05f);

    public static Signal Snare(float pitch, float seconds) =>
        Signal.Noise(0.25f).BandPass(2600, resonance: 0.5f).Decay(0.25f)
            .Mix(Signal.Sweep(Waveform.Triangle, 0.15f, 290, 175, 0.04f).Decay(0.14f), gain: 0.7f);

    public static Signal Hat(float pitch, float seconds) => Signal.Noise(0.08f, 2).HighPass(7500).Decay(0.07f);

    public static Signal Crash(float pitch, float seconds) => Signal.Noise(1.8f, 3).BandPass(7500, 5000, 0.8f).Decay(1.8f);

    /// <summary>
    /// Starts at 1.7 times the pitch and falls to it: a tom at 100 Hz starts at 170. The length
    /// stays 0.45 seconds whatever is asked.
    /// </summary>
    public static Signal Tom(float pitch, float seconds) =>
        Signal.Sweep(Waveform.Sine, 0.45f, pitch * 1.7f, pitch, 0.08f).Decay(0.45f).Drive(1.5f).Fade(0.001f, 0.05f);

    /// <summary>
    /// The sine is mixed in after the low pass, so the fundamental keeps its strength as the filter
    /// closes.
    /// </summary>
    public static Signal Bass(float pitch, float seconds) =>
        Signal.Tone(Waveform.Saw, seconds, pitch).LowPass(1500, 450, 1.3f)
            .Mix(Signal.Tone(Waveform.Sine, seconds, pitch), gain: 0.15f).Drive(1.3f).Fade(0.004f, 0.03f);

    public static Signal Upright(float pitch, float seconds) =>
        Signal.Tone(Waveform.Triangle, seconds, pitch).Mix(Signal.Tone(Waveform.Saw, seconds, pitch).LowPass(700, 150), gain: 0.5f)
            .Decay(seconds * 3f).Fade(0.006f, 0.05f);

    /// <summary>
    /// The second saw lies a hair above a pure fifth: at 110 Hz it sounds at 165.33 instead of 165.
    /// Both go through Drive together, so they distort as one chord, and the filters then trim the
    /// result.
    /// </summary>
    public static Signal PowerChord(float pitch, float seconds) =>
        Signal.Tone(Waveform.Saw, seconds, pitch).Mix(Signal.Tone(Waveform.Saw, seconds, pitch * 1.503f))
            .Decay(seconds * 3f).Drive(6f).LowPass(2600, 1200).HighPass(110).Fade(0.003f, 0.03f);

    public static Signal Pad(float pitch, float seconds) =>
        Detuned(Waveform.Saw, seconds + 0.6f, pitch, 1.006f).LowPass(600, 1100).Fade(0.6f, 0.9f);

    /// <summary>
    /// The ratios stack partials at 1, 2, 3 and about 4 times the pitch, since 3 times 1.336 is
    /// 4.008.
    /// </summary>
    public static Signal Organ(float pitch, float seconds) =>
        Detuned(Waveform.Sine, seconds + 0.1f, pitch, 2f).Mix(Detuned(Waveform.Sine, seconds + 0.1f, pitch * 3f, 1.336f), gain: 0.3f)
            .Tremolo(6f, 0.25f).Fade(0.02f, 0.12f);

    public static Signal Lead(float pitch, float seconds) =>
        Detuned(Waveform.Square, seconds + 0.05f, pitch, 1.004f).LowPass(3400, 1600, 1.1f).Fade(0.008f, 0.09f);

    public static Signal Brass(float pitch, float seconds) =>
        Detuned(Waveform.Saw, seconds + 0.08f, pitch, 1.003f).LowPass(1500, 2600, 1.2f).Fade(0.025f, 0.12f);

    /// <summary>A wavering, ghostly whistle.</summary>
    public static Signal Wail(float pitch, float seconds) =>
        Signal.Tone(Waveform.Triangle, seconds + 0.15f, time =>
                pitch * (1f - 0.04f * MathF.Exp(-time * 18f) + 0.012f * MathF.Min(time * 2f, 1f) * MathF.Sin(time * 36f)))
            .Fade(0.07f, 0.22f);

    public static Signal Pluck(float pitch, float seconds) =>
        Signal.Tone(Waveform.Saw, 0.35f, pitch).LowPass(4200, 300, 1.6f).Decay(0.45f).Fade(0.002f, 0.05f);

    /// <summary>
    /// The partials at 4.07 and 5.4 times the pitch are not whole multiples, which gives the
    /// metallic ring.
    /// </summary>
    public static Signal Bell(float pitch, float seconds) => Signal.Struck(1.6f, pitch, 1f, 2f, 4.07f, 5.4f).Fade(0.002f, 0.1f);

    /// <summary>
    /// A ratio near 1 makes the two tones beat slowly: 440 Hz at 1.004 adds 441.76, about 1.8 beats
    /// a second. The gain of a half makes up for summing two equal tones.
    /// </summary>
    private static Signal Detuned(Waveform form, float seconds, float pitch, float ratio) =>
        Signal.Tone(form, seconds, pitch).Mix(Signal.Tone(form, seconds, pitch * ratio)).Gain(0.5f);
}

namespace Grimvale.Content;

/// <summary>Sounds that hold for as long as something lasts: they have no attack or fade, and their end runs into their start.</summary>
public static class LoopSounds
{
    private const float Overlap = 0.25f;

    /// <summary>An enemy's beam: a buzzing chord with a shimmer over it.</summary>
    public static Sfx Beam { get; } = Loop("BeamLoop", 2f, mix => mix
        .Mix(Signal.Tone(Waveform.Saw, 2.25f, 220).Mix(Signal.Tone(Waveform.Saw, 2.25f, 333)).BandPass(1300, resonance: 3f))
        .Mix(Signal.Tone(Waveform.Sine, 2.25f, 1760).Tremolo(28, 0.8f), gain: 0.15f)
        .Tremolo(7, 0.15f));

    /// <summary>An enemy's flame: a low roar that flutters, with a hiss over it.</summary>
    public static Sfx Flame { get; } = Loop("FlameLoop", 2f, mix => mix
        .Mix(Signal.Noise(2.25f).LowPass(900, resonance: 0.9f).Tremolo(19, 0.35f))
        .Mix(Signal.Noise(2.25f, 5).LowPass(240).Tremolo(5, 0.3f), gain: 1.5f)
        .Mix(Signal.Noise(2.25f, 2).HighPass(4500), gain: 0.05f));

    private static Sfx Loop(string name, float seconds, Func<Signal, Signal> mix) =>
        new Sfx(new SoundClip(name, seconds, () => mix(new Signal(seconds + Overlap)).HighPass(25f).Looped(Overlap).Normalize(0.9f).Samples))
        {
            Loop = true,
        };
}

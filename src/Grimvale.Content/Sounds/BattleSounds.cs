/*
 * Synthesises the battle's sounds from noise, struck tones and sweeps. Each sound hands a mixing
 * function to Impact, which sets the common volume and pitch variation; Blast builds explosions on
 * top of it from a length and a brightness. A "with" after the call replaces those settings for
 * one sound. The properties hold one sound each, made when the class is initialised, while Shell
 * makes a new one at each call.
 */
namespace Grimvale.Content;

/// <summary>The sounds of a battle that are neither shots nor voices.</summary>
public static class BattleSounds
{
    public static Sfx Explosion { get; } = Blast("Explosion", 1.3f, 2600);
    /// <summary>
    /// The volume here replaces the 0.55 that Blast sets, so the three explosions rank 0.41, 0.55
    /// and 0.71.
    /// </summary>
    public static Sfx SmallExplosion { get; } = Blast("SmallExplosion", 0.6f, 3600) with { Volume = 0.41f };
    public static Sfx BigExplosion { get; } = Blast("BigExplosion", 2.2f, 1900) with { Volume = 0.71f };

    public static Sfx Splat { get; } = Impact("Splat", 0.35f, mix => mix
        .Mix(Signal.Noise(0.35f).BandPass(1900, 350, 3f).Tremolo(41, 0.7f).Decay(0.4f), gain: 3f).Mix(GunSounds.Thump(0.12f, 150), gain: 0.6f));

    public static Sfx BodyFall { get; } = Impact("BodyFall", 0.45f, mix => mix
        .Mix(GunSounds.Thump(0.14f, 130), gain: 0.7f).Mix(Signal.Noise(0.15f).LowPass(900).Decay(0.15f), gain: 2.5f).Echo(0.17f, 0.35f));

    /// <summary>
    /// The numbers after the pitch are ratios to it, so 2.32 gives about 1438 Hz; since they are
    /// not whole numbers, the ring sounds like metal and not like a note.
    /// </summary>
    public static Sfx MetalHit { get; } = Impact("MetalHit", 0.3f, mix => mix
        .Mix(Signal.Struck(0.3f, 620, 1f, 2.32f, 3.87f, 6.1f)).Mix(Clack(3000)));

    public static Sfx WoodBreak { get; } = Impact("WoodBreak", 0.45f, mix => mix
        .Mix(Signal.Noise(0.1f).BandPass(900).Decay(0.1f), gain: 3f).Mix(Clack(420)).Echo(0.061f, 0.5f).Echo(0.097f, 0.3f));

    public static Sfx Swing { get; } = Impact("Swing", 0.35f, mix => mix.Mix(Signal.Noise(0.35f).BandPass(400, 1900, 2.5f).Fade(0.2f, 0.14f)));

    public static Sfx Spit { get; } = Impact("Spit", 0.3f, mix => mix
        .Mix(Signal.Noise(0.3f).BandPass(700, 3200, 4f).Tremolo(55, 0.6f).Fade(0.01f, 0.25f)));

    public static Sfx Hiss { get; } = Impact("Hiss", 1f, mix => mix.Mix(Signal.Noise(1f).BandPass(5200, 2600, 1.2f).Fade(0.05f, 0.8f)));

    /// <summary>A spent case falling on the floor: a small brass tink and its bounces. Each take bounces its own way.</summary>
    public static Sfx Shell(int take) => Impact($"Shell{take}", 0.4f, mix =>
    {
        // Only odd or even counts: take 1 has three hits at 4300, take 2 four hits at 5100, and
        // take 3 would sound like take 1 under another name.
        var (pitch, bounces) = take % 2 == 0 ? (5100f, new[] { 0f, 0.11f, 0.19f, 0.24f }) : (4300f, [0f, 0.085f, 0.15f]);
        // Each bounce is 3% lower, shorter and half as loud: the fourth of take 2 has pitch 4641,
        // decay 0.045 and gain 0.125. The decay would reach zero at index 6, so a list may hold
        // six bounces at most. The results of Mix are dropped, so the loop relies on it adding to
        // the signal in place.
        for (var i = 0; i < bounces.Length; i++)
            mix.Mix(Signal.Struck(0.1f, pitch * (1f - 0.03f * i), 1f, 1.52f, 2.37f).Decay(0.09f - 0.015f * i), bounces[i], MathF.Pow(0.5f, i));
        return mix;
    }) with
    { Volume = 0.18f, Positional = false };

    /// <summary>Something breaking out of the ground.</summary>
    public static Sfx Erupt { get; } = Impact("Erupt", 0.9f, mix => mix
        .Mix(Signal.Noise(0.9f).LowPass(900, 130, 2f).Tremolo(17, 0.7f).Fade(0.06f, 0.7f), gain: 4f).Mix(GunSounds.Thump(0.4f, 80)));

    /// <summary>A door or a turret on its motor.</summary>
    public static Sfx Servo { get; } = Impact("Servo", 0.8f, mix => mix
        .Mix(Signal.Sweep(Waveform.Saw, 0.65f, 70, 150, 0.5f).BandPass(600, 1100).Fade(0.05f, 0.1f)).Mix(Clack(700), 0.62f, 0.5f));

    /// <summary>
    /// The pitch climbs by a power of 7 over the one second, from 140 to 980, so it rises evenly to
    /// the ear.
    /// </summary>
    public static Sfx Charge { get; } = Impact("Charge", 1f, mix => mix
        .Mix(Signal.Tone(Waveform.Saw, 1f, time => 140f * MathF.Pow(7f, time)).LowPass(600, 4000, 3f).Tremolo(22, 0.5f).Fade(0.6f, 0.06f)));

    public static Sfx Shield { get; } = Impact("Shield", 0.9f, mix => mix
        .Mix(Signal.Sweep(Waveform.Triangle, 0.9f, 160, 480, 0.3f).Tremolo(15, 0.6f).Fade(0.03f, 0.7f)).Echo(0.011f, 0.6f));

    public static Sfx SwitchWeapon { get; } = GunSounds.Reload with { Pitch = 1.3f };

    /// <summary>A short metallic click.</summary>
    internal static Signal Clack(float pitch) =>
        Signal.Struck(0.06f, pitch, 1f, 1.7f, 2.9f).Gain(0.5f).Mix(Signal.Noise(0.03f).BandPass(pitch * 1.5f).Decay(0.03f), gain: 2f);

    /// <summary>
    /// Callers apply their own "with" to the result, so a value set there wins over these.
    /// </summary>
    private static Sfx Impact(string name, float seconds, Func<Signal, Signal> mix) =>
        Sfx.Of(name, seconds, mix) with { Volume = 0.4f, PitchVariation = 0.1f };

    /// <summary>
    /// Noise that darkens from the given brightness to 170 lies over a thump of 0.45 times the
    /// length, 0.99 seconds for BigExplosion. Drive comes last, so that it acts on both layers
    /// together.
    /// </summary>
    private static Sfx Blast(string name, float seconds, float brightness) => Impact(name, seconds, mix => mix
        .Mix(Signal.Noise(seconds).LowPass(brightness, 170, 1.2f).Decay(seconds * 1.3f), gain: 3f)
        .Mix(GunSounds.Thump(seconds * 0.45f, 100), gain: 1f)
        .Drive(1.6f)) with
    { Volume = 0.55f };
}

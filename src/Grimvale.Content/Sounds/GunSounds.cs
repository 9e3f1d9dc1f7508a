namespace Grimvale.Content;

/// <summary>One shot for each family of guns; a gun makes it its own with another pitch.</summary>
public static class GunSounds
{
    public static Sfx Pistol { get; } = Gunshot("Pistol", 0.28f, crack: 5200, thump: 190);
    public static Sfx Magnum { get; } = Gunshot("Magnum", 0.55f, crack: 4200, thump: 130);
    public static Sfx Submachine { get; } = Gunshot("Submachine", 0.16f, crack: 6500, thump: 230) with { Volume = 0.38f };
    public static Sfx Rifle { get; } = Gunshot("Rifle", 0.24f, crack: 4600, thump: 150);
    public static Sfx Minigun { get; } = Gunshot("Minigun", 0.14f, crack: 3400, thump: 120) with { Volume = 0.42f };

    public static Sfx Shotgun { get; } = Shot("Shotgun", 0.7f, mix => mix
        .Mix(Report(0.55f, crack: 3400, thump: 105))
        .Mix(BattleSounds.Clack(1500), 0.36f, 0.25f)
        .Mix(BattleSounds.Clack(2100), 0.48f, 0.3f));

    public static Sfx Gauss { get; } = Shot("Gauss", 0.4f, mix => mix
        .Mix(Report(0.2f, crack: 7000, thump: 160), gain: 0.7f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.4f, 3400, 260, 0.16f).BandPass(3000, 500).Decay(0.4f)));

    public static Sfx Ray { get; } = Shot("Ray", 0.26f, mix => mix
        .Mix(Click(), gain: 0.6f)
        .Mix(Burst(0.08f, 3200), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Square, 0.26f, 2100, 280, 0.14f).LowPass(5000, 1200).Decay(0.3f))
        .Mix(Thump(0.14f, 140), gain: 0.9f)) with
    { Volume = 0.35f };

    public static Sfx Plasma { get; } = Shot("Plasma", 0.4f, mix => mix
        .Mix(Click(), gain: 0.6f)
        .Mix(Burst(0.12f, 1800), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.4f, 700, 90, 0.25f).LowPass(3800, 300, 5f).Tremolo(45, 0.6f).Decay(0.5f))
        .Mix(Thump(0.2f, 130)));

    public static Sfx Arc { get; } = Shot("Arc", 0.3f, mix => mix
        .Mix(Signal.Noise(0.3f).BandPass(5200, 1800).Tremolo(70, 1f).Drive(5f).Decay(0.35f))
        .Mix(Signal.Tone(Waveform.Saw, 0.3f, 118).Drive(3f).Decay(0.3f), gain: 0.5f)) with
    { Volume = 0.35f };

    public static Sfx Beam { get; } = Shot("Beam", 0.45f, mix => mix
        .Mix(new Signal(0.45f)
            .Mix(Signal.Tone(Waveform.Saw, 0.45f, 220).Mix(Signal.Tone(Waveform.Saw, 0.45f, 333)).BandPass(1500, 900, 3f))
            .Mix(Signal.Tone(Waveform.Sine, 0.45f, 1760).Tremolo(28, 0.8f), gain: 0.15f).Fade(0.01f, 0.12f))
        .Mix(Click(), gain: 0.5f)
        .Mix(Burst(0.1f, 2400), gain: 0.4f)
        .Mix(Thump(0.2f, 110), gain: 0.8f)) with
    { Volume = 0.3f };

    // The ignition's pop and whump, then the roar.
    public static Sfx Flame { get; } = Shot("Flame", 0.6f, mix => mix
        .Mix(new Signal(0.6f)
            .Mix(Signal.Noise(0.6f).LowPass(1100, 600).Tremolo(19, 0.35f))
            .Mix(Signal.Noise(0.6f, 2).HighPass(4500), gain: 0.05f).Fade(0.03f, 0.15f))
        .Mix(Click(), gain: 0.3f)
        .Mix(Thump(0.25f, 90), gain: 0.4f));

    public static Sfx Rocket { get; } = Shot("Rocket", 0.8f, mix => mix
        .Mix(Click(), gain: 0.7f)
        .Mix(Thump(0.25f, 120))
        .Mix(Signal.Noise(0.8f).BandPass(700, 2800, 1.2f).Fade(0.02f, 0.7f)));

    public static Sfx Firework { get; } = Shot("Firework", 0.7f, mix => mix
        .Mix(Report(0.2f, crack: 2400, thump: 170))
        .Mix(Signal.Sweep(Waveform.Sine, 0.65f, 1300, 2900, 0.9f).Fade(0.05f, 0.5f), 0.05f, 0.25f));

    public static Sfx Nail { get; } = Shot("Nail", 0.18f, mix => mix
        .Mix(Signal.Noise(0.12f).HighPass(2800).Decay(0.12f), gain: 0.6f)
        .Mix(BattleSounds.Clack(2400))
        .Mix(Thump(0.1f, 150), gain: 0.9f));

    public static Sfx Bow { get; } = Shot("Bow", 0.35f, mix => mix
        .Mix(Click(), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.3f, 260, 150, 0.04f).LowPass(2400, 250, 3f).Decay(0.3f))
        .Mix(Thump(0.12f, 140), gain: 0.6f)
        .Mix(Signal.Noise(0.3f).BandPass(4200, 1400).Fade(0.02f, 0.25f), gain: 0.7f));

    public static Sfx IonCannon { get; } = Shot("IonCannon", 0.9f, mix => mix
        .Mix(Report(0.6f, crack: 2600, thump: 85))
        .Mix(Signal.Sweep(Waveform.Saw, 0.9f, 1500, 55, 0.4f).LowPass(5000, 200, 4f).Decay(1f), gain: 0.6f).Echo(0.09f, 0.3f));

    public static Sfx Reload { get; } = Shot("Reload", 0.4f, mix => mix.Mix(BattleSounds.Clack(1300)).Mix(BattleSounds.Clack(1900), 0.2f));

    internal static Signal Thump(float seconds, float pitch) =>
        Signal.Sweep(Waveform.Sine, seconds, pitch * 1.6f, pitch * 0.4f, seconds * 0.6f).Decay(seconds);

    private static Sfx Shot(string name, float seconds, Func<Signal, Signal> mix) =>
        Sfx.Of(name, seconds, mix) with { Volume = 0.5f, PitchVariation = 0.04f };

    private static Sfx Gunshot(string name, float seconds, float crack, float thump) =>
        Shot(name, seconds, _ => Report(seconds, crack, thump));

    /// <summary>The snap of the action, the first few milliseconds of every shot.</summary>
    private static Signal Click() => Signal.Noise(0.006f, 2).HighPass(2500);

    /// <summary>A short puff of noise round a centre frequency, in hertz.</summary>
    private static Signal Burst(float seconds, float centre) => Signal.Noise(seconds, 3).BandPass(centre, centre / 3f).Decay(seconds);

    private static Signal Report(float seconds, float crack, float thump) => new Signal(seconds)
        .Mix(Click(), gain: 0.8f)
        .Mix(Signal.Noise(seconds).LowPass(crack, crack / 9f, 1.1f).Decay(seconds * 0.9f), gain: 1.3f)
        .Mix(Thump(seconds * 0.7f, thump))
        .Drive(1.7f);
}

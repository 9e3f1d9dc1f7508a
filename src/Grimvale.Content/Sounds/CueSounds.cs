namespace Grimvale.Content;

/// <summary>Sounds that tell the player something: clicks, rewards and fanfares. They come from no place in the world.</summary>
public static class CueSounds
{
    public static Sfx Click { get; } = Cue("Click", 0.08f, mix => mix
        .Mix(Signal.Sweep(Waveform.Sine, 0.08f, 1100, 520, 0.03f).Decay(0.07f)).Mix(BattleSounds.Clack(1800), gain: 0.2f)) with
    { Volume = 0.3f };

    public static Sfx Scroll { get; } = Cue("Scroll", 0.5f, mix => mix.Mix(BattleSounds.Clack(1400)).Echo(0.0625f, 0.85f)) with { Volume = 0.2f };

    public static Sfx Cash { get; } = Cue("Cash", 0.8f, mix => mix
        .Mix(BattleSounds.Clack(900)).Mix(Signal.Struck(0.6f, 1976, 1f, 2.7f), 0.06f).Mix(Signal.Struck(0.65f, 2637, 1f, 2.7f), 0.14f));

    public static Sfx Experience { get; } = Run("Experience", Instruments.Pluck, 523.3f, 0.06f, 0, 4, 7, 12, 16, 19);
    public static Sfx Pickup { get; } = Run("Pickup", Instruments.Pluck, 784f, 0.06f, 0, 7, 12);
    public static Sfx LevelUp { get; } = Run("LevelUp", Instruments.Brass, 392f, 0.11f, 0, 4, 7, 12, 7, 12, 16);
    public static Sfx RankUp { get; } = Run("RankUp", Instruments.Brass, 293.7f, 0.14f, 0, 0, 7, 7, 12, 16, 19);
    public static Sfx Revive { get; } = Run("Revive", Instruments.Bell, 440f, 0.1f, 0, 7, 12, 16, 19, 24, 28);
    public static Sfx Defeat { get; } = Run("Defeat", Instruments.Organ, 220f, 0.35f, 0, -1, -2, -5, -12);

    /// <summary>The sprint switch: a soft tick and a higher tock.</summary>
    public static Sfx SpeedUp { get; } = Cue("SpeedUp", 0.12f, mix => mix
        .Mix(Signal.Sweep(Waveform.Sine, 0.05f, 900, 620, 0.02f).Decay(0.04f))
        .Mix(Signal.Sweep(Waveform.Sine, 0.06f, 1500, 1050, 0.02f).Decay(0.05f).Fade(0.002f, 0.01f), 0.045f, 0.8f)) with
    { Volume = 0.3f };

    /// <summary>A fanfare that climbs one note higher for each kill of a streak.</summary>
    public static Sfx Streak(int kills) =>
        Run($"Streak{kills}", Instruments.PowerChord, 146.8f, 0.13f, [.. new[] { 0, 5, 7, 10, 12 }.Take(kills)]);

    private static Sfx Cue(string name, float seconds, Func<Signal, Signal> mix) =>
        Sfx.Of(name, seconds, mix) with { Volume = 0.45f, Positional = false };

    // A run of notes, given in semitones above a pitch, of which the last is held.
    private static Sfx Run(string name, Instrument instrument, float pitch, float step, params int[] semitones) =>
        Cue(name, step * (semitones.Length + 4) + 0.3f, mix =>
        {
            for (var i = 0; i < semitones.Length; i++)
                mix.Mix(instrument(pitch * MathF.Pow(2f, semitones[i] / 12f), i == semitones.Length - 1 ? step * 4f : step), i * step);
            return mix.Echo(0.12f, 0.25f).Fade(0.001f, 0.25f);
        });
}

/*
 * Builds the gunshots and a reload from short synthesised layers. Each property is made once, by
 * handing Shot a function that mixes layers into a Signal and returns the result. The private
 * helpers make the layers, and Report bundles the three that form a shot of powder. Order in a
 * chain matters, since an effect works on all that was mixed before it: layers come first, then
 * any echo, then Normalize and Drive, which Weighted combines with a last thump.
 */
namespace Grimvale.Content;

/// <summary>
/// The shot of every gun. Guns of powder share the report of <see cref="Pistol"/> and differ in the ring of their body
/// and the tail that the street throws back; the others are each a sound of their own.
/// </summary>
public static class GunSounds
{
    /// <summary>
    /// A bare Report at its default weight and drive, so a change to those is heard here
    /// undisguised. Its noise darkens from 5200 to about 578 hertz.
    /// </summary>
    public static Sfx Pistol { get; } = Shot("Pistol", 0.28f, mix => mix.Mix(Report(0.28f, crack: 5200, thump: 190)));

    /// <summary>
    /// Normalize has to stand between Echo and Drive: it brings the sum to full scale, so the drive
    /// bites equally hard whatever the gains above add up to.
    /// </summary>
    public static Sfx MachinePistol { get; } = Shot("MachinePistol", 0.13f, mix => mix
        .Mix(Report(0.12f, crack: 10380, thump: 326, weight: 1.4f, drive: 1.8f))
        .Mix(Ring(0.097f, 2430, 6.1f), gain: 0.22f)
        .Mix(Room(0.13f, 721), at: 0.015f, gain: 0.2f)
        .Echo(0.026f, 0.13f)
        .Normalize().Drive(1.9f));

    /// <summary>
    /// The noise of the report dies within 0.216 s of the 0.4, which leaves the end to the room and
    /// the echo.
    /// </summary>
    public static Sfx Rifle { get; } = Shot("Rifle", 0.4f, mix => mix
        .Mix(Report(0.24f, crack: 9570, thump: 165, weight: 0.9f, drive: 3f))
        .Mix(Ring(0.2f, 949, 6.3f), gain: 0.77f)
        .Mix(Room(0.4f, 2170), at: 0.015f, gain: 0.28f)
        .Mix(Hiss(), gain: 0.19f)
        .Echo(0.06f, 0.3f)
        .Normalize().Drive(1.8f)) with
    { Volume = 0.457f };

    /// <summary>
    /// The report is thickened by an echo of its own, then normalized before other layers are set
    /// against it. The clacks, at 0.36 s and 0.48 s, go in before the outer Echo and so are echoed
    /// and driven too.
    /// </summary>
    public static Sfx Shotgun { get; } = Shot("Shotgun", 0.7f, mix => mix
        .Mix(Report(0.45f, crack: 11000, thump: 87, weight: 1.4f, drive: 3f).Echo(0.0035f, 0.55f).Normalize())
        .Mix(Ring(0.3f, 910, 7f), gain: 2f)
        .Mix(Room(0.7f, 849), at: 0.015f, gain: 0.096f)
        .Mix(BattleSounds.Clack(1500), 0.36f, 0.25f)
        .Mix(BattleSounds.Clack(2100), 0.48f, 0.3f)
        .Echo(0.012f, 0.3f)
        .Normalize().Drive(2.2f)) with
    { Volume = 0.689f };

    /// <summary>
    /// Mostly thump: the noise opens at a dull 1200 hertz, and a resonance of 1.5 leaves the ring
    /// too broad to be heard as a note.
    /// </summary>
    public static Sfx Submachine { get; } = Shot("Submachine", 0.18f, mix => mix
        .Mix(Report(0.16f, crack: 1200, thump: 336, weight: 1.6f, drive: 1.8f))
        .Mix(Ring(0.04f, 250, 1.5f), gain: 0.094f)
        .Mix(Hiss(), gain: 0.11f)
        .Echo(0.015f, 0.3f)
        .Normalize().Drive(1.1f)) with
    { Volume = 0.507f };

    /// <summary>
    /// Ring is normalized before it decays, so a gain of 2 lifts it well over full scale; the
    /// closing Normalize brings the sum back down ahead of Drive.
    /// </summary>
    public static Sfx AssaultRifle { get; } = Shot("AssaultRifle", 0.4f, mix => mix
        .Mix(Report(0.24f, crack: 4310, thump: 90, weight: 0.87f, drive: 1.6f))
        .Mix(Ring(0.3f, 429, 7.6f), gain: 2f)
        .Mix(Room(0.4f, 758), at: 0.015f, gain: 0.2f)
        .Echo(0.012f, 0.3f)
        .Normalize().Drive(2.2f)) with
    { Volume = 0.561f };

    /// <summary>
    /// Hiss is the bright layer here, since the report's noise opens no higher than 1200 hertz.
    /// </summary>
    public static Sfx Hornet { get; } = Shot("Hornet", 0.14f, mix => mix
        .Mix(Report(0.13f, crack: 1200, thump: 170, weight: 1f, drive: 1.9f))
        .Mix(Room(0.14f, 500), at: 0.015f, gain: 0.24f)
        .Mix(Hiss(), gain: 0.57f)
        .Echo(0.023f, 0.045f)
        .Normalize().Drive(1.5f)) with
    { Volume = 0.699f };

    /// <summary>
    /// The falling saw carries the sound and the report just gives it a snap. Weighted normalizes
    /// both before it adds the thump, so 0.45 is measured against full scale, whatever the gains
    /// above.
    /// </summary>
    public static Sfx Gauss { get; } = Shot("Gauss", 0.4f, mix => mix
        .Mix(Report(0.2f, crack: 9000, thump: 160), gain: 0.45f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.4f, 3400, 260, 0.16f).BandPass(3000, 500).Decay(0.4f), gain: 1.4f)
        .Weighted(Thump(0.39f, 107), 0.45f, drive: 1.8f)) with
    { Volume = 0.538f };

    /// <summary>
    /// The clacks start at 0.45 s, just after the report's noise has died at 0.432 s; a longer
    /// report would begin to cover them.
    /// </summary>
    public static Sfx RiotGun { get; } = Shot("RiotGun", 0.8f, mix => mix
        .Mix(Report(0.48f, crack: 1200, thump: 120, weight: 0.8f, drive: 3f))
        .Mix(Ring(0.3f, 250, 8f), gain: 2f)
        .Mix(Hiss(), gain: 0.13f)
        .Mix(BattleSounds.Clack(1200), 0.45f, 0.25f)
        .Mix(BattleSounds.Clack(1700), 0.57f, 0.3f)
        .Echo(0.024f, 0.3f)
        .Normalize().Drive(1.2f)) with
    { Volume = 0.84f };

    /// <summary>
    /// A struck tone at 478 hertz takes the place of Ring's filtered noise.
    /// </summary>
    public static Sfx Magnum { get; } = Shot("Magnum", 0.55f, mix => mix
        .Mix(Report(0.33f, crack: 1200, thump: 125, weight: 1.5f, drive: 3f))
        .Mix(Signal.Struck(0.3f, 478, 1f, 2.8f), gain: 2f)
        .Mix(Room(0.55f, 2200), at: 0.015f, gain: 0.1f)
        .Echo(0.041f, 0.12f)
        .Normalize().Drive(2.2f)) with
    { Volume = 0.571f };

    // Three barrels a few milliseconds apart.
    public static Sfx Splitter { get; } = Shot("Splitter", 0.45f, mix => mix
        .Mix(Report(0.3f, crack: 1850, thump: 181, weight: 0.92f, drive: 1.2f))
        .Mix(Report(0.3f, crack: 1550, thump: 170, weight: 0.92f, drive: 1.2f), at: 0.009f, gain: 0.7f)
        .Mix(Report(0.3f, crack: 1310, thump: 160, weight: 0.92f, drive: 1.2f), at: 0.018f, gain: 0.49f)
        .Mix(Signal.Struck(0.24f, 2320, 1f, 1.5f), gain: 0.58f)
        .Mix(Hiss(), gain: 0.55f)
        .Echo(0.079f, 0.23f)) with
    { Volume = 0.633f };

    /// <summary>
    /// The motor is noise whose band rises from 1600 to 3600 hertz. It fades over 0.7 s, so it
    /// outlasts both thumps.
    /// </summary>
    public static Sfx Rocket { get; } = Shot("Rocket", 0.8f, mix => mix
        .Mix(Click(), gain: 0.7f)
        .Mix(Thump(0.25f, 160), gain: 0.8f)
        .Mix(Signal.Noise(0.8f).BandPass(1600, 3600, 1.2f).Fade(0.02f, 0.7f))
        .Weighted(Thump(0.39f, 125), 0.75f, drive: 2f)) with
    { Volume = 0.855f };

    /// <summary>
    /// The first thump is normalized as part of the shot; the second is weighed against the
    /// finished mix.
    /// </summary>
    public static Sfx Ray { get; } = Shot("Ray", 0.26f, mix => mix
        .Mix(Click(), gain: 0.6f)
        .Mix(Burst(0.08f, 3200), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Square, 0.26f, 2100, 280, 0.14f).LowPass(5000, 1200).Decay(0.3f))
        .Mix(Thump(0.14f, 140), gain: 0.9f)
        .Weighted(Thump(0.29f, 121), 0.35f, drive: 2f)) with
    { Volume = 0.603f };

    /// <summary>
    /// Report's drive of 3 and the last one of 2 stack, with Normalize between them to give the
    /// second a known level.
    /// </summary>
    public static Sfx Minigun { get; } = Shot("Minigun", 0.12f, mix => mix
        .Mix(Report(0.11f, crack: 2600, thump: 140, weight: 0.7f, drive: 3f))
        .Mix(Ring(0.07f, 1450, 8f), gain: 0.68f)
        .Mix(Hiss(), gain: 0.48f)
        .Echo(0.017f, 0.26f)
        .Normalize().Drive(2f)) with
    { Volume = 0.837f };

    // The ignition's pop and whump, then the roar.
    public static Sfx Flame { get; } = Shot("Flame", 0.6f, mix => mix
        .Mix(new Signal(0.6f)
            .Mix(Signal.Noise(0.6f).LowPass(1100, 600).Tremolo(19, 0.35f))
            .Mix(Signal.Noise(0.6f, 2).HighPass(4500), gain: 0.05f).Fade(0.03f, 0.15f))
        .Mix(Click(), gain: 0.3f)
        .Mix(Thump(0.25f, 150), gain: 0.3f)
        .Weighted(Thump(0.21f, 140), 0.25f, drive: 2f)) with
    { Volume = 0.722f };

    /// <summary>
    /// The clack leads at full gain. The thumps fall from 240 to 60 hertz and from 336 to 84, so
    /// the second knocks above the first.
    /// </summary>
    public static Sfx Nail { get; } = Shot("Nail", 0.18f, mix => mix
        .Mix(Signal.Noise(0.12f).HighPass(2800).Decay(0.12f), gain: 0.6f)
        .Mix(BattleSounds.Clack(2400))
        .Mix(Thump(0.1f, 150), gain: 0.9f)
        .Mix(Ring(0.07f, 330, 1.6f), gain: 0.7f)
        .Weighted(Thump(0.16f, 210), 0.5f, drive: 2.6f)) with
    { Volume = 0.751f };

    /// <summary>
    /// A weight of 1 sets the thump level with the whole shot, and Weighted normalizes the sum
    /// before driving it.
    /// </summary>
    public static Sfx Plasma { get; } = Shot("Plasma", 0.4f, mix => mix
        .Mix(Click(), gain: 0.6f)
        .Mix(Burst(0.12f, 1800), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.4f, 700, 90, 0.25f).LowPass(3800, 300, 5f).Tremolo(45, 0.6f).Decay(0.5f))
        .Mix(Thump(0.2f, 130))
        .Weighted(Thump(0.4f, 257), 1f, drive: 1f)) with
    { Volume = 0.658f };

    /// <summary>
    /// The whistle starts at 0.05 s and lasts 0.65 s, so it ends exactly with the shot at 0.7 s;
    /// change the three together.
    /// </summary>
    public static Sfx Firework { get; } = Shot("Firework", 0.7f, mix => mix
        .Mix(Report(0.2f, crack: 2400, thump: 170))
        .Mix(Signal.Sweep(Waveform.Sine, 0.65f, 1300, 2900, 0.9f).Fade(0.05f, 0.5f), 0.05f, 0.25f)
        .Weighted(Thump(0.32f, 101), 0.55f, drive: 2f)) with
    { Volume = 0.73f };

    // Four bolts that leave together, and the coil that throws them ringing on after them.
    public static Sfx Storm { get; } = Shot("Storm", 0.4f, mix => mix
        .Mix(Zap(0.4f, 3600, 82))
        .Mix(Zap(0.3f, 2900, 95), at: 0.012f, gain: 0.6f)
        .Mix(Thump(0.2f, 170), gain: 0.5f)
        .Mix(Ring(0.35f, 520, 3f), gain: 1.8f)
        .Weighted(Thump(0.3f, 150), 0.45f, drive: 1.4f)) with
    { Volume = 0.656f };

    /// <summary>
    /// Zap drives its own noise and hum, and the thump then weighs as much as both.
    /// </summary>
    public static Sfx Arc { get; } = Shot("Arc", 0.26f, mix => mix.Mix(Zap(0.26f, 6000, 136))
        .Weighted(Thump(0.2f, 185), 1f, drive: 2f)) with
    { Volume = 0.578f };

    /// <summary>
    /// The room ends at 0.815 s, which leaves the echo time to finish within the 0.9 s.
    /// </summary>
    public static Sfx Massacre { get; } = Shot("Massacre", 0.9f, mix => mix
        .Mix(Report(0.54f, crack: 2080, thump: 110, weight: 1f, drive: 1.2f))
        .Mix(Signal.Struck(0.3f, 319, 1f, 2.3f), gain: 0.79f)
        .Mix(Room(0.8f, 670), at: 0.015f, gain: 0.36f)
        .Mix(Hiss(), gain: 0.036f)
        .Echo(0.056f, 0.3f)
        .Normalize().Drive(2.1f)) with
    { Volume = 0.827f };

    // One shot forwards and one backwards, the second a little further off.
    public static Sfx TwinSnake { get; } = Shot("TwinSnake", 0.35f, mix => mix
        .Mix(Report(0.3f, crack: 1200, thump: 193, weight: 0.54f, drive: 1.2f))
        .Mix(Report(0.3f, crack: 1010, thump: 181, weight: 0.54f, drive: 1.2f), at: 0.024f, gain: 0.7f)
        .Mix(Ring(0.29f, 889, 7.4f), gain: 1.3f)
        .Mix(Hiss(), gain: 0.62f)
        .Echo(0.025f, 0.3f)
        .Normalize().Drive(2.1f)) with
    { Volume = 0.542f };

    /// <summary>
    /// The chord sits in an inner Signal so that Fade shapes it alone; on the outer mix, the 0.01 s
    /// attack would swallow the 0.006 s click. Saws at 220 and 333 hertz miss a pure fifth, 330, so
    /// their overtones at 660 and 666 beat six times a second.
    /// </summary>
    public static Sfx Beam { get; } = Shot("Beam", 0.45f, mix => mix
        .Mix(new Signal(0.45f)
            .Mix(Signal.Tone(Waveform.Saw, 0.45f, 220).Mix(Signal.Tone(Waveform.Saw, 0.45f, 333)).BandPass(1500, 900, 3f))
            .Mix(Signal.Tone(Waveform.Sine, 0.45f, 1760).Tremolo(28, 0.8f), gain: 0.15f).Fade(0.01f, 0.12f))
        .Mix(Click(), gain: 0.5f)
        .Mix(Burst(0.1f, 2400), gain: 0.4f)
        .Mix(Thump(0.2f, 180), gain: 0.6f)
        .Weighted(Thump(0.3f, 150), 0.5f, drive: 2.6f)) with
    { Volume = 0.764f };

    /// <summary>
    /// The low-pass closes from 2400 to 250 hertz over the falling saw, so the string is bright
    /// just as it is let go.
    /// </summary>
    public static Sfx Bow { get; } = Shot("Bow", 0.35f, mix => mix
        .Mix(Click(), gain: 0.5f)
        .Mix(Signal.Sweep(Waveform.Saw, 0.3f, 260, 150, 0.04f).LowPass(2400, 250, 3f).Decay(0.3f))
        .Mix(Thump(0.12f, 140), gain: 0.6f)
        .Mix(Signal.Noise(0.3f).BandPass(4200, 1400).Fade(0.02f, 0.25f), gain: 0.7f)
        .Weighted(Thump(0.4f, 185), 1f, drive: 2f)) with
    { Volume = 0.543f };

    // A bright burst that rings like a bell as its stars scatter.
    public static Sfx Star { get; } = Shot("Star", 0.6f, mix => mix
        .Mix(Click(), gain: 0.6f)
        .Mix(Burst(0.1f, 5000), gain: 0.6f)
        .Mix(Signal.Struck(0.6f, 1480, 1f, 2f, 3.01f, 4.2f), gain: 0.4f)
        .Mix(Thump(0.2f, 210), gain: 0.6f)
        .Mix(Ring(0.12f, 380, 1.5f), gain: 0.5f)
        .Weighted(Thump(0.35f, 160), 0.4f, drive: 2.4f)) with
    { Volume = 0.678f };

    /// <summary>
    /// Echo is called on the whole mix, not on the sweep alone. The thump joins after it and so
    /// lands once.
    /// </summary>
    public static Sfx IonCannon { get; } = Shot("IonCannon", 0.9f, mix => mix
        .Mix(Report(0.6f, crack: 2600, thump: 115))
        .Mix(Signal.Sweep(Waveform.Saw, 0.9f, 1500, 55, 0.4f).LowPass(5000, 200, 4f).Decay(1f), gain: 0.6f).Echo(0.09f, 0.3f)
        .Weighted(Thump(0.29f, 120), 0.7f, drive: 1.7f)) with
    { Volume = 0.8f };

    /// <summary>
    /// Its own thump falls from 152 to 38 hertz; the one from Weighted, 416 to 104, is heard above
    /// it.
    /// </summary>
    public static Sfx IonCannonII { get; } = Shot("IonCannonII", 1f, mix => mix
        .Mix(Report(0.7f, crack: 2000, thump: 95, drive: 2.2f))
        .Mix(Signal.Sweep(Waveform.Square, 1f, 900, 40, 0.5f).LowPass(2500, 150, 6f).Decay(1f), gain: 0.5f)
        .Mix(Ring(0.3f, 260, 5f), gain: 0.5f)
        .Echo(0.13f, 0.35f)
        .Weighted(Thump(0.4f, 260), 0.66f, drive: 2f)) with
    { Volume = 0.65f };

    /// <summary>
    /// Goes through Shot to get the guns' default volume and pitch variation.
    /// </summary>
    public static Sfx Reload { get; } = Shot("Reload", 0.4f, mix => mix.Mix(BattleSounds.Clack(1300)).Mix(BattleSounds.Clack(1900), 0.2f));

    /// <summary>
    /// A sine that drops two octaves, with the given pitch midway between its ends: 150 falls from
    /// 240 to 60 hertz. The sweep and the decay both scale with the length, so a longer thump also
    /// falls more slowly.
    /// </summary>
    internal static Signal Thump(float seconds, float pitch) =>
        Signal.Sweep(Waveform.Sine, seconds, pitch * 1.6f, pitch * 0.4f, seconds * 0.6f).Decay(seconds);

    /// <summary>
    /// Sets the defaults for every sound above. A caller's own with runs after this one, so its
    /// Volume wins while the pitch variation stays.
    /// </summary>
    private static Sfx Shot(string name, float seconds, Func<Signal, Signal> mix) =>
        Sfx.Of(name, seconds, mix) with { Volume = 0.5f, PitchVariation = 0.04f };

    /// <summary>The snap of the action, the first few milliseconds of every shot.</summary>
    private static Signal Click() => Signal.Noise(0.006f, 2).HighPass(2500);

    /// <summary>A short puff of noise round a centre frequency, in hertz.</summary>
    private static Signal Burst(float seconds, float centre) => Signal.Noise(seconds, 3).BandPass(centre, centre / 3f).Decay(seconds);

    /// <summary>The click, a burst of noise that darkens from <paramref name="crack"/> hertz, and a thump of some weight.</summary>
    private static Signal Report(float seconds, float crack, float thump, float weight = 1f, float drive = 1.7f) => new Signal(seconds)
        .Mix(Click(), gain: 0.8f)
        .Mix(Signal.Noise(seconds).LowPass(crack, crack / 9f, 1.1f).Decay(seconds * 0.9f), gain: 1.3f)
        .Mix(Thump(seconds * 0.7f, thump), gain: weight)
        .Drive(drive);

    /// <summary>The ring of a gun's body round a pitch; more resonance rings narrower.</summary>
    private static Signal Ring(float seconds, float pitch, float resonance) =>
        Signal.Noise(seconds, 4).BandPass(pitch, resonance: resonance).Normalize().Decay(seconds);

    /// <summary>What the street throws back: a darker noise that swells just after the shot and dies away.</summary>
    private static Signal Room(float seconds, float tone) => Signal.Noise(seconds, 5).LowPass(tone, tone / 2f).Fade(0.02f, seconds * 0.9f);

    /// <summary>The hiss of the gas that follows a shot out of the barrel.</summary>
    private static Signal Hiss() => Signal.Noise(0.25f, 6).HighPass(6000).Decay(0.25f);

    /// <summary>Adds the weight of a thump to a shot at full scale, and drives the two together.</summary>
    private static Signal Weighted(this Signal shot, Signal thump, float weight, float drive) =>
        shot.Normalize().Mix(thump, gain: weight).Normalize().Drive(drive);

    /// <summary>An electric crackle round <paramref name="tone"/> hertz over a hum.</summary>
    private static Signal Zap(float seconds, float tone, float hum) => new Signal(seconds)
        .Mix(Signal.Noise(seconds).BandPass(tone, tone / 3f).Tremolo(70, 1f).Drive(5f).Decay(seconds * 1.15f))
        .Mix(Signal.Tone(Waveform.Saw, seconds, hum).Drive(3f).Decay(seconds), gain: 0.5f);
}

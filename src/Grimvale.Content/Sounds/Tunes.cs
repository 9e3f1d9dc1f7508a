/*
 * Writes the game's music as data: each tune has a tempo, a count of bars, a root, a scale, a
 * round of chords and a list of tracks. A track's pattern is text, in which numbers are scale
 * steps counted from 0, x is a hit and + joins notes struck together. Under, Chords, Beat and In
 * build the tracks that tunes have in common, and a with then adjusts them. Each tune is built
 * anew whenever its property is read.
 */
using static Grimvale.Content.Instruments;

namespace Grimvale.Content;

/// <summary>The game's music.</summary>
public static class Tunes
{
    /// <summary>
    /// Roots in hertz, tuned from an A of 55: C is three semitones up, 55 × 2^(3/12) = 65.41. G
    /// lies below A, so it is the lowest of them.
    /// </summary>
    private const float A = 55f, C = 65.41f, D = 73.42f, E = 82.41f, G = 49f;

    /// <summary>Grimvale's theme, eight bars in eighths; the title, the map and the first battle each have their way with it.</summary>
    private const string Theme = """
        0 - - 2 4 - 3 2 | 2 - - - 0 - . . | 2 - - 4 6 - 5 4 | 3 - - - 1 - . .
        0 - - 2 4 - 7 - | 7 - - 6 5 - 4 2 | 3 - - 2 0 - 2 3 | 1 - - - - - . .
        """;

    /// <summary>
    /// One chord for each bar of Theme, as the scale step it is built on. In D minor they are D, B
    /// flat, F, C, D, B flat, G and A. The melody fits them, so change the two together.
    /// </summary>
    private static int[] ThemeChords => [0, -2, 2, -1, 0, -2, 3, 4];

    /// <summary>
    /// A range leaves out its end, so the bell's ..8 and the wail's 8.. hand the theme over without
    /// overlap. Both are made with new, not Under: the melody already fits the chords and must not
    /// be shifted by them.
    /// </summary>
    public static Tune Title => new(84, 16, D, Tune.Minor, ThemeChords,
    [
        new(Kick, 0.6f, "x . . x . . . . | x . . x . . x ."),
        new(Snare, 0.3f, ". . . . x . . .") { Bars = 8.., Echo = 0.3f },
        new(Hat, 0.07f, "x x . x") { Bars = 4.. },
        Under(Bass, 0.3f, "0 - - 0 - - 0 -"),
        Chords(Pad, 0.13f),
        new(Bell, 0.26f, Theme) { Octave = 3, Bars = ..8, Echo = 0.35f },
        new(Wail, 0.3f, Theme) { Octave = 3, Bars = 8.., Echo = 0.3f },
        Under(Pluck, 0.12f, "0 4 7 4 9 7 4 2") with { Octave = 2, Bars = 8.. },
    ]);

    /// <summary>
    /// Harmonic minor matters at the chord on -3, a G: it makes the third B natural, which the wail
    /// reaches with -1. That -1 is a note below the root, unlike the lone - of a held one.
    /// </summary>
    public static Tune Outbreak => new(72, 12, C, Tune.HarmonicMinor, [0, 0, -2, -3],
    [
        new(Kick, 0.6f, "x x . . . . . . x x . . . . . .") { StepsPerBar = 16 },
        new(Tom, 0.35f, ". . . . . . . . | . . . . . 4 2 0") { Octave = 1, Bars = 4.. },
        Under(Bass, 0.26f, "0 - - - - - 0 -"),
        Chords(Pad, 0.13f),
        Under(Bell, 0.14f, "0 4 7 4 2 4 7 9") with { Octave = 3, Echo = 0.25f },
        new(Wail, 0.3f, "4 - - - 5 - 4 - | 2 - - - - - 1 0 | 2 - - - 0 - 2 5 | 4 - - - -1 - - .") { Octave = 3, Bars = 4.., Echo = 0.3f },
    ]);

    /// <summary>
    /// Patterns hold scale steps, so the root alone moves the theme from D to A. The two-step hat
    /// goes round four times a bar, on each offbeat.
    /// </summary>
    public static Tune CampaignMap => new(96, 16, A, Tune.Minor, ThemeChords,
    [
        new(Kick, 0.55f, "x . . . . x . ."),
        new(Snare, 0.2f, ". . . . x . . . . . . . x . x x") { StepsPerBar = 16 },
        new(Hat, 0.06f, ". x"),
        Under(Upright, 0.45f, "0 - . 0 4 - 0 ."),
        Chords(Organ, 0.07f),
        Under(Pluck, 0.17f, "7 . 4 7 . 9 7 4") with { Octave = 2, Echo = 0.35f },
        new(Wail, 0.26f, Theme) { Octave = 3, Bars = 8.., Echo = 0.3f },
    ]);

    /// <summary>An easy swing: four bars to come in, the tune twice, a second tune on the bell, a break for the bass and organ, and the tune again.</summary>
    public static Tune Shop => new(108, 24, D, Tune.Dorian,
        [0, 0, 3, 0, -3, 3, 0, -3, 0, 0, 3, 0, 3, 3, 1, 1, -2, -2, 1, 1, 0, 3, 0, -3],
    [
        new(Kick, 0.5f, "x . . . . . x . . . . x") { StepsPerBar = 12, Bars = ..16 },
        new(Kick, 0.5f, "x . . . . . x . . . . x") { StepsPerBar = 12, Bars = 20.. },
        new(Snare, 0.2f, ". x") { StepsPerBar = 4, Bars = ..16 },
        new(Snare, 0.2f, ". x . x | . x . x | . x . x | . x x x") { StepsPerBar = 4, Bars = 20.. },
        new(Hat, 0.08f, "x . . x . x") { StepsPerBar = 12 },
        Under(Upright, 0.5f, "0 2 4 5 | 7 6 4 2") with { StepsPerBar = 4, Bars = ..16 },
        Under(Upright, 0.5f, "0 - - - | 0 - 4 -") with { StepsPerBar = 4, Bars = 16..20 },
        Under(Upright, 0.5f, "0 2 4 5 | 7 6 4 2") with { StepsPerBar = 4, Bars = 20.. },
        Under(Organ, 0.08f, ". . 2+4+6 . . . . . 2+4+6 - . .") with { StepsPerBar = 12, Octave = 2, Bars = ..16 },
        Under(Organ, 0.1f, "0+2+4 - - - - - - - - - - -") with { StepsPerBar = 12, Octave = 2, Bars = 16..20 },
        Under(Organ, 0.08f, ". . 2+4+6 . . . . . 2+4+6 - . .") with { StepsPerBar = 12, Octave = 2, Bars = 20.. },
        new(Pluck, 0.3f, ShopTheme) { StepsPerBar = 12, Octave = 3, Bars = 4..12 },
        new(Bell, 0.2f, "7 . . 9 . . 7 . 5 4 . . | 5 . . . . . 4 . . 2 . . | 4 . . 5 . . 4 . 2 1 . . | 2 . . . . . . . . . . .")
            { StepsPerBar = 12, Octave = 3, Bars = 12..16, Echo = 0.3f },
        Under(Pluck, 0.14f, "0 . 2 . 4 . 2 . 4 . 6 .") with { StepsPerBar = 12, Octave = 2, Bars = 16..20, Echo = 0.35f },
        new(Pluck, 0.3f, ShopTheme) { StepsPerBar = 12, Octave = 3, Bars = 20.. },
    ]);

    /// <summary>
    /// Four bars of twelve steps, so its tracks must set StepsPerBar to 12; at eight it would
    /// spread over six bars. Notes fall on the first or last third of a beat, which makes the
    /// swing.
    /// </summary>
    private const string ShopTheme = "4 . 6 7 . . 6 . 4 3 . 2 | 0 . . . . 2 0 . . . . . | 3 . 5 7 . . 8 . 7 5 . 3 | 4 . . . . 2 4 . . . . .";

    /// <summary>
    /// The brass phrase plays twice, its third bar over chord 3 and then over chord 6, so an edit
    /// there has to suit both.
    /// </summary>
    public static Tune Results => new(112, 16, G, Tune.Dorian, [0, 2, 3, 3, 0, 2, 6, 3],
    [
        .. Beat("x . . x x . . .", 0.75f),
        Under(Bass, 0.32f, "0 - . 0 0 - 4 7"),
        Chords(Pad, 0.1f) with { Octave = 2 },
        Under(Pluck, 0.14f, "0 2 4 7") with { Octave = 3, Echo = 0.3f },
        new(Brass, 0.24f, "0 - 0 2 4 - - - | 4 - 4 6 9 - - - | 7 - 5 - 3 - 5 7 | 7 - - - - - . .") { Octave = 3, Bars = 8.. },
    ]);

    /// <summary>
    /// Three parts of eight bars, each one round of the chords: the riff, the theme, then pluck and
    /// pad in its place.
    /// </summary>
    public static Tune Streets => new(138, 24, D, Tune.Minor, ThemeChords,
    [
        .. Beat("x . . x x . . . | x . . x x . . x"),
        Under(Bass, 0.34f, "0 0 7 0 0 7 0 4"),
        Under(PowerChord, 0.17f, "0 - . 0 . 0 0 .") with { Octave = 1 },
        new(Lead, 0.2f, Theme) { Octave = 3, Bars = 8..16, Echo = 0.3f },
        Under(Pluck, 0.2f, "7 4 2 4 9 4 7 4") with { StepsPerBar = 16, Octave = 2, Bars = 16.. },
        Chords(Pad, 0.08f) with { Bars = 16.. },
    ]);

    /// <summary>
    /// The wail's last bar, 8 6 4, spells the chord on 4 from the top: B, G sharp, E. Harmonic
    /// minor supplies the G sharp.
    /// </summary>
    public static Tune Wards => new(128, 24, A, Tune.HarmonicMinor, [0, 0, 5, 4, 0, 0, 3, 4],
    [
        .. Beat("x . x . x . x ."),
        Under(Bass, 0.36f, "0 . 0 0 . 0 7 . 0 . 0 0 . 0 4 0") with { StepsPerBar = 16 },
        Under(Organ, 0.08f, "0+2+4 - - . . 0+2+4 - .") with { Octave = 2 },
        new(Wail, 0.3f, "7 - - 6 7 - 4 - | 2 - 3 4 - - . . | 5 - - 4 5 - 7 9 | 8 - - - 6 - 4 -") { Octave = 3, Bars = 8..16, Echo = 0.3f },
        Under(Bell, 0.15f, "7 4 9 4 7 4 11 9") with { Octave = 3, Bars = 16.. },
    ]);

    /// <summary>
    /// Chords -4 and -3 are steps 3 and 4 an octave down, so each round ends by sinking to A and B
    /// below the root.
    /// </summary>
    public static Tune Reactor => new(146, 24, E, Tune.Minor, [0, 0, -2, -1, 0, 0, -4, -3],
    [
        .. Beat("x . . x . x . . | x x . x . x . ."),
        Under(Bass, 0.24f, "0 0 0 7") with { StepsPerBar = 16 },
        Under(PowerChord, 0.18f, "0 - - 0 - - 0 0") with { Bars = 4.. },
        Under(Pluck, 0.17f, "0 7 4 9 0 7 11 9") with { StepsPerBar = 16, Octave = 2, Bars = 16.., Echo = 0.3f },
        new(Lead, 0.19f, "4 - - 4 3 - 2 - | 4 - 0 - - - . . | 5 - - 5 4 - 2 - | 3 - 6 - 8 - 6 -") { Octave = 2, Bars = 8..16, Echo = 0.3f },
    ]);

    /// <summary>
    /// Hard and fast: the riff, the riff under the brass, a break of toms and organ, a second part on other chords with the
    /// brass an octave up, and four bars that build back to the riff.
    /// </summary>
    public static Tune Boss => new(160, 32, C, Tune.Phrygian,
        [0, 0, 1, 0, 0, 0, -2, 1, 0, 0, 1, 0, 0, 0, -2, 1, 0, 0, -2, -2, 3, 3, 1, 1, -2, -2, 1, 1, 0, 0, 1, 1],
    [
        .. In(..16, Beat("x x . x x x . x")),
        new(Kick, 0.6f, "x . . . . . . . | x . . . x . . .") { Bars = 16..20 },
        new(Tom, 0.4f, ". . . . . . . . | . . . . 4 4 2 0") { Octave = 1, Bars = ..16 },
        new(Tom, 0.45f, "4 . . 2 . . 0 . | 4 . 4 2 . 2 0 .") { Octave = 1, Bars = 16..20 },
        .. In(20..28, Beat("x . x x . x x .")),
        .. In(28.., Beat("x x x x x x x x")),
        new(Snare, 0.4f, ". . . . . . . . | . . . . . . . . | . . . . x . x . | x x x x x x x x") { Bars = 28.. },
        Under(Bass, 0.32f, "0 0 0 1 0 0 -1 0") with { Bars = ..16 },
        Under(Bass, 0.32f, "0 - - - - - - - | 0 - - - 0 - 1 -") with { Bars = 16..20 },
        Under(Bass, 0.32f, "0 0 2 0 0 4 0 2") with { Bars = 20.. },
        Under(PowerChord, 0.26f, "0 - 0 1 - 0 3 1") with { Octave = 1, Bars = ..16 },
        Under(PowerChord, 0.26f, "0 - - 0 - - 0 -") with { Octave = 1, Bars = 20.. },
        new(Brass, 0.25f, "0 - - - - - 1 2 | 4 - - 3 - - 1 - | 5 - - - 3 - 1 - | 0 - - - - - . .") { Octave = 2, Bars = 8..16, Echo = 0.2f },
        Chords(Organ, 0.12f) with { Octave = 2, Bars = 16..20 },
        Under(Brass, 0.22f, "4 - - 2 4 - 5 - | 4 - - - 2 - . . | 2 - - 1 2 - 4 - | 2 - - - 1 - . .") with { Octave = 3, Bars = 20..28, Echo = 0.2f },
        Chords(Organ, 0.09f) with { Octave = 3, Bars = 20.. },
    ]);

    /// <summary>
    /// A fanfare, played once over the battle at a volume that dips over its first half and swells back over its second.
    /// So it opens softly, on a roll that climbs, is fullest while it is dipped, and its last chord rings out by itself
    /// as it swells, before the banner goes and the battle's tune comes back.
    /// </summary>
    public static Tune PerfectWave => new(200, 2, C, Tune.Major, [0],
    [
        new(Snare, 0.12f, "x x x x x x x x . . . . . . . .") { StepsPerBar = 16, Bars = ..1 },
        new(Snare, 0.22f, ". . . . . . . . x x x x x x x x") { StepsPerBar = 16, Bars = ..1 },
        new(Brass, 0.3f, ". . 0 2 4 - 7+4 -") { Octave = 2, Bars = ..1 },
        new(Brass, 0.17f, "9+7+4 - - - - - . .") { Octave = 2, Bars = 1.. },
        new(Bell, 0.1f, ". . . . 7 9 11 14") { Octave = 3, Bars = ..1 },
        new(Bass, 0.3f, ". . . . 0 - 4 -") { Octave = 1, Bars = ..1 },
        new(Bass, 0.15f, "0 - - - - . . .") { Octave = 1, Bars = 1.. },
        new(Crash, 0.2f, ". x") { StepsPerBar = 2, Bars = ..1 },
    ])
    { Peak = 0.53f, Loops = false };

    /// <summary>
    /// Counts the pattern from the bar's chord instead of the root: over chord -2, the steps 0 4 7
    /// sound as -2, 2 and 5.
    /// </summary>
    private static Track Under(Instrument instrument, float gain, string pattern) => new(instrument, gain, pattern) { FollowsChords = true };

    /// <summary>
    /// A triad held for the bar, since one step fills it; on chord 3 it sounds steps 3, 5 and 7. A
    /// with that sets Octave or Bars keeps the single step.
    /// </summary>
    private static Track Chords(Instrument instrument, float gain) => Under(instrument, gain, "0+2+4") with { StepsPerBar = 1, Octave = 1 };

    /// <summary>
    /// Replaces any Bars the tracks had, on copies, so those passed in stay as they were.
    /// </summary>
    private static Track[] In(Range bars, Track[] tracks) => [.. tracks.Select(track => track with { Bars = bars })];

    /// <summary>
    /// Patterns repeat at their own lengths: the hat's four steps go round four times a bar, the
    /// snare fills every fourth bar, and the crash, at one step a bar, strikes once in eight. The
    /// force scales all the gains and so keeps their balance: 0.75 puts the kick at about 0.49.
    /// </summary>
    private static Track[] Beat(string kicks, float force = 1f) =>
    [
        new(Kick, 0.65f * force, kicks),
        new(Snare, 0.45f * force, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . x x x"),
        new(Hat, 0.1f * force, "x . x x") { StepsPerBar = 16 },
        new(Crash, 0.18f * force, "x . . . . . . .") { StepsPerBar = 1 },
    ];
}

/*
 * Measures the game's sounds and writes what it finds into one output folder. Run surveys the
 * catalog once, then calls the measuring methods in turn: clips, guns, loop seams, the jingle and,
 * unless the time is zero, battles. Each writes its pictures, sounds or tables under the folder
 * and prints its figures through Report as a name and a value on standard output, while remarks on
 * battles go to standard error. MeasureClips and MeasureBattles also return their counts of
 * clipped samples, which Run adds up and prints last.
 */
using System.CommandLine;
using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>Renders every clip and the mix of real battles to WAV files and spectrograms, and prints the figures of the sound.</summary>
internal sealed class SoundsVerb : IVerb
{
    private const float ShotSeconds = 0.6f;
    private const int SheetColumns = 5;
    /// <summary>
    /// The length of the excerpt that starts where Busiest points. Busiest is not given this value,
    /// and the remark on standard error spells out "twenty", so a change here has to be matched
    /// there.
    /// </summary>
    private const float BusiestSeconds = 20;
    /// <summary>
    /// Serves the battles' shares only; a gun's BassShare comes ready with its shot.
    /// </summary>
    private const double BassHertz = 150;

    private readonly Option<string> output = new("--out") { Description = "The folder to write into.", Required = true, HelpName = "DIR" };
    private readonly Option<int?> map = new("--map") { Description = "Mix this battle (1 to 7, 101, 102) and not the five." };
    private readonly Option<WeaponType?> gun = new("--gun") { Description = "With --map: carry this gun.", HelpName = "number" };
    private readonly Option<float> seconds = new("--seconds") { Description = "Fight so long in each battle; 0 mixes none.", DefaultValueFactory = _ => 60 };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same battles.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        // Checks the text as typed, so another number is refused while parsing, before Run builds
        // a Mission from it.
        map.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", "7", "101", "102");
        var command = new Command("sounds", "Write every clip and mixed battles as WAV files and spectrograms, and measure them.")
        {
            output, map, gun, seconds, seed,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every machine; 0.12345 prints as
    /// 0.123 and 2 as 2.
    /// </summary>
    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>
    /// "Hit/Wall 2" becomes "Hit_Wall_2". Different names can end up the same, which MeasureClips
    /// sorts out by numbering.
    /// </summary>
    private static string FileName(string name) => string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_' ? letter : '_'));

    /// <summary>
    /// Anything but one channel is taken as interleaved left and right. The seconds passed to
    /// musicCutAt count from the start of these samples, not of the battle.
    /// </summary>
    private static void Save(string folder, string name, float[] samples, int channels = 1, Func<double, double>? musicCutAt = null)
    {
        WaveFile.Write(Path.Combine(folder, name + ".wav"), samples, channels);
        // The picture shows the mean of both sides: 1.2 on the left and 0.4 on the right draw as
        // 0.8, so the red of full scale can be missing where the WAV file passes it.
        var mono = channels == 1 ? samples : [.. Enumerable.Range(0, samples.Length / 2).Select(i => (samples[2 * i] + samples[2 * i + 1]) / 2)];
        Pictures.SavePng(Spectrogram.Draw(mono, musicCutAt), Path.Combine(folder, name + ".png"));
    }

    private static int MeasureClips(string folder, SoundSurvey survey)
    {
        var clips = Directory.CreateDirectory(Path.Combine(folder, "clips")).FullName;
        var names = new Dictionary<string, int>();
        // The list is built in full here because the naming changes a shared dictionary and
        // depends on the clips' order; only the saving below may run in parallel.
        var files = survey.Clips.Select(clip =>
        {
            var name = FileName(clip.Name);
            names[name] = names.GetValueOrDefault(name) + 1;
            // The first clip of a name keeps it, and the second "Hit_Wall" is saved as
            // "Hit_Wall_2".
            return (Clip: clip, Name: names[name] == 1 ? name : $"{name}_{names[name]}");
        }).ToList();
        files.AsParallel().ForAll(file => Save(clips, file.Name, file.Clip.Samples));
        File.WriteAllLines(Path.Combine(folder, "silent.txt"), survey.Silent);

        Report("clips", survey.Clips.Count);
        Report("silent_sources", survey.Silent.Count);
        return survey.Clips.Sum(clip => SoundFigures.Clipped(clip.Samples));
    }

    private static void MeasureGuns(string folder)
    {
        var shots = SoundSurvey.Shots(GameDriver.Catalog);
        // The yardstick for the other guns; Single throws unless the catalog yields exactly one
        // such shot.
        var pistol = shots.Single(shot => shot.Gun == WeaponType.Beretta_33);
        var (closest, whole) = (GunShot.ClosestPair(shots), GunShot.ClosestWhole(shots));
        var lines = shots.Select(shot =>
        {
            var others = shots.Where(other => other != shot).ToList();
            // The shot itself was left out above, or it would be its own nearest. This needs at
            // least two guns, as one alone has no neighbour.
            var nearest = others.MinBy(other => SoundFigures.ShapeDistance(shot.Bands, other.Bands))!;
            var nearestWhole = others.MinBy(other => SoundFigures.ShapeDistance(shot.WholeBands, other.WholeBands))!;
            // Levels are differences from the pistol, so its own line reads 0.00, and shares run
            // from 0 to 1. The frequencies in the labels are plain text, while the shares follow
            // constants such as Loudness.FizzHz, so the two must be changed together.
            return string.Create(CultureInfo.InvariantCulture,
                $"{shot.Gun,-18}{(GunShot.Heavy.Contains(shot.Gun) ? " heavy" : ""),-6}  peak {shot.PeakDb - pistol.PeakDb,6:0.00}  "
                + $"K {shot.LoudnessDb - pistol.LoudnessDb,6:0.00}  small {shot.SmallDb - pistol.SmallDb,6:0.00} dB vs pistol  "
                + $"below 150 Hz {shot.BassShare,4:0.00}  below 45 Hz {shot.SubShare,4:0.00}  above 4 kHz {1 - Loudness.ShareBelow(shot.Samples, Loudness.FizzHz),4:0.00}  "
                + $"K below 4 kHz {shot.BelowFizzDb - pistol.BelowFizzDb,6:0.00} dB vs pistol  "
                + $"nearest {nearest.Gun,-18} {SoundFigures.ShapeDistance(shot.Bands, nearest.Bands),4:0.0} dB  "
                + $"whole {nearestWhole.Gun,-18} {SoundFigures.ShapeDistance(shot.WholeBands, nearestWhole.WholeBands),4:0.0} dB");
        });
        // The heading holds the pistol's absolute levels, from which the others follow: with the
        // pistol at -20.00 dB, a K of 1.50 means -18.50 dB.
        File.WriteAllLines(Path.Combine(folder, "guns.txt"), lines.Prepend(string.Create(CultureInfo.InvariantCulture,
            $"pistol: K-weighted {pistol.LoudnessDb:0.00} dB, small speakers {pistol.SmallDb:0.00} dB; closest: {closest.A} and {closest.B}, whole {whole.A} and {whole.B}")));

        var length = (int)(ShotSeconds * SoundClip.SampleRate);
        // The slice stops at the end of a shorter shot, since a longer span would throw.
        var pictures = shots.Select(shot => (shot.Gun.ToString(), Spectrogram.Draw(shot.Samples.AsSpan(0, Math.Min(shot.Samples.Length, length))))).ToList();
        // The widest picture sets the tile width, and Sheet stretches narrower ones to it, so time
        // runs wider in the tile of a shot shorter than the limit.
        Pictures.SavePng(Spectrogram.Sheet(pictures, SheetColumns, pictures.Max(picture => picture.Item2.Width)), Path.Combine(folder, "guns.png"));

        Report("gun_quietest_vs_pistol_db", GunShot.QuietestAgainstPistol(shots));
        Report("guns_quietest_k_db", GunShot.LeastAgainstPistol(shots, shot => shot.LoudnessDb));
        Report("guns_quietest_small_db", GunShot.LeastAgainstPistol(shots, shot => shot.SmallDb));
        // The last argument narrows the comparison to the heavy guns; the two figures before it
        // cover all.
        Report("guns_heavy_least_k_db", GunShot.LeastAgainstPistol(shots, shot => shot.LoudnessDb, shot => GunShot.Heavy.Contains(shot.Gun)));
        Report("guns_bass_share_max", shots.Max(shot => shot.BassShare));
        Report("guns_sub45_share_max", shots.Max(shot => shot.SubShare));
        Report("guns_closest_shape_db", closest.Distance);
        Report("guns_closest_whole_db", whole.Distance);
    }

    private static void MeasureLoops(string folder, SoundSurvey survey)
    {
        var loops = survey.LoopSeamDrops();
        File.WriteAllLines(Path.Combine(folder, "loops.txt"),
            loops.Select(loop => string.Create(CultureInfo.InvariantCulture, $"{loop.Drop,5:0.0} dB  {loop.Where}")));
        // Max throws on an empty list of numbers, so a catalog without loops reports 0.
        Report("loop_seam_drop_db_max", loops.Count == 0 ? 0 : loops.Max(loop => loop.Drop));
    }

    private static void MeasureJingle(string folder)
    {
        var jingle = JingleTape.Of(GameDriver.Catalog);
        Save(folder, "jingle-over-battle", jingle.Over);
        // The heading comes first, then the tunes, then the moments. A positive body or opening
        // means that the jingle is louder than the tune: -18 dB against -24 dB gives 6.0.
        File.WriteAllLines(Path.Combine(folder, "jingle.txt"), jingle.Tunes
            .Select(tune => string.Create(CultureInfo.InvariantCulture, $"{tune.Name,-12} {tune.Db,6:0.0} dB  body {jingle.BodyDb - tune.Db,5:0.0} dB  opening {jingle.OpeningDb - tune.Db,5:0.0} dB"))
            .Prepend(string.Create(CultureInfo.InvariantCulture, $"jingle {jingle.Seconds:0.00} s, the tune comes back at {BattleHudPage.PerfectWaveSeconds:0.00} s"))
            .Concat(jingle.Moments.Select(moment => string.Create(CultureInfo.InvariantCulture, $"{moment.Second,4:0.0} s  {moment.Db,6:0.0} dB"))));
        // Only the overrun counts: if the tune came back at 3 s, a jingle of 3.2 s would give 0.2
        // and one of 2.5 s would give 0.
        Report("jingle_seconds_past_banner", Math.Max(0, jingle.Seconds - BattleHudPage.PerfectWaveSeconds));
        Report("jingle_body_vs_music_db", jingle.BodyAgainstMusic);
        Report("jingle_opening_vs_music_db", jingle.OpeningAgainstMusic);
    }

    private static int MeasureBattles(string folder, IEnumerable<Battle> battles, float seconds, int seed)
    {
        var tapes = Directory.CreateDirectory(Path.Combine(folder, "battles")).FullName;
        var (clipped, musicSamples, musicCut, voicesMax) = (0, 0L, 0L, 0);
        var (bassShare, effectsCut, effectsWorst) = (0.0, 0.0, 0.0);
        // Starting from the infinities lets the first battle set both the most and the least, even
        // when its value is negative.
        var (overMusicMost, overMusicLeast) = (double.NegativeInfinity, double.PositiveInfinity);
        foreach (var battle in battles)
        {
            var tape = BattleTape.Record(battle, seconds, seed);
            var samples = tape.All;
            Save(tapes, battle.Name, samples, channels: 2, tape.MusicCutAt);
            var start = tape.Busiest();
            // The excerpt's clock starts at zero, so its start is added back: with a start of 40
            // s, second 5 of the picture asks for the cut at second 45 of the tape.
            Save(tapes, $"{battle.Name}-busiest", tape.Stereo(start, BusiestSeconds), channels: 2, at => tape.MusicCutAt(start + at));

            var meter = tape.Meter;
            Console.Error.WriteLine($"{battle.Name}: {tape.Report}; the busiest twenty seconds begin at {start:0} s");
            Console.Error.WriteLine(FormattableString.Invariant(
                $"{battle.Name}: below {BassHertz} Hz lie {Loudness.ShareBelow(tape.Effects, BassHertz):0.00} of the effects' energy and {Loudness.ShareBelow(tape.Music, BassHertz):0.00} of the music's"));
            Report($"{battle.Name}_seconds", tape.Seconds);
            Report($"{battle.Name}_voices_max", meter.VoicesMax);
            Report($"{battle.Name}_music_cut_1db_pct", meter.MusicCutPercent);
            Report($"{battle.Name}_effects_cut_3db_pct", meter.EffectsCutPercent);
            Report($"{battle.Name}_effects_cut_worst_db", SoundFigures.Decibels(meter.EffectsGainLeast));
            var overMusic = SoundFigures.LoudnessAbove(tape.Effects, tape.Music);
            Report($"{battle.Name}_effects_over_music_db", overMusic);
            (overMusicMost, overMusicLeast) = (Math.Max(overMusicMost, overMusic), Math.Min(overMusicLeast, overMusic));
            Report($"{battle.Name}_bass_share", Loudness.ShareBelow(tape.Mono, BassHertz));
            Report($"{battle.Name}_clipped_samples", SoundFigures.Clipped(samples));
            (bassShare, effectsCut) = (Math.Max(bassShare, Loudness.ShareBelow(tape.Mono, BassHertz)), Math.Max(effectsCut, meter.EffectsCutPercent));
            // Cuts are negative decibels, so the worst is the minimum; the starting 0 stands for
            // no cut at all.
            effectsWorst = Math.Min(effectsWorst, SoundFigures.Decibels(meter.EffectsGainLeast));
            clipped += SoundFigures.Clipped(samples);
            (musicSamples, musicCut, voicesMax) = (musicSamples + meter.MusicSamples, musicCut + meter.MusicCutSamples, Math.Max(voicesMax, meter.VoicesMax));
        }

        Report("voices_max", voicesMax);
        // Weighs battles by their samples and does not average their percentages: 10 cut of 100
        // and 0 of 300 give 2.5, not 5. The shares and cuts of effects below are the worst of any
        // battle.
        Report("music_cut_1db_pct", musicSamples == 0 ? 0 : 100.0 * musicCut / musicSamples);
        Report("battle_bass_share", bassShare);
        Report("effects_cut_3db_pct", effectsCut);
        Report("effects_cut_worst_db", effectsWorst);
        Report("effects_over_music_db", overMusicMost);
        Report("effects_over_music_least_db", overMusicLeast);
        return clipped;
    }

    private int Run(ParseResult given)
    {
        // An existing folder is accepted and not emptied, so files of an earlier run stay unless
        // this one writes the same names.
        var folder = Directory.CreateDirectory(given.GetValue(output)!).FullName;
        var survey = SoundSurvey.Of(GameDriver.Catalog);
        var clipped = MeasureClips(folder, survey);
        MeasureGuns(folder);
        MeasureLoops(folder, survey);
        MeasureJingle(folder);

        // The gun is read only when a map is chosen; without one, the five standard battles keep
        // their own.
        var battles = given.GetValue(map) is { } chosen
            ? [new Battle($"map{chosen}", new Mission(chosen, MapKinds.IsSurvival(chosen) ? 3 : 1), given.GetValue(gun))]
            : Battle.Five;
        // If a battle throws, the total is still printed, but it then holds the clips' count
        // alone, because the addition never completes.
        try
        {
            // At zero or less, no battle figures are printed.
            if (given.GetValue(seconds) > 0)
                clipped += MeasureBattles(folder, battles, given.GetValue(seconds), given.GetValue(seed));
        }
        finally
        {
            Report("clipped_samples", clipped);
        }

        return 0;
    }
}

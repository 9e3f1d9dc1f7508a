using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// The perfect wave's jingle as its state plays it: in place of the battle's tune, its volume eased frame by frame, until
/// the banner goes and the tune comes back from its start. Loudness is K-weighted, as heard.
/// </summary>
public sealed class JingleTape
{
    /// <summary>The jingle's opening, heard at about full volume before the state dips it.</summary>
    public const float OpeningSeconds = 0.5f;

    /// <summary>The window of a loudness heard as a moment.</summary>
    public const float MomentSeconds = 0.4f;

    /// <summary>The battle's tune heard before the jingle and after it on the tape.</summary>
    private const float TuneSeconds = 4;

    private const int Rate = SoundClip.SampleRate;
    private const int FrameSamples = Rate / HostClock.FramesPerSecond;

    private static readonly string[] BattleTunes = ["Map01_01", "Map02_01", "Map03_01", "BossBgMusic"];

    private JingleTape(float[] played, float[] clip, IReadOnlyList<(string Name, float[] Samples)> tunes)
    {
        Played = played;
        Seconds = (float)clip.Length / Rate;
        var opening = Loudness.Weighted(played.AsSpan(0, Math.Min(played.Length, (int)((OpeningSeconds + MomentSeconds) * Rate))));
        OpeningDb = Loudness.LoudestDb(opening, MomentSeconds);
        var weighted = Loudness.Weighted(played);
        BodyDb = SoundFigures.MeanSquareDb(weighted.AsSpan((int)(OpeningSeconds * Rate)));
        var (moment, step) = ((int)(MomentSeconds * Rate), Rate / 10);
        Moments = [.. Enumerable.Range(0, Math.Max(0, (weighted.Length - moment) / step + 1))
            .Select(i => ((float)i * step / Rate, SoundFigures.MeanSquareDb(weighted.AsSpan(i * step, moment))))];
        Tunes = [.. tunes.Select(tune => (tune.Name, SoundFigures.MeanSquareDb(Loudness.Weighted(tune.Samples))))];
        var rest = new float[Math.Max(0, (int)(BattleHudPage.PerfectWaveSeconds * Rate) - played.Length)];
        Over = [.. tunes[0].Samples.AsSpan(0, (int)(TuneSeconds * Rate)), .. played, .. rest, .. tunes[0].Samples.AsSpan(0, (int)(TuneSeconds * Rate))];
    }

    /// <summary>The jingle as it is heard, up to the moment the battle's tune comes back or it ends.</summary>
    public float[] Played { get; }

    /// <summary>The first battle's tune, the jingle in its place, and the tune again, as the player hears them.</summary>
    public float[] Over { get; }

    /// <summary>How long the jingle is; the state's envelope turns at its half.</summary>
    public float Seconds { get; }

    /// <summary>Its loudest moment that begins in its opening, in dB.</summary>
    public double OpeningDb { get; }

    /// <summary>Its mean loudness after its opening, in dB.</summary>
    public double BodyDb { get; }

    /// <summary>The loudness of each moment, one a tenth of a second after another, and when it begins.</summary>
    public IReadOnlyList<(float Second, double Db)> Moments { get; }

    /// <summary>The mean loudness of each battle's tune as it plays, in dB.</summary>
    public IReadOnlyList<(string Name, double Db)> Tunes { get; }

    /// <summary>The body against the battle tune that lies farthest from it, in dB.</summary>
    public double BodyAgainstMusic => Tunes.Select(tune => BodyDb - tune.Db).MaxBy(Math.Abs);

    /// <summary>The opening against the quietest battle tune, in dB.</summary>
    public double OpeningAgainstMusic => OpeningDb - Tunes.Min(tune => tune.Db);

    public static JingleTape Of(ResourceCatalog catalog)
    {
        var clip = Source(catalog, "PerfectWaveAudio").Clip!.Samples;
        var played = new float[Math.Min(clip.Length, (int)(BattleHudPage.PerfectWaveSeconds * Rate))];
        var (volume, heard) = (1f, Mixer.MasterGain * Speakers.DeviceGain);
        for (var frame = 0; frame * FrameSamples < played.Length; frame++)
        {
            for (var i = frame * FrameSamples; i < Math.Min(played.Length, (frame + 1) * FrameSamples); i++)
                played[i] = clip[i] * volume * heard;
            volume = BattlePerfectWaveAudioState.NextVolume(volume, (float)(frame + 1) / HostClock.FramesPerSecond, (float)clip.Length / Rate);
        }

        var tunes = BattleTunes.Select(name => Source(catalog, name)).Select(tune => (tune.Clip!.Name, tune.Clip.Samples.Select(sample => sample * MixedGain(tune)).ToArray()));
        return new JingleTape(played, clip, [.. tunes]);
    }

    private static SoundSource Source(ResourceCatalog catalog, string name) =>
        catalog.Get<SceneObject>(SoundTemplates.PathOf(name)).GetComponent<SoundSource>()!;

    private static float MixedGain(SoundSource source) => source.Volume * Mixer.MasterGain * Speakers.DeviceGain;
}

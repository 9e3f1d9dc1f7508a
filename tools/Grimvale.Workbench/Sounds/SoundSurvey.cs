using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Grimvale.Workbench;

/// <summary>A sound source found in the catalog, and where: the resource's path and the object's name.</summary>
public sealed record HeardSource(string Where, SoundSource Source);

/// <summary>A gun's shot as its source plays it: the samples at its pitch, and its volume.</summary>
public sealed record GunShot(WeaponType Gun, float[] Samples, float Volume)
{
    /// <summary>The guns that cost the most to carry: each is heard to weigh more than the first pistol.</summary>
    public static readonly FrozenSet<WeaponType> Heavy = new[]
    {
        WeaponType.RemingtonPipe, WeaponType.ZombieBusters, WeaponType.Tomahawk, WeaponType.BigFirework,
        WeaponType.MassacreCannon, WeaponType.Ion_Cannon, WeaponType.Ion_CannonII, WeaponType.Volcano,
    }.ToFrozenSet();

    /// <summary>A source at full volume near the player, as it reaches the device.</summary>
    private static readonly float Heard = Desktop.Mixer.MasterGain * Desktop.Speakers.DeviceGain;

    /// <summary>The spectrum of its report, the first <see cref="SoundFigures.ReportSeconds"/>.</summary>
    public double[] Bands { get; } = SoundFigures.BandLevels(Samples);

    /// <summary>The spectrum of the whole shot, tail and all.</summary>
    public double[] WholeBands { get; } = SoundFigures.BandLevels(Samples, (float)Samples.Length / SoundClip.SampleRate);

    /// <summary>Its peak as it reaches the device, played near the player, in dBFS.</summary>
    public double PeakDb => SoundFigures.Decibels(SoundFigures.Peak(Samples) * Volume * Heard);

    /// <summary>Its loudness as it reaches the device: its loudest 50 ms K-weighted, in dB.</summary>
    public double LoudnessDb { get; } = Loudness.LoudestDb(Loudness.Weighted(Samples)) + SoundFigures.Decibels(Volume * Heard);

    /// <summary>The same on small speakers, which play nothing below 150 Hz.</summary>
    public double SmallDb { get; } = Loudness.LoudestDb(Loudness.Weighted(Samples, small: true)) + SoundFigures.Decibels(Volume * Heard);

    /// <summary>Its loudness without its fizz: what weight it has once all above 4 kHz is taken out.</summary>
    public double BelowFizzDb { get; } = Loudness.LoudestDb(Loudness.Weighted(Loudness.Below(Samples, Loudness.FizzHz))) + SoundFigures.Decibels(Volume * Heard);

    /// <summary>The share of its energy below 150 Hz, which small speakers do not play, from 0 to 1.</summary>
    public double BassShare { get; } = Loudness.ShareBelow(Samples, Loudness.SmallSpeakerHz);

    /// <summary>The share of its energy below 45 Hz, which few speakers play and the ear hardly hears.</summary>
    public double SubShare { get; } = Loudness.ShareBelow(Samples, 45);

    /// <summary>The peak of the quietest shot against the starting pistol's, in dB.</summary>
    public static double QuietestAgainstPistol(IReadOnlyList<GunShot> shots) =>
        shots.Min(shot => shot.PeakDb) - shots.Single(shot => shot.Gun == WeaponType.Beretta_33).PeakDb;

    /// <summary>The least of a figure of loudness among the shots (or those that pass a test), against the pistol's, in dB.</summary>
    public static double LeastAgainstPistol(IReadOnlyList<GunShot> shots, Func<GunShot, double> figure, Func<GunShot, bool>? among = null) =>
        shots.Where(among ?? (_ => true)).Min(figure) - figure(shots.Single(shot => shot.Gun == WeaponType.Beretta_33));

    /// <summary>The two shots whose reports lie closest in shape, and how far apart, in dB.</summary>
    public static (string A, string B, double Distance) ClosestPair(IReadOnlyList<GunShot> shots) =>
        SoundFigures.ClosestPair([.. shots.Select(shot => (shot.Gun.ToString(), shot.Bands))]);

    /// <summary>The two whole shots that lie closest in shape, and how far apart, in dB.</summary>
    public static (string A, string B, double Distance) ClosestWhole(IReadOnlyList<GunShot> shots) =>
        SoundFigures.ClosestPair([.. shots.Select(shot => (shot.Gun.ToString(), shot.WholeBands))]);
}

/// <summary>Every sound source that the catalog's templates and scenes hold, and the clips that they play.</summary>
public sealed class SoundSurvey
{
    private SoundSurvey(List<HeardSource> sources, List<SoundClip> clips, List<string> empty)
    {
        Sources = [.. sources.OrderBy(source => source.Where, StringComparer.Ordinal)];
        Clips = [.. clips.OrderBy(clip => clip.Name, StringComparer.Ordinal)];
        Silent =
        [
            .. empty.Concat(Sources.Where(source => source.Source.Clip is not { } clip || SoundFigures.IsSilent(clip.Samples))
                .Select(source => source.Where)).Distinct().Order(StringComparer.Ordinal),
        ];
    }

    public IReadOnlyList<HeardSource> Sources { get; }

    public IReadOnlyList<SoundClip> Clips { get; }

    /// <summary>Sources with no clip or a silent one, and the registry's sounds that lead to no source.</summary>
    public IReadOnlyList<string> Silent { get; }

    /// <summary>The shot of every gun that has a model of its own, as its template plays it.</summary>
    public static List<GunShot> Shots(ResourceCatalog catalog) =>
    [
        .. from gun in WeaponContent.Guns
           where GunTable.Of(gun).RightModel == gun
           let shot = catalog.Find<SceneObject>(Weapon.TemplatePath(gun))?.Find("Audio/" + Weapon.ShootSound)?.GetComponent<SoundSource>()
           where shot?.Clip is not null
           select new GunShot(gun, SoundFigures.AtRate(shot.Clip!.Samples, shot.Pitch), shot.Volume),
    ];

    /// <summary>The tunes that the game loops, as their templates hold them: where, the clip, and the length of a bar in seconds.</summary>
    public IReadOnlyList<(string Where, SoundClip Clip, float Bar)> LoopedTunes =>
    [
        .. from music in SoundTemplates.Music
           where music.Tune.Loops
           let path = SoundTemplates.PathOf(music.Names[0]) + ":"
           from source in Sources
           where source.Where.StartsWith(path, StringComparison.Ordinal) && source.Source.Clip is not null
           select (source.Where, source.Source.Clip!, music.Tune.Length / music.Tune.BarCount),
    ];

    /// <summary>How far each looped clip and tune falls at its seam, in dB, and where it is first found.</summary>
    public List<(string Where, double Drop)> LoopSeamDrops() =>
    [
        .. Sources.Where(source => source.Source is { Loop: true, Clip: not null }).DistinctBy(source => source.Source.Clip)
            .Select(source => (source.Where, SoundFigures.LoopSeamDrop(source.Source.Clip!.Samples))),
        .. LoopedTunes.Select(tune => (tune.Where, SoundFigures.TuneSeamDrop(tune.Clip.Samples, tune.Bar))),
    ];

    /// <summary>Builds every template and scene, and renders every clip that they or the catalog hold, on all cores.</summary>
    public static SoundSurvey Of(ResourceCatalog catalog)
    {
        var (sources, empty) = (new ConcurrentBag<HeardSource>(), new ConcurrentBag<string>());
        var resources = catalog.Entries.Where(entry => entry.Type == typeof(SceneObject))
            .Select(entry => (entry.Path, Build: (Func<object>)(() => entry.Value)))
            .Concat(catalog.Scenes.Select(scene => (Path: $"scene {scene.Name}", Build: (Func<object>)(() => scene.Contents))));
        resources.AsParallel().ForAll(resource =>
        {
            foreach (var member in ((SceneObject)resource.Build()).WithDescendants())
            {
                foreach (var source in member.GetComponents<SoundSource>())
                    sources.Add(new($"{resource.Path}: {member.Name}", source));
                foreach (var config in member.GetComponents<GameConfigScript>())
                    EmptyFields(config).ToList().ForEach(field => empty.Add($"the registry's {field}"));
            }
        });

        var clips = sources.Select(source => source.Source.Clip)
            .Concat(catalog.Entries.Where(entry => entry.Type == typeof(SoundClip)).Select(entry => entry.Value as SoundClip))
            .OfType<SoundClip>().Distinct().ToList();
        clips.AsParallel().ForAll(clip => _ = clip.Samples);

        // A recipe heard in several places may be built once for each: the same name and samples make one clip.
        var unique = clips.GroupBy(clip => (clip.Name, clip.Samples.Length))
            .SelectMany(group => group.DistinctBy(clip => clip.Samples, SamplesComparer.Instance)).ToList();
        return new SoundSurvey([.. sources], unique, [.. empty]);
    }

    private sealed class SamplesComparer : IEqualityComparer<float[]>
    {
        public static readonly SamplesComparer Instance = new();

        public bool Equals(float[]? a, float[]? b) => a.AsSpan().SequenceEqual(b);

        public int GetHashCode(float[] samples) => samples.Length;
    }

    private static IEnumerable<string> EmptyFields(GameConfigScript config) =>
        typeof(GameConfigScript).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(SoundSource) && field.GetValue(config) is null)
            .Select(field => field.Name);
}

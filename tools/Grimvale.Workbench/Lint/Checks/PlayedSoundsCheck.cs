/*
 * Gathers sound faults by two routes into one list. The first takes path beginnings under the
 * sound folder from the game assembly's string literals and the music types, and judges the
 * catalogue entries that begin with them. The second walks templates and scenes for their sound
 * sources and registries. Both end in the same test of a clip's samples, reached through the
 * overloads of FaultOf, where null means no fault.
 */
using System.Reflection;

namespace Grimvale.Workbench;

/// <summary>
/// Every sound that the game's code plays must be heard: the paths that it names under the sound folder, its tunes, the
/// sound sources of a battle's registry and every source in a template or scene lead to a clip that is not silent.
/// </summary>
internal sealed class PlayedSoundsCheck : ILintCheck
{
    private const string Folder = "Grimvale/Audio/";
    private const float Audible = 0.01f;

    /// <summary>The spoken lines, which the game names but sends nowhere: silent on purpose.</summary>
    private static readonly string[] MeantSilent = [Folder + "RealPersonSound/"];

    private static readonly FieldInfo[] RegistrySources =
        [.. typeof(GameConfigScript).GetFields().Where(field => field.FieldType == typeof(SoundSource))];

    public IEnumerable<string> Faults(ResourceCatalog catalog)
    {
        var entries = catalog.Entries.Where(entry => !IsMeantSilent(entry.Path)).ToList();
        // A formatted path is cut at its first brace, so "Grimvale/Audio/Hit{0}" is looked up as
        // the beginning "Grimvale/Audio/Hit".
        var named = PathsCheck.Literals(typeof(GameApp).Assembly).Select(text => text.Split('{')[0])
            .Concat(Enum.GetValues<MusicManager.MusicType>().Select(MusicManager.GetMusicPath))
            .Where(path => Begins(path, Folder) && !IsMeantSilent(path))
            .Distinct(StringComparer.OrdinalIgnoreCase);
        // One name may begin several entries, and each of them is judged; a name that begins no
        // entry is itself the fault.
        var byPath = named.AsParallel().SelectMany(path => entries.Exists(entry => Begins(entry.Path, path))
            ? entries.Where(entry => Begins(entry.Path, path)).Select(entry => FaultOf(entry) is { } fault ? $"{entry.Path}: {fault}" : null)
            : [$"{path}: the game plays this, but nothing has its path"]);

        var templates = entries.Where(entry => entry.Type == typeof(SceneObject)).Select(entry => (entry.Path, Build: entry.Value))
            .Concat(catalog.Scenes.Select(scene => (Path: $"scene {scene.Name}", Build: (object)scene.Contents)));
        var sources = templates.AsParallel().SelectMany(template => FaultsOf((SceneObject)template.Build).Select(fault => $"{template.Path}: {fault}"));
        return byPath.OfType<string>().Concat(sources).ToList();
    }

    /// <summary>
    /// Only the first source found in a template is judged here; FaultsOf goes through them all.
    /// </summary>
    private static string? FaultOf(ResourceEntry entry) => entry.Value switch
    {
        SoundClip clip => FaultOf(clip),
        SceneObject template => template.GetComponentInChildren<SoundSource>(includeInactive: true) is { } source
            ? FaultOf(source)
            : "holds no sound source",
        _ => null,
    };

    private static IEnumerable<string> FaultsOf(SceneObject template)
    {
        foreach (var source in template.GetComponentsInChildren<SoundSource>(includeInactive: true))
        {
            if (FaultOf(source) is { } fault)
                yield return $"the sound source on '{source.Object.Name}' {fault}";
        }

        foreach (var registry in template.GetComponentsInChildren<GameConfigScript>(includeInactive: true))
        {
            foreach (var field in RegistrySources)
            {
                // An unset field fails the type pattern and is reported as empty; a set one is
                // judged like any other source.
                if ((field.GetValue(registry) is SoundSource source ? FaultOf(source) : "is empty") is { } fault)
                    yield return $"the registry's {field.Name} {fault}";
            }
        }
    }

    private static string? FaultOf(SoundSource source) =>
        source.Clip is not { } clip ? "has no clip" : source.Mute || source.Volume <= 0f ? "is muted" : FaultOf(clip);

    /// <summary>
    /// One sample beyond the threshold is enough, on either side of zero: a peak of -0.02 is heard,
    /// while a clip that stays within 0.01, or has no samples, is silent.
    /// </summary>
    private static string? FaultOf(SoundClip clip) => Array.Exists(clip.Samples, sample => Math.Abs(sample) > Audible) ? null : "is silent";

    private static bool IsMeantSilent(string path) => MeantSilent.Any(silent => Begins(path, silent));

    private static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);
}

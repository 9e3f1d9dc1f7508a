using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Grimvale.Ui;

namespace Grimvale.Desktop;

/// <summary>
/// Paints the title and the fonts while the window opens, then builds what battles need, so that neither a battle's start
/// nor its first shot stalls a frame: every template and short sound, the battle page's pictures, and what is drawn over maps.
/// </summary>
public sealed class Preloader : IAtlasPreloader
{
    private const string FontFolder = "Grimvale/Font/";

    // Other atlases and tunes are left until they are used: all of them together would take too much memory.
    private const int LargestTextureArea = 512 * 512;
    private const float LongestClipSeconds = 8f;

    private static readonly Sheet[] BattleSheets = [BattleAtlas.Sheet, GameStartAtlas.Sheet];

    private readonly ConcurrentQueue<Sheet> painted = new();

    public static void Start() => InBackground(Run);

    /// <summary>Paints the sheets side by side, as they are about to be shown, but none before the title.</summary>
    public void Preload(params Sheet[] sheets)
    {
        foreach (var sheet in sheets)
        {
            InBackground(() =>
            {
                Paint(TitleAtlas.Sheet);
                Paint(sheet);
                painted.Enqueue(sheet);
            });
        }
    }

    /// <summary>Takes one of the sheets that <see cref="Preload"/> has painted since it was last asked.</summary>
    public bool TryTakePainted([MaybeNullWhen(false)] out Sheet sheet) => painted.TryDequeue(out sheet);

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Paint(Sheet sheet) => Prepare(() => GrimvaleGame.Catalog.Get<Material>(sheet.Path).Texture!.Pixels);

    /// <summary>Builds all this, as the window's start does in the background.</summary>
    public static void Run()
    {
        // The title and the caption over it are what the game shows first: the fonts are painted beside the title.
        var catalog = GrimvaleGame.Catalog;
        Parallel.Invoke(
            () => Paint(TitleAtlas.Sheet),
            () => Parallel.ForEach(catalog.Entries.Where(IsFont), entry => Prepare(() => ((Material)entry.Value).Texture!.Pixels)));
        foreach (var entry in catalog.Entries.Where(entry => entry.Type == typeof(SceneObject) || entry.Type == typeof(SoundClip)))
            Prepare(() => entry.Value);

        Array.ForEach(BattleSheets, Paint);
        foreach (var texture in BattleTextures.All)
            Prepare(() => texture.Pixels);
    }

    private static bool IsFont(ResourceEntry entry) =>
        entry.Type == typeof(Material) && entry.Path.StartsWith(FontFolder, StringComparison.Ordinal);

    private static void Prepare(Func<object> build)
    {
        try
        {
            foreach (var part in ResourceParts.Of(build()))
            {
                if (part is Texture texture && texture.Width * texture.Height <= LargestTextureArea)
                    _ = texture.Pixels;
                else if (part is SoundClip { Length: <= LongestClipSeconds } clip)
                    _ = clip.Samples;
            }
        }
        catch (Exception)
        {
            // A builder keeps its failure, and throws it again where the game asks for the resource and can log it.
        }
    }
}

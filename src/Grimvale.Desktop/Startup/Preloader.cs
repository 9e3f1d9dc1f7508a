using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Grimvale.Ui;

namespace Grimvale.Desktop;

/// <summary>
/// Paints the title and the fonts and renders the title's tunes while the window opens, then builds what battles need, so
/// that neither a battle's start nor its first shot stalls a frame: every template and short sound, the battle page's
/// pictures, and what is drawn over maps. What a battle may draw at any moment keeps its copy on the graphics card for good.
/// </summary>
public sealed class Preloader : IAtlasPreloader, ITunePreloader
{
    private const string FontFolder = "Grimvale/Font/";

    // Other atlases and tunes are left until a page or battle that uses them is on its way: all of them together would take
    // too much memory.
    private const int LargestTextureArea = 512 * 512;
    private const float LongestClipSeconds = 8f;

    private static readonly Sheet[] BattleSheets = [BattleAtlas.Sheet, GameStartAtlas.Sheet];

    // What the title plays: a new player's, and a returning one's.
    private static readonly MusicManager.MusicType[] TitleTunes =
        [MusicManager.MusicType.Music_CartoonAudio, MusicManager.MusicType.Music_TopicAudio01];

    // Painted behind the battle page's fade, or when they are first shown.
    private static readonly Sheet[] OtherBattleSheets =
    [
        WaveBannerAtlas.Sheet, PowerUpAtlas.Sheet, DialogAtlas.Sheet, NetworkBattleAtlas.Sheet, NetworkBannerAtlas.Sheet,
    ];

    // A page shows what it was painted for well within this, or it will have to wait for its painting again.
    private static readonly TimeSpan AheadOfUse = TimeSpan.FromMinutes(1);

    private static readonly Dictionary<Texture, long> PaintedAhead = new(ReferenceEqualityComparer.Instance);

    private readonly ConcurrentQueue<Sheet> painted = new();
    private readonly Queue<(Sheet Sheet, Texture Texture, int Density)> toPaint = new();
    private bool painting;
    private bool titleAsked;
    private SceneRenderer? window;

    /// <param name="window">What paints for the window, which says how finely pages are painted; at their finest without.</param>
    public Preloader(SceneRenderer? window = null) => this.window = window;

    /// <summary>Builds what <see cref="Run"/> builds, in the background.</summary>
    /// <returns>The building, done once all is built.</returns>
    public static Task Start()
    {
        var built = new TaskCompletionSource();
        InBackground(() =>
        {
            try
            {
                Run();
            }
            finally
            {
                built.SetResult();
            }
        });
        return built.Task;
    }

    /// <summary>Whether sheets asked for are being painted in the background.</summary>
    public bool IsPainting
    {
        get
        {
            lock (toPaint)
                return painting;
        }
    }

    /// <summary>Paints pages from now on as finely as this window needs them.</summary>
    public void PaintFor(SceneRenderer renderer) => window = renderer;

    /// <summary>
    /// Paints the sheets in the background, as they are about to be shown, but none before the title; and lets go of what
    /// was painted ahead long ago and never shown since.
    /// </summary>
    public void Preload(params Sheet[] sheets)
    {
        List<(Sheet Sheet, Texture Texture)> wanted = [];
        foreach (var sheet in sheets)
            Safely(() => wanted.Add((sheet, TextureOf(sheet))));

        var now = Environment.TickCount64;
        lock (PaintedAhead)
        {
            foreach (var (texture, paintedAt) in PaintedAhead)
            {
                if (now - paintedAt <= AheadOfUse.TotalMilliseconds)
                    continue;

                PaintedAhead.Remove(texture);
                if (!GpuTexture.HasCopy(texture) && !LastingCopies.Keeps(texture))
                    texture.Forget();
            }

            wanted.ForEach(item => PaintedAhead[item.Texture] = now);
        }

        // One after another, also those of a page asked for while another's are still painting: each is painted on all
        // cores, and side by side their passing pictures would crowd memory.
        var density = window?.TextureDensity ?? int.MaxValue;
        lock (toPaint)
        {
            foreach (var item in wanted.Where(item => !GpuTexture.HasCopy(item.Texture)))
                toPaint.Enqueue((item.Sheet, item.Texture, density));
            if (painting)
                return;
            painting = true;
        }

        InBackground(PaintQueued);
    }

    private void PaintQueued()
    {
        Safely(PaintTitleFirst);
        while (true)
        {
            (Sheet Sheet, Texture Texture, int Density) next;
            lock (toPaint)
            {
                if (!toPaint.TryDequeue(out next))
                {
                    painting = false;
                    return;
                }
            }

            if (!GpuTexture.HasCopy(next.Texture))
                Safely(() => _ = next.Texture.PixelsAt(next.Density));
            painted.Enqueue(next.Sheet);
        }
    }

    // Only the first time: once the title's copy has gone idle, painting it again for each later page would hold a sheet
    // at its finest in memory that nothing shows.
    private void PaintTitleFirst()
    {
        if (titleAsked)
            return;

        titleAsked = true;
        if (TextureOf(TitleAtlas.Sheet) is var title && !GpuTexture.HasCopy(title))
            _ = title.Pixels;
    }

    /// <summary>Renders a tune in the background, as the page or battle that will play it loads.</summary>
    public void Render(SoundClip tune) => InBackground(() => Safely(() => _ = tune.Samples));

    /// <summary>Takes one of the sheets that <see cref="Preload"/> has painted since it was last asked.</summary>
    public bool TryTakePainted([MaybeNullWhen(false)] out Sheet sheet) => painted.TryDequeue(out sheet);

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Builds all this, as the window's start does in the background.</summary>
    public static void Run()
    {
        // The title and the caption over it are what the game shows first: the fonts are painted beside the title.
        var catalog = GrimvaleGame.Catalog;
        Parallel.Invoke(
            () => Prepare(() => TextureOf(TitleAtlas.Sheet).Pixels),
            () => Parallel.ForEach(catalog.Entries.Where(IsFont), entry => Prepare(() => Lasting(((Material)entry.Value).Texture!))),
            () => Parallel.ForEach(TitleTunes, tune => Safely(() => _ = TuneOf(tune)?.Samples)));
        foreach (var entry in catalog.Entries.Where(entry => entry.Type == typeof(SceneObject) || entry.Type == typeof(SoundClip)))
            Prepare(() => entry.Value);

        foreach (var sheet in BattleSheets)
            Prepare(() => Lasting(TextureOf(sheet)));
        foreach (var texture in BattleTextures.All)
            Prepare(() => Lasting(texture));
        foreach (var sheet in OtherBattleSheets)
            Safely(() => LastingCopies.Keep(TextureOf(sheet)));
    }

    private static Texture TextureOf(Sheet sheet) => GrimvaleGame.Catalog.Get<Material>(sheet.Path).Texture!;

    private static SoundClip? TuneOf(MusicManager.MusicType tune) =>
        GrimvaleGame.Catalog.Find<SceneObject>(MusicManager.GetMusicPath(tune))?.GetComponent<SoundSource>()?.Clip;

    private static Bitmap Lasting(Texture texture)
    {
        LastingCopies.Keep(texture);
        return texture.Pixels;
    }

    private static bool IsFont(ResourceEntry entry) =>
        entry.Type == typeof(Material) && entry.Path.StartsWith(FontFolder, StringComparison.Ordinal);

    private static void Prepare(Func<object> build) => Safely(() =>
    {
        foreach (var part in ResourceParts.Of(build()))
        {
            if (part is Texture texture && texture.Width * texture.Height <= LargestTextureArea)
                _ = Lasting(texture);
            else if (part is SoundClip { Length: <= LongestClipSeconds } clip)
                _ = clip.Samples;
        }
    });

    private static void Safely(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // A builder fails again where the game asks for the resource, and can log it there.
        }
    }
}

using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class PreloaderTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The title comes before any page's sheets only while the game starts. Once its copy had gone idle it was painted again,
    // at its finest, ahead of every later page: a sheet that nothing showed, held on top of the page's own.
    [Fact]
    public void TheTitleIsPaintedAheadOfThePagesOnlyTheFirstTime()
    {
        var title = GrimvaleGame.Catalog.Get<Material>(TitleAtlas.Sheet.Path).Texture!;
        var preloader = new Preloader();

        PaintAhead(preloader, SpinnerAtlas.Sheet);
        Assert.True(title.IsPainted);

        title.Forget();
        PaintAhead(preloader, SpinnerAtlas.Sheet);
        Assert.False(title.IsPainted);
    }

    /// <summary>
    /// What the start builds beside the title: every short sound of the game, the clips of its templates included, so that
    /// no first shot or step waits for its sound; and every small picture of a template, so that no first sight of one stalls.
    /// </summary>
    [Fact]
    public void TheStartBuildsEveryShortSoundAndEverySmallPictureOfTheTemplates()
    {
        Preloader.Run();

        var entries = GrimvaleGame.Catalog.Entries;
        var components = entries.Where(entry => entry.Type == typeof(SceneObject))
            .SelectMany(entry => ((SceneObject)entry.Value).WithDescendants()).SelectMany(part => part.Components).ToList();
        var clips = components.OfType<SoundSource>().Select(source => source.Clip)
            .Concat(entries.Where(entry => entry.Type == typeof(SoundClip)).Select(entry => (SoundClip)entry.Value))
            .OfType<SoundClip>().Where(clip => clip.Length <= 8).Distinct().ToList();
        var pictures = components.OfType<Renderer>().SelectMany(renderer => renderer.SharedMaterials).Select(material => material?.Texture)
            .OfType<Texture>().Where(texture => texture.Width * texture.Height <= 512 * 512).Distinct().ToList();
        Assert.True(clips.Count > 50 && pictures.Count > 10, $"{clips.Count} sounds, {pictures.Count} pictures");
        Assert.Empty(clips.Where(clip => !clip.IsRendered).Select(clip => clip.Name));
        Assert.Empty(pictures.Where(texture => !texture.IsPainted && !GpuTexture.HasCopy(texture)).Select(texture => texture.Name));
    }

    /// <summary>
    /// A battle's tune is rendered while the battle loads, beside the frames: left to the mixer, it would join a quarter of a
    /// second late; rendered on the frames' own thread, the load would stall for as long.
    /// </summary>
    [Fact]
    public void ATuneAskedForIsRenderedBesideTheFrames()
    {
        var (frames, renderer) = (Environment.CurrentManagedThreadId, 0);
        var tune = new SoundClip("Tune", 1f, () =>
        {
            renderer = Environment.CurrentManagedThreadId;
            return new float[SoundClip.SampleRate];
        });

        new Preloader().Render(tune);
        Assert.True(SpinWait.SpinUntil(() => tune.IsRendered, Patience), "The tune was never rendered.");
        Assert.NotEqual(frames, renderer);
    }

    private static void PaintAhead(Preloader preloader, Sheet sheet)
    {
        preloader.Preload(sheet);
        var deadline = DateTime.UtcNow + Patience;
        while (!preloader.TryTakePainted(out _))
        {
            Assert.True(DateTime.UtcNow < deadline, $"{sheet} was not painted in time.");
            Thread.Sleep(10);
        }
    }
}

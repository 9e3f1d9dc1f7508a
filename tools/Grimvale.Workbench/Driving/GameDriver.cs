using System.Runtime.CompilerServices;
using Grimvale.Desktop;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Plays a game with no display, on a temporary data folder. A logged exception or a missing resource throws.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>The option by which the workbench's verbs are given a data folder, which a refused claim names.</summary>
    public const string FolderOption = "--folder";

    private const float DefaultPatience = 30f;

    private readonly string dataFolder;
    private readonly bool keepsFolder;
    private readonly DateTimeOffset? startDate;
    private readonly int seed;
    private readonly Action<Host> launch;

    /// <summary>What the game has told the player on each of its starts, as the desktop's terminal would show it.</summary>
    private readonly StringWriter notices = new();

    /// <summary>The claim on a folder of the caller's, held as the game holds its own; a folder of the driver's needs none.</summary>
    private readonly DataFolderLock? claim;

    private Host host;
    private bool isDisposed;

    /// <exception cref="StartupException">The caller's folder is used by a game or another tool, or can't be written.</exception>
    private GameDriver(int seed, Action<Host> launch, string? folder = null, DateTimeOffset? startDate = null)
    {
        (this.seed, this.launch, this.startDate) = (seed, launch, startDate);
        keepsFolder = folder is not null;
        dataFolder = folder ?? Directory.CreateTempSubdirectory("grimvale-").FullName;
        claim = folder is null ? null : DataFolderLock.Acquire(folder, FolderOption);
        try
        {
            host = new Host(Options);
        }
        catch
        {
            claim?.Dispose();
            throw;
        }
    }

    /// <summary>All of the game's content, built once for every driver of the process.</summary>
    public static ResourceCatalog Catalog => GrimvaleGame.Catalog;

    /// <summary>The driver's host; asking for it makes it the current one.</summary>
    public Host Host => host.MakeCurrent();

    public GameState Profile => Read(static () => GameApp.GetInstance().GetGameState());

    /// <summary>The notices that the game has told the player since the driver began, through every restart, in order.</summary>
    public IReadOnlyList<string> Notices => notices.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The page on show, or null while one gives way to the next.</summary>
    public SceneUI? Page => Host.Find<SceneUIManager>() is { IsChanging: false } pages ? pages.GetSceneUIMode() : null;

    /// <summary>Whether defects are left in the host's log for the caller to count, and don't throw.</summary>
    public bool ToleratesDefects { get; set; }

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    private HostOptions Options => startDate is { } date
        ? new(dataFolder, Catalog) { Seed = seed, StartDate = date, Notices = notices }
        : new(dataFolder, Catalog) { Seed = seed, Notices = notices };

    /// <summary>Starts the real game, as a new player or on a saved profile that <paramref name="setUp"/> has changed.</summary>
    /// <param name="configure">Runs on each new host before the game does, to provide settings and services.</param>
    public static GameDriver Start(Action<GameState>? setUp = null, int seed = 1, Action<Host>? configure = null)
    {
        var driver = new GameDriver(seed, configure + GrimvaleGame.Start);
        if (setUp is not null)
        {
            setUp(driver.Profile);
            GameApp.GetInstance().Save();
        }

        return driver.Restart();
    }

    /// <summary>
    /// Starts the real game on a data folder of the caller's, which is kept, with the calendar at <paramref name="date"/>;
    /// <paramref name="setUp"/> changes the profile first, as it does for <see cref="Start"/>. The driver claims the folder
    /// until it is disposed, as the game does, so that no game or other tool uses it meanwhile.
    /// </summary>
    /// <exception cref="StartupException">A game or another tool is using the folder, or it can't be written.</exception>
    public static GameDriver Resume(string folder, DateTimeOffset date, Action<GameState>? setUp = null)
    {
        var driver = new GameDriver(1, GrimvaleGame.Start, Path.GetFullPath(folder), date);
        try
        {
            if (setUp is null)
            {
                driver.launch(driver.host);
                return driver.Step();
            }

            setUp(driver.Profile);
            GameApp.GetInstance().Save();
            return driver.Restart();
        }
        catch
        {
            driver.Abandon();
            throw;
        }
    }

    /// <summary>A host with the game's content and nothing in its scene.</summary>
    public static GameDriver Empty(int seed = 1) => new(seed, static _ => { });

    /// <summary>Quits and starts again on the same data folder, after the calendar has moved on by <paramref name="away"/>.</summary>
    /// <param name="inspect">Looks at what the old host has left behind; the game starts again even if it throws.</param>
    public GameDriver Restart(TimeSpan away = default, Action? inspect = null)
    {
        try
        {
            host.Dispose();
            ThrowOnDefects();
            inspect?.Invoke();
        }
        finally
        {
            host = new Host(Options with { StartDate = host.Clock.Now + away });
            launch(host);
        }

        return Step();
    }

    public GameDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            CheckSprites();
            ThrowOnDefects();
            AfterFrame?.Invoke();
        }

        return this;
    }

    /// <summary>Runs the frames of so many seconds of play.</summary>
    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * HostClock.FramesPerSecond));

    /// <exception cref="DriverException">It has not happened within <paramref name="seconds"/> of play.</exception>
    public GameDriver WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !Read(condition); frames++)
        {
            if (frames > seconds * HostClock.FramesPerSecond)
                throw new DriverException($"Waited {seconds} s in vain for {what}; the page is {Page?.ToString() ?? "changing"}.");
            Step();
        }

        return this;
    }

    /// <summary>Waits until the page is on show and has started.</summary>
    public GameDriver WaitForPage(SceneUI page, float seconds = DefaultPatience) =>
        WaitUntil(() => Page == page, seconds, page.ToString()).Step(SettlingFrames);

    /// <summary>Quits, and throws as <see cref="Restart"/> does if the game logged a defect on its way out; once only.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        try
        {
            host.Dispose();
            ThrowOnDefects();
        }
        finally
        {
            claim?.Dispose();
            if (!keepsFolder)
                Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>Quits a driver whose start failed and lets its folder go, as nobody holds the driver to dispose of it.</summary>
    private void Abandon()
    {
        try
        {
            host.Dispose();
        }
        finally
        {
            claim?.Dispose();
        }
    }

    private T Read<T>(Func<T> read)
    {
        host.MakeCurrent();
        return read();
    }

    /// <summary>Throws if the game has logged a defect since the last look, unless defects are tolerated.</summary>
    /// <exception cref="DriverException">There is one.</exception>
    public void ThrowOnDefects()
    {
        if (!ToleratesDefects && host.Log.DefectCount > 0 && host.Log.TakeDefects() is { Count: > 0 } defects)
            throw new DriverException($"Frame {host.Clock.FrameCount}: {string.Join('\n', defects)}");
    }
}

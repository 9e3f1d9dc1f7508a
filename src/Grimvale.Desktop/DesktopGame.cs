using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>The game in a window: it runs the frames that are due, then draws once.</summary>
internal sealed class DesktopGame(Host host, Window window, SceneRenderer renderer, Speakers? speakers, FrameSource frames, Task building)
{
    private const string LogFileName = "game.log";
    private static readonly TimeSpan LongSteps = TimeSpan.FromSeconds(1.0 / 60);

    private readonly WindowInput input = new(window, host.Input);
    private readonly Preloader? preloader = host.Find<IAtlasPreloader>() as Preloader;

    /// <summary>Plays as a player does, by the clock.</summary>
    /// <exception cref="StartupException">The surroundings don't allow it.</exception>
    public static void Play(GameOptions options) => Play(options, new ClockFrames());

    /// <param name="lockstep">What holds the sound device to the frames, for a tool that holds what it gets; none for a player.</param>
    /// <exception cref="StartupException">The surroundings don't allow it.</exception>
    public static void Play(GameOptions options, FrameSource frames, FrameLockstep? lockstep = null)
    {
        using var claim = DataFolderLock.Acquire(options.DataFolder);
        var building = Preloader.Start();

        // The game's first frame, which reads the tables and the profile, needs no window: it runs while the window opens.
        var starting = Task.Run(() => StartHost(options, frames));
        using var window = OpenBeside(starting, options.WindowSize);
        if (options.FullScreen)
            window.ToggleFullScreen();

        using var renderer = new SceneRenderer();
        using var speakers = Speakers.TryOpen(out var sound, lockstep);
        using var host = starting.GetAwaiter().GetResult();
        host.Log.Write(speakers is null ? LogLevel.Notice : LogLevel.Message, sound);
        (host.Find<IAtlasPreloader>() as Preloader)?.PaintFor(renderer);
        host.Provide<IScreenCapture>(new ScreenCapture(renderer));
        new DesktopGame(host, window, renderer, speakers, frames, building).Run();
    }

    /// <summary>
    /// Opens the window. If it can't be opened, the host that is starting beside it is let finish and closed before the
    /// error goes on, so that nothing still writes into the data folder once its claim is given up.
    /// </summary>
    private static Window OpenBeside(Task<Host> starting, PixelSize size)
    {
        try
        {
            return Window.Open(size);
        }
        catch
        {
            try
            {
                starting.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception)
            {
                // The window's failure is the one to report; a host that failed to start has nothing to close.
            }

            throw;
        }
    }

    /// <summary>Starts the game; a server whose name is not found is said, and the game plays without friends.</summary>
    private static Host StartHost(GameOptions options, FrameSource frames)
    {
        var host = NewHost(options, frames);
        var problem = UseServer(host, options.FileServer);
        GrimvaleGame.Start(host);
        if (problem is not null)
            SaveNotices.Current.TellOfThisStart(problem);
        host.Step();
        return host;
    }

    private static Host NewHost(GameOptions options, FrameSource frames)
    {
        var folder = Path.GetFullPath(options.DataFolder);
        var host = new Host(frames.Seeded(new HostOptions(folder, GrimvaleGame.Catalog)
        {
            LogFile = Path.Combine(folder, LogFileName),
            Notices = Console.Error,
        }));
        var preloader = new Preloader();
        host.Provide<IAtlasPreloader>(preloader);
        host.Provide<ITunePreloader>(preloader);
        host.Provide<IBrowser>(new SystemBrowser());
        return host;
    }

    /// <summary>
    /// Has the host play with friends on the command line's server, in place of the one that the settings name, if any. A
    /// server whose name is not found leaves the game with none, so that it plays without friends as the player is told;
    /// the settings' other addresses stay as they are.
    /// </summary>
    /// <returns>What the player is told of a server whose name is not found, or null.</returns>
    internal static string? UseServer(Host host, string? address)
    {
        if (address is null)
            return null;

        var problem = ServerName.Problem(address);
        host.Provide(GameSettings.Load(host.DataFolder) with { FileServer = problem is null ? address : "" });
        return problem;
    }

    private void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        frames.Begin(host, window, PaintsAhead);
        while (!window.IsClosing && !host.QuitRequested)
        {
            var due = frames.FramesDue();
            if (due > 0)
            {
                Advance(due);
            }
            else
            {
                frames.Idle();
                input.Poll();
            }
        }
    }

    private void Advance(int due)
    {
        var stepping = Stopwatch.GetTimestamp();
        input.Poll();
        for (var i = 0; i < due; i++)
            host.Step();

        speakers?.Follow(host);
        if (window.IsMinimized)
            return;

        KeepPaintedAhead(Stopwatch.GetElapsedTime(stepping));
        renderer.Draw(host, window.DrawingSize);
        window.Present();
    }

    // While the screen fades to a page, the sheets painted for it go to the graphics card, one a frame, so that the
    // page's first frame need not send them. Sheets that come too late for that are sent as usual, when first drawn.
    // A frame whose steps were already long, as when they built the page, sends none, so as not to delay its picture.
    private void KeepPaintedAhead(TimeSpan stepping)
    {
        if (preloader is null)
            return;

        if (host.Find<SceneUIManager>() is not { IsChanging: true })
        {
            while (preloader.TryTakePainted(out _))
            {
            }

            return;
        }

        if (stepping > LongSteps)
            return;

        if (preloader.TryTakePainted(out var sheet)
            && SceneUIManager.LoadUIMaterial(sheet.Path)?.Texture is { IsPainted: true } texture)
            renderer.Keep(texture);
    }

    private bool PaintsAhead() => !building.IsCompleted || preloader is { IsPainting: true } || renderer.IsRepainting;

    // A second signal ends the process in the usual way, in case the game hangs.
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !host.QuitRequested;
        host.QuitRequested = true;
    }
}

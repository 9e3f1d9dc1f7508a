using System.Diagnostics;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// The desktop game's frames as a script asks for them, one at a time. The game's loop and the script take turns: the
/// script acts and reads the game only while the loop waits for it, and a frame runs only when the script says, so the
/// game plays the same whatever the clock does. The host has a fixed seed, and its calendar counts frames from a date.
/// </summary>
internal sealed class ScriptedFrames(int seed, DateTimeOffset date, Func<Host, Action> watch, Action<ScriptedFrames> script) : FrameSource
{
    /// <summary>Long enough for any event on a loaded machine: only one that is lost waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly SemaphoreSlim scriptsTurn = new(0);
    private readonly SemaphoreSlim gamesTurn = new(0);
    private Thread? thread;
    private Action afterFrame = () => { };
    private Func<bool> paintsAhead = () => false;
    private int asked;
    private bool ranFrame;
    private volatile bool scriptEnded;
    private volatile bool endAwaited;
    private bool ended;
    private string? stop;
    private Exception? failure;

    public Host Host { get; private set; } = null!;

    public Window Window { get; private set; } = null!;

    public override HostOptions Seeded(HostOptions options) => options with { Seed = seed, StartDate = date, Calendar = null };

    public override void Begin(Host host, Window window, Func<bool> paintsAhead)
    {
        (Host, Window, this.paintsAhead) = (host, window, paintsAhead);
        afterFrame = watch(host);
        AfterFrame();
        thread = new Thread(RunScript) { IsBackground = true, Name = "window tour" };
        thread.Start();
    }

    public override int FramesDue()
    {
        if (ranFrame)
            AfterFrame();
        if (!scriptEnded)
        {
            scriptsTurn.Release();
            gamesTurn.Wait();
        }

        ranFrame = !scriptEnded && asked > 0;
        if (scriptEnded)
            Host.QuitRequested = true;

        // What the background paints is drawn by the frames after it is done, so each frame waits for it: it then draws
        // the same whether the machine is quick or loaded.
        var clock = Stopwatch.StartNew();
        while (ranFrame && paintsAhead())
        {
            if (clock.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game's painting in the background never ended.");
            Thread.Sleep(1);
        }

        return ranFrame ? 1 : 0;
    }

    // Nothing is due but the script's next look at what the poll brought; a short rest leaves the cores to others.
    public override void Idle() => Thread.Sleep(1);

    /// <summary>Runs one frame, drawn, and hands back once the window shows it.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Turn(1);
    }

    /// <summary>Polls the window's input, running no frame, until the game has seen what was sent.</summary>
    /// <exception cref="DriverException">It never came.</exception>
    public void PollUntil(Func<bool> seen, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!seen())
        {
            if (clock.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game never saw {what}.");
            Turn(0);
        }
    }

    /// <summary>Polls the window's input, running no frame, until the game's loop has ended, as a close asks it to.</summary>
    /// <exception cref="DriverException">It never ended.</exception>
    public void PollUntilEnded(string what)
    {
        endAwaited = true;
        var clock = Stopwatch.StartNew();
        while (!ended)
        {
            if (clock.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game never ended at {what}.");
            Turn(0);
        }
    }

    /// <summary>Plays the game's loop on this thread until the script ends, and throws what stopped either.</summary>
    public void Play(Func<int> game)
    {
        int exit;
        try
        {
            exit = game();
        }
        finally
        {
            if (thread is not null && !scriptEnded)
            {
                if (endAwaited)
                    ended = true;
                else
                    stop ??= "the game ended before the tour did";
                scriptsTurn.Release();
                thread.Join();
            }
        }

        if (failure is not null)
            throw failure;
        if (exit != 0)
            throw new DriverException($"The game ended with the exit code {exit}.");
        if (thread is null)
            throw new DriverException("The game ended before its loop began.");
    }

    private void Turn(int frames)
    {
        if (ended)
            throw new DriverException($"Frame {Host.Clock.FrameCount}: the game has ended.");
        asked = frames;
        gamesTurn.Release();
        scriptsTurn.Wait();
        if (stop is { } reason)
            throw new DriverException(reason);
        if (!ended)
            Host.MakeCurrent();
    }

    private void AfterFrame()
    {
        // Before the script reads the window from the X server.
        Window.WaitForDisplay();
        afterFrame();
        if (Host.Log.DefectCount > 0 && Host.Log.TakeDefects() is { Count: > 0 } defects)
            stop ??= $"Frame {Host.Clock.FrameCount}: {string.Join('\n', defects)}";
    }

    private void RunScript()
    {
        scriptsTurn.Wait();
        try
        {
            if (stop is { } reason)
                throw new DriverException(reason);
            Host.MakeCurrent();
            script(this);
        }
        catch (Exception thrown)
        {
            failure = thrown;
        }
        finally
        {
            scriptEnded = true;
            gamesTurn.Release();
        }
    }
}

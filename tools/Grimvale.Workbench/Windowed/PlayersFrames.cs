using System.Diagnostics;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// The player's own frames (<see cref="ClockFrames"/>, with its pacer and its waits) on a clock that the tour owns. The
/// game's loop and the script take turns at the loop's waits: the script acts and reads the game only while the loop
/// waits for it. Time passes only as the tour moves it: by each wait of the loop while the script plays on, and by
/// the time that the script gives a slow frame. While the script waits for an event to reach the game, the loop's
/// waits are let go at once and take no time; they are the tour's, not the loop's, and nothing counts them. So the
/// game plays the same whatever the machine's clock does, and a <see cref="LoopLedger"/> holds what the loop does to
/// the clock. The host has a fixed seed, and its calendar is the tour's clock, from the tour's date. Its web requests
/// are counted, and a frame due waits for their replies, so that a reply is taken in the frame after its request.
/// </summary>
internal sealed class PlayersFrames : FrameSource
{
    /// <summary>Long enough for any event on a loaded machine: only one that is lost waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How long the loop may go without its clock moving before it is taken to hang: longer than a frame that waits for
    /// the painting in the background, which gives up after <see cref="Patience"/>.
    /// </summary>
    private static readonly TimeSpan LoopPatience = TimeSpan.FromSeconds(90);

    private readonly int seed;
    private readonly Chronicle chronicle;
    private readonly Func<Host, Action> watch;
    private readonly Action<PlayersFrames> script;
    private readonly Action unhang;
    private readonly TourClock clock;
    private readonly ClockFrames player;
    private readonly SemaphoreSlim scriptsTurn = new(0);
    private readonly SemaphoreSlim gamesTurn = new(0);
    private readonly CountedWeb web = new();
    private Thread? thread;
    private LoopLedger ledger = null!;
    private Action afterFrame = () => { };
    private Func<bool> paintsAhead = () => false;
    private int due;
    private bool playsOn;
    private int playsTo;
    private TimeSpan slowness;
    private Action? whileSlow;
    private volatile bool scriptEnded;
    private volatile bool endAwaited;
    private volatile bool ended;
    private string? stop;
    private Exception? failure;

    /// <param name="watch">Records a host after each of its frames: the chronicle's watch of one player's games.</param>
    /// <param name="unhang">
    /// Lets go of what a loop that never comes back to its wait may be stuck on, so that it comes back, is stopped and
    /// the tour fails in words rather than waits for ever.
    /// </param>
    public PlayersFrames(
        int seed, DateTimeOffset date, Chronicle chronicle, Func<Host, Action> watch, Action<PlayersFrames> script, Action unhang)
    {
        (this.seed, this.chronicle, this.watch, this.script, this.unhang) = (seed, chronicle, watch, script, unhang);
        clock = new TourClock(date);
        player = new ClockFrames(clock, Wait);
    }

    public Host Host { get; private set; } = null!;

    public Window Window { get; private set; } = null!;

    public override HostOptions Seeded(HostOptions options) => player.Seeded(options) with { Seed = seed };

    public override void Begin(Host host, Window window, Func<bool> paintsAhead)
    {
        (Host, Window, this.paintsAhead) = (host, window, paintsAhead);
        player.Begin(host, window, paintsAhead);
        host.Provide(web.NewClient());
        ledger = new LoopLedger(clock.GetTimestamp(), host.Clock.FrameCount, window.Presented);
        afterFrame = watch(host);
        AfterFrame();
        thread = new Thread(RunScript) { IsBackground = true, Name = "window tour" };
        thread.Start();
    }

    public override int FramesDue()
    {
        // No time has passed since the last poll but a slow frame's, which is given only now, after the poll.
        var fault = ledger.Polled(Host.Clock.FrameCount, Window.Presented, Window.IsMinimized, clock.GetTimestamp(), out var pace);
        if (pace is not null)
            chronicle.Loop(Host, pace);
        Fail(fault);
        if (due > 0)
        {
            clock.Pass(slowness);
            slowness = TimeSpan.Zero;
            (whileSlow, var during) = (null, whileSlow);
            during?.Invoke();
            AfterFrame();
        }

        if (stop is not null)
        {
            Host.QuitRequested = true;
            return due = 0;
        }

        due = player.FramesDue();
        ledger.Due(due);

        // What the background paints is drawn by the frames after it is done, so each frame waits for it, with the
        // tour's clock standing still: it then draws the same whether the machine is quick or loaded. So it does for
        // the replies to the game's web requests.
        if (due > 0)
            web.Settle();
        var waited = Stopwatch.StartNew();
        while (due > 0 && paintsAhead())
        {
            if (waited.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game's painting in the background never ended.");
            Thread.Sleep(1);
        }

        return due;
    }

    public override void Idle() => player.Idle();

    /// <summary>Plays on until the game has run so many frames more, each drawn, and hands back at the loop's next wait.</summary>
    public void Step(int frames = 1)
    {
        if (frames <= 0)
            return;

        (playsOn, playsTo) = (true, Host.Clock.FrameCount + frames);
        Turn();
    }

    /// <summary>Makes the next frame that the loop runs take so long on the clock, as a slow frame or a stall does.</summary>
    /// <param name="during">
    /// What the hands do while that frame runs, as a player does while the game is busy: what they send reaches the
    /// game with no wait of the loop after it, and only the poll that finds the frames due that catch up can read it.
    /// </param>
    public void NextFrameTakes(TimeSpan length, Action? during = null) => (slowness, whileSlow) = (length, during);

    /// <summary>Lets the loop poll the window's input, with its clock standing still, until the game has seen what was sent.</summary>
    /// <exception cref="DriverException">It never came.</exception>
    public void PollUntil(Func<bool> seen, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!seen())
        {
            if (waited.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game never saw {what}.");
            playsOn = false;
            Turn();
        }
    }

    /// <summary>
    /// Lets the loop poll the window's input, with its clock standing still, until the game's loop has ended, as a close
    /// asks it to: the loop ends at the polls that follow the close, running no frame more.
    /// </summary>
    /// <exception cref="DriverException">It never ended.</exception>
    public void PollUntilEnded(string what)
    {
        endAwaited = true;
        var waited = Stopwatch.StartNew();
        while (!ended)
        {
            if (waited.Elapsed > Patience)
                throw new DriverException($"Frame {Host.Clock.FrameCount}: the game never ended at {what}.");
            playsOn = false;
            Turn();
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

    /// <summary>The loop's wait between polls: the script's turn once it has played on as far as it asked.</summary>
    private void Wait(TimeSpan length)
    {
        if (stop is not null)
            return;

        if (!playsOn || Host.Clock.FrameCount >= playsTo)
        {
            scriptsTurn.Release();
            gamesTurn.Wait();
            if (scriptEnded)
            {
                Host.QuitRequested = true;
                return;
            }

            if (!playsOn)
            {
                Fail(ledger.LetGo(clock.GetTimestamp()));
                return;
            }
        }

        Fail(ledger.Waits(clock.GetTimestamp(), length));

        // A thread that sleeps for no time comes back a moment later all the same.
        clock.Pass(length > TimeSpan.Zero ? length : TimeSpan.FromTicks(1));
    }

    private void Turn()
    {
        if (ended)
            throw new DriverException($"Frame {Host.Clock.FrameCount}: the game has ended.");
        gamesTurn.Release();
        var moved = clock.GetTimestamp();
        while (!scriptsTurn.Wait(LoopPatience))
        {
            // A loop that plays on moves the clock at each of its waits; one that polls for the script comes back at once.
            if (clock.GetTimestamp() == moved)
            {
                stop ??= $"Frame {Host.Clock.FrameCount}: the player's loop never came back to its wait, in {LoopPatience.TotalSeconds} s with its clock standing still: it hangs.";
                unhang();
                throw new DriverException(stop);
            }

            moved = clock.GetTimestamp();
        }

        if (stop is { } reason)
            throw new DriverException(reason);
        if (!ended)
            Host.MakeCurrent();
    }

    private void Fail(string? fault)
    {
        if (fault is not null)
            stop ??= $"Frame {Host.Clock.FrameCount}: the player's loop {fault}.";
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

    /// <summary>A clock that moves only when the tour moves it, from the tour's date, in a time zone of no offset.</summary>
    private sealed class TourClock(DateTimeOffset start) : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long GetTimestamp() => Interlocked.Read(ref ticks);

        public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

        public void Pass(TimeSpan length) => Interlocked.Add(ref ticks, length.Ticks);
    }
}

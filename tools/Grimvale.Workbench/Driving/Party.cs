using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Grimvale.Net;
using Grimvale.Server;
using LobbyControls = Grimvale.Game.NNetworkUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A room server and whole games on loopback sockets. A frame of any game is a frame of all, and of the server. Since
/// every client is one of these games, a connection that the server ends for breaking the protocol or for an unplanned
/// silence is a defect, as is an exception that the server did not expect, and so is traffic that a <see cref="RoomAudit"/>
/// finds astray, or a copy of a player that a <see cref="CopyAudit"/> finds at odds with his own game: each throws at the
/// end of the frame, whether the games tolerate defects or not.
/// </summary>
/// <remarks>
/// After every frame of each game, the party waits until the server has handled all that the games sent and all that it
/// answered awaits their pumps, and until every web request has ended: so the game that steps next takes all of it in its
/// frame. The server lets its packets go out only while the party waits, so no answer reaches a game in the middle of its
/// own frame, however quick the server, unless the game's event ring is full: what the games' room traffic does depends on
/// the frames that the party steps alone, never on how quick the machine is. A web reply may still be taken in the frame
/// of its request, if it comes quickly enough.
/// </remarks>
public sealed class Party : IDisposable
{
    private readonly List<GameDriver> games = [];
    private readonly ConcurrentQueue<(ServerLogKind Kind, string Line)> serverLog = [];
    private readonly Dictionary<GameDriver, int> lags = [];
    private readonly Dictionary<GameDriver, string> names = [];
    private readonly RoomAudit audit = new();
    private readonly CopyAudit copies = new();
    private readonly CountedWeb web = new();
    private long frame;
    private bool isInStep;

    /// <summary>Starts the server and the games, which are named P0, P1 and so on and wait on the map page.</summary>
    /// <param name="throughFileServer">The games know the server's version list, so the map page leads to network play.</param>
    /// <param name="seed">The first game's seed; each further one has the next.</param>
    /// <param name="forges">
    /// A test sends bad messages in the games' names, so what a game drops is no defect of its peers, and their copies are not
    /// held to them.
    /// </param>
    /// <param name="deliver">Stands for a faulty line from the server to the games, as <see cref="ServerOptions.Deliver"/>.</param>
    /// <param name="saves">Changes each game's profile after <paramref name="setUp"/>, by the game's index: the save each player brings.</param>
    public Party(
        int players,
        int? seats = null,
        Action<GameState>? setUp = null,
        bool throughFileServer = false,
        int seed = 1,
        bool forges = false,
        Func<int, byte[], IEnumerable<byte[]>>? deliver = null,
        IReadOnlyList<Action<GameState>?>? saves = null)
    {
        Server = RoomServer.Start(new ServerOptions
        {
            Deliver = deliver,
            HoldsUntilSettled = true,
            Seats = seats ?? players,
            Clock = () => TimeSpan.FromSeconds(Interlocked.Read(ref frame) / (double)HostClock.FramesPerSecond),
            Log = (kind, line) => serverLog.Enqueue((kind, line)),
        });

        // What a test forges in a game's name shows on its copies and not in the game itself.
        if (forges)
            copies.Stop();
        for (var index = 0; index < players; index++)
        {
            var name = $"P{index}";
            var game = GameDriver.Start(
                setUp + saves?.ElementAtOrDefault(index) + (profile => profile.NetPlayerName = name),
                seed: seed + index,
                configure: host =>
                {
                    if (throughFileServer)
                        host.Provide(GameSettings.Current with { FileServer = FileServer });
                    if (!forges)
                        host.Provide(new OwnPeers());
                    host.Provide(audit.TapFor(name));
                    host.Provide(web.NewClient());
                });
            names[game] = name;
            games.Add(game.WaitForPage(SceneUI.ChoosePointsUI));
            (game.Profile.serverAddress, game.Profile.m_lsPortList) = ("127.0.0.1", [Server.Port]);
            game.AfterFrame = () => StepAllBut(game);
        }
    }

    public RoomServer Server { get; }

    private string FileServer => $"http://127.0.0.1:{Server.HttpPort}";

    /// <summary>The games that are still running, in the order in which they join: the first is the room master.</summary>
    public IReadOnlyList<GameDriver> Games => games;

    /// <summary>Opens a game's lobby as the map page does once it knows the server's address.</summary>
    public static GameDriver OpenLobby(GameDriver game, PlayMode mode)
    {
        game.Profile.m_eGameMode.m_ePlayMode = mode;
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.NNetworkUI, bFadeOut: false);
        return game.WaitUntil(() => game.Page == SceneUI.NNetworkUI);
    }

    /// <summary>Takes a game from the map page into a room.</summary>
    public static GameDriver Join(
        GameDriver game, PlayMode mode, NetworkCooperationMode cooperation = NetworkCooperationMode.E_Team)
    {
        OpenLobby(game, mode);
        var isSolo = cooperation == NetworkCooperationMode.E_Simple;
        if (mode == PlayMode.E_DeathMatch)
        {
            game.Click(isSolo ? LobbyControls.kIDDeathMatch_Solo : LobbyControls.kIDDeathMatch_Team);
        }
        else if (mode == PlayMode.E_LastStand)
        {
            // No button leads to this mode.
            var id = isSolo ? LobbyControls.kIDLastStandingModel_Solo : LobbyControls.kIDLastStandingModel_Team;
            game.WaitUntil(() => LinkaConnection.Connection?.Myself is not null);
            Scene.FindComponent<NNetworkUIScript>()!.HandleEvent(new UIClickButton { Id = (int)id }, 0, 0, 0);
        }

        return game.WaitUntil(() => LinkaConnection.Connection?.CurRoom is not null);
    }

    public Party JoinAll(PlayMode mode, NetworkCooperationMode cooperation = NetworkCooperationMode.E_Team)
    {
        games.ForEach(game => Join(game, mode, cooperation));
        return this;
    }

    /// <summary>Waits until the sticks work in every game.</summary>
    public Party WaitForFight() =>
        WaitUntilAll(static () => SceneUIManager.Instance().GetPage<NBattleUIScript>()?.PlaceOf(HudControl.FireStick) is not null);

    /// <summary>Waits until the condition has held in each game, as the current one.</summary>
    public Party WaitUntilAll(Func<bool> condition, float seconds = 30)
    {
        games.ForEach(game => game.WaitUntil(condition, seconds, "every game to be ready"));
        return this;
    }

    /// <summary>Makes a game stall and catch up in bursts, so that its traffic both ways is up to so many seconds late.</summary>
    /// <remarks>A game that lags for longer than the server waits plans an outage: the server may drop it for silence.</remarks>
    public void Lag(GameDriver game, float seconds)
    {
        lags[game] = (int)(seconds * HostClock.FramesPerSecond);
        if (TimeSpan.FromSeconds(seconds) >= Limits.Silence)
            audit.PlanOutage(names[game]);
    }

    /// <summary>Closes a game's window.</summary>
    public void Quit(GameDriver game)
    {
        var clients = ClientsOf(game);
        games.Remove(game);
        audit.Forget(names[game]);
        game.Dispose();
        if (clients.Count > 0)
            Server.Settle(clients);
        TakeServerLog(games.FirstOrDefault());
    }

    public void KillServer()
    {
        audit.Stop();
        copies.Stop();
        Server.Dispose();
    }

    /// <summary>
    /// Closes every game, lets the server see them go, and closes it; then throws the first defect that a game logged on
    /// its way out, or else a violation or fault that the server met while they went.
    /// </summary>
    public void Dispose()
    {
        var clients = games.SelectMany(ClientsOf).ToList();
        audit.Stop();
        copies.Stop();
        DriverException? fault = null;
        foreach (var game in games)
        {
            try
            {
                game.Dispose();
            }
            catch (DriverException defect)
            {
                fault ??= defect;
            }
        }

        games.Clear();
        try
        {
            Server.Settle(clients);
            TakeServerLog(null);
        }
        catch (DriverException defect)
        {
            fault ??= defect;
        }
        finally
        {
            Server.Dispose();
        }

        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>The game's latest client, and its shared connection if that is an older one.</summary>
    private static List<LinkaObject> ClientsOf(GameDriver game)
    {
        game.Host.MakeCurrent();
        return [.. new[] { LinkaConnection.LatestClient, LinkaConnection.Connection }.OfType<LinkaObject>().Distinct()];
    }

    /// <summary>Copies the server's lines into a game's log, if one is left, and throws on a violation or a fault among them.</summary>
    /// <exception cref="DriverException">The server ended a connection for breaking the protocol, or met an exception.</exception>
    private void TakeServerLog(GameDriver? game)
    {
        List<string> defects = [];
        while (serverLog.TryDequeue(out var entry))
        {
            game?.Host.Log.Write(LogLevel.Message, "Room server: " + entry.Line);
            if (entry.Kind is ServerLogKind.Violation or ServerLogKind.Fault
                || (entry.Kind == ServerLogKind.Silence && !audit.PlansSilenceIn(entry.Line)))
                defects.Add(audit.GameIn(entry.Line) is { } name ? $"{entry.Line} ({name})" : entry.Line);
        }

        if (defects.Count > 0)
            throw new DriverException($"The room server, at frame {frame}: {string.Join('\n', defects)}");
    }

    /// <summary>Waits until nothing is in flight between the games and the server, neither room traffic nor a web request.</summary>
    private void Settle()
    {
        Server.Settle([.. games.SelectMany(ClientsOf)]);
        web.Settle();
    }

    /// <exception cref="DriverException">
    /// A message or a notice went astray, or a client fell silent, or a game's copy of a player shows him otherwise than his
    /// own game did within the lag.
    /// </exception>
    private void Audit()
    {
        audit.Frame = frame;
        audit.Settle(Server);
        if (audit.TakeDefects() is { Count: > 0 } defects)
            throw new DriverException($"The room traffic, at frame {frame}: {string.Join('\n', defects)}");

        copies.Check(frame, [.. games.Select(game => (names[game], game, lags.GetValueOrDefault(game)))]);
        if (copies.TakeDefects() is { Count: > 0 } strays)
            throw new DriverException($"The players' copies, at frame {frame}: {string.Join('\n', strays)}");
    }

    private void StepAllBut(GameDriver leader)
    {
        if (isInStep)
            return;

        isInStep = true;
        try
        {
            // The server's clock moves on only once the leader's traffic is handled, so that it is handled in the leader's
            // frame however quickly the server takes it.
            Settle();
            audit.Frame = Interlocked.Increment(ref frame);
            foreach (var game in games.Where(game => game != leader))
            {
                var burst = Math.Max(lags.GetValueOrDefault(game), 1);
                for (var step = 0; step < burst && frame % burst == 0; step++)
                {
                    game.Step();
                    Settle();
                    if (step < burst - 1)
                        copies.Stepped(names[game], game);
                }
            }

            TakeServerLog(leader);
            Audit();
        }
        finally
        {
            isInStep = false;
            leader.Host.MakeCurrent();
        }
    }
}

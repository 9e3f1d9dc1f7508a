namespace Grimvale.Game;

/// <summary>Holds the one room client from the lobby through the battle to the results, across scene loads.</summary>
public static class LinkaConnection
{
    public const int MessageLevel = 0;
    public const int WarningLevel = 1;
    public const int ErrorLevel = 2;

    /// <summary>The shared connection; a new one means a server that answers again.</summary>
    public static LinkaObject? Connection
    {
        get => Shared.Linka;
        set => (Shared.Linka, Shared.IsServerGone) = (value, value is null && Shared.IsServerGone);
    }

    /// <summary>
    /// The room server went during a battle or its results, so the lobby could only fail to reach it again; it holds
    /// until a connection is made anew.
    /// </summary>
    public static bool IsServerGone => Shared.IsServerGone;

    public static bool IsInitialized => Connection is not null;

    /// <summary>The client made last, held or still connecting: the one that a server in the same process must wait for.</summary>
    public static LinkaObject? LatestClient => Shared.Latest;

    private static Holder Shared => Host.Current.Singleton<Holder>();

    /// <summary>A new, unconnected client on this game's clock, log and header key.</summary>
    public static LinkaObject CreateClient()
    {
        var host = Host.Current;
        var environment = new LinkaEnvironment(
            () => host.Clock.Time,
            line => host.Log.Write(LogLevel.Message, line),
            GameSettings.Current.HeaderKey,
            fault => host.Log.Write(LogLevel.Defect, fault.ToString()),
            host.Find<ILinkaTap>());
        return Shared.Latest = new LinkaObject(environment);
    }

    public static void DisConnect()
    {
        Connection?.Close();
        Reset();
    }

    /// <summary>Forgets the client without closing it, once it has reported its connection lost.</summary>
    public static void Reset() => Connection = null;

    /// <summary>Lets go of a connection whose server went, and remembers that it went.</summary>
    /// <param name="close">Whether the client must still be closed: it did not report the loss, it only went silent.</param>
    public static void LoseServer(bool close)
    {
        if (close)
            DisConnect();
        else
            Reset();
        Shared.IsServerGone = true;
    }

    /// <summary>The log of the network code. Everything goes to the one log, whatever <paramref name="writeToText"/> says.</summary>
    public static void DebugMsg(string text, int level = MessageLevel, bool writeToText = true)
    {
        switch (level)
        {
            case MessageLevel:
                Log.Message(text);
                break;
            case WarningLevel:
                Log.Warning("Warning:" + text);
                break;
            case ErrorLevel:
                Log.Error("Error:" + text);
                break;
        }
    }

    /// <summary>Belongs to the host, not to a scene, and is disposed when the game quits.</summary>
    private sealed class Holder : IDisposable
    {
        public LinkaObject? Linka { get; set; }

        public bool IsServerGone { get; set; }

        public LinkaObject? Latest { get; set; }

        public void Dispose()
        {
            foreach (var client in new[] { Linka, Latest }.Distinct())
            {
                if (client is not null && client.GetStatus() != LinkaObject.STATUS.kClosed)
                    client.Close();
            }

            Linka = null;
        }
    }
}

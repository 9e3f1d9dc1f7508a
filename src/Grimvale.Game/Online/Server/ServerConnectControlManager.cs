namespace Grimvale.Game;

public delegate void HandlerEvent_erverConnectControlManager_ConnectError();

/// <summary>Connects a room client to one address, trying the next of a list of ports at each call.</summary>
public sealed class ServerConnectControlManager : Component
{
    private const int NoPort = -1;

    public List<int> lsHaveAccessPort = [];
    public int curPort;

    private HandlerEvent_erverConnectControlManager_ConnectError? m_connectErrorEvent;

    /// <summary>Takes the list itself, and uses it up.</summary>
    public void Init(List<int> lsPort, HandlerEvent_erverConnectControlManager_ConnectError? conncetErrorEvent) =>
        (lsHaveAccessPort, m_connectErrorEvent) = (lsPort, conncetErrorEvent);

    public void Connect(LinkaObject? client, string ip)
    {
        if (client is null)
            Log.Error("Cannot connect: the room client is missing.");
        else if (GetPort() is var port and not NoPort)
            client.Connect(ip, port);
        else
            m_connectErrorEvent?.Invoke();
    }

    public int GetPort()
    {
        if (lsHaveAccessPort.Count == 0)
            return NoPort;

        curPort = lsHaveAccessPort[0];
        lsHaveAccessPort.RemoveAt(0);
        return curPort;
    }
}

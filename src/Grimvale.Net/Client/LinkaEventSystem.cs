namespace Grimvale.Net;

/// <summary>The events of the system protocol and of the connection itself.</summary>
public enum LinkaEventSystem
{
    HEARTBEAT = 2,
    LOGIN = 4,
    REVERSE_HEART_RENEW = 993,
    REVERSE_HEART_WAITING = 994,
    REVERSE_HEART_TIMEOUT = 995,
    CONNECTION_TIMEOUT = 996,
    CONNECTION_KILLED = 997,
    DISCONNECT = 998,
    CONNECTION = 999,
}

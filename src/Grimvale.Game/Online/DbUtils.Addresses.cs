using System.Net;
using System.Net.Sockets;

namespace Grimvale.Game;

// Looking up the addresses of a server by its host name.
public static partial class DbUtils
{
    /// <summary>The addresses of a host, or else the profile's reserve address, or else none.</summary>
    public static IPAddress[] GetHostAddress(string hostName)
    {
        try
        {
            if (hostName.Length > 0 && Dns.GetHostAddresses(hostName) is { Length: > 0 } found)
                return found;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            Log.Message($"Could not look up '{hostName}': {exception.Message}");
        }

        return IPAddress.TryParse(GameApp.Profile.reserveIP, out var reserve) ? [reserve] : [];
    }
}

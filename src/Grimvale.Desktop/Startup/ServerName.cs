using System.Net;
using System.Net.Sockets;

namespace Grimvale.Desktop;

/// <summary>Looks up the server that the command line names, so that a name that leads nowhere is said at the start.</summary>
public static class ServerName
{
    /// <summary>What the player is told when the server's name is not found, or null when it is.</summary>
    /// <param name="address">An address of <see cref="GameOptions.FileServer"/>, such as "http://host:9934".</param>
    public static string? Problem(string address)
    {
        var host = new Uri(address).Host;
        try
        {
            if (IPAddress.TryParse(host, out _) || Dns.GetHostAddresses(host).Length > 0)
                return null;
        }
        catch (SocketException)
        {
            // Said below.
        }

        return $"The server {host} was not found; the game goes on without play with friends.";
    }
}

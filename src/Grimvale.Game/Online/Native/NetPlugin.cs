namespace Grimvale.Game;

/// <summary>The state of the network, which pages take to be connected until a request fails.</summary>
public static class NetPlugin
{
    public static bool _IsNetworkConnected() => true;

    public static bool _IsWiFiConnected() => true;

    public static bool _IsCellularConnected() => true;
}

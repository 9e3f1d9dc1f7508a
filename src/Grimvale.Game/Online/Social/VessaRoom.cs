namespace Grimvale.Game;

/// <summary>The chat room, which this platform does not have.</summary>
public static class VessaRoom
{
    public static void ShowChatRoom(string ip, int port, string name) { }
}

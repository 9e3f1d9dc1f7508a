/*
 * Accepts a chat room's address, port and name, without any effect.
 */
namespace Grimvale.Game;

public static partial class VessaRoom // PENDING
{
    public static void ShowChatRoom(string ip, int port, string name) { } // PENDING
}

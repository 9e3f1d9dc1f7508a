namespace Grimvale.Game;

public sealed partial class FriendsUIScript : Component // PENDING
{
}

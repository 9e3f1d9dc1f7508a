namespace Grimvale.Game;

public sealed partial class FriendsHireUIScript : Component // PENDING
{
}

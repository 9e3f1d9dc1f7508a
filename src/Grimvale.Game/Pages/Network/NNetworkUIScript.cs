namespace Grimvale.Game;

public sealed partial class NNetworkUIScript : Component // PENDING
{
}

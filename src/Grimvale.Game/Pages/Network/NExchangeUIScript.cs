namespace Grimvale.Game;

public sealed partial class NExchangeUIScript : Component // PENDING
{
}

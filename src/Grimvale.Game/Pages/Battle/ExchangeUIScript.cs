namespace Grimvale.Game;

public sealed partial class ExchangeUIScript : Component // PENDING
{
}

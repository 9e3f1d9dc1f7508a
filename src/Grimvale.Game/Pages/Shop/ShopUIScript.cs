namespace Grimvale.Game;

public sealed partial class ShopUIScript : Component // PENDING
{
}

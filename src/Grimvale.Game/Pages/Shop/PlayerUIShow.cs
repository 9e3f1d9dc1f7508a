namespace Grimvale.Game;

public sealed partial class PlayerUIShow : Component // PENDING
{
}

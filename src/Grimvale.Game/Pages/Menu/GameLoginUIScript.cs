namespace Grimvale.Game;

public sealed partial class GameLoginUIScript : Component // PENDING
{
}

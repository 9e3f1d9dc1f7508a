namespace Grimvale.Game;

public sealed partial class GamePauseUIScript : Component // PENDING
{
}

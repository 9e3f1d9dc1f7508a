namespace Grimvale.Game;

public sealed partial class BoostUIScript : Component // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class ChoosePointsUIScript : Component // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class OperatorUIScript : Component // PENDING
{
}

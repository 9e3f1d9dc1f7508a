namespace Grimvale.Game;

public sealed partial class OptionUIScript : Component // PENDING
{
}

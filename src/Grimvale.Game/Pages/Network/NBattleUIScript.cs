namespace Grimvale.Game;

public sealed partial class NBattleUIScript : Component // PENDING
{
}

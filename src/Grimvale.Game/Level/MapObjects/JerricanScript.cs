namespace Grimvale.Game;

public sealed partial class JerricanScript : Component // PENDING
{
}

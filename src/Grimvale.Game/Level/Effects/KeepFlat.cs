namespace Grimvale.Game;

public sealed partial class KeepFlat : Component // PENDING
{
}

namespace Grimvale.Game;

public partial class PlayerState // PENDING
{
}

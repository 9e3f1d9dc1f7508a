namespace Grimvale.Game;

public sealed partial class BombQuest : Quest // PENDING
{
}

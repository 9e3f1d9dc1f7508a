namespace Grimvale.Game;

public sealed partial class KillAllQuest : Quest // PENDING
{
}

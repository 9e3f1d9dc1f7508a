namespace Grimvale.Game;

public sealed partial class SurvivalQuest : Quest // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class SurvivalModeExitDoor : Component // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class GameCenterMsgManager : Component // PENDING
{
}

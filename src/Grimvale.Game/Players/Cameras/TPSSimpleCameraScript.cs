namespace Grimvale.Game;

public sealed partial class TPSSimpleCameraScript : BaseCameraScript // PENDING
{
}

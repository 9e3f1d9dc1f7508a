namespace Grimvale.Game;

public sealed partial class TopWatchingCameraScript : BaseCameraScript // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class TopWatchingCameraScript : BaseCameraScript // PENDING
{
    public void ShowExplodeEffect(bool bFullOffset) { } // PENDING
}

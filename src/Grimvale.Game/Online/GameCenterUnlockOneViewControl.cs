namespace Grimvale.Game;

public sealed partial class GameCenterUnlockOneViewControl : UIControl // PENDING
{
    public void SetupGameCenterUnlockUI(bool bShow, UIManager ui_manager, string strUnlockIntroduction) { } // PENDING
}

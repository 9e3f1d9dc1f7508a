namespace Grimvale.Game;

public sealed partial class GameLoadingUI // PENDING
{
    public void SetupLoadingUI(bool bShow, UIManager ui_manager, Material? matCommonBg) => ui_manager.Shade(CommonAtlas.Background); // PENDING
}

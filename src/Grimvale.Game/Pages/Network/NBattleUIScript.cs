namespace Grimvale.Game;

public sealed partial class NBattleUIScript : Component // PENDING
{
    public void SetupPlayerDeadUI(bool bShow) { } // PENDING
    public void SetupBattleUI(bool bShow) { } // PENDING
}

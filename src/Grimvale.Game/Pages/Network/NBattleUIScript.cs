/*
 * Takes three calls that show or hide battle displays, and does nothing on them.
 */
namespace Grimvale.Game;

public sealed partial class NBattleUIScript : Component // PENDING
{
    public void SetupPlayerDeadUI(bool bShow) { } // PENDING
    public void SetupBattleUI(bool bShow) { } // PENDING
    public void SetupFastKillMsgInfo(bool bShow, int kind) { } // PENDING
}

/*
 * Routes each control event of the battle page to the action behind it. HandleEvent drops events
 * while the battle is over, paused or loading, then offers the rest to the stick, fight, opening
 * and dialog handlers in turn. Each of the first three returns true to claim an event, which ends
 * the search. Pausing and opening the items are not done on the spot but left in the interruption
 * field.
 */
namespace Grimvale.Game;

public sealed partial class BattleUIScript
{
    public override void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (IsBattleOver || m_bPaused || m_GameLoadingUI is not null)
            return;

        PageSounds.Click(control);
        var id = (Controls)control.Id;
        // The order matters because of the short circuit: a handler sees an event only if those
        // before it returned false.
        if (!HandleStickEvent(control, command) && !HandleFightEvent(control, id) && !HandleOpeningEvent(id))
            HandleDialogEvent(id);
    }

    private bool HandleFightEvent(UIControl control, Controls id)
    {
        switch (id)
        {
            case Controls.kIDGamePause:
                interruption = Pause;
                break;
            case Controls.kIDSwapWeaponBtn:
                SwapWeapon(gameState.GetBattleWeapons());
                break;
            case Controls.kIDBattleItem:
                interruption = OpenItems;
                break;
            case Controls.kIDBattleSpeedUp:
                ToggleSprint();
                break;
            // The skill button is recognised by the control itself and not by its id, hence the
            // guard in place of a constant.
            case var _ when control == skillButton:
                ToggleSkill();
                break;
            default:
                return false;
        }

        return true;
    }

    private void HandleDialogEvent(Controls id)
    {
        switch (id)
        {
            case >= Controls.kIDBattleItemBegin and <= Controls.kIDBattleItemLast:
                // Undoes the offset given to item buttons: id 3028 less 3023 is the ItemType of
                // value 5.
                UseItem((ItemType)(id - Controls.kIDBattleItemBegin));
                break;
            case Controls.kIDBattleItemResume:
                SetupBattleItemUI(false);
                break;
            case Controls.kIDBattleItemUseErrorOK:
                SetupHintDialog(false, 0, 0, 0, "");
                break;
            case Controls.kIDPlayerResurrectionYes:
                // Payment comes before the revive; the crystal case below differs just in what is
                // paid.
                SpendEpinephrine();
                BeginRevival();
                break;
            case Controls.kIDPlayerResurrectionWithCrystalYes:
                gameState.LoseDollor(ReviveDialog.CrystalPrice);
                BeginRevival();
                break;
            case Controls.kIDPlayerDontResurrectionYes:
                GiveUp();
                break;
            // Both refusals give up the battle, but this one also writes the last stage to the
            // statistics.
            case Controls.kIDPlayerResurrectionNo:
                GiveUp();
                Statistics.SetLastGamePointsInfo(Director.MapIndex, Director.PointsIndex, -1);
                break;
            case Controls.kIDMap3RewardOK:
                CloseBossReward();
                break;
        }
    }

    private void Pause()
    {
        // The page that follows a pause would know nothing of the boss's loot, and the battle would never end.
        if (m_Map3WinTimer.IsRunning)
            return;

        // Nor would it know of a Defibrillator that is spent already.
        if (companionRevival.IsRunning)
            ReviveCompanion();

        Clock.Scale = 0;
        // Once m_bPaused is set, HandleEvent ignores the lifting of a finger, so a held stick
        // would stay pushed.
        RestJoystick();
        m_bPaused = true;
        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.GamePauseUI, bFadeOut: false);
        Statistics.AddUIEnterLog(enUIEnterIndex.BattleUI_Pause);
    }
}

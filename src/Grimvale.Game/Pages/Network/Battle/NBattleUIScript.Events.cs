/*
 * Turns each press on the network battle page into an action. HandleEvent drops events that come
 * before the page is built or after the battle is over, and then offers the id to the handlers for
 * sticks, HUD, pause menu and shop in turn. Each returns true if the id was its own, which ends
 * the search; what is left goes to HandleDialogEvent, which ignores ids it does not know. A new
 * control therefore needs a case in just one of them.
 */
namespace Grimvale.Game;

public sealed partial class NBattleUIScript
{
    private const string SurrenderQuestion = "Quitting now will bring you straight to the battle report. Proceed?";

    public override void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (!uiInited || IsBattleOver)
            return;

        PageSounds.Click(control);
        var id = (Controls)control.Id;
        // The chain stops at the first handler that returns true, so a handler must return false
        // for foreign ids, or those after it never see them.
        if (!HandleStickEvent(control, command) && !HandleHudEvent(id) && !HandlePauseEvent(id) && !HandleShopEvent(id))
            HandleDialogEvent(id);
    }

    private bool HandleHudEvent(Controls id)
    {
        switch (id)
        {
            case Controls.kIDSwapWeaponBtn:
                SwapWeapon(player.WeaponList);
                break;
            case Controls.kIDBattleSpeedUp:
                ToggleSprint();
                // Notes the use of the sprint in the match's combat record, if there is a match
                // and it has one.
                GameSetup.Instance?.m_oncePVPCombatDR?.m_UseFastRun = true;
                break;
            case Controls.kIDRescue:
                RescueTeamMate();
                break;
            default:
                return false;
        }

        return true;
    }

    private bool HandlePauseEvent(Controls id)
    {
        switch (id)
        {
            case Controls.kIDRequite:
                // The menu would swallow the lifting of a finger that is on a stick.
                RestJoystick();
                SetupPaushUI(true);
                break;
            case Controls.kIDGameResume:
                SetupPaushUI(false);
                break;
            case Controls.kIDGameMusicSwitch:
                // Both switches close the menu after the change, so the player is back in the
                // fight at once.
                PauseMenu.SwitchMusic();
                SetupPaushUI(false);
                break;
            case Controls.kIDGameSFXSwitch:
                PauseMenu.SwitchSound();
                SetupPaushUI(false);
                break;
            case Controls.kIDGameSurrender:
                // The question opens on top of the pause menu. Answering no closes only the
                // question, and the menu is still there.
                SetupHintDialog(
                    true, 0, (int)Controls.kIDGameSurrenderYes, (int)Controls.kIDGameSurrenderNo, SurrenderQuestion, CommonTextMode);
                break;
            case Controls.kIDGameSurrenderYes:
                m_uiHintDialog.Close();
                LeaveBattle();
                break;
            case Controls.kIDGameSurrenderNo:
                m_uiHintDialog.Close();
                break;
            default:
                return false;
        }

        return true;
    }

    private bool HandleShopEvent(Controls id)
    {
        switch (id)
        {
            case Controls.kIDBattleItem:
                OpenShop();
                break;
            // The offset within the block is the prop: id 3037 stands for the prop with value 2.
            case >= Controls.kIDBattleItemBegin and <= Controls.kIDBattleItemLast:
                ChooseProp((enBattlefieldProps)(id - Controls.kIDBattleItemBegin));
                break;
            case Controls.kIDBattleItemResume:
                SetupBattleItemUI(false);
                break;
            case Controls.kIDBattleItemDetailBack:
                // The details take the place of the list, so going back closes the one and builds
                // the other anew.
                SetupShopItemDetailUI(false);
                SetupBattleItemUI(true);
                break;
            case Controls.kIDBattleItemDetailBuy:
                BuyChosenProp();
                break;
            case Controls.kIDNotEnoughMoneyOK:
                SetupDonnotHaveEnoughMoneyDialog(false, "");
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
            // There are two ways to pay for a revival, with a revival item or with crystals.
            // Either price is taken first, and both then end in the same revival.
            case Controls.kIDPlayerResurrectionYes:
                gameState.SpendPowerUp(ReliveItem);
                ReviveOnTheSpot();
                break;
            case Controls.kIDPlayerResurrectionWithCrystalYes:
                gameState.LoseDollor(ReviveDialog.CrystalPrice);
                ReviveOnTheSpot();
                break;
            case Controls.kIDPlayerResurrectionNo:
                // The dialog is closed before leaving, since declining ends the battle for this
                // player.
                SetupPlayerDeadUI(false);
                LeaveBattle();
                break;
            // For a player who is down the guard fails and the press does nothing. The countdown
            // calls ChooseAFloorbalanceGift directly and does not pass this test.
            case >= Controls.kIDFloorbalanceItemIDBegin and <= Controls.kIDFloorbalanceItemIDLast when player.HP > 0:
                ChooseAFloorbalanceGift((int)id);
                break;
            case Controls.kIDFloorbalanceNext:
                LeaveChests();
                break;
            case Controls.kIDBuffIntrouNext:
                // Nothing is left to credit here: the buff was handed over when the chest was
                // opened.
                LeaveBattle();
                break;
            case Controls.kIDNetKilled:
                LeaveForResults();
                break;
            case Controls.kIDBeatTimeOut:
                GameSetup.Instance?.HeartBeatTimeOutEvent();
                break;
        }
    }
}

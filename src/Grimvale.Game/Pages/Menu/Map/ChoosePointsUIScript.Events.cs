/*
 * Turns a control event on the map page into an action. HandleEvent plays the click, lets the
 * frame claim the event, and passes what is left through three switches in turn: the map list, the
 * screens opened from it and the dialogs. An id that a switch doesn't list falls through it
 * without effect. Where a range of ids stands for numbered things, the offset from the first id
 * gives the number, so the order of the Controls members matters here. Later actions rely on what
 * earlier ones stored, such as mapIndex, which a marker sets before a stage can be picked.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

// What each control of the map page does.
public sealed partial class ChoosePointsUIScript
{
    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        var id = (Controls)control.Id;
        Log.Message($"control.Id ==>> {id}");
        // When the frame returns true, the event ends here and none of the three switches sees it.
        if (frame.HandleEvent(control))
            return;

        HandleMapList(id, control);
        HandleScreens(id, command, wparam);
        HandleDialogs(id);
    }

    private static void GoToBank()
    {
        // The kind of shop travels in a static field, not as an argument of GoTo, so it is set
        // before the page changes.
        ShopUIScript.externalShopType = ShopUIScript.ShopType.Bank;
        MenuPage.GoTo(SceneUI.ShopUI);
    }

    private void HandleMapList(Controls id, UIControl control)
    {
        switch (id)
        {
            case >= Controls.kIDChooseMap1 and <= Controls.kIDChooseMap6:
                // The offset is zero-based and map numbers start at 1: kIDChooseMap1 gives 0 + 1 =
                // 1, and kIDChooseMap3 gives 3 as long as the ids are consecutive.
                OpenMap(id - Controls.kIDChooseMap1 + 1);
                break;
            case Controls.kIDNewMap:
                OpenMap(7);
                break;
            case Controls.kIDChooseMapLocked:
                OpenMap(0);
                break;
            case Controls.kIDChooseMapNotHave:
                OpenMap(-1);
                break;
            case Controls.kIDMapSurvivalMode:
                OpenSurvival();
                break;
            case Controls.kIDMapBank:
                GoToBank();
                break;
            case Controls.kIDMapMERC:
                EnterMercCamp(control);
                break;
            case Controls.kIDPublish:
                SetupPublishDetailsUI(true, false);
                break;
            case Controls.kIDPublish2:
                Browser.Open(IsPromotionB ? GameSettings.Current.SiblingStorePageB : GameSettings.Current.SiblingStorePageA);
                break;
            case Controls.kIDMapOline:
                EnterVersus();
                break;
            case Controls.kIDMapOline_PVE:
                EnterBossRush();
                break;
        }
    }

    private void HandleScreens(Controls id, int command, float wparam)
    {
        switch (id)
        {
            case Controls.kIDChooseMapDetailOK or Controls.kIDChooseMapDetailELITE:
                // Both buttons confirm the map and differ in the half they ask for. ELITE leads to
                // the bottom half of an ordinary map; for a boss map the half plays no part.
                ConfirmMap(topHalf: id == Controls.kIDChooseMapDetailOK);
                break;
            case Controls.kIDChooseMapDetailLater or Controls.kIDChoosePVEMapDetailOK:
                m_MapDetailGroup.Close();
                break;
            case >= Controls.kIDUnlockMap3WithDollor and <= Controls.kIDUnlockMap5WithDollor:
                // Reverses the id that SetupChooseMapDetailUI builds: kIDUnlockMap3WithDollor + 2
                // becomes map 3 + 2 = 5.
                EndCoolDown(FirstBossMap + (id - Controls.kIDUnlockMap3WithDollor));
                break;
            case >= Controls.kIDChoosePointsBegin and <= Controls.kIDChoosePointsLast:
                // The ids carry zero-based points, while stages count from 1: the first button of
                // the bottom half carries point 50 and starts stage 51.
                StartStage(id - Controls.kIDChoosePointsBegin + 1);
                break;
            case >= Controls.kIDChooseWavesBegin and <= Controls.kIDChooseWavesLast:
                StartWave(id - Controls.kIDChooseWavesBegin + 1);
                break;
            case Controls.kIDChoosePointBack:
                // The stage, boss and advert screens share this back button and the content group,
                // so closing that group serves all three. Building the list again reads the
                // markers' access afresh.
                SetupChoosePointsUI(false, true);
                SetupChooseMapsUI(true);
                break;
            case Controls.kIDChooseWaveBack:
                // The waves have a group of their own, which is removed first. Their back button
                // sits in the content group and goes when SetupChoosePointsUI renews that group
                // for the top half of the stages.
                SetupChooseWaveUI(false);
                SetupChoosePointsUI(true, true);
                break;
            // Just the Select command carries a choice; other commands of the scroller match no
            // case. The position arrives as a float and is rounded down, so 1.9 means picture 1.
            case Controls.kIDSurvivalModeScroll when command == (int)UIImageScroller.Command.Select:
                SelectSurvivalMap((int)MathF.Floor(wparam));
                break;
            case Controls.kIDMapSurvivalModeOK:
                StartSurvival();
                break;
            case Controls.kIDMapSurvivalModeBack:
                SetupSurvivalModeChooseMapsUI(false);
                break;
            case Controls.kIDPublishStore:
                Browser.Open(GameSettings.Current.SiblingStorePage);
                break;
        }
    }

    private void HandleDialogs(Controls id)
    {
        switch (id)
        {
            case Controls.kIDNotificationDialogOK:
                CloseNotification();
                break;
            case Controls.kIDDayAwardYes:
                CloseDailyBonus();
                break;
            case Controls.kIDExternExpYes:
                SetupExternExpDialogUI(false);
                SetupAroundUI(true);
                break;
            case Controls.kIDHintDialogOK or Controls.kIDHintDialogYes or Controls.kIDHintDialogNo:
                SetupNotHaveEnoughCrystalDialog(false);
                break;
            case Controls.kIDGotoBank:
                GoToBank();
                break;
            // While the guard is false the click matches no case, so the side bar can't open the
            // dialog of an offer that isn't running.
            case Controls.kIDDiscountSideBarClick when gameState.IsUserDiscountIAPNotificationCDing():
                SetupUserDiscountIAPDialogUI(true);
                break;
            case Controls.kIDDiscountNotificationDialogOK:
                offer.Take();
                break;
            case Controls.kIDDiscountNotificationDialogClose:
                SetupUserDiscountIAPDialogUI(false);
                break;
            case Controls.kIDNewVersionFeatureYes or Controls.kIDNewVersionFeatureYes_1_2:
                m_DialogUI.Close();
                // The bonus check follows once the news has been closed. Calling it again in the
                // same run does nothing, as CheckDailyBonus keeps a flag.
                CheckDailyBonus();
                break;
            case Controls.kIDNewVersionFeatureYes_1_3:
                m_DialogUI.Close();
                MenuPage.GoTo(SceneUI.FriendsHireUI);
                break;
            case Controls.kIDSendGiftGoldDollorOK:
                SetupSendGiftGoldDollor_1_3_2(false);
                break;
            case Controls.kIDDetailClose:
                DbUtils.handlers.Clear();
                break;
        }
    }
}

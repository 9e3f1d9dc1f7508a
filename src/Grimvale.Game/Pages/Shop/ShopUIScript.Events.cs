/*
 * Routes a touched control to the one page method that answers it. HandleEvent sends a drag to the
 * preview figure and offers the rest to the page frame; an id that the frame declines goes to
 * ActionOf, which asks six tables in turn for a delegate. The tables only choose, so the chosen
 * work starts when HandleEvent invokes the result. Afterwards the figure and the status bar are
 * brought in line with whatever dialogs the action opened or closed.
 */
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Game;

public partial class ShopUIScript
{
    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control, pushButtonsToo: true);
        var id = (Controls)control.Id;
        if (id == kIDPlayerRotateShowControl)
            playerShow?.Turn(wparam);
        else if (!frame.HandleEvent(control))
            ActionOf(id)?.Invoke();
        // Runs whichever branch took the event, because the frame's own handling can change what
        // covers the page just as an action can.
        YieldToDialogs();
    }

    /// <summary>
    /// The first table that knows the id wins, and the later ones are not asked. An id listed in
    /// two tables would therefore reach only the earlier one, and an unknown id gives null, which
    /// HandleEvent ignores.
    /// </summary>
    private Action? ActionOf(Controls id) =>
        PageAction(id) ?? GearAction(id) ?? LookAction(id) ?? BankAction(id) ?? NoticeAction(id) ?? ClosingAction(id);

    /// <summary>
    /// List cards share a run of ids, and the distance from its start is the row: kIDShopItemBegin
    /// + 2 opens row 2. OpenItem then reads that row by the present tab.
    /// </summary>
    private Action? PageAction(Controls id) => id switch
    {
        kIDWeapons => () => OpenTab(ShopType.Weapon),
        kIDArmor => () => OpenTab(ShopType.Armor),
        kIDPowerUPS => () => OpenTab(ShopType.PowerUPS),
        kIDBank or kIDGotoBank => () => OpenTab(ShopType.Bank),
        >= kIDShopItemBegin and <= kIDShopItemLast => () => OpenItem(id - kIDShopItemBegin),
        kIDLoad => () => frame.LeaveFor(SceneUIManager.SceneUI.ShopUI),
        _ => null,
    };

    /// <summary>
    /// Renewing a buff takes two ids: the WantToBuy one opens the question, and its OK button
    /// carries the BuyBest one, which pays.
    /// </summary>
    private Action? GearAction(Controls id) => id switch
    {
        kIDWeaponItemTryOn => TryWeaponOn,
        kIDWeaponItemBuy => () => Buy(SelectedWeapon),
        kIDWeaponItemArms => () => ArmWeapon(withBuff: false),
        kIDTurnOnBestWeapon => () => ArmWeapon(withBuff: true),
        kIDWeaponEquipped01 => () => ChooseSlot(1),
        kIDWeaponEquipped02 => () => ChooseSlot(0),
        kIDAvatarItemTryOn => TryArmorOn,
        kIDAvatarItemBuy => BuyArmor,
        kIDGetRaptorianGame => BuySiblingGameArmor,
        kIDAvatarItemArms => () => WearArmor(withBuff: false),
        kIDTurnOnBestAvatar => () => WearArmor(withBuff: true),
        kIDWeaponItemSell or kIDAvatarItemSell => AskToSell,
        kIDSellsDialogOK => ConfirmSale,
        kIDWantToBuyBestWeapon => () => SetupBuyBuffDialog(true, (int)kIDBuyBestWeapon),
        kIDWantToBuyBestAvatar => () => SetupBuyBuffDialog(true, (int)kIDBuyBestAvatar),
        kIDBuyBestWeapon => () => RenewBuff(SelectedWeapon),
        kIDBuyBestAvatar => RenewArmorBuff,
        kIDPowerUPSItemBuy => BuyPowerUp,
        _ => null,
    };

    /// <summary>
    /// The guarded arms must stand before the unguarded ones for the same id, as the first match
    /// wins. The balance is compared when the table is read: one below the price leads to the
    /// top-up question, exactly the price goes on to PayForLook.
    /// </summary>
    private Action? LookAction(Controls id) => id switch
    {
        kIDTransmogrify => () => SetupTransmogrifyDetailsUI(true),
        kIDDetailClose => () => SetupTransmogrifyDetailsUI(false),
        >= SelectBtnBegin and <= SelectBtnEnd => () => lookPicker.HandleSelectBtn(id - SelectBtnBegin),
        kIDTransmogrifyOk => () => SetupTransmogrifyConfrimUI(true),
        kIDTransmogrifyConfirm when Profile.dark < DbUtils.transmogrifyPrice => () => SetupDonnotHaveEnoughDarkDialog(true),
        kIDTransmogrifyConfirm or kIDDoToDarkConfirm => () => PayForLook(DbUtils.transmogrifyPrice, LentLook),
        kIDDissTransmogrify => AskToUndoLook,
        kIDDissTransmogrifyConfirm when Profile.dark < DbUtils.undotransmogrifyPrice =>
            () => SetupUnTransmogrifyDonnotHaveEnoughDarkDialog(true),
        kIDDissTransmogrifyConfirm or kIDUnDoToDarkConfirm => () => PayForLook(DbUtils.undotransmogrifyPrice, static () => null),
        _ => null,
    };

    private Action? BankAction(Controls id) => id switch
    {
        kIDBankItemBuy => StartPack,
        kIDBankGameDollerToGoldBuy => ExchangeVoltgems,
        kIDIsShareTwitter => Follow,
        kIDDiscountSideBarClick => offer.Show,
        kIDDiscountNotificationDialogOK => TakeOffer,
        kIDDiscountNotificationDialogClose => offer.Close,
        _ => null,
    };

    private Action? NoticeAction(Controls id) => id switch
    {
        kIDReviewDialogOK => Review,
        kIDLevelUpHortationBtnOK => ShowUnlocks,
        _ => null,
    };

    /// <summary>
    /// Buttons that do nothing but close a dialog. kIDGotoBank has no arm here because opening the
    /// bank tab already closes the hint.
    /// </summary>
    private Action? ClosingAction(Controls id) => id switch
    {
        kIDWeaponItemDetailClose or kIDAvatarItemDetailClose => m_uiShopItemDetail.Close,
        kIDPowerUPSItemBuyClose or kIDBankItemBuyClose => m_uiShopItemDetail.Close,
        kIDHintDialogOK or kIDHintDialogYes or kIDHintDialogNo or kIDGotoBankLater => m_uiHintDialog.Close,
        kIDGiftDialogOK => m_DialogUIGroup.Close,
        kIDReviewDialogLater or kIDNotificationDialogOK => m_DialogNoticeUIGroup.Close,
        kIDProPackNotificationDialogOK or kIDProPackNotificationDialogClose => m_ProPackDialogNoticeUIGroup.Close,
        kIDUnLockAccouterBtnOK => m_UnLockAccouterDialog.Close,
        kIDSellsDialogLater => m_DialogSellsUIGroup.Close,
        kIDBuyBuffDiagloLater => m_BuyBuffUIGroup.Close,
        kIDSharePageBack => m_ShareMsgGroup.Close,
        kIDTransmogrifyLater => lookDialog.Close,
        _ => null,
    };
}

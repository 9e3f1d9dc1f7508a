/*
 * Runs the shop as three groups: the bar of prop cards, the details of one prop, and a notice that
 * a purchase is refused. Choosing a card stores its kind in m_ShopItemIndex, which the details and
 * the purchase both read, so the choice has to come first. A purchase changes the prop and the
 * profile inside one saved step, and the prop takes effect only when that step succeeds.
 */
using static Grimvale.Game.enBattlefieldProps;

namespace Grimvale.Game;

// The props shop of a death match.
public sealed partial class NBattleUIScript
{
    private GroupSlot m_ItemBarGroup = null!;
    private GroupSlot m_NBattleShopItemDetailGroup = null!;
    private GroupSlot m_uiHintDialog_Money = null!;
    private enBattlefieldProps m_ShopItemIndex;

    public static string GetBuffName(enBattlefieldProps kind) => kind switch
    {
        E_QuickRevive => "Hyper Regen",
        E_BestRunner => "Marathoner",
        E_Tenacity => "Tough Guy",
        E_AnaestheticProjectile => "Anesthesia",
        E_StrongWeapon => "Shiny New Gun",
        _ => "",
    };

    /// <summary>An empty cell for what is no prop.</summary>
    public static Cell GetBuffIconTexture(enBattlefieldProps kind) =>
        kind is >= E_QuickRevive and <= E_StrongWeapon
            ? PropsShopAtlas.Icons[kind - E_QuickRevive]
            : PropsShopAtlas.Sheet.Cell(0, 0, 0, 0);

    public static Cell GetWeaponTexture(WeaponType type) => GearIcons.Weapon(type);

    public void SetupBattleItemUI(bool bShow)
    {
        if (m_ItemBarGroup.Renew(bShow) is not { } bar)
            return;

        Dim(bar);
        bar.Image(PropsShopAtlas.Bar, at: (7, 230));
        SetupNBattleShopPageView();
        bar.Button(Controls.kIDBattleItemResume, BattleAtlas.CloseItems, at: (390, 122));
    }

    public void SetupNBattleShopPageView()
    {
        // The cards go into whatever bar is open, so a call while the slot has no group does
        // nothing. SetupBattleItemUI relies on this by renewing the slot first.
        if (m_ItemBarGroup.Group is { } bar)
            ShowCards(bar, player.GetNBattleItemList().Values, AddPropCard);
    }

    public void SetupShopItemDetailUI(bool bShow)
    {
        var prop = bShow ? player.GetNBattleItemImpl(m_ShopItemIndex) : null;
        if (m_NBattleShopItemDetailGroup.Renew(bShow) is not { } dialog)
            return;

        Dim(dialog);
        dialog.Image(PropsShopAtlas.Details, at: (218, 196));
        // A kind that the player has no prop for still gets the dialog with both buttons, only
        // without picture, price and text, so the way back remains.
        if (prop is not null)
            AddPropDetails(dialog, prop);
        dialog.Button(Controls.kIDBattleItemDetailBuy, PropsShopAtlas.Buy, at: (561, 129));
        dialog.Button(Controls.kIDBattleItemDetailBack, CommonAtlas.Back, at: (184, 129));
    }

    public void SetupDonnotHaveEnoughMoneyDialog(bool bShow, string dialog_content)
    {
        if (m_uiHintDialog_Money.Renew(bShow) is not { } dialog)
            return;

        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, at: (270, 200));
        dialog.Text(dialog_content, Fonts.Size18, Constant.TextCommonColor, at: (310, 240, 420, 173));
        dialog.Button(Controls.kIDNotEnoughMoneyOK, DialogAtlas.Ok, at: (550, 184));
    }

    /// <summary>Brings what is open of the shop to the front.</summary>
    public void StickShopUI()
    {
        // Each call puts its group over the one before, so the notice ends up over the details and
        // the details over the bar.
        m_ItemBarGroup.BringToFront();
        m_NBattleShopItemDetailGroup.BringToFront();
        m_uiHintDialog_Money.BringToFront();
    }

    private static void Dim(uiGroup group) => group.Image(BattleAtlas.Shade, BattleScreen.Whole, shift: AutoUIResolution.Unshifted);

    /// <summary>
    /// A gun in stock shows the very weapon on offer. One that is out of stock falls back to the
    /// general icon of its kind, as the other props do.
    /// </summary>
    private static Cell IconOf(NBattleShopItemImpl prop) => prop is ItemStrongWeapon { IsInStock: true } gun
        ? GetWeaponTexture(gun.GetWeaponType())
        : GetBuffIconTexture(prop.GetItem().BattlefieldProps);

    private static void AddPropCard(IControlList page, float x, NBattleShopItemImpl prop)
    {
        var kind = prop.GetItem().BattlefieldProps;
        page.Image(BattleAtlas.ItemCard, at: (x, 0));
        page.Fitted(IconOf(prop), at: (x + 12, 24, 149, 96));
        // The kind is added to the first card id, so the id of the pressed button alone tells
        // which prop was chosen. The ids from kIDBattleItemBegin on must stay free for the kinds.
        page.Button(Controls.kIDBattleItemBegin + (int)kind, BattleAtlas.ItemCardButton, at: (x, 0));
        page.CenteredText(GetBuffName(kind), Fonts.Size15, Constant.TextCommonColor, at: (x + 5, 130, 163, 20));
        if (prop.IsActive)
            page.Decal(kind == E_StrongWeapon ? PropsShopAtlas.Owned : PropsShopAtlas.Active, at: (x + 11, 10));
        if (prop.NumberOfUse > 0)
            page.CenteredText($"{prop.NumberOfUse}", Fonts.Size18, Color.White, at: (x + 124, 14, 34, 27));
    }

    private static void AddPropDetails(uiGroup dialog, NBattleShopItemImpl prop)
    {
        dialog.Fitted(IconOf(prop), at: (393, 328, 180, 130));
        // A price in PriceDollor wins over one in PriceGold. With 0 and 500 the card shows the
        // cash sign and 500; with 3 and 500 it shows the gem sign and 3. When neither is above
        // zero, no price is drawn.
        var (sign, price) = prop.PriceDollor > 0
            ? (NetworkBattleAtlas.Voltgem, prop.PriceDollor)
            : (NetworkBattleAtlas.Cash, prop.PriceGold);
        if (price > 0)
        {
            dialog.Decal(sign, at: (593, 322));
            dialog.Text($"{price}", Fonts.Size22, Constant.TextCommonColor, at: (648, 330, 100, 30));
        }

        dialog.CenteredText(prop.Introduc, Fonts.Size15, Constant.TextCommonColor, at: (261, 232, 444, 60));
    }

    /// <summary>
    /// Looks from the topmost group down, the reverse of the order in StickShopUI, so the exit
    /// found belongs to the dialog that covers the others. The result is null when none of the
    /// three has its button.
    /// </summary>
    private Rect? PlaceOfShopExit() => PlaceIn(m_uiHintDialog_Money.Group, Controls.kIDNotEnoughMoneyOK)
        ?? PlaceIn(m_NBattleShopItemDetailGroup.Group, Controls.kIDBattleItemDetailBack)
        ?? PlaceIn(m_ItemBarGroup.Group, Controls.kIDBattleItemResume);

    private void OpenShop()
    {
        RestJoystick();
        SetupBattleItemUI(true);
        Statistics.AddUIEnterLog(enUIEnterIndex.BattleUI_Item);
    }

    private void ChooseProp(enBattlefieldProps kind)
    {
        m_ShopItemIndex = kind;
        // A missing prop and one that is already active both end here, with the list still open.
        // The index has been changed by then all the same.
        if (player.GetNBattleItemImpl(kind) is not { IsActive: false })
            return;

        SetupBattleItemUI(false);
        SetupShopItemDetailUI(true);
    }

    private void BuyChosenProp()
    {
        if (player.GetNBattleItemImpl(m_ShopItemIndex) is not { } prop)
            return;

        // The details stay open under the notice, since they are closed only once the purchase
        // goes ahead.
        if (!prop.CanBuy())
        {
            SetupDonnotHaveEnoughMoneyDialog(true, prop.IsInStock ? "Insufficient Money!" : "Sold out!");
            return;
        }

        // The price, the uses bought and the count of props ever bought land together or not at all; the prop works
        // in this match once they have.
        SetupShopItemDetailUI(false);
        // Both values are taken before the step runs: uses has to hold the count from before Buy,
        // or PutBackUses would have nothing to return to.
        var (kind, uses) = (m_ShopItemIndex, prop.NumberOfUse);
        if (!GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
            {
                prop.Buy();
                gameState.BuyNbattleBuff(kind);
            }))
        {
            // The profile is put back by the step; the match's own prop is not part of it.
            prop.PutBackUses(uses);
            return;
        }

        // Reached only after the step has succeeded, so a failed purchase gives no effect in the
        // match.
        prop.Do();
    }
}

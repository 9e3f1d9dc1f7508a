using static Grimvale.Game.ShopUIScript.Controls;
using AvatarType = Grimvale.Game.Avatar.AvatarType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

// Spending the takings: on a gun first, and on the rest only out of what a gun will not need.
public sealed partial class AutoPlayer
{
    private const ItemType Remedy = ItemType.HpMiddle;
    private const int RemediesToCarry = 2;

    // The greatest shares of the balance.
    private const float PieceShare = 0.4f;
    private const float RemedyShare = 0.2f;

    private static readonly ControlId[] ShopPrompts =
    [
        kIDGiftDialogOK, kIDLevelUpHortationBtnOK, kIDUnLockAccouterBtnOK, kIDReviewDialogLater, kIDNotificationDialogOK,
        kIDProPackNotificationDialogClose, kIDProPackNotificationDialogOK, kIDDiscountNotificationDialogClose,
    ];

    /// <summary>In the shop, buys and equips what the cash allows, and returns the names of its purchases.</summary>
    public List<string> Shop()
    {
        var (shop, profile) = (ReadShopNotices(), game.Profile);
        List<string> bought = [];
        if (Bargains.BestGun(profile, profile.gold) is { } gun)
        {
            shop.Click(kIDWeapons).Open(gun.type).Click(kIDWeaponItemBuy, kIDWeaponItemArms);
            bought.Add(gun.name);
        }

        foreach (var part in new[] { AvatarType.Body, AvatarType.Head })
        {
            if (Bargains.BestPiece(profile, part, profile.gold * PieceShare) is not { } piece)
                continue;

            shop.Click(kIDArmor).Open(piece.suiteType, part).Click(kIDAvatarItemBuy, kIDAvatarItemArms);
            bought.Add(piece.name);
        }

        var remedy = GameApp.Tables.GetPowerUPSCfg(Remedy)!;
        while (profile.GetPowerUPS().GetValueOrDefault(Remedy) < RemediesToCarry && remedy.price <= profile.gold * RemedyShare)
        {
            shop.Click(kIDPowerUPS).Open(GameApp.Tables.powerUpsCfgs.IndexOf(remedy)).Click(kIDPowerUPSItemBuy);
            bought.Add(remedy.name);
        }

        return bought;
    }

    /// <summary>Ends in the shop, with its gifts taken and its notices read.</summary>
    public ShopVisit ReadShopNotices()
    {
        var shop = ShopVisit.Join(game.WaitForPage(SceneUI.ShopUI));
        TapPromptsUntil(ShopPrompts, () => !shop.Page.IsCovered);
        return shop;
    }

    private void LeaveShop() => ReadShopNotices().Click(kIDLevels);
}

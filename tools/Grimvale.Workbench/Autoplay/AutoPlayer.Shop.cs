using static Grimvale.Game.ShopUIScript.Controls;
using AvatarType = Grimvale.Game.Avatar.AvatarType;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Skills = Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Workbench;

// Spending the takings: on a gun first, and on the rest only out of what a gun will not need.
public sealed partial class AutoPlayer
{
    // The greatest share of the balance that goes on a skill or a piece of a suit: in general, and while saving up for a gun.
    private const float SpareShare = 0.7f;
    private const float PocketMoney = 0.25f;

    private static readonly ControlId[] ShopPrompts =
    [
        kIDGiftDialogOK, kIDLevelUpHortationBtnOK, kIDUnLockAccouterBtnOK, kIDReviewDialogLater, kIDNotificationDialogOK,
        kIDProPackNotificationDialogClose, kIDProPackNotificationDialogOK, kIDDiscountNotificationDialogClose,
    ];

    /// <summary>Whether a better gun is on sale than any that the player owns.</summary>
    public bool IsSavingUp => Bargains.BestGun(game.Profile, float.PositiveInfinity) is not null;

    private float SpareCash => game.Profile.gold * (IsSavingUp ? PocketMoney : SpareShare);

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
            if (Bargains.BestPiece(profile, part, SpareCash) is not { } piece)
                continue;

            shop.Click(kIDArmor).Open(piece.suiteType, part).Click(kIDAvatarItemBuy, kIDAvatarItemArms);
            bought.Add(piece.name);
        }

        if (Bargains.NextLesson(profile, SpareCash) is { } skill)
        {
            Train(shop, skill);
            bought.Add(SkillCatalogue.NameOf(skill));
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

    // The list of skills is laid out like the shop's.
    private void Train(ShopVisit shop, enSkillType skill)
    {
        var isKnown = Bargains.LevelOf(game.Profile, skill) > 0;
        game.Click(kIDBoost).WaitForPage(SceneUI.BoostUI);
        shop.ScrollTo(skill - enSkillType.FastRun);
        game.Click(Skills.kIDBoostItemBegin + (int)skill)
            .Click(isKnown ? [Skills.kIDSkillUpgrade, Skills.kIDSkillUpgradeOK] : [Skills.kIDSkillLearn, Skills.kIDSkillLearnOK])
            .Click(Skills.kIDSkillItemDetailClose, Skills.kIDShop)
            .WaitForPage(SceneUI.ShopUI);
    }

    private void LeaveShop() => ReadShopNotices().Click(kIDLevels);
}

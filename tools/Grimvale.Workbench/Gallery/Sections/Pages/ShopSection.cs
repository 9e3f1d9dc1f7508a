/*
 * Walks through the shop in five visits, each in a fresh game with its own profile set-up. Visit
 * gives the common level and money and then applies the section's changes; Snap takes the shop
 * after a chain of clicks and shoots it. Within a visit a chain usually begins by closing the
 * dialog of the last shot, so moving or dropping a shot means mending the next chain.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>Each tab, detail and dialog of the shop, and the preview with every gun.</summary>
internal sealed class ShopSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        ShootWeapons(gallery);
        ShootArmor(gallery);
        ShootBank(gallery);
        ShootNotices(gallery);
        ShootPromotions(gallery);
    }

    /// <summary>
    /// The extra set-up runs after the common values, so it can spend the money, as BuyWeapon does,
    /// or override what was set.
    /// </summary>
    private static ShopVisit Visit(Gallery gallery, ShopType tab, Action<GameState>? setUp = null) => new(gallery.Empty(), profile =>
    {
        (profile.Level, profile.gold, profile.dollor) = (14, 12_500, 40);
        setUp?.Invoke(profile);
    }, tab);

    /// <summary>
    /// The clicks in the shop argument have run by the time this starts; four steps then let the
    /// result appear.
    /// </summary>
    private static void Snap(Gallery gallery, string name, ShopVisit shop)
    {
        shop.Game.Step(4);
        gallery.Snap(name);
    }

    private static void ShootWeapons(Gallery gallery)
    {
        // Bought during set-up, so the weapon is owned by the time its page and the sell dialog
        // are shot.
        var shop = Visit(gallery, ShopType.Weapon, profile => profile.BuyWeapon(WeaponType.UZI_E, PriceType.Gold));
        Snap(gallery, "weapons", shop);
        Snap(gallery, "weapon-owned", shop.Open(WeaponType.UZI_E));
        Snap(gallery, "weapon-sell", shop.Click(kIDWeaponItemSell));
        // Puts off the sale and goes back to the list before a weapon that isn't owned is opened.
        Snap(gallery, "weapon-offered", shop.Click(kIDSellsDialogLater, kIDWeaponItemArms).Open(WeaponType.CrossBow));
        Snap(gallery, "weapon-too-dear", shop.Click(kIDWeaponItemBuy));
        Snap(gallery, "weapons-locked", shop.Click(kIDGotoBankLater, kIDWeaponItemTryOn));
        Snap(gallery, "weapon-locked", shop.Open(WeaponType.Hellfire));

        using var sheet = gallery.Sheet("preview", columns: 7, tileWidth: 480, tileHeight: 320);
        // Starts the shop again, so the figure is free of the dialogs above.
        shop.Reopen();
        foreach (var suite in Enum.GetValues<AvatarSuiteType>())
        {
            // The cast comes before the addition: the suite with value 0 is shown with the weapon
            // of value 1. There is one tile per suite, so a weapon beyond the last suite's value +
            // 1 is not shown.
            shop.Figure.ChangeWeapon((WeaponType)suite + 1);
            shop.Figure.ChangeFAvatar(suite, AvatarType.Head);
            shop.Figure.ChangeFAvatar(suite, AvatarType.Body);
            shop.Game.Wait(0.5f);
            sheet.Add($"{(WeaponType)suite + 1}");
        }
    }

    private static void ShootArmor(Gallery gallery)
    {
        var shop = Visit(gallery, ShopType.Armor, profile =>
        {
            // Bodies owned beforehand give the looks page something to choose from.
            foreach (var suite in (AvatarSuiteType[])[AvatarSuiteType.Swat, AvatarSuiteType.Policeman, AvatarSuiteType.DemonLord])
                profile.BuyAvatar(suite, AvatarType.Body);
        });
        Snap(gallery, "armor", shop);
        Snap(gallery, "armor-worn", shop.Open(AvatarSuiteType.Driver, AvatarType.Body));
        Snap(gallery, "looks", shop.Click(kIDTransmogrify));
        Snap(gallery, "look-confirm", shop.Click(kIDTransmogrifyOk));
        Snap(gallery, "look-top-up", shop.Click(kIDTransmogrifyConfirm));
        // The first click accepts the top-up and so applies the look; only then can it be undone.
        Snap(gallery, "look-undo", shop.Click(kIDDoToDarkConfirm, kIDDissTransmogrify));
        Snap(gallery, "look-undo-top-up", shop.Click(kIDDissTransmogrifyConfirm));
        Snap(gallery, "looks-none", shop.Click(kIDTransmogrifyLater).Open(0).Click(kIDTransmogrify));
        // Leaves the looks page and then the item's detail, in that order, before the list can
        // scroll.
        Snap(gallery, "armor-voltgems", shop.Click(kIDDetailClose, kIDAvatarItemDetailClose).ScrollTo(44));
        Snap(gallery, "armor-sibling", shop.Open(AvatarSuiteType.PublishFree, AvatarType.Body));
    }

    private static void ShootBank(Gallery gallery)
    {
        var shop = Visit(gallery, ShopType.Bank);
        Snap(gallery, "bank", shop);
        Snap(gallery, "bank-social", shop.Open(0));
        Snap(gallery, "bank-gift-bag", shop.Click(kIDSharePageBack).Open(1));
        // The purchase gets its own four steps but no shot, so that it is done before the list
        // scrolls.
        shop.Click(kIDBankItemBuy).Game.Step(4);
        Snap(gallery, "bank-cash", shop.ScrollTo(7));
        Snap(gallery, "bank-pack", shop.Open(4));
        Snap(gallery, "power-ups", shop.Reopen(ShopType.PowerUPS).ScrollTo(10));
        Snap(gallery, "power-up", shop.Open(10));
        // The offer is opened by a key, not by a button id.
        shop.Game.TapKey(Key.O);
        Snap(gallery, "offer", shop);
    }

    private static void ShootNotices(Gallery gallery)
    {
        // A last level of 13 against the common level of 14, with LEVEL_UP set, calls for the
        // level-up notice, and the battle count of 5 goes with the review. The notices then come
        // one after another as each is dismissed.
        var shop = Visit(gallery, ShopType.Weapon, profile =>
            (profile.m_BattleCount, profile.LEVEL_UP, profile.m_iPlayerLastLevel) = (5, true, 13));
        Snap(gallery, "review", shop);
        Snap(gallery, "level-up", shop.Click(kIDReviewDialogLater));
        Snap(gallery, "unlocks", shop.Click(kIDLevelUpHortationBtnOK));
        Snap(gallery, "gift", shop.Click(kIDUnLockAccouterBtnOK));
        // Told before the gift is closed, because the notice is to show once that dialog is out of
        // the way.
        SaveNotices.Current.TellEachTime(SaveCatalog.StepUndone(SaveCatalog.Steps.Purchase));
        Snap(gallery, "purchase-undone", shop.Click(kIDGiftDialogOK));
    }

    private static void ShootPromotions(Gallery gallery)
    {
        var shop = Visit(gallery, ShopType.Weapon, profile =>
        {
            // Staged inside the set-up, together with the profile, so that the shop already has
            // the promotions when its first shot is taken.
            var promotions = new StagedPromotions();
            profile.BuyWeapon(WeaponType.UZI_E, PriceType.Gold);
            profile.NoviceGiftBag = 1;
            promotions.Sale(DbUtils.type_weapon, (int)WeaponType.RemingtonPipe, 75);
            promotions.Bonus(row: 2, 50);
            promotions.Buff((int)WeaponType.Beretta_33, enPropsAdditionPart.E_Weapon, enPropsAdditionType.E_Damage, 5000);
            // The owned weapon gets a buff of 0, in contrast to the 5000 above; the renewal shot
            // uses it.
            promotions.Buff((int)WeaponType.UZI_E, enPropsAdditionPart.E_Weapon, enPropsAdditionType.E_Damage, 0);
        });
        Snap(gallery, "promotions", shop);
        Snap(gallery, "sale", shop.Open(WeaponType.RemingtonPipe));
        Snap(gallery, "buff", shop.Click(kIDWeaponItemTryOn).Open(WeaponType.Beretta_33));
        Snap(gallery, "buff-renewal", shop.Click(kIDTurnOnBestWeapon).Open(WeaponType.UZI_E).Click(kIDWantToBuyBestWeapon));
        // Shows the bonus of 50 staged for row 2, which the weapon tab can't.
        Snap(gallery, "bank-bonus", shop.Reopen(ShopType.Bank));
    }
}

/*
 * Draws the contents of a card for each kind of goods: gear, power-ups, the follow entry, the gift
 * bag, money packs and looks. The methods up to DrawPack take a card group and a slot corner, as
 * CardList hands them to its fill action, add to what is already there and keep nothing. DrawLook
 * makes its own card instead and returns the button. MarksOf is shared with ItemDetail, so the
 * stamps on a card and in the details follow the same rules.
 */
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>What is written and pictured on the cards of the shop's lists. Places count from the corner of the card's slot.</summary>
internal static class ShopCards
{
    private static readonly Vector2 IconCenter = new(76, 87);
    private static readonly Vector2 NamePlace = new(22, 138);
    private static readonly Vector2 FootnotePlace = new(22, 15);
    private static readonly Vector2 PricePlace = new(184, 15);

    public static void DrawGear(IControlList card, Vector2 slot, Gear gear)
    {
        var (price, ownership) = (gear.Price, gear.Ownership);
        var valuesX = gear is WeaponGear && AutoUI.IsLowDefinition ? 220 : 200;
        card.Picture(gear.IsLocked ? gear.Silhouette : gear.Icon, slot + IconCenter);
        card.TierAndStats(gear, gear.Stats, slot + new Vector2(valuesX, 110), Fonts.Size13);
        // Gear with no buff gets no mark; one with any other age counts as run out unless it is
        // running.
        if (gear.Buff is { Age: not GameState.NoBuff } buff)
            card.Decal(buff.IsRunning ? ShopAtlas.BuffRunning : ShopAtlas.BuffRunOut, slot + new Vector2(182, 103));
        if (gear.IsNew)
            card.Decal(ShopAtlas.NewBadge, slot + new Vector2(205, 115));
        foreach (var mark in MarksOf(gear))
            card.Decal(mark, slot + new Vector2(0, 30));
        // Gear already owned has no sale badge, even while its price carries a percentage.
        if (ownership == Ownership.NotOwned && price.SalePercent is not null)
            card.Decal(CommonAtlas.SaleBadge, slot + new Vector2(210, 105));

        card.Line(gear.Name, slot + NamePlace);
        card.Line(gear.Requirement, slot + FootnotePlace);
        if (!gear.IsFromSiblingGame)
            card.PriceTag(price, slot + PricePlace);
    }

    public static void DrawPowerUp(IControlList card, Vector2 slot, PowerUpGoods goods)
    {
        card.Picture(PowerUpAtlas.Of(goods.Row.type), slot + IconCenter);
        card.Line(goods.Row.name, slot + NamePlace);
        card.PriceTag(goods.Price, slot + PricePlace);
        card.Line(goods.Stock, slot + FootnotePlace);
        card.Stats(goods.Stats, slot + new Vector2(200, 90), Fonts.Size13);
    }

    public static void DrawFollowEntry(IControlList card, Vector2 slot, IAPCfg pack)
    {
        card.Picture(BankAtlas.PictureOf(pack.iapID), slot + new Vector2(136, 87));
        card.Decal(BankAtlas.FollowLabel, slot + new Vector2(22, 136));
        card.Decal(ShopAtlas.NewBadge, slot + new Vector2(205, 110));
    }

    public static void DrawGiftBag(IControlList card, Vector2 slot)
    {
        card.Picture(BankAtlas.GiftBag, slot + new Vector2(132, 87));
        card.Decal(BankAtlas.GiftBagLabel, slot + new Vector2(22, 136));
        if (MoneyPacks.IsGiftBagSoldOut)
            card.Decal(BankAtlas.SoldOut, slot + new Vector2(52, 26));
    }

    public static void DrawPack(IControlList card, Vector2 slot, IAPCfg pack)
    {
        card.Picture(BankAtlas.PictureOf(pack.iapID), slot + new Vector2(129, 87));
        // The bonus mark depends on the promotions current at this moment; a list already drawn
        // keeps its marks until it is built again.
        if (Promotions.Current.PackBonuses.Any(bonus => bonus.PID == pack.iapID))
            card.Decal(BankAtlas.BonusMarkOf(pack.iapID), slot + new Vector2(180, 85));
    }

    /// <summary>A piece that can lend its look, on a card that is selected as a whole.</summary>
    public static UISelectButton DrawLook(IControlList page, Vector2 corner, ControlId id, ArmorGear gear)
    {
        // The caller keeps the button to switch its selection, as LookPicker does with its cards.
        var button = page.SelectButton(id, ShopPanelAtlas.LookCard, corner);
        page.Picture(gear.Icon, corner + new Vector2(120, 90));
        page.Line(gear.Requirement, corner + new Vector2(30, 16));
        page.Line(gear.Name, corner + new Vector2(30, 150));
        page.TierAndStats(gear, gear.PlainStats, corner + new Vector2(240, 125), Fonts.Size13);
        return button;
    }

    /// <summary>The stamps over an icon: equipped or owned, or else free and locked.</summary>
    public static IEnumerable<Cell> MarksOf(Gear gear)
    {
        // Runs as the caller loops. Owned gear yields one stamp and stops, so free and locked are
        // only for gear not owned, where both can appear: a locked piece with List 0 yields
        // FreeMark, then LockMark.
        if (gear.Ownership is not Ownership.NotOwned and var ownership)
        {
            yield return ownership == Ownership.InUse ? ShopAtlas.InUseMark : ShopAtlas.OwnedMark;
            yield break;
        }

        if (gear.Price.List <= 0)
            yield return ShopAtlas.FreeMark;
        if (gear.IsLocked)
            yield return ShopAtlas.LockMark;
    }
}

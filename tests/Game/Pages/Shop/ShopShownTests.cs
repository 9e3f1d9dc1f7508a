using System.Globalization;
using System.Text.RegularExpressions;
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>What the shop's cards, details and dialogs show, held to the tables, the profile and what changes hands.</summary>
public sealed partial class ShopShownTests : ShopTest
{
    private const int PlayerLevel = 10;

    // A card's touch area lies so far into its slot; the slot is a column wide and half of it high.
    private static readonly Vector2 HotspotInSlot = new(35, 30);
    private static readonly Vector2 SlotSize = new(269, 171);
    private static readonly Color SaleInk = new(0, 1, 0);

    private static readonly Cell[] Marks = [ShopAtlas.InUseMark, ShopAtlas.OwnedMark, ShopAtlas.FreeMark, ShopAtlas.LockMark];
    private static readonly Cell[] Currencies = [ShopAtlas.CashMark, ShopAtlas.VoltgemMark, ShopAtlas.DarkMark];

    // Rows of the weapon table on sale, and the share of the list price that the sale charges.
    private static readonly Dictionary<int, int> GunSales = new()
    {
        [1] = 75,   // 600 cash: 450
        [2] = 80,   // owned: its price is lowered, but it has no sale badge
        [3] = 100,  // a sale that lowers nothing: the list price in the common colour, with the badge
        [17] = 50,  // 45 voltgems: 22.5 goes to the even 22
    };

    // Suits on sale: both of their pieces are.
    private static readonly Dictionary<Avatar.AvatarSuiteType, int> SuitSales = new()
    {
        [Avatar.AvatarSuiteType.Policeman] = 50,
        [Avatar.AvatarSuiteType.Surgeon] = 75,
    };

    // The figures of each row of the power-up table as its card words them, from the top down: stamina and its recovery,
    // heal as a share of the maximum health, damage, time; a shield's points and the revival's defence are fixed.
    private static readonly Dictionary<ItemType, string> PowerUpFigures = new()
    {
        [ItemType.PowerSmall] = "STA 30 STA +1/s",
        [ItemType.PowerMiddle] = "STA 70 STA +2/s",
        [ItemType.PowerSpecial] = "STA 300 STA +4/s",
        [ItemType.FragGrenade] = "DMG 250",
        [ItemType.StormGrenade] = "DMG 2000",
        [ItemType.HpSmall] = "HP 25%",
        [ItemType.HpMiddle] = "HP 50%",
        [ItemType.HpLarge] = "HP 100%",
        [ItemType.Shield] = "BLOCK 150",
        [ItemType.Doping] = "DMG 30% TIME 60S",
        [ItemType.NuclearCocacola] = "DMG 60% TIME 180S",
        [ItemType.Pacemaker] = "DEF 100%",
        [ItemType.Defibrilator] = "",
    };

    [Fact]
    public void EveryGunCardShowsItsRowAtTheSalePriceWithItsMarks()
    {
        SetUp();
        Profile.BuyWeapon(GameApp.Tables.weapons[2].type, PriceType.Gold);
        var promotions = new StagedPromotions();
        foreach (var (row, percent) in GunSales)
            promotions.Sale(DbUtils.type_weapon, (int)GameApp.Tables.weapons[row].type, percent);
        Enter();

        var guns = GameApp.Tables.weapons;
        for (var row = 0; row < guns.Count; row++)
        {
            var gun = guns[row];
            var owned = Profile.GetWeapons().Contains(gun.type);
            var mark = !owned ? NotOwnedMark(gun.price, LockedBelow(gun.levelLimit))
                : Profile.GetBattleWeapons().Contains(gun.type) ? ShopAtlas.InUseMark : ShopAtlas.OwnedMark;
            var requirement = gun.levelLimit switch { -1 => "COOP", -2 => null, var level => $"LV {level}" };
            AssertCard(row, new(gun.name, requirement, gun.priceType, gun.price, GunSales.GetValueOrDefault(row), owned, mark));
            var what = $"row {row}, {gun.name}";
            Assert.Equal((what, GunFigures(gun), gun.bNewWeapon), (what, FiguresOnCard(CardArea(row)), NewBadgeIn(CardArea(row))));
        }
    }

    [Fact]
    public void EverySuitCardShowsItsRowAtTheSalePriceWithItsMarks()
    {
        SetUp();
        var promotions = new StagedPromotions();
        foreach (var (suit, percent) in SuitSales)
            promotions.Sale(DbUtils.type_avatar, (int)suit, percent);
        Enter(ShopType.Armor);

        var pieces = GameApp.Tables.avatarCfgs;
        for (var row = 0; row < pieces.Count; row++)
        {
            var piece = pieces[row];
            var owned = Profile.GetAvatars().Where(pair => pair.Key.SuiteType == piece.suiteType && pair.Key.AvtType == piece.avtType)
                .Select(pair => (bool?)pair.Value).SingleOrDefault();
            var mark = owned is null ? NotOwnedMark(piece.price, LockedBelow(piece.levelLimit))
                : owned.Value ? ShopAtlas.InUseMark : ShopAtlas.OwnedMark;

            // The sibling game's suit shows no price.
            var currency = piece.name == "Raptorian Run" ? null : piece.priceType;
            var card = new Card(piece.name, $"LV {piece.levelLimit}", currency, piece.price, SuitSales.GetValueOrDefault(piece.suiteType), owned is not null, mark);
            AssertCard(row, card);

            var what = $"row {row}, {piece.name}";
            Assert.Equal((what, SuitFigures(piece), piece.bNewAvatar), (what, FiguresOnCard(CardArea(row)), NewBadgeIn(CardArea(row))));
        }
    }

    [Theory]
    [InlineData(ShopType.Weapon, 1, "gold", 600, 75, 450, 60)]
    [InlineData(ShopType.Weapon, 17, "dollor", 45, 50, 22, 3600)]
    [InlineData(ShopType.Weapon, 5, "gold", 6000, 0, 6000, 600)]
    [InlineData(ShopType.Weapon, 3, "gold", 2400, 100, 2400, 240)]
    [InlineData(ShopType.Armor, 2, "gold", 300, 50, 150, 30)]
    [InlineData(ShopType.Armor, 40, "dollor", 15, 90, 14, 1200)]
    public void TheDetailChargesThePriceThatItShowsAndTheSaleDialogPaysWhatItSays(
        ShopType tab, int row, string currency, int list, int percent, int due, int refund)
    {
        SetUp();
        var isGun = tab == ShopType.Weapon;
        var (name, priceType, price) = isGun
            ? (GameApp.Tables.weapons[row].name, GameApp.Tables.weapons[row].priceType, GameApp.Tables.weapons[row].price)
            : (GameApp.Tables.avatarCfgs[row].name, GameApp.Tables.avatarCfgs[row].priceType, GameApp.Tables.avatarCfgs[row].price);
        Assert.Equal((currency, list), (priceType, price));
        if (percent > 0 && isGun)
            new StagedPromotions().Sale(DbUtils.type_weapon, (int)GameApp.Tables.weapons[row].type, percent);
        else if (percent > 0)
            new StagedPromotions().Sale(DbUtils.type_avatar, (int)GameApp.Tables.avatarCfgs[row].suiteType, percent);
        var shop = Enter(tab).Open(row);

        var (detail, dialog) = ($"the detail of row {row}, {name}", $"the sale dialog of row {row}, {name}");
        var shownDue = Amount(Game.TextAt(760, 222));
        var struck = Game.TextAt(760, 246) is { } text ? Amount(text) : (int?)null;
        var strikeLine = Game.CellsIn(new Rect(700, 230, 120, 25), [CommonAtlas.StrikeLine]).Count == 1;
        var figures = isGun ? GunFigures(GameApp.Tables.weapons[row]) : SuitFigures(GameApp.Tables.avatarCfgs[row]);
        var mark = Game.CellsIn(new Rect(700, 195, 45, 60), Currencies);
        var expectedMarks = string.Join(' ', Enumerable.Repeat(currency, percent > 0 ? 2 : 1));
        Assert.Equal(
            (detail, name, figures, expectedMarks),
            (detail, string.Join(' ', Game.TextsIn(new Rect(500, 402, 250, 25))), FiguresIn(new Rect(560, 255, 340, 95), DetailShade()), string.Join(' ', mark.Select(CurrencyOf))));

        // A sale that lowers nothing still shows the list price struck through.
        Assert.Equal((detail, percent is 0 ? null : list, percent > 0, due), (detail, struck, strikeLine, shownDue));
        var paid = Paying(() => shop.Click(isGun ? kIDWeaponItemBuy : kIDAvatarItemBuy));
        Assert.Equal(("paid", currency == PriceType.Gold ? (shownDue, 0) : (0, shownDue)), ("paid", paid));
        Assert.Equal(("the status bar", (Profile.gold, Profile.dollor)), ("the status bar", BalancesOnTheBar()));

        shop.Click(isGun ? kIDWeaponItemSell : kIDAvatarItemSell);
        var offered = Amount(Assert.Single(UIInspector.VisibleTexts(), text => text.Contains("sell this for", StringComparison.Ordinal)));
        Assert.Equal((dialog, refund), (dialog, offered));
        Assert.Equal(("paid for the sale", (-offered, 0)), ("paid for the sale", Paying(() => shop.Click(kIDSellsDialogOK))));
        Assert.Equal(("the status bar", (Profile.gold, Profile.dollor)), ("the status bar", BalancesOnTheBar()));
        Assert.False(ShopVisit.Offers(isGun ? kIDWeaponItemSell : kIDAvatarItemSell), $"{name} can still be sold");
    }

    [Fact]
    public void EveryPowerUpCardShowsItsRowAndTheCountBought()
    {
        SetUp();
        var shop = Enter(ShopType.PowerUPS);
        var items = GameApp.Tables.powerUpsCfgs;
        for (var row = 0; row < items.Count; row++)
        {
            var item = items[row];
            var area = CardArea(row);
            Assert.Equal(PriceShown(item.priceType, item.price, 0), PriceIn(area));
            var texts = Texts(area);
            Assert.Equal(item.name, texts[0]);
            Assert.Equal((item.name, PowerUpFigures[item.type]), (item.name, FiguresOnCard(area)));
            var stock = Profile.GetPowerUPS().GetValueOrDefault(item.type) is > 0 and var count ? $"OWN {count}" : null;
            Assert.Equal((item.name, stock), (item.name, texts.SingleOrDefault(text => text.StartsWith("OWN", StringComparison.Ordinal))));
        }

        // A bandage for cash is one unit; a trauma kit for a voltgem is two.
        foreach (var (row, units) in new[] { (5, 1), (7, 2), (5, 1) })
        {
            var before = Profile.GetPowerUPS().GetValueOrDefault(items[row].type);
            var price = PriceIn(CardArea(row));
            var paid = Paying(() => shop.Open(row).Click(kIDPowerUPSItemBuy));
            Assert.Equal(items[row].priceType == PriceType.Gold ? (price.Amount, 0) : (0, price.Amount), paid);
            Assert.Equal(before + units, Profile.GetPowerUPS()[items[row].type]);
            Assert.Contains($"OWN {before + units}", Texts(CardArea(row)));
        }
    }

    private UIImage DetailShade() => Game.Shown<UIImage>().Last(image => Game.Draws(image, DialogAtlas.SoftShade));

    private static string CurrencyOf(Cell mark) =>
        mark == ShopAtlas.CashMark ? PriceType.Gold : mark == ShopAtlas.VoltgemMark ? PriceType.Dollor : PriceType.Dark;

    private static int Amount(string? text) =>
        int.Parse(AmountPattern().Match(text ?? "").Value.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);

    private static (string? Currency, int Amount, bool OnSale) PriceShown(string? currency, int list, int percent) =>
        currency is null ? (null, 0, false)
        : (currency, percent is 0 ? list : (int)Math.Round(list * percent / 100m, MidpointRounding.ToEven), percent is not (0 or 100));

    [GeneratedRegex(@"\* (?=\*)")]
    private static partial Regex StarsApart();

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex AmountPattern();

    private static bool LockedBelow(int levelLimit) => levelLimit is < 0 || levelLimit > PlayerLevel;

    private static Cell? NotOwnedMark(int price, bool locked) => price <= 0 ? ShopAtlas.FreeMark : locked ? ShopAtlas.LockMark : null;

    private void SetUp() => (Profile.Level, Profile.gold, Profile.dollor) = (PlayerLevel, 100_000, 500);

    private (int Cash, int Voltgems) Paying(Action act)
    {
        var (cash, voltgems) = (Profile.gold, Profile.dollor);
        act();
        return (cash - Profile.gold, voltgems - Profile.dollor);
    }

    /// <summary>
    /// A gun's tier and figures: the rate is shots a minute, halves to the even number; the speed is a signed percentage,
    /// green only when it speeds the carrier up.
    /// </summary>
    private static string GunFigures(FixedConfig.WeaponCfg gun)
    {
        var rate = (int)Math.Round(60 / (decimal)gun.rpm, MidpointRounding.ToEven);
        var speed = $"{(decimal)gun.spd * 100:0.#####}%{(gun.spd > 0 ? "+" : "-")}";
        return $"{TierShown(gun.priceType, gun.mClass)} DMG {gun.dmg} RPM {rate} SPD {speed}";
    }

    /// <summary>A suit piece's tier and bonuses in their order, each only where it adds something; a slowing piece's speed in red.</summary>
    private static string SuitFigures(FixedConfig.AvatarCfg piece)
    {
        var bonus = piece.prop;
        var lines = new (string Label, float Value, bool Plain)[]
        {
            ("DEF", bonus.m_DefenceAdditive, false), ("DMG", bonus.m_AttackAdditive, false), ("SPD", bonus.m_SpeedAdditive, false),
            ("HP", bonus.m_HpAdditive, true), ("ASPD", bonus.m_AttackSpeedAdditive, false), ("STA", bonus.m_StaminaAdd, false),
            ("EXP", bonus.m_ExpAdditive, false), ("CASH", bonus.m_GoldAdditive, false),
        };
        var figures = lines.Where(line => line.Value > 0 || (line.Label == "SPD" && line.Value < 0))
            .Select(line => $" {line.Label} " + (line.Plain ? $"{(decimal)line.Value:0.#####}" : $"{(decimal)line.Value * 100:0.#####}%") + (line.Value < 0 ? "-" : ""));
        return TierShown(piece.priceType, piece.m_Class) + string.Concat(figures);
    }

    /// <summary>
    /// The tier of a card and its figures from the top down, each label and value: a number for a cash item, stars for a
    /// voltgem item, nothing for a dark one.
    /// </summary>
    private static string TierShown(string currency, int tier) => currency switch
    {
        PriceType.Gold => $"TIER {tier}",
        PriceType.Dollor => "TIER " + new string('*', tier switch { 6 => 2, 7 or 8 => 3, _ => 1 }),
        _ => "TIER",
    };

    private string FiguresOnCard(Rect card) => FiguresIn(new Rect(card.X, card.Y + 40, card.Width, 85));

    /// <summary>The tier and figures in a band, label and value, from the top down; a value marked + in green and - in red.</summary>
    private string FiguresIn(Rect band, UIControl? over = null)
    {
        // The label and the value of a figure share their line, though not always their font.
        var labels = Game.LabelsIn(band, over).OrderByDescending(label => label.Rect.Y).ThenBy(label => Game.StartOf(label)!.Value.X);
        var texts = labels.Select(label => label.GetText().Trim() + InkOf(label));
        return StarsApart().Replace(string.Join(' ', texts), "*");
    }

    private string InkOf(UIGlyphControl label) =>
        Game.ColorOf(label) is var ink && ink == new Color(0, 1, 0) ? "+" : ink == new Color(1, 0, 0) ? "-" : "";

    private bool NewBadgeIn(Rect card) => Game.CellsIn(card, [ShopAtlas.NewBadge]).Count == 1;

    private List<string> Texts(Rect area) => [.. Game.LabelsIn(area).Select(label => label.GetText())];

    private (int Cash, int Voltgems) BalancesOnTheBar() => (Amount(Game.TextAt(470, 615)), Amount(Game.TextAt(800, 615)));

    /// <summary>Brings the card of a row into view; its slot is found by the card's touch area.</summary>
    private Rect CardArea(int row)
    {
        var list = Game.Shown<UIScrollPageView>()[0];
        if (list.PageIndex != row / 2 && list.PageIndex != row / 2 - 1)
        {
            list.PageIndex = row / 2;
            Game.Step(2);
        }

        var hotspot = Game.Control((int)kIDShopItemBegin + row) ?? throw new InvalidOperationException($"Row {row} is not in view.");
        return new Rect(hotspot.Rect.Position - HotspotInSlot, SlotSize);
    }

    private (string? Currency, int Amount, bool OnSale) PriceIn(Rect card)
    {
        var mark = Game.CellsIn(card, Currencies) is [var cell] ? cell : (Cell?)null;
        if (mark is null)
            return (null, 0, false);

        // The price stands right of the card's middle, under the figures.
        var label = Game.LabelsIn(card).Single(text => Game.StartOf(text) is { } start && start.X > card.Center.X && start.Y < card.Y + 40);
        var currency = CurrencyOf(mark.Value);
        var color = Game.ColorOf(label);
        Assert.True(color == SaleInk || color == Constant.TextCommonColor, $"{label.GetText()} in {color}");
        return (currency, Amount(label.GetText()), color == SaleInk);
    }

    private void AssertCard(int row, Card expected)
    {
        var area = CardArea(row);
        var texts = Texts(area);
        var shown = new Card(
            texts[0],
            texts.FirstOrDefault(text => text.StartsWith("LV", StringComparison.Ordinal) || text.StartsWith("COOP", StringComparison.Ordinal))?.Trim(),
            null,
            0,
            0,
            false,
            Game.CellsIn(area, Marks) is [var mark] ? mark : null);
        var price = PriceIn(area);
        var badge = Game.CellsIn(area, [CommonAtlas.SaleBadge]).Count == 1;

        var what = $"row {row}, {expected.Name}";
        Assert.Equal((what, expected.Name, expected.Requirement, expected.Mark), (what, shown.Name, shown.Requirement, shown.Mark));
        Assert.Equal((what, PriceShown(expected.Currency, expected.List, expected.SalePercent)), (what, price));
        Assert.Equal((what, expected.SalePercent > 0 && !expected.Owned), (what, badge));
    }

    private readonly record struct Card(
        string Name, string? Requirement, string? Currency, int List, int SalePercent, bool Owned, Cell? Mark);
}

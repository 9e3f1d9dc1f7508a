/*
 * Checks the shop's rules on prices, ownership, locks, rewards and stats directly on the gear and
 * reward objects, without opening the page. Most tests set balances or a level in Profile, act on
 * a freshly built object and compare what Profile then holds. Gun builds a new WeaponGear at each
 * call, so an effect seen through a second one has to come from shared state. Some tests also
 * restart the game to see that the change was saved.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.WeaponType;

namespace Grimvale.Tests;

public class ShopRuleTests : ShopTest
{
    /// <summary>
    /// The amount due rounds to the nearest whole, halves to even: 25 at 50% is 12.5, so 12, while
    /// 15 at 50% is 7.5, so 8. The refund comes from the list price, so 1999 gives 199 at either
    /// percentage: a tenth rounded down for gold, 80 cash for each voltgem, nothing for dark.
    /// </summary>
    [Theory]
    [InlineData("gold", 1999, 75, 1499, 199)]
    [InlineData("gold", 25, 50, 12, 2)]
    [InlineData("gold", 1999, 45, 900, 199)]
    [InlineData("dollor", 15, 50, 8, 1200)]
    [InlineData("gold", 5, null, 5, 0)]
    [InlineData("dollor", 10, 100, 10, 800)]
    [InlineData("dark", 10, null, 10, 0)]
    public void ASaleRoundsHalvesToEvenAndLeavesTheRefundAlone(string currency, int list, int? percent, int due, int refund)
    {
        var price = new Price(currency, list, percent);
        Assert.Equal((due, refund), (price.Due, price.Refund));
    }

    /// <summary>
    /// A price equal to the balance is accepted and one unit more is refused with no partial
    /// charge. The dark row is refused although 50 dark would cover a price of 1.
    /// </summary>
    [Theory]
    [InlineData("gold", 100, true, 0, 7)]
    [InlineData("gold", 101, false, 100, 7)]
    [InlineData("dollor", 7, true, 100, 0)]
    [InlineData("dollor", 8, false, 100, 7)]
    [InlineData("dark", 1, false, 100, 7)]
    public void GearIsHandedOverOnlyAgainstFullPayment(string currency, int price, bool owned, int cash, int voltgems)
    {
        (Profile.gold, Profile.dollor, Profile.dark) = (100, 7, 50);
        var piece = new ArmorGear(new() { suiteType = AvatarSuiteType.Swat, priceType = currency, price = price });
        piece.Buy();
        Assert.Equal(owned, piece.Ownership == Ownership.InReserve);
        Assert.Equal((cash, voltgems, 50), (Profile.gold, Profile.dollor, Profile.dark));
    }

    [Theory]
    [InlineData(Ion_Cannon, Ion_CannonII)]
    [InlineData(Ion_CannonII, Ion_Cannon)]
    public void TheSecondIonCannonUnlocksThePair(WeaponType first, WeaponType second)
    {
        Profile.dollor = 1000;
        Gun(first).Buy();
        Assert.True(Gun(Ion_CannonSub).IsLocked);
        Gun(second).Buy();
        Assert.False(Gun(Ion_CannonSub).IsLocked);
        // The saved flag is keyed "Ion_CannonD", not by the name of the gun that it unlocks.
        Assert.True(Game.Restart().Profile.coopDatas["Ion_CannonD"]);
    }

    [Fact]
    public void GunsUnlockAtTheirLevelAndCoopGunsOnlyByTheirFlag()
    {
        // The limit is inclusive: one level below it is locked, the level itself is not.
        Profile.Level = Gun(WeaponType.Nailer).LevelLimit - 1;
        Assert.True(Gun(WeaponType.Nailer).IsLocked);
        Profile.Level++;
        Assert.False(Gun(WeaponType.Nailer).IsLocked);

        Profile.coopDatas[nameof(WeaponType.Hellfire)] = true;
        Assert.Equal((false, true), (Gun(WeaponType.Hellfire).IsLocked, Gun(WeaponType.NeutronRifle).IsLocked));
    }

    /// <summary>
    /// In the last row the Nailer already sits in slot 1 when slot 0 is asked for; it stays there
    /// and Beretta_33 keeps its place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, WeaponType.UZI_E, WeaponType.Beretta_33)]
    [InlineData(new[] { 1 }, WeaponType.Beretta_33, WeaponType.UZI_E)]
    [InlineData(new[] { 1, 0 }, WeaponType.Nailer, WeaponType.UZI_E)]
    [InlineData(new[] { 1, 1 }, WeaponType.Beretta_33, WeaponType.Nailer)]
    [InlineData(new[] { 1, 1, 0 }, WeaponType.Beretta_33, WeaponType.Nailer)]
    public void ArmingFillsTheSlotAndNeverCarriesAGunTwice(int[] slots, WeaponType first, WeaponType second)
    {
        // Zip stops at the shorter list, so the number of slots decides how many guns are armed: {
        // 1, 0 } puts UZI_E in slot 1, then Nailer in slot 0.
        foreach (var (gun, slot) in new[] { WeaponType.UZI_E, WeaponType.Nailer, WeaponType.Nailer }.Zip(slots))
            Gun(gun).Arm(slot);

        Assert.Equal([first, second], Profile.GetBattleWeapons());
        Assert.Equal([first, second], Game.Restart().Profile.GetBattleWeapons());
    }

    /// <summary>
    /// Voltgem levels are 6, 11 and so on. From 4 to 7 the player passes 5, 6 and 7: level 6 pays
    /// the voltgem, 5 and 7 together 680 cash. A start above the end pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 240, 0, "240 cash reward. Reach level 6 ")]
    [InlineData(4, 7, 680, 1, "680 cash reward. Reach level 11 ")]
    [InlineData(5, 6, 0, 1, "1 voltgem reward. Reach level 11 ")]
    [InlineData(9, 8, 0, 0, "0 cash reward")]
    public void EveryFifthLevelPaysAVoltgemAndTheOthersCash(int from, int to, int cash, int voltgems, string message)
    {
        var reward = new LevelUpReward(from, to);
        Assert.Equal((cash, voltgems), (reward.Cash, reward.Voltgems));
        Assert.Contains(message, reward.Message);
    }

    /// <summary>
    /// A voltgem covers 20 dark, rounded up: 30 dark lacks 20 and costs one, none lacks 50 and
    /// costs three. Change is not given back, so 49 dark and one voltgem end at zero. With 9 dark,
    /// 41 are missing and two voltgems fall short, so both balances stay.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true, 0, 0)]
    [InlineData(70, 2, true, 20, 2)]
    [InlineData(49, 1, true, 0, 0)]
    [InlineData(30, 5, true, 0, 4)]
    [InlineData(0, 3, true, 0, 0)]
    [InlineData(9, 2, false, 9, 2)]
    public void MissingDarkIsMadeUpWithWholeVoltgems(int dark, int voltgems, bool paid, int darkLeft, int voltgemsLeft)
    {
        (Profile.dark, Profile.dollor) = (dark, voltgems);
        // TryPay has to come first in the tuple, because the balances after it are read once it
        // has run.
        Assert.Equal((paid, darkLeft, voltgemsLeft), (Transmogrification.TryPay(50), Profile.dark, Profile.dollor));
    }

    [Theory]
    [InlineData(ItemType.Shield, "gold", 1)]
    [InlineData(ItemType.Shield, "dollor", 2)]
    [InlineData(ItemType.Defibrilator, "dollor", 20)]
    [InlineData(ItemType.Defibrilator, "dark", 0)]
    public void PowerUpsComeInTheirBundlesAndOnlyWhenPaidFor(ItemType item, string currency, int units)
    {
        (Profile.gold, Profile.dollor) = (1, 1);
        // Compared as a difference, since the profile may already hold some; an item not in stock
        // counts as 0.
        var before = Profile.GetPowerUPS().GetValueOrDefault(item);
        new PowerUpGoods(new() { type = item, priceType = currency }).Buy();
        Assert.Equal(before + units, Profile.GetPowerUPS().GetValueOrDefault(item));
    }

    [Theory]
    [InlineData(0.15f, "RPM 400")] // 60 / 0.15f is 399.99998 in floats
    [InlineData(0.7f, "RPM 86")]
    public void AGunsRateOfFireReadsInWholeShotsAMinuteRounded(float interval, string shown)
    {
        var gun = new WeaponGear(new() { dmg = 10, rpm = interval });
        Assert.Contains(shown, gun.Stats.Select(line => line.Label + line.Value));
    }

    [Fact]
    public void ArmorListsOnlyTheBonusesItHas()
    {
        // A negative speed is listed in red, but a negative experience bonus is left out, as are
        // the bonuses not set here. Health is a plain number, the others percentages.
        var bonuses = new AvatarProperty { m_DefenceAdditive = 0.07f, m_SpeedAdditive = -0.1f, m_HpAdditive = 50, m_ExpAdditive = -1 };
        var lines = new ArmorGear(new() { prop = bonuses }).Stats.Select(line => (line.Label + line.Value, line.Color));
        Assert.Equal([("DEF 7%", Color.White), ("SPD -10%", Color.Red), ("HP 50", Color.White)], lines);
    }

    [Fact]
    public void ARenewalWithoutABuffChargesNothing()
    {
        // With one voltgem in hand, a charge would show in the balance.
        Profile.dollor = 1;
        Gun(WeaponType.Beretta_33).Buff.Renew("Weapon");
        Assert.Equal(1, Profile.dollor);
    }

    /// <summary>
    /// The type must have a row in the weapon table, as the lookup's null is not handled here.
    /// </summary>
    private static WeaponGear Gun(WeaponType type) => new(GameApp.Tables.GetWeaponCfg(type)!);
}

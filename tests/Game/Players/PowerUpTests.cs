/*
 * Checks what using an item does to the player (healing, stamina, shield, attack boosts, grenades)
 * and how a stun holds it. A test sets the player's state, uses items, lets game time pass with
 * Game.Wait or Game.Step, then reads the player, the profile or the count of a running effect.
 * Many expected values come from the item's table row through Row, so they follow the table. Use
 * puts one item in stock before using it, so false there means a refusal, not an empty stock.
 */
namespace Grimvale.Tests;

public sealed class PowerUpTests : PlayerTest
{
    [Fact]
    public void AKitHealsItsShareOnlyRealUsesAreSpentAndARefusedUseStillCounts()
    {
        Profile.m_PowerUPS.Clear();
        Player.AddPowerUps(ItemType.HpSmall, 1);
        Player.AddPowerUps(ItemType.Pacemaker, 1);
        Player.HP = 10;

        // The second HpSmall fails for want of stock and HpLarge was never held, but the Pacemaker
        // is refused with one in stock. It therefore stays at 1 below, yet counts in today's
        // statistics.
        ItemType[] tried = [ItemType.HpSmall, ItemType.HpSmall, ItemType.HpLarge, ItemType.Pacemaker];
        Assert.Equal([true, false, false, false], tried.Select(Player.UsePowerUps).ToArray());
        Assert.Equal(10 + Player.GetMaxHp() * Row(ItemType.HpSmall).hp, Player.HP, precision: 3);
        Assert.Equal([0, 1], Profile.GetPowerUPS().Values.ToArray());
        Assert.Equal(
            [((int)ItemType.HpSmall, 1), ((int)ItemType.Pacemaker, 1)],
            GameCollectionInfoManager.Instance().GetCurrentInfo().m_TodayPowerUPSUsed.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void ADrinkRefillsStaminaAndAWeakerOneKeepsTheBetterRecovery()
    {
        Player.Stamina = 0;
        Use(ItemType.PowerMiddle);
        Assert.Equal(Row(ItemType.PowerMiddle).stamina, Player.Stamina);

        Use(ItemType.PowerSmall);
        Player.Stamina = 0;
        Game.Wait(1);
        // Plain recovery gives 2 in this second; the stronger drink's addition still applies
        // although the weaker one was drunk later.
        Assert.Equal(2 + Row(ItemType.PowerMiddle).staminaSpeedAdd, Player.Stamina, tolerance: 0.2f);
    }

    [Fact]
    public void TheShieldSoaksUpItsCapacityAndIsNotRenewedMeanwhile()
    {
        Player.Defense = 0;
        Assert.True(Use(ItemType.Shield));
        Player.OnHit(149);
        Assert.False(Use(ItemType.Shield));
        // This hit breaks the shield, and the part beyond its capacity does not reach the player's
        // health.
        Player.OnHit(500);
        Game.Step();
        Assert.Equal((Player.GetMaxHp(), 0), (Player.HP, Count(PlayerEffects.Shield)));

        Player.OnHit(1);
        Assert.True(Player.HP < Player.GetMaxHp());
    }

    [Fact]
    public void OnlyALongerBoostReplacesARunningOne()
    {
        var attack = Player.Attack;
        (Row(ItemType.Doping).keepTime, Row(ItemType.NuclearCocacola).keepTime) = (1, -1);
        Assert.True(Use(ItemType.Doping));
        Assert.Equal(attack + Player.GetWeapon().Damage * Row(ItemType.Doping).damagePercent, Player.Attack, precision: 3);
        Game.Wait(1.1f);
        Assert.Equal((attack, 0), (Player.Attack, Count(PlayerEffects.Assault)));

        // Doping now lasts 1 second and a keepTime of -1 outlasts it. The second Doping is no
        // longer than the first, the cola replaces it, and the last Doping cannot replace the
        // cola.
        ItemType[] tried = [ItemType.Doping, ItemType.Doping, ItemType.NuclearCocacola, ItemType.Doping];
        Assert.Equal([true, false, true, false], tried.Select(Use).ToArray());
        Game.Wait(2);
        Assert.True(Player.Attack > attack && Count(PlayerEffects.Assault) == 1);
    }

    [Theory]
    [InlineData(ItemType.FragGrenade)]
    [InlineData(ItemType.StormGrenade)]
    public void AGrenadeLandsAheadAndBlowsUpAfterTwoSeconds(ItemType item)
    {
        var target = Dummy(3, -6);
        var health = target.HP;
        Use(item);
        Game.Wait(1.9f);
        Assert.True(Scene.FindComponent<GrenadeItem>()!.Transform.Position - Position is { Z: < -3 and > -8, Y: > -0.1f and < 0.5f });
        Assert.Equal(health, target.HP);

        Game.Wait(0.2f);
        Assert.Equal(health - Row(item).damage, target.HP);
    }

    [Fact]
    public void AStunHoldsThePlayerInADeathMatchAndIsIgnoredElsewhere()
    {
        Sticks.MoveDirection = Vector3.Right;
        Player.ShowSkillEffect_Vertigo(true);
        Assert.True(MeasureSpeed() > 1);

        // Holding this entry is what lets the stun take effect; without it the same call left the
        // player moving.
        Player.GetNBattleItemList()[enBattlefieldProps.E_AnaestheticProjectile] = new ItemAnaestheticProjectile();
        Player.ShowSkillEffect_Vertigo(true);
        Assert.Equal(0, MeasureSpeed());
        Player.ShowSkillEffect_Vertigo(true);
        Assert.Equal(0, MeasureSpeed());
        Assert.True(MeasureSpeed() > 1);
    }

    private static FixedConfig.PowerUPSCfg Row(ItemType item) => GameApp.Tables.GetPowerUPSCfg(item)!;

    private bool Use(ItemType item)
    {
        Player.AddPowerUps(item, 1);
        return Player.UsePowerUps(item);
    }
}

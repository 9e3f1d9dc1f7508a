/*
 * Checks the chests that follow a boss fight: the weights and weapons of their tables, the gifts
 * drawn, the tier of a room, and that a weapon won is saved. The BossChests methods take no
 * profile as an argument, so the tests set up the profile of an empty game before they call them.
 */
namespace Grimvale.Tests;

public sealed class BossChestsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    private GameState Profile => game.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhateverIsUnlockedEachTierAddsUpToAHundredAndOffersOnlyLockedWeapons()
    {
        // The order matters: the flag at index i belongs to the item numbered 13 + i, and the loop
        // runs through all 32 combinations.
        string[] flags = ["SimonovPistol", "DoubleSnake", "Hellfire", "NeutronRifle", "Ion_Cannon"];
        for (var unlocked = 0; unlocked < 1 << flags.Length; unlocked++)
        {
            foreach (var (bit, flag) in flags.Index())
                Profile.coopDatas[flag] = (unlocked >> bit & 1) == 1;

            var tables = Enumerable.Range(1, 4).Select(BossChests.Table).ToList();
            Assert.All(tables, table => Assert.Equal(100, table.Sum(entry => entry.Weight)));
            var offered = tables.SelectMany(table => table).Select(entry => (int)entry.Item - 13).Where(bit => bit is >= 0 and < 5);
            // With unlocked = 5 (00101) the sum must be 26 (11010), so items 14, 16 and 17 are on
            // offer. An item offered in two tiers would add its bit twice and spoil the sum.
            Assert.Equal(~unlocked & 0b11111, offered.Sum(bit => 1 << bit));
        }
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void VoltgemsDryUpAtTheDailyLimitAndMoneyGrowsWithTheLevel(int lootedToday, bool findsVoltgems)
    {
        (Profile.everyDayCrystalLootTotalCount, Profile.Level) = (lootedToday, 50);

        var gifts = BossChests.GetMap3_Type_Reward(4, 2000);

        Assert.Equal(findsVoltgems, gifts.Contains((RewardKey.Voltgems, 1)));
        Assert.Equal([(101, 500), (102, 1000)], gifts.Where(gift => gift.Amount > 1).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void TheBuffIsAlwaysBesideTheChosenChest(int chosen, int teaser)
    {
        _ = Profile;
        var gifts = BossChests.Fill(tier: 2, chosen);

        Assert.Equal([teaser], Enumerable.Range(0, 5).Where(chest => gifts[chest].Kind >= RewardKey.FirstBuff));
    }

    /// <summary>
    /// Groups count from groupBeginIndex: 106, 107 and 108 give tiers 2, 3 and 4 whatever the boss.
    /// Group 105 is the mixed one, which goes by its boss and falls back to tier 2 without one.
    /// </summary>
    [Theory]
    [InlineData(106, null, 2)]
    [InlineData(107, null, 3)]
    [InlineData(108, 106, 4)]
    [InlineData(105, 108, 4)]
    [InlineData(105, null, 2)]
    public void TheTierFollowsTheRoomsGroupOrInTheMixedGroupItsBoss(int group, int? boss, int tier)
    {
        Profile.groupBeginIndex = 100;
        var room = new LinkaRoom(1, "room", group);
        if (boss is { } bossGroup)
        {
            var variable = new LinkaDataObject();
            variable.PutInt("T", bossGroup);
            room.GetVariables()[LinkaRoomVarType.E_RoomBossType] = variable;
        }

        Assert.Equal(tier, BossChests.TierOf(room));
    }

    [Fact]
    public void AWeaponFromAChestStaysUnlockedAfterARestart()
    {
        _ = Profile;
        NetworkRewards.AddReward([((int)ItemType.TwinHeadSnake, 1)]);

        Assert.Equal(["DoubleSnake"], game.Restart().Profile.coopDatas.Where(flag => flag.Value).Select(flag => flag.Key));
    }
}

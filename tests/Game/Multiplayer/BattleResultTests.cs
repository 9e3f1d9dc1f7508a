/*
 * Checks what a player earns from kills in a versus battle and from the gifts after it. The kill
 * tests feed victims and times in milliseconds to a fresh record and compare the profile's balance
 * before and after, so only the change counts.
 */
namespace Grimvale.Tests;

public sealed class BattleResultTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(200 + 500, 0, 5000, 12000)]
    [InlineData(200, 0, 10000)]
    [InlineData(200 + 200, 0, 5000, 16000, 20000, 25000)]
    [InlineData(200 + 500 + 1000 + 2000 + 2000, 0, 1, 2, 3, 4, 5)]
    public void QuickKillsPayAndTheKillThatBreaksAChainStartsNone(int cash, params int[] times)
    {
        var (record, before) = (new OncePVPCombatDataRecord(), game.Profile.gold);
        foreach (var (victim, time) in times.Index())
            record.KillPlayer(victim, time);
        Assert.Equal(cash, game.Profile.gold - before);
    }

    [Theory]
    [InlineData(2, 7, 7, 7, 7)]
    [InlineData(0, 7, 8, 7, 7)]
    public void ThreeKillsOfOneVictimInARowPayOnce(int crystals, params int[] victims)
    {
        var (record, before) = (new OncePVPCombatDataRecord(), game.Profile.dollor);
        foreach (var (index, victim) in victims.Index())
            record.KillPlayer(victim, index * 60_000);
        Assert.Equal(crystals, game.Profile.dollor - before);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void GiftsHoldVoltgemsOnlyBelowTheDailyLimit(int looted, bool expected)
    {
        game.Profile.everyDayCrystalLootTotalCount = looted;
        game.Host.Provide(new GameSetup());
        var gifts = new PlayerManager().GetMap3_Type_Reward(PlayerManager.SoloGifts, 300);
        Assert.Equal(expected, gifts.Exists(gift => gift.Kind == PlayerManager.CrystalGift));
        Assert.Equal(6, gifts.Where(gift => gift.Kind >= 0).Distinct().Count());
    }
}

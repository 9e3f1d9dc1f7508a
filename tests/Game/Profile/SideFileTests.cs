namespace Grimvale.Tests;

public class SideFileTests : ProfileTest
{
    [Theory]
    [InlineData(Samples.Takings, Samples.Takings)]
    [InlineData("1;1;0;0;0;1;0;1;0;0;1;1;;3;1;0;1;0", "1;1;0;0;0;1;0;1;0;0;1;1;;3;1;0;1;0")]
    [InlineData("0;6;125;3;2;1;120.5;0;7;13;1;1;1:3,;2", "0;6;125;3;2;1;120.5;0;7;13;1;1;1:3,;2;0;0;0;0")]
    [InlineData("0;6;125;x;2;1;120.5", "0;6;125;0;0;0;0;0;0;0;1;1;;0;0;0;0;0")]
    public void TheTakingsAreReadAsFarAsTheyGo(string stored, string rewritten)
    {
        Write("ExchangeInfoN", stored);
        Write("ExchangeInfo", "old");

        Profile.LoadExchangeInfo();
        Profile.SaveExchangeInfo();

        Assert.Equal(rewritten, Read("ExchangeInfoN"));
        Assert.False(Exists("ExchangeInfo"));
    }

    [Fact]
    public void AWonBattleIsCollectedInFullAndOnceAfterARestart()
    {
        Profile.InitExchangeInfo();
        Profile.IncreaseKills(EnemyType.E_BOOMER, 1);
        Profile.IncreaseBattleGold(2999.9f);
        Profile.IncreaseBattleExp(50.5f);
        Profile.isDead = false;
        Profile.SavePlayerState();
        Profile.SaveExchangeInfo();

        Restart().LoadExchangeInfo();
        Profile.LoadPlayerLastState();
        Profile.ExchangeExp(1);
        Assert.False(Profile.isDead || Profile.m_bExchanged);
        Profile.ExchangeGold(1.5f);
        Profile.ExchangeDark(2);

        Restart().LoadExchangeInfo();
        Assert.True(Profile.m_bExchanged);
        Assert.Equal((4499, 50, 4, 1), (Profile.gold, Profile.exp, Profile.dark, Profile.m_KilledEnemyInfo[EnemyType.E_BOOMER]));
    }

    [Fact]
    public void DamagedUnlockFilesKeepWhatTheyHaveAndAreCompleted()
    {
        Write("passdatas", "A|B");
        Write("coopdatas", "DoubleSnake|Hellfire:True|Ion_Cannon:maybe");

        Profile.SavePassData(Profile.passDatas);
        Profile.WriteCoopUnLockData(Profile.coopDatas);

        Assert.Equal("A|B|B|B", Read("passdatas"));
        Assert.Equal(
            "Hellfire:True|SimonovPistol:False|DoubleSnake:False|NeutronRifle:False|Ion_Cannon:False|Ion_CannonD:False",
            Read("coopdatas"));
    }

    [Fact]
    public void TheVersionNoticeShowsOncePerVersion()
    {
        Write("Version", "3.5");

        Assert.True(Profile.CheckNewVersionFeatureShow());
        Assert.False(Restart().CheckNewVersionFeatureShow());
    }

    [Fact]
    public void DailyCountersAddUpUntilTheyAreCollected()
    {
        Write("Misc", Lines("times→many\niap→2.5\ntollGate→4"));
        StartWith("WeaponList→1,3→1").AddDailyCollectionInfo(1, 4.25f, 1, 60);
        Profile.BuyWeapon(WeaponType.Volcano, "gold");
        Profile.AddGold(30);

        var expected = Lines("""
            times→1
            iap→6.75
            tollGate→5
            level→1
            playingTime→60
            gold→30
            dollar→0
            weaponAccouter→1,3
            avatarAccouter→
            powerUpsAccount→
            """);
        Assert.Equal(expected, Read("Misc"));
        Assert.Equal(6.75f, Profile.GetDailyCollectionInfo().Iap);
        Assert.Equal(0, Profile.GetDailyCollectionInfo().TollGate);
    }
}

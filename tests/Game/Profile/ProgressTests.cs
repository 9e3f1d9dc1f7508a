/*
 * Plays single operations on a new player's profile and checks what they leave behind: balances,
 * levels, belongings, stars, achievements, bonuses and buffs. All tests but the last, which needs
 * only a NetworkPlayerStatistics, go through the static Profile that the ProfileTest constructor
 * sets up on an empty save folder. Restart opens a new host on the same folder with the same clock
 * shift, so what is read after it comes from disk, while Wait moves only the clock. Unlocked
 * numbers the achievements from 1, though the game's own index starts at 0.
 */
using static Grimvale.Game.Avatar;

namespace Grimvale.Tests;

public class ProgressTests : ProfileTest
{
    [Fact]
    public void BalancesAreCappedAndKeptAtOnce()
    {
        Profile.AddGold(99_999_990);
        Profile.AddGold(20);
        Profile.AddDark(5);
        Profile.AddDark(int.MaxValue);
        Profile.LoseDark(9);
        Profile.AddDollor(100);
        Profile.LoseDollor(500);

        Restart();
        // Gold stops at the cap of 99,999,999. Dark stops there too, even when int.MaxValue is
        // added to 5, and then loses 9. Dollor has no floor at zero: 100 - 500 = -400.
        Assert.Equal((99_999_999, -400, 99_999_990), (Profile.gold, Profile.dollor, Profile.dark));
        // The totals are not capped: all 20 of the second gain are counted, though only 9 fitted
        // into the balance.
        Assert.Equal((100_000_010, 100_000_010, 500), (Profile.TotalGoldGet, Today.m_TodayGoldGet, Today.m_TodayVoltgemLose));
    }

    /// <summary>
    /// In the second row 250 points pay exactly for levels 1 and 2. In the third, 24,000 + 200 less
    /// the 24,110 that level 49 costs leaves 90. Level 50 holds at most 25,099, and the last row's
    /// plain int sum would overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 9, 1, 109, 199)]
    [InlineData(1, 0, 250, 3, 0, 205)]
    [InlineData(49, 24_000, 200, 50, 90, 2099)]
    [InlineData(48, 0, 1_000_000, 50, 25_099, 2099)]
    [InlineData(50, 25_000, int.MaxValue, 50, 25_099, 2099)]
    public void ExperienceCarriesOverAndStopsAtTheTopLevel(int level, int exp, int gain, int newLevel, int newExp, float hp)
    {
        (Profile.Level, Profile.exp) = (level, exp);
        // With no suits left, CalcMaxHp gives the level's own hit points, 199 at level 1.
        Profile.Avatars.Clear();

        Profile.AddExp(gain);

        Assert.Equal((newLevel, newExp, hp), (Profile.Level, Profile.exp, Profile.CalcMaxHp()));
    }

    [Fact]
    public void WeaponsAreBoughtIntoReserveAndSoldOnlyFromThere()
    {
        StartWith("WeaponList→1,2→1");
        Profile.BuyWeapon(WeaponType.Volcano, "dollor");
        Profile.BuyWeapon(WeaponType.UZI_E, "dark");
        Profile.RemoveWeapon(WeaponType.Beretta_33);
        Profile.RemoveWeapon(WeaponType.GrewCar_15);

        // Owned weapons come before the TAB and those carried in battle after it. Of the first
        // two, 2 is gone, while 1, which is also carried, is still owned.
        Assert.Equal("1,14\t1", ValueIn(Read(ProfileFile), "WeaponList"));
        Assert.Equal([16], Unlocked);
    }

    [Fact]
    public void AWholeSuitIsAnAchievementAndOnlyWornPiecesAddHitPoints()
    {
        // Only X800 pieces add hit points here, so the 239 at the end is 199 for level 1 plus 40
        // for one worn piece.
        foreach (var row in GameApp.Tables.avatarCfgs)
            row.prop.m_HpAdditive = row.suiteType == AvatarSuiteType.X800 ? 40 : 0;

        Profile.BuyAvatar(AvatarSuiteType.X800, AvatarType.Head);
        Assert.Empty(Unlocked);
        Profile.BuyAvatar(AvatarSuiteType.X800, AvatarType.Body);
        Assert.Equal([4], Unlocked);

        Profile.ChangeAvatar(AvatarSuiteType.X800, AvatarType.Body);
        Profile.ChangeAvatar(AvatarSuiteType.Pirate, AvatarType.Head);
        Profile.RemoveAvatar(AvatarSuiteType.Driver, AvatarType.Body);

        // Each entry is suite, piece and worn mark. Both X800 pieces are owned but only the body
        // is worn; changing to a Pirate head that is not owned leaves no head marked.
        Assert.Equal("0,0,0;18,0,0;18,1,1", ValueIn(Read(ProfileFile), "AvatarList"));
        Assert.Equal((1, 239f), (Profile.GetAvatarHeadID(), Profile.CalcMaxHp()));
    }

    [Fact]
    public void ASkillIsOwnedOnceAndUpgradedInPlace()
    {
        Profile.AddSkill(new Skill(enSkillType.KillShot, 1));
        Profile.AddSkill(new Skill(enSkillType.KillShot, 5));
        Profile.UpdateSkill(enSkillType.KillShot, 2);
        Profile.UpdateSkill(enSkillType.CoverMe, 1);

        // The second AddSkill does not replace the level with 5, and UpdateSkill adds its number
        // to the level: 1 + 2 = 3.
        Assert.Equal("1,1;6,3", ValueIn(Read(ProfileFile), "Skilles"));
    }

    [Fact]
    public void StarsNeverFallAndAPassedStageOpensTheNext()
    {
        // Points count from 1 here. The later 1 does not lower the 3 of point 1, 4 stars are more
        // than a stage can have, and points 0 and 6 lie outside the map.
        foreach (var (point, stars) in new[] { (1, 3), (2, 2), (1, 1), (3, 4), (0, 1), (6, 1) })
            Profile.ChangeBattleStar(3, point, stars);
        foreach (var point in new[] { 1, 2, 5 })
            Profile.UpdateMaxMapCfg(3, point, 0);
        Profile.UpdateMaxMapCfg(8, 1, 0);

        // Indexes count from 0 here, and -1 means closed or outside the map. Passing point 2
        // opened index 2 with 0 stars. Each index is read after a restart of its own, so the stars
        // come from the file.
        Assert.Equal([-1, 3, 2, 0, -1, -1, -1], Enumerable.Range(-1, 7).Select(i => Restart().GetBattleStarByMapPointIndex(3, i)));
        var (points, waves) = (0, 0);
        Profile.GetMaxMapCfg(3, ref points, ref waves, topHalf: true);
        Assert.Equal(3, points);
    }

    [Fact]
    public void AnAchievementIsAnnouncedOnceByItsOwnName()
    {
        Profile.m_GCKilledAllCount = 998;
        Profile.IncreaseKills(EnemyType.E_ZOMBIE, 1);
        // Index 12 and Id(13) are the same achievement, counted from 0 and from 1; at 80 percent
        // it stays locked.
        Profile.UnlockGCArchievement(12, GameCenterArchievements.Id(13), percent: 80);
        Assert.Empty(Unlocked);

        Profile.IncreaseKills(EnemyType.E_ZOMBIE, 1);
        Profile.IncreaseKills(EnemyType.E_ZOMBIE, 1);
        // The kills go from 998 to 999, 1000 and 1001. The thousandth unlocks achievement 2, at
        // index 1 of the table, and the next adds no second message.
        Assert.Equal([GameApp.Tables.GCArchievementCfgs[1].name], Profile.m_lsGameCenterMsg);

        Profile.AddIapTimes();
        Profile.AddIapSpendDollor(99.99f);
        Restart();
        Assert.Equal([2, 20, 21, 22], Unlocked);
    }

    [Fact]
    public void TheWaveBonusStartsAnewWithEachBattle()
    {
        Profile.IncreaseBattleWave(perfect: true);
        Profile.InitExchangeInfo();
        Profile.IncreaseBattleWave(perfect: false);
        Profile.IncreaseBattleWave(perfect: true);

        // The perfect wave before InitExchangeInfo counts for nothing; the bonus comes from the
        // two waves after it.
        Assert.Equal(0.07f, Profile.m_WaveExternExpPercent, precision: 5);
        Assert.Equal((2, 1), (Profile.m_BattleWaves, Profile.m_BattlePerfectWaves));
    }

    [Fact]
    public void TheDailyStreakGrowsByOneADayAndBreaksAfterAGap()
    {
        (Profile.lastDailyBonusGetTime, Profile.lastDailyBonusLevel) = (Now - Day, 6);

        // The last bonus was one day ago at level 6, so the streak goes on to 7, which also
        // unlocks achievement 28. A second request at the same time gives 0.
        Assert.Equal(7, Profile.GetDailyBonus());
        Assert.Equal(0, Profile.GetDailyBonus());
        Assert.Equal([28], Unlocked);
        Wait(Day / 2);
        // The next bonus does not need a full 86,400 seconds since the last one, but a gap of two
        // days starts the streak again at 1.
        Assert.Equal(8, Profile.GetDailyBonus());
        Wait(2 * Day);
        Assert.Equal(1, Profile.GetDailyBonus());
    }

    /// <summary>
    /// The ten minutes include second 600. A start 50 seconds in the future is pulled back to now,
    /// so its age becomes 0, while one that has run out is stored unchanged.
    /// </summary>
    [Theory]
    [InlineData(600, true, 600)]
    [InlineData(601, false, 601)]
    [InlineData(-50, true, 0)]
    public void ADiscountCountsDownForTenMinutes(long age, bool running, long ageAfterwards)
    {
        Profile.SetUserDiscountIAPInfo(2, Now - age);

        Assert.Equal(running, Profile.IsUserDiscountIAPNotificationCDing());
        Assert.Equal(Now - ageAfterwards, Restart().GetUserDiscountIAPNotificationStartTime());
    }

    [Fact]
    public void ASaleTakesThePlaceOfItsPack()
    {
        var sale = new IAPSalesClass { _iapID = GameApp.Tables.GetIAPCfg(3).iapID, _iapCfg = new() { gameDollor = 999 } };

        Assert.Equal([3], Profile.CheckIAPSales([new IAPSalesClass { _iapID = "unknown" }, sale]));
        // The sale's own object now stands in the table in the pack's place, so the count stays at
        // 8; the unknown id is passed over.
        Assert.Same(sale._iapCfg, GameApp.Tables.GetIAPCfg(3));
        Assert.Equal(8, GameApp.Tables.iapCfgs.Count);
    }

    [Fact]
    public void EveryGiftNamesABuffAndOnlyAGivenOneIsStored()
    {
        var gifts = Profile.GetLevelTypeA_Gift().Concat(Profile.GetLevelTypeB_Gift()).Concat(Profile.GetLevelTypeC_Gift());
        // With give false the call only returns the buff's id, which must lead back to the same
        // gift. Nothing is stored, so there is no buff to present below.
        Assert.All(gifts, gift => Assert.Equal(gift, Profile.GetWorAIDByPropsID(Profile.GivePropsAddition(gift, give: false))));
        Assert.Contains(Profile.GetWorAIDByPropsID(Profile.GivePropsAdditionByLevelType(4, false)), Profile.GetLevelTypeC_Gift());
        Assert.False(Profile.CanShowBuffPresentation());

        Profile.GiveWeaponPropsAdditionByID(WeaponType.Beretta_33, give: true);
        Profile.GiveWeaponPropsAdditionByID(WeaponType.UZI_E, give: true);

        Assert.Equal($"401,1,2,1,{Now},86400,0;403,1,2,1,{Now},86400,1", Restart().PropsAdditionsToString());
        Assert.Equal(2, Profile.GetOwnBuffCount());
        Wait(Day - 1);
        // The buff lasts 86,400 seconds: 1 is left after Day - 1, and at the end the result is -1,
        // not 0.
        Assert.Equal(1, Profile.m_dictPropsAdditions[401].GetEffectiveTime());
        Wait(1);
        Assert.Equal(-1, Profile.m_dictPropsAdditions[401].GetEffectiveTime());
    }

    [Fact]
    public void NetworkGoalsPayTheirCrystalsOnce()
    {
        Profile.AddPVPWinTimes(200);
        Profile.AddPVPWinTimes(1);
        Profile.CompleteNoHeartToWinOneGame();
        Profile.CompleteNoHeartToWinOneGame();
        foreach (var suite in new[] { 1, 2, 3, 4, 4 })
            Profile.WearDifferentAvatarTimes((AvatarSuiteType)suite);
        foreach (var item in Enum.GetValues<enBattlefieldProps>())
            Profile.BuyNbattleBuff(item);

        // Messages come in pairs, with the reward second, hence the odd indexes.
        Assert.Equal(
            ["+1 voltgems", "+1 voltgems", "+1 voltgems", "+2 voltgems", "+3 voltgems", "+1 voltgems"],
            Profile.m_lsGameCenterMsg.Where((_, index) => index % 2 == 1));
        // 1 + 1 + 1 + 2 + 3 + 1 = 9, so the repeated win, game and suit paid nothing more.
        Assert.Equal(9, Restart().dollor);
        Assert.Equal([37, 38, 39, 40, 52, 54], Unlocked);
    }

    [Fact]
    public void ItemRewardsAddUpWhileBuffRewardsAreReplaced()
    {
        var player = new NetworkPlayerStatistics();
        foreach (var (kind, amount) in new[] { (1005, 2), (101, 50), (101, 50), (1005, 3) })
            player.AddlsReward(kind, amount);

        // Kind 101 adds up to 50 + 50, while 1005 keeps only its last amount, 3, and stands last
        // although it was given first.
        Assert.Equal([(101, 100), (1005, 3)], player.m_lsReward);
    }
}

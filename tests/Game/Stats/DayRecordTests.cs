/*
 * Checks how a day's counters are written to the day file, read back from it and turned into the
 * JSON body for upload. The tests work on the inherited Today record, whose use loads the stored
 * file without an explicit call, so a test that needs stored content writes it before touching
 * Today. Expected texts come from Samples.Day, which shows → where the file holds a tab.
 */
using System.Text.Json;

namespace Grimvale.Tests;

public class DayRecordTests : ProfileTest
{
    private const string TodaysFile = "739676";

    [Fact]
    public void TheCountersFillEveryLineOfTheDayFile()
    {
        // The amounts from here on all differ, so a counter saved under another counter's key
        // would show up as a wrong value.
        Today.AddHireSelfTimes(9);
        Today.AddHireOtherTimes(10);
        Today.AddExp(11);
        Today.AddGameTime(12);
        Today.AddGameActiveTimes(13);
        Today.AddGold(14);
        Today.LoseGold(15);
        Today.AddDollor(16);
        Today.LoseDollor(17);
        // Repeated purchases of one pack add up: 1 and 2 are stored as a single entry of 3.
        Today.AddIAPInfo("pack.a", 1);
        Today.AddIAPInfo("pack.a", 2);
        foreach (var weapon in new[] { WeaponType.Volcano, WeaponType.UZI_E, WeaponType.Volcano })
            Today.AddTodayWeaponsBuy(weapon);
        foreach (var part in new[] { Avatar.AvatarType.Head, Avatar.AvatarType.Body, Avatar.AvatarType.Head })
            Today.AddTodayAvatarBuy(Avatar.AvatarSuiteType.Hacker, part);
        Today.AddTodayPowerUpsBuy(ItemType.Shield, 2);
        Today.AddTodayPowerUpsUsed(ItemType.HpSmall, 1);
        // Screens are counted in the order of their first visit, so the pause screen comes first
        // with 2, then the other with 1.
        foreach (var screen in new[] { enUIEnterIndex.BattleUI_Pause, enUIEnterIndex.ChoosePointsUI, enUIEnterIndex.BattleUI_Pause })
            Today.AddUIEnterLog(screen);
        Today.UpdatePointsInfo(1, 3, 1);
        Today.UpdatePointsInfo(1, 1, 1);
        foreach (var map in new[] { 1, 2, 3, 4, 5, 6, 7, 101, 102, 201 })
        {
            Today.UpdatePointsInfo(map, pointsIndex: map, 1);
            Today.UpdateDeadInfo(map, pointsIndex: map, 1);
        }

        Today.SetLastGamePointsInfo(2, 7, GameCollectionInfo.GaveUp);
        Today.BuyNoviceGiftBag();
        Today.AddPlayNetTimes(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team);
        Today.AddPlayNetTimes(PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Team);
        Today.AddPlayNetTimes(PlayMode.E_LastStand, NetworkCooperationMode.E_Simple);

        // No Save is called before this, so the counters have to reach the file by themselves.
        // Comparing the whole text also pins the order of the lines.
        Assert.Equal(Lines(Samples.Day), Read(TodaysFile));
    }

    [Fact]
    public void ARunContinuesItsDaysFileEvenPastMidnight()
    {
        Write(TodaysFile, Lines(Samples.Day).ReplaceLineEndings("\r\n"));
        // The record is taken before the clock moves on a day. The gold added afterwards must
        // still land in the first day's file, as 14 + 100 = 114.
        var record = Today;
        Wait(Day);

        record.AddGold(100);

        Assert.Equal(Lines(Samples.Day.Replace("TodayGoldGet→14", "TodayGoldGet→114")), Read(TodaysFile));
    }

    /// <summary>
    /// Each row gives a key, its stored text and what is left after loading and saving. An
    /// unreadable number becomes 0, and nothing after an empty entry survives: 3;;4 gives 3. In
    /// LH1PointsInfo one bad count empties the list but leaves the leading number.
    /// </summary>
    [Theory]
    [InlineData("TodayExp", "x", "0")]
    [InlineData("TodayWeaponsBuy", "3;;4", "3")]
    [InlineData("TodayPowerUPSBuy", "3,x;4;x,5", "3,1;1,1")]
    [InlineData("LH1PointsInfo", "3→1,2;2,x", "3→")]
    [InlineData("BuyNoviceGiftBag", " True ", "1")]
    [InlineData("NetPlayTimes", "a,1;;a,2;b,3", "a,1")]
    public void AFaultyLineKeepsWhatCanBeRead(string key, string stored, string loaded)
    {
        // The sound line stands after the faulty one, to prove that reading goes on past the
        // fault.
        Write(TodaysFile, Lines($"{key}→{stored}\nHireOtherTimes→7"));

        Today.Save();

        Assert.Equal(loaded.Replace('→', '\t'), ValueIn(Read(TodaysFile), key));
        Assert.Equal(7, Today.m_HireOtherTimes);
    }

    [Fact]
    public void TheUploadBodyHoldsTextsAndInnerObjects()
    {
        // On a day without entries the purchase info is a text holding an empty object, the net
        // play times are an empty text, and the LH1 keys are left out.
        Assert.Contains("\"TodayIapInfo\":\"{}\"", Today.ToJsonString());
        Assert.Contains("\"NetPlayTimes\":\"\"", Today.ToJsonString());
        Assert.DoesNotContain("LH1", Today.ToJsonString());

        // The value mixes characters that JSON may escape: the quote, the backslash and é must be,
        // while / and < must stay as they are.
        Write("sample", Lines(Samples.Day + "\nFirstLoginTime→\"é/\\<"));
        Today.LoadFromFile(PathOf("sample"));
        var body = Today.ToJsonString();

        Assert.Contains("""
            "FirstLoginTime":"\"\u00E9/\\<"
            """, body);
        // Parsing proves that the body is valid JSON and shows the value kinds: the gift bag flag
        // is a number, gold is a text, and inner objects are texts that themselves hold JSON.
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(body)!;
        Assert.Equal(43, members.Count);
        Assert.Equal(1, members["BuyNoviceGiftBag"].GetInt32());
        Assert.Equal("14", members["TodayGoldGet"].GetString());
        Assert.Equal("""{"pack.a":3}""", members["TodayIapInfo"].GetString());
        Assert.Equal("""{"71":2,"10":1}""", members["UIEnterInfo"].GetString());
        Assert.Equal("""{"5":1}""", members["NP2Info"].GetString());
        Assert.Equal("3\t3,1;1,2", members["LH1PointsInfo"].GetString());
    }
}

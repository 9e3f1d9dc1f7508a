/*
 * Holds sample texts in the form of the game's save files, for tests to write to disk and have the
 * game read. ProfileTest.Lines turns the arrows into TABs and adds the last line break; Takings
 * has no arrows and is written as it stands. The profile's hire and the Hire record belong
 * together through merc-1, which is also the name of the record's file. Takings and Day are used
 * in InlineData attributes, so they must stay compile-time constants.
 */
namespace Grimvale.Tests;

/// <summary>Save files that have every line, each number a different one. An arrow stands for a TAB.</summary>
internal static class Samples
{
    /// <summary>
    /// As the numbers differ, a value read into the wrong field shows up. Gold is negative, the
    /// spent sum has a decimal point although the test device writes a comma, and one name is
    /// empty. The raw string drops the indentation of its closing quotes and ends without a line
    /// break.
    /// </summary>
    public const string Profile = """
        LastSaveTime→1772452800
        LastLoginTime→1772400002
        ActiveUserIAPShown→1
        SendGiftGoldDollor_1_3_2→4
        DeviceId→iphone
        uuid→u-6
        UserId→user7
        FacebookID→8
        FacebookName→Zoë
        GameCenterID→G:10
        GameCenterName→
        DailyBonusGetTime→1772400012
        DailyBonusLevel→13
        ExchangeUpgradeEndTime→9772400014
        Gift→15
        Review→16
        BattleCount→17
        Gold→-18
        Dollor→19
        Exp→20
        Level→21
        MusicOn→0
        SoundOn→1
        UserDiscountIAPType→-1
        UserDiscountIAPNotificationStartTime→1772400025
        WeaponList→1,3,14→14,1
        AvatarList→0,0,0;0,1,1;18,0,1
        PowerUPSList→5,2;0,7
        GCUnlockList→1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;1
        GCTotalBattleTime→30
        GCKilledAll→31
        GCBoomerAttackTimes→32
        GCDeadTimes→33
        GCIapTimes→34
        GCIapSpendDollor→35.97
        GCPlayWithFriendTimes→36
        GCFriendPlayerDeadTimes→37
        MapsCDTime→0,0,1772400038,0,0,0,0
        RoleIsLevelUp→ 1
        MapPointBattleStar→3,1,0,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→2,0,-1,-1,-1→0,-1,-1,-1,-1→3,3,3,3,3→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1
        LastHireOutTime→1772400041
        HiredFriendsInfo→merc-1,1772400042
        Skilles→1,2;6,3
        CurSkillType→6
        FirstLoginTime→2013-05-04|17:03:09
        TotalExp→46
        TotalGameTime→47
        TotalGoldGet→48
        TotalDollorGet→49
        ShareWithTwitter→0
        CameraTypeInfo→2
        NetworkName→Ann
        BoughtProPack→53
        ActiveUserIAPTimes→54
        NBattleBuff→3,2;1,1
        NBattleStatistics→2,5;1,6;0,7
        PVPWinTimes→57
        PVPKillPlayerCount→58
        PVPDoubleKillCount→59
        PVPThreeKillCount→60
        PVPFourKillCount→61
        PVPFiveKillCount→62
        PVPBestKillerCount→63
        WearShinobiToPlayTimes→64
        FirstBloodCount→65
        PVPNoUseFastRunCount→66
        PVPKillMoreTenPlayersOnceWar→67
        IsNoHeartToWinOneGame→1
        BuyNBattleShop→3,1
        WearAvatarTimes→3,5,5
        PropsAdditionsList→401,1,2,1,1772400071,86400,0;218,3,1,2,1772400072,500,1
        ShowFirstBuffPresentation→1
        OwnBuffMaxCount→73
        Version→3.52
        """;

    /// <summary>
    /// The sample profile, without its hire, whose record file a test may not have, and with the given lines in place of
    /// the sample's: a profile that reads whole.
    /// </summary>
    public static string ProfileWith(params string[] lines)
    {
        // Each argument is a whole line, keyed by the text before its first arrow: "Gold→7"
        // replaces "Gold→-18" and leaves TotalGoldGet alone. Two arguments with the same key make
        // ToDictionary throw.
        var changed = lines.ToDictionary(line => line.Split('→')[0], line => line);
        // Only lines the sample has are replaced, in their places; an argument with another key is
        // dropped silently, and so is one for HiredFriendsInfo, as that line is filtered out
        // first. Line endings are made equal before the split because a raw string takes those of
        // its source file.
        return string.Join('\n', Profile.ReplaceLineEndings("\n").Split('\n')
            .Where(line => !line.StartsWith("HiredFriendsInfo→", StringComparison.Ordinal))
            .Select(line => changed.GetValueOrDefault(line.Split('→')[0], line)));
    }

    /// <summary>
    /// The UUID must match the file name, or the game reports the account as damaged. A record
    /// without its BattleWeapons line is dropped whole.
    /// </summary>
    public const string Hire = """
        DeviceID→d
        UUID→merc-1
        FacebookID→f
        GameCenterID→g
        Level→9
        AvatarHeadSuiteType→4
        AvatarBodySuiteType→5
        Name→Merc
        BattleWeapons→3,2
        """;

    /// <summary>
    /// Eighteen fields parted by semicolons; the thirteenth is a list of pairs, each ending in a
    /// comma. The game writes this text back unchanged. A record that stops after field 14 is still
    /// accepted, and its last four are written as 0, but a nineteenth field makes the game keep a
    /// copy and tell the player.
    /// </summary>
    public const string Takings = "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1";

    /// <summary>The day of a new player, whose snapshot therefore equals a fresh profile's.</summary>
    public const string Day = """
        Level→1
        Gold→0
        Crystal→0
        FirstLoginTime→2026-03-02|12:00:00
        TotalExp→0
        TotalGameTime→0
        TotalGoldGet→0
        TotalDollorGet→0
        HireoutSelfTimes→9
        HireOtherTimes→10
        TodayExp→11
        TodayGameTime→12
        GameActiveTime→13
        TodayGoldGet→14
        TodayGoldLose→15
        TodayVoltgemGet→16
        TodayVoltgemLose→17
        TodayIapInfo→pack.a,3
        WeaponList→1
        TodayWeaponsBuy→14;3
        CurAvatarHave→0,0;0,1
        TodayAvatarBuy→4,0;4,1
        PowerUPSList→0,2;5,1;3,1
        TodayPowerUPSBuy→8,2
        TodayPowerUPSUsed→5,1
        UIEnterInfo→71,2;10,1
        UILastId→71
        LH1Info→1,1
        LH2Info→3,1
        LH3Info→101,1
        CH1Info→2,1
        CH2Info→4,1
        CH3Info→102,1
        NP1Info→6,1
        NP2Info→5,1
        LH1PointsInfo→3→3,1;1,2
        LH2PointsInfo→3→3,1
        CH1PointsInfo→2→2,1
        CH2PointsInfo→4→4,1
        NP1PointsInfo→6→6,1
        NP2PointsInfo→5→5,1
        LastGamePointsInfo→2,7,-1
        BuyNoviceGiftBag→1
        NetPlayTimes→DeathMatch_Team,1;,1;LastStand_Solo,1
        """;
}

using static Grimvale.Game.RecordText;

namespace Grimvale.Game;

// The lines of the main profile file, in the order in which they are written.
public sealed partial class GameState
{
    private static readonly RecordFormat<GameState> Format = new RecordFormat<GameState>()
        .Number(SaveTimeKey, s => ref s.lastSaveTime)
        .Number("LastLoginTime", s => ref s.m_lastLoginTime)
        .Flag("ActiveUserIAPShown", s => ref s.m_ActiveUserIAPShown)
        .Number("SendGiftGoldDollor_1_3_2", s => ref s.m_SendGiftGoldDollor_1_3_2)
        .Text("DeviceId", s => s.DeviceID, (_, _) => { }) // The id is always that of the device which reads the text.
        .Text("uuid", s => s.UUID, (s, v) => s.UUID = v)
        .Text("UserId", s => s.UserID, (s, v) => s.UserID = v)
        .Text("FacebookID", s => s.FacebookID, (s, v) => s.FacebookID = v)
        .Text("FacebookName", s => s.FacebookName, (s, v) => s.FacebookName = v)
        .Text("GameCenterID", s => s.GameCenterID, (s, v) => s.GameCenterID = v)
        .Text("GameCenterName", s => s.GameCenterName, (s, v) => s.GameCenterName = v)
        .Number("DailyBonusGetTime", s => ref s.lastDailyBonusGetTime)
        .Number("DailyBonusLevel", s => ref s.lastDailyBonusLevel)
        .Number("ExchangeUpgradeEndTime", s => ref s.exchangeUpgradeEndTime)
        .Number("Gift", s => ref s.m_GetFirstGift)
        .Number("Review", s => ref s.m_ReviewCount)
        .Number("BattleCount", s => ref s.m_BattleCount)
        .Number("Gold", s => ref s.gold)
        .Number("Dollor", s => ref s.dollor)
        .Number("Exp", s => ref s.exp)
        .Int("Level", s => s.Level, (s, v) => s.Level = v)
        .Line("MusicOn", s => Flag(s.MusicOn), (s, v) => s.ReadMusicOn(v))
        .Line("SoundOn", s => Flag(s.SoundOn), (s, v) => s.SoundOn = IsSwitchedOn(v))
        .Number("UserDiscountIAPType", s => ref s.m_UserDiscountIAPType)
        .Number("UserDiscountIAPNotificationStartTime", s => ref s.m_UserDiscountIAPNotificationStartTime)
        .Fields("WeaponList", s => s.WriteWeapons(), (s, fields) => s.ReadWeapons(fields[1], fields.AtOrEmpty(2)))
        .Line("AvatarList", s => s.WriteAvatars(), (s, v) => s.ReadAvatars(v))
        .Line("PowerUPSList", s => Counts(s.m_PowerUPS), (s, v) => s.ReadPowerUps(v))
        .Line("GCUnlockList", s => Entries(s.m_GameCenterUnlockListInfo, Write), (s, v) => s.ReadAchievements(v))
        .Number("GCTotalBattleTime", s => ref s.m_GCTotalBattleTime)
        .Number("GCKilledAll", s => ref s.m_GCKilledAllCount)
        .Number("GCBoomerAttackTimes", s => ref s.m_GCBoomerAttackTimes)
        .Number("GCDeadTimes", s => ref s.m_GCDeadTimes)
        .Number("GCIapTimes", s => ref s.m_GCIapTimes)
        .Number("GCIapSpendDollor", s => ref s.m_GCIapTotalDollor)
        .Number("GCPlayWithFriendTimes", s => ref s.m_GCPlayWithNetFriendTimes)
        .Number("GCFriendPlayerDeadTimes", s => ref s.m_GCFriendPlayerDeadTimes)
        .Line("MapsCDTime", s => Entries(s.m_MapsCDEndTime, Write, ','), (s, v) => s.ReadCoolDowns(v))
        .Line("RoleIsLevelUp", s => " " + Write(s.m_IsLevelUp), (s, v) => s.m_IsLevelUp = Read<int>(v))
        .Fields("MapPointBattleStar", s => s.WriteStars(), (s, fields) => s.m_htBattleStar = [.. fields[1..].Select(ReadStages)])
        .Number("LastHireOutTime", s => ref s.m_LastHireOutTime)
        .Line("HiredFriendsInfo", s => s.WriteHires(), (s, v) => s.ReadHires(v))
        .Line("Skilles", s => s.WriteSkills(), (s, v) => s.ReadSkills(v))
        .Int("CurSkillType", s => (int)s.m_CurSkillType, (s, v) => s.m_CurSkillType = (enSkillType)v)
        .Text("FirstLoginTime", s => ref s.m_FirstLoginTime)
        .Number("TotalExp", s => ref s.m_TotalExp)
        .Number("TotalGameTime", s => ref s.m_TotalGameTime)
        .Number("TotalGoldGet", s => ref s.m_TotalGoldGet)
        .Number("TotalDollorGet", s => ref s.m_TotalDollorGet)
        .Flag("ShareWithTwitter", s => ref s.m_IsShareWithTwitter)
        .Number("CameraTypeInfo", s => ref s.m_iCameraModeType)
        .Text("NetworkName", s => ref s.m_eGameMode.m_strNetName)
        .Number("BoughtProPack", s => ref s.m_bHaveNovicegiftbag)
        .Number("ActiveUserIAPTimes", s => ref s.m_ActiveUserIAPTimes)
        .EnumCounts("NBattleBuff", s => s.m_eGameMode.m_PlaersNBattleBuff)
        .EnumCounts("NBattleStatistics", s => s.m_eGameMode.m_NBattleStatistics)
        .Number("PVPWinTimes", s => ref s.Combat.iPVPWinTimes)
        .Number("PVPKillPlayerCount", s => ref s.Combat.iPVPKillPlayerCount)
        .Number("PVPDoubleKillCount", s => ref s.Combat.iPVPDoubleKillCount)
        .Number("PVPThreeKillCount", s => ref s.Combat.iPVPThreeKillCount)
        .Number("PVPFourKillCount", s => ref s.Combat.iPVPFourKillCount)
        .Number("PVPFiveKillCount", s => ref s.Combat.iPVPFiveKillCount)
        .Number("PVPBestKillerCount", s => ref s.Combat.iPVPBestKillerCount)
        .Number("WearShinobiToPlayTimes", s => ref s.Combat.iWearShinobiToPlayTimes)
        .Number("FirstBloodCount", s => ref s.Combat.iFirstBloodCount)
        .Number("PVPNoUseFastRunCount", s => ref s.Combat.iPVPNoUseFastRunCount)
        .Number("PVPKillMoreTenPlayersOnceWar", s => ref s.Combat.iPVPKillMoreTenPlayersOnceWar)
        .Flag("IsNoHeartToWinOneGame", s => ref s.Combat.bIsNoDeathToWinOneGame)
        .NumberList("BuyNBattleShop", s => s.Combat.lsBuyNBattleShop, ',')
        .NumberList("WearAvatarTimes", s => s.Combat.lsWearAvatarTimes, ',')
        .Line("PropsAdditionsList", s => s.PropsAdditionsToString(), (s, v) => s.PropsAdditionsFromString(v))
        .Number("ShowFirstBuffPresentation", s => ref s.Combat.bShowFirstBuffPresentation)
        .Number("OwnBuffMaxCount", s => ref s.Combat.iGetBuffCount)
        .Text("Version", _ => Constant.AppVersion, (s, v) => s.Version = v);

    public string PropsAdditionsToString() => Entries(m_dictPropsAdditions, entry => $"{Write(entry.Key)},{entry.Value}") ?? "";

    /// <exception cref="FormatException">A number is malformed; the buffs before it are kept.</exception>
    public void PropsAdditionsFromString(string text)
    {
        foreach (var parts in SplitEntries(text).Where(parts => parts.Length >= 6))
        {
            AddPropsAddition(
                id: parts.IntAt(0),
                type: (enPropsAdditionType)parts.IntAt(1),
                part: (enPropsAdditionPart)parts.IntAt(2),
                level: Read<uint>(parts[3]),
                beginTime: Read<long>(parts[4]),
                lifetime: Read<long>(parts[5]),
                state: parts.Length > 6 ? (PropsAdditionImpl.BuffState)parts.IntAt(6) : PropsAdditionImpl.BuffState.E_UnEquip);
        }
    }

    private static bool IsSwitchedOn(string value) => value.Trim() != "0";

    private static List<int> ReadStages(string field)
    {
        var stages = new List<int>();
        foreach (var part in field.Split(','))
            stages.Add(Math.Clamp(ReadOr(part, UnplayedStageAfter(stages)), StageLocked, MaxStars));

        return stages;
    }

    private string? WriteStars() => Entries(m_htBattleStar, stages => Join(',', stages), '\t');

    private void ReadCoolDowns(string value) => m_MapsCDEndTime = [.. value.Split(',').Select(part => ReadOr(part, 0L))];

    private void ReadMusicOn(string value)
    {
        if (reading == Reading.FriendText)
            m_MusicOn = IsSwitchedOn(value);
        else
            MusicOn = IsSwitchedOn(value);
    }

    private string? WriteWeapons() =>
        weaponInfo.Count == 0 ? null : $"{Entries(GetWeapons(), Key, ',')}\t{Entries(battleWeapons, Key, ',')}";

    private void ReadWeapons(string owned, string carried)
    {
        weaponAccouter = owned;
        weaponInfo = [];
        foreach (var weapon in ReadList(owned, Loadout.DefaultWeapon).Where(Loadout.IsWeapon))
            weaponInfo[weapon] = WeaponInReserve;

        battleWeapons = Loadout.UsableWeapons(ReadList(carried, WeaponType.NoGun));
        foreach (var weapon in battleWeapons)
            weaponInfo[weapon] = WeaponCarried;

        static IEnumerable<WeaponType> ReadList(string list, WeaponType fallback) =>
            list.Split(',').Select(part => (WeaponType)ReadOr(part, (int)fallback));
    }

    private string? WriteAvatars() =>
        Entries(Avatars, entry => $"{Key(entry.Key.SuiteType)},{Key(entry.Key.AvtType)},{Flag(entry.Value)}");

    private void ReadAvatars(string value)
    {
        avatarAccouter = value;
        Avatars = [];
        foreach (var parts in SplitEntries(value))
        {
            if (parts.Length != 3 || !Enum.IsDefined((Avatar.AvatarType)parts.IntAt(1)))
            {
                Log.Error("ERROE: Avatar info wrong!!!");
                continue;
            }

            Avatars.Add(new Avatar(Loadout.UsableSuite(parts.IntAt(0)), (Avatar.AvatarType)parts.IntAt(1)), parts.IntAt(2) == 1);
        }
    }

    private void ReadPowerUps(string value)
    {
        powerUpsAccount = value;
        m_PowerUPS = [];
        foreach (var parts in SplitEntries(value))
        {
            if (parts.Length != 2)
            {
                Log.Error(BadPowerUpMessage);
                continue;
            }

            m_PowerUPS[(ItemType)ReadOr(parts[0], 1)] = ReadOr(parts[1], 1);
        }
    }

    private void ReadAchievements(string value)
    {
        m_GameCenterUnlockListInfo = new int[GameCenterArchievements.Count];
        foreach (var (slot, part) in value.Split(';').Take(GameCenterArchievements.Count).Index())
            m_GameCenterUnlockListInfo[slot] = ReadOr(part, 0);
    }

    private string? WriteHires() => Entries(m_HiredFriendsInfo, hire => $"{OneLine(hire.Friend.m_UUID)},{Write(hire.HireTime)}");

    private void ReadHires(string value)
    {
        m_HiredFriendsInfo = [];
        foreach (var parts in SplitEntries(value))
        {
            if (parts is [var uuid, var hired] && SaveFiles.IsFreeName(uuid) && TryRead(hired, out long time))
                AddHiredFriend(new FriendUserData { m_UUID = uuid }, time);
        }

        if (reading == Reading.OwnText)
        {
            CheckHiredFriendsTime();
            GetHiredFriendsData();
        }
    }

    private string? WriteSkills() => Entries(m_Skilles, skill => $"{Key(skill.SkillType)},{Write(skill.Level)}");

    private void ReadSkills(string value)
    {
        m_Skilles = [];
        foreach (var parts in SplitEntries(value))
            AddUnlessOwned(new Skill((enSkillType)parts.IntAt(0), Read<uint>(parts.At(1))));
    }
}

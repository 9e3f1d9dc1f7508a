/*
 * Turns the main profile into text and back. Format lists the lines, each with its key, writer and
 * reader; DataToString runs it one way and ReadText the other. Plain values are bound straight to
 * a field, while lists go through the write and read methods below, which must agree on separators
 * and field order. A list reader keeps what it can, stores the result and calls ThrowIfMended
 * last, so that the mended value stays while the damage is reported, and Load then has the file
 * copied before the next save. The reading field tells the player's own text from a friend's,
 * which must have no side effects.
 */
using static Grimvale.Game.RecordText;

namespace Grimvale.Game;

// The lines of the main profile file, in the order in which they are written.
public sealed partial class GameState
{
    /// <summary>
    /// A line is known by its key, so a renamed key no longer matches the files already saved;
    /// MayHaveNone and HasSignOf repeat some of the keys and must follow. Gold and Dollor are
    /// accepted down to Overdrawn, because a spend has no floor. Version is written from the
    /// running game but read into the record, which lets CheckVersion notice an update. Restoring
    /// PropsAdditionsList raises the same count that OwnBuffMaxCount, a later line, sets from the
    /// file.
    /// </summary>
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
        .Amount("Gold", s => ref s.gold, Overdrawn, MaxBalance)
        .Amount("Dollor", s => ref s.dollor, Overdrawn, MaxBalance)
        .Amount("Exp", s => ref s.exp)
        .Int("Level", s => s.Level, (s, v) => s.ReadLevel(v))
        .Line("MusicOn", s => Flag(s.MusicOn), (s, v) => s.ReadMusicOn(v), always: true)
        .Line("SoundOn", s => Flag(s.SoundOn), (s, v) => s.SoundOn = IsSwitchedOn(v, "SoundOn"), always: true)
        .Number("UserDiscountIAPType", s => ref s.m_UserDiscountIAPType)
        .Number("UserDiscountIAPNotificationStartTime", s => ref s.m_UserDiscountIAPNotificationStartTime)
        .Fields("WeaponList", s => s.WriteWeapons(), (s, fields) => s.ReadWeapons(fields[1], fields.AtOrEmpty(2), fields.Length > 3))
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
        .Line("RoleIsLevelUp", s => " " + Write(s.m_IsLevelUp), (s, v) => s.m_IsLevelUp = Read<int>(v), always: true)
        .Fields("MapPointBattleStar", s => s.WriteStars(), (s, fields) => s.ReadStars(fields))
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
        .Line("PropsAdditionsList", s => s.PropsAdditionsToString(), (s, v) => s.PropsAdditionsFromString(v), always: true)
        .Number("ShowFirstBuffPresentation", s => ref s.Combat.bShowFirstBuffPresentation)
        .Number("OwnBuffMaxCount", s => ref s.Combat.iGetBuffCount)
        .Text("Version", _ => Constant.AppVersion, (s, v) => s.Version = v);

    /// <summary>
    /// The line is written even without buffs, so null from Entries becomes an empty text, which
    /// PropsAdditionsFromString takes as no buffs and not as damage.
    /// </summary>
    public string PropsAdditionsToString() => Entries(m_dictPropsAdditions, entry => $"{Write(entry.Key)},{entry.Value}") ?? "";

    /// <exception cref="FormatException">
    /// A number is malformed, and the buffs before it are kept; or an entry is too short, and is left out of the others; or
    /// one is too long, and is read as far as a buff goes.
    /// </exception>
    public void PropsAdditionsFromString(string text)
    {
        if (text.Length == 0)
            return;

        var mended = false;
        foreach (var parts in SplitEntries(text))
        {
            // An entry holds id, type, part, level, begin time, lifetime and state. Six fields are
            // enough, as a missing state is read as not equipped without any report.
            if (parts.Length < 6)
            {
                mended = true;
                continue;
            }

            // Nothing empties the dictionary here and TryStoreBuff does not replace an entry, so
            // of two entries with the same id the first one stays.
            AddPropsAddition(
                id: parts.IntAt(0),
                type: (enPropsAdditionType)parts.IntAt(1),
                part: (enPropsAdditionPart)parts.IntAt(2),
                level: Read<uint>(parts[3]),
                beginTime: Read<long>(parts[4]),
                lifetime: Read<long>(parts[5]),
                state: parts.Length > 6 ? (PropsAdditionImpl.BuffState)parts.IntAt(6) : PropsAdditionImpl.BuffState.E_UnEquip);
            mended |= parts.Length > 7;
        }

        ThrowIfMended(mended, "PropsAdditionsList");
    }

    /// <exception cref="FormatException">The value is neither 0 nor 1; it is read as on unless it is 0.</exception>
    private static bool IsSwitchedOn(string value, string key)
    {
        var isOn = value.Trim() != "0";
        ThrowIfMended(!IsFlag(value.Trim()), key);
        return isOn;
    }

    /// <summary>
    /// Reads one comma-separated list of stars. A part that is not a number gets the value of an
    /// unplayed stage after those read so far, so that the later stages keep their places. A number
    /// outside StageLocked to MaxStars is moved to the nearer end, and the comparison with the
    /// stored value reports it.
    /// </summary>
    private static List<int> ReadStages(string field, ref bool mended)
    {
        var stages = new List<int>();
        foreach (var part in field.Split(','))
        {
            var stars = ReadOr(part, UnplayedStageAfter(stages), ref mended);
            stages.Add(Math.Clamp(stars, StageLocked, MaxStars));
            mended |= stages[^1] != stars;
        }

        return stages;
    }

    /// <summary>
    /// The first field is the key, so the lists start at the second. One flag gathers the damage of
    /// all the lists, and the report waits until the last of them is stored.
    /// </summary>
    private void ReadStars(string[] fields)
    {
        var mended = false;
        m_htBattleStar = [];
        foreach (var field in fields[1..])
            m_htBattleStar.Add(ReadStages(field, ref mended));

        ThrowIfMended(mended, "MapPointBattleStar");
    }

    private string? WriteStars() => Entries(m_htBattleStar, stages => Join(',', stages), '\t');

    /// <summary>
    /// A time that does not read becomes 0 and keeps its place: "700,x,900" gives 700, 0 and 900,
    /// so the later maps still have their own times.
    /// </summary>
    private void ReadCoolDowns(string value)
    {
        var mended = false;
        m_MapsCDEndTime = [];
        foreach (var part in value.Split(','))
            m_MapsCDEndTime.Add(ReadOr(part, 0L, ref mended));

        ThrowIfMended(mended, "MapsCDTime");
    }

    /// <exception cref="FormatException">The level lies outside the levels that a player can reach, and was moved into them.</exception>
    private void ReadLevel(int level)
    {
        // The setter clamps, so a saved 60 is stored as 50 and the comparison then shows the
        // change.
        Level = level;
        ThrowIfMended(Level != level, "Level");
    }

    /// <summary>
    /// A friend's text sets the field alone, because going through the property could touch this
    /// player's own music and preferences. The value is stored before it is checked, so "2"
    /// switches the music on and is still reported.
    /// </summary>
    private void ReadMusicOn(string value)
    {
        var isOn = value.Trim() != "0";
        if (reading == Reading.FriendText)
            m_MusicOn = isOn;
        else
            MusicOn = isOn;
        ThrowIfMended(!IsFlag(value.Trim()), "MusicOn");
    }

    /// <summary>
    /// Puts the owned weapons before the tab and the carried ones after it, which ReadWeapons gets
    /// as fields 1 and 2.
    /// </summary>
    private string? WriteWeapons() =>
        weaponInfo.Count == 0 ? null : $"{Entries(GetWeapons(), Key, ',')}\t{Entries(battleWeapons, Key, ',')}";

    /// <param name="isLonger">The line has a field after the carried weapons, which is left out.</param>
    private void ReadWeapons(string owned, string carried, bool isLonger)
    {
        var mended = isLonger;
        weaponAccouter = owned;
        weaponInfo = [];
        foreach (var weapon in ReadList(owned, Loadout.DefaultWeapon, ref mended))
        {
            // A part that is not a number has already become the default weapon, while a number
            // that is no weapon is left out here; both are reported.
            if (Loadout.IsWeapon(weapon))
                weaponInfo[weapon] = WeaponInReserve;
            else
                mended = true;
        }

        var listed = ReadList(carried, WeaponType.NoGun, ref mended);
        battleWeapons = Loadout.UsableWeapons(listed);
        // The carried mark must come after the owned weapons are entered, or the reserve mark
        // would replace it. A carried weapon that the owned list lacks becomes owned by this step.
        foreach (var weapon in battleWeapons)
            weaponInfo[weapon] = WeaponCarried;

        // Whatever UsableWeapons changed, be it an entry or the order, shows as a difference from
        // the list in the file.
        ThrowIfMended(mended || !battleWeapons.SequenceEqual(listed), "WeaponList");

        static List<WeaponType> ReadList(string list, WeaponType fallback, ref bool mended)
        {
            var weapons = new List<WeaponType>();
            foreach (var part in list.Split(','))
                weapons.Add((WeaponType)ReadOr(part, (int)fallback, ref mended));

            return weapons;
        }
    }

    private string? WriteAvatars() =>
        Entries(Avatars, entry => $"{Key(entry.Key.SuiteType)},{Key(entry.Key.AvtType)},{Flag(entry.Value)}");

    private void ReadAvatars(string value)
    {
        var mended = false;
        avatarAccouter = value;
        Avatars = [];
        foreach (var parts in SplitEntries(value))
        {
            // An entry is suite, piece type and flag. An undefined piece type has no substitute,
            // so the entry is left out, while a suite that cannot be used is replaced below and
            // reported. A malformed number throws from IntAt and ends the list there, with the
            // pieces before it kept.
            if (parts.Length != 3 || !Enum.IsDefined((Avatar.AvatarType)parts.IntAt(1)))
            {
                Log.Error("ERROE: Avatar info wrong!!!");
                mended = true;
                continue;
            }

            var suite = Loadout.UsableSuite(parts.IntAt(0));
            Avatars.Add(new Avatar(suite, (Avatar.AvatarType)parts.IntAt(1)), parts.IntAt(2) == 1);
            mended |= (int)suite != parts.IntAt(0) || !IsFlag(parts[2]);
        }

        ThrowIfMended(mended, "AvatarList");
    }

    private void ReadPowerUps(string value)
    {
        var mended = false;
        powerUpsAccount = value;
        m_PowerUPS = [];
        foreach (var parts in SplitEntries(value))
        {
            if (parts.Length != 2)
            {
                Log.Error(BadPowerUpMessage);
                mended = true;
                continue;
            }

            // Where the item or the count does not read, 1 takes its place. An item listed twice
            // keeps the later count: "3,5" followed by "3,2" leaves 2.
            m_PowerUPS[(ItemType)ReadOr(parts[0], 1, ref mended)] = ReadOr(parts[1], 1, ref mended);
        }

        ThrowIfMended(mended, "PowerUPSList");
    }

    private void ReadAchievements(string value)
    {
        var parts = value.Split(';');
        // The array gets one slot per achievement whatever the file holds, so that
        // IsGCArchievementLocked can index it. A shorter list leaves the remaining slots at 0,
        // which means locked, and a longer one loses its extra parts; both are reported.
        var mended = parts.Length != GameCenterArchievements.Count;
        m_GameCenterUnlockListInfo = new int[GameCenterArchievements.Count];
        foreach (var (slot, part) in parts.Take(GameCenterArchievements.Count).Index())
            m_GameCenterUnlockListInfo[slot] = ReadOr(part, 0, ref mended);

        ThrowIfMended(mended, "GCUnlockList");
    }

    /// <summary>
    /// Holds only the friend's uuid and the hire time; on load, ReadHires calls GetHiredFriendsData
    /// for the rest.
    /// </summary>
    private string? WriteHires() => Entries(m_HiredFriendsInfo, hire => $"{OneLine(hire.Friend.m_UUID)},{Write(hire.HireTime)}");

    private void ReadHires(string value)
    {
        var mended = false;
        m_HiredFriendsInfo = [];
        foreach (var parts in SplitEntries(value))
        {
            // HasSignOf uses the same IsFreeName test to find the record files of hires, so a uuid
            // that fails it could not name such a file. The entry is then left out and reported.
            if (parts is [var uuid, var hired] && SaveFiles.IsFreeName(uuid) && TryRead(hired, out long time))
                AddHiredFriend(new FriendUserData { m_UUID = uuid }, time);
            else
                mended = true;
        }

        // A friend's text must touch no file, so its hires stay as bare uuids and times. For the
        // player's own text, data that cannot be fetched counts as damage to the line.
        if (reading == Reading.OwnText)
        {
            CheckHiredFriendsTime();
            mended |= !GetHiredFriendsData();
        }

        ThrowIfMended(mended, "HiredFriendsInfo");
    }

    private string? WriteSkills() => Entries(m_Skilles, skill => $"{Key(skill.SkillType)},{Write(skill.Level)}");

    private void ReadSkills(string value)
    {
        var mended = false;
        m_Skilles = [];
        // The call stands before the || so that an entry with extra fields is still added and then
        // reported. A skill that AddUnlessOwned refuses, such as one listed twice, is reported as
        // well.
        foreach (var parts in SplitEntries(value))
            mended |= !AddUnlessOwned(new Skill((enSkillType)parts.IntAt(0), Read<uint>(parts.At(1)))) || parts.Length > 2;

        ThrowIfMended(mended, "Skilles");
    }
}

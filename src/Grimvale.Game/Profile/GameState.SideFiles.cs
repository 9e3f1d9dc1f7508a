using static Grimvale.Game.RecordText;

namespace Grimvale.Game;

// The small files beside the main profile file, each written by an operation of its own.
public sealed partial class GameState
{
    public const string MapPassed = "A";
    public const string MapNotPassed = "B";

    private const int PassFlagCount = 4;
    private const int OldTakingsFields = 14;
    private const int TakingsFields = 18;
    private const string ReadFailure = "ERROR - GameState Load()!!!";

    /// <summary>The names of the takings' fields, in the order in which they are written.</summary>
    internal static readonly string[] TakingsFieldNames =
    [
        "Collected", "Map", "Time", "Waves", "PerfectWaves", "CashCollected", "Cash", "ExpCollected", "Exp", "Kills",
        "CashShare", "ExpShare", "KillsByKind", "Stars", "Survival", "PassStage", "FastPass", "NoBruise",
    ];

    /// <summary>Whether the final stage of maps 1, 2 and 6 was won; the fourth flag is spare.</summary>
    public string[] passDatas = NoMapPassed();

    /// <summary>Whether each weapon that is won in co-op play is unlocked, by name.</summary>
    public OrderedDictionary<string, bool> coopDatas = [];

    // The inventory lines as they were loaded, for the daily counters.
    public string weaponAccouter = "";
    public string avatarAccouter = "";
    public string powerUpsAccount = "";

    private static string[] CoopWeaponNames =>
        ["SimonovPistol", "DoubleSnake", "Hellfire", "NeutronRifle", "Ion_Cannon", "Ion_CannonD"];

    /// <summary>Writes the last battle's takings, so that they can still be collected after a restart.</summary>
    public void SaveExchangeInfo()
    {
        NoteWhetherPending();
        Utils.DeleteFile(SaveFiles.OldExchangeInfo);
        Utils.FileSaveString(SaveFiles.ExchangeInfo, string.Join(';',
            Flag(m_bExchanged),
            Write(m_BattleMapId),
            Write(Floor(m_BattleTime)),
            Write(m_BattleWaves),
            Write(m_BattlePerfectWaves),
            Flag(m_bExchangeGold),
            Write(m_BattleGold),
            Flag(m_bExchangeExp),
            Write(m_BattleExp),
            Write(m_KilledCount),
            Write(m_BattleGoldExchangePercent),
            Write(m_BattleExpExchangePercent),
            string.Concat(m_KilledEnemyInfo.Select(kills => $"{Key(kills.Key)}:{Write(kills.Value)},")),
            Write(m_BattleStar),
            Flag(m_bIsSurvivalMode),
            Flag(m_IsPassStage),
            Flag(m_IsFastPassBattle),
            Flag(m_IsNoBruisePassBattle)));
    }

    public void LoadExchangeInfo()
    {
        var text = SaveFiles.Read(SaveFiles.ExchangeInfo);
        if (text.Length == 0)
        {
            // The game never writes the record empty: one that is has lost the takings it held.
            KeepIfThere(SaveFiles.ExchangeInfo);
            NoteWhetherPending();
            return;
        }

        if (ReadExchangeFields(text.Split(';')) is { } lost)
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.ExchangeInfo), ReadDamage.OfLines(lost), whole: lost.Count == TakingsFields);
        NoteWhetherPending();
    }

    // As the login page decides whether to show the results page.
    private void NoteWhetherPending() => IsRecordPending = !m_bExchanged && (m_BattleGold > 0 || m_BattleExp > 0);

    public void SaveExchagePoint(int map_point) => Utils.FileSaveString(SaveFiles.ExchangePoints, "");

    public void LoadExchagePoint()
    {
        var text = SaveFiles.Read(SaveFiles.ExchangePoints);
        if (TryRead(text, out int points))
            m_BattlePoints = points;
        else if (text.Length > 0)
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.ExchangePoints));
    }

    public void SavePlayerState() => Utils.FileSaveString(SaveFiles.PlayerState, isDead.ToString());

    public void LoadPlayerLastState()
    {
        if (!SaveFiles.TryRead(SaveFiles.PathOf(SaveFiles.PlayerState), out var text))
        {
            Log.Message("isDead " + isDead);
            Log.Message(ReadFailure);
        }
        else if (bool.TryParse(text, out var died))
            isDead = died;
        else
            KeepIfThere(SaveFiles.PlayerState, whole: false);
    }

    public void SavePassData(string[] datas) =>
        Utils.FileSaveString(SaveFiles.PassData, string.Join('|', datas.Length == PassFlagCount ? datas : NoMapPassed()));

    public string[] LoadPassData() => SaveFiles.Read(SaveFiles.PassData) is { Length: > 0 } text ? text.Split('|') : NoMapPassed();

    public void WriteCoopUnLockData(IEnumerable<KeyValuePair<string, bool>> dics) =>
        Utils.FileSaveString(SaveFiles.CoopData, string.Join('|', dics.Select(unlock => $"{unlock.Key}:{unlock.Value}")));

    public OrderedDictionary<string, bool> LoadCoopUnlockData()
    {
        Log.Message(SaveFiles.PathOf(SaveFiles.CoopData));
        var text = SaveFiles.Read(SaveFiles.CoopData);
        if (text.Length == 0)
        {
            KeepIfThere(SaveFiles.CoopData);
            AddMissingCoopWeapons();
            return coopDatas;
        }

        var isWhole = true;
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var pair in text.Split('|'))
        {
            if (pair.Split(':') is [var name, var value] && bool.TryParse(value, out var unlocked))
                coopDatas[name] = unlocked;
            else
                isWhole = false;
            isWhole &= names.Add(pair.Split(':')[0]);
        }

        if (!isWhole)
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.CoopData));
        return coopDatas;
    }

    /// <summary>True once after each installation or update.</summary>
    public bool CheckNewVersionFeatureShow()
    {
        if (!SaveFiles.TryRead(SaveFiles.PathOf(SaveFiles.VersionMarker), out var shownVersion))
            Log.Message(ReadFailure);

        if (shownVersion == Constant.AppVersion)
            return false;

        Utils.FileSaveString(SaveFiles.VersionMarker, Constant.AppVersion);
        return true;
    }

    /// <summary>Takes the camera mode from its optional setting file.</summary>
    public void GetShijiaoPeizhi()
    {
        if (TryRead(SaveFiles.Read(SaveFiles.CameraSetting).Split('\r', '\n')[0], out int mode))
            m_iCameraModeType = mode == 2 ? 2 : 1;
    }

    public Dictionary<string, string> GetTexturePath(IEnumerable<string> ids) =>
        ids.ToDictionary(id => id, id => $"{Host.Current.DataFolder}/Resources/Grimvale/EmailPowerUPS/{id}.png");

    /// <summary>Adds logins, listed pack prices, stage starts and battle seconds to the daily counters.</summary>
    public void AddDailyCollectionInfo(int times, float iap_value, int tollGate, int playingTime)
    {
        if (!SaveFiles.TryRead(SaveFiles.PathOf(SaveFiles.DailyCounters), out var text))
            Log.Message("ERROR - GameState AddDailyCollectionInfo()!!!");

        var stored = DailyCounters.Parse(text);
        new DailyCounters
        {
            Times = stored.Times + times,
            Iap = stored.Iap + iap_value,
            TollGate = stored.TollGate + tollGate,
            Level = m_Level,
            PlayingTime = stored.PlayingTime + playingTime,
            Gold = gold,
            Dollar = dollor,
            WeaponAccouter = weaponAccouter,
            AvatarAccouter = avatarAccouter,
            PowerUpsAccount = powerUpsAccount,
        }.Save();
    }

    /// <summary>Collects the daily counters, which start again from zero.</summary>
    public DailyCounters GetDailyCollectionInfo()
    {
        var collected = DailyCounters.Parse(SaveFiles.Read(SaveFiles.DailyCounters));
        new DailyCounters().Save();
        return collected;
    }

    /// <summary>Keeps a copy of a file that is there, yet empty or unreadable where the game writes something.</summary>
    /// <param name="whole">Nothing of what is at stake goes on in the game, rather than a part, as the player state is of the takings.</param>
    private static void KeepIfThere(string name, bool whole = true)
    {
        if (Utils.CheckAlreadyFile(name))
            SaveFiles.KeepCopy(SaveFiles.PathOf(name), whole: whole);
    }

    private static string[] NoMapPassed() => [.. Enumerable.Repeat(MapNotPassed, PassFlagCount)];

    private void RefreshDailyCounters() => AddDailyCollectionInfo(0, 0, 0, 0);

    /// <summary>Reads the pass flags and co-op unlocks, and completes them, since battles and pages index them directly.</summary>
    private void LoadUnlockFiles()
    {
        LoadCoopUnlockData();
        AddMissingCoopWeapons();
        var flags = LoadPassData();
        if (flags.Length != PassFlagCount || flags.Any(flag => flag is not (MapPassed or MapNotPassed)))
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.PassData));
        else if (SaveFiles.Read(SaveFiles.PassData).Length == 0)
            KeepIfThere(SaveFiles.PassData);
        passDatas = [.. flags.Concat(NoMapPassed()).Take(PassFlagCount)];
    }

    private void AddMissingCoopWeapons()
    {
        foreach (var name in CoopWeaponNames)
            coopDatas.TryAdd(name, false);
    }

    /// <summary>Reads the takings; an older record ends before the last four flags. A damaged record keeps what was read.</summary>
    /// <returns>
    /// Null when the record read whole; else the names of the fields that did not: a flag or a kill count that was mended
    /// or dropped, an amount that the game never writes (it is read as nothing to collect), a field that is malformed or
    /// missing and all after it, or the last field of a record cut short, and all after it. A record longer than any the
    /// game writes names none.
    /// </returns>
    private List<string>? ReadExchangeFields(string[] fields)
    {
        var lost = new SortedSet<int>();
        var place = 0;
        if (fields.Length is not (OldTakingsFields or TakingsFields) && fields.Length < TakingsFields)
            lost.UnionWith(Enumerable.Range(fields.Length - 1, TakingsFields - fields.Length + 1));

        try
        {
            m_bExchanged = Flag(0);
            m_BattleMapId = Int(1);
            m_BattleTime = Taking(2);
            m_BattleWaves = Count(3);
            m_BattlePerfectWaves = Count(4);
            m_bExchangeGold = Flag(5);
            m_BattleGold = Taking(6);
            m_bExchangeExp = Flag(7);
            m_BattleExp = Taking(8);
            m_KilledCount = Count(9);
            m_BattleGoldExchangePercent = Taking(10);
            m_BattleExpExchangePercent = Taking(11);
            m_KilledEnemyInfo = [];
            foreach (var entry in Field(12).Split(','))
            {
                // Every kill count ends with a comma, the last one too.
                if (entry.Split(':') is [_, _] kills)
                    m_KilledEnemyInfo[(EnemyType)kills.IntAt(0)] = kills.IntAt(1);
                else if (entry.Length > 0)
                    lost.Add(12);
            }

            m_BattleStar = Int(13);
            if (fields.Length > OldTakingsFields)
            {
                m_bIsSurvivalMode = Switch(14);
                m_IsPassStage = Switch(15);
                m_IsFastPassBattle = Switch(16);
                m_IsNoBruisePassBattle = Switch(17);
            }
        }
        catch (FormatException)
        {
            lost.UnionWith(Enumerable.Range(place, TakingsFields - place));
        }

        return lost.Count == 0 && fields.Length is OldTakingsFields or TakingsFields ? null : [.. lost.Select(field => TakingsFieldNames[field])];

        string Field(int index)
        {
            place = index;
            return fields.At(index);
        }

        int Int(int index) => Read<int>(Field(index));

        // Any text but 0 is read as set.
        bool Flag(int index)
        {
            var flag = Field(index);
            if (!IsFlag(flag))
                lost.Add(index);
            return flag != "0";
        }

        bool Switch(int index)
        {
            var isOn = Int(index) == 1;
            if (fields[index].Trim() is not ("0" or "1"))
                lost.Add(index);
            return isOn;
        }

        int Count(int index)
        {
            var count = Int(index);
            if (count < 0)
                lost.Add(index);
            return count;
        }

        // A time, an amount or a share of the takings, which the game writes from 0 to what a balance holds; nothing is paid
        // of one that no battle brings in.
        float Taking(int index)
        {
            var value = Read<float>(Field(index));
            if (value is >= 0 and <= MaxBalance)
                return value;

            lost.Add(index);
            return 0;
        }
    }
}

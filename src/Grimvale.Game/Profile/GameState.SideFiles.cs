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
            return;
        }

        bool isWhole;
        try
        {
            isWhole = ReadExchangeFields(text.Split(';'));
        }
        catch (FormatException)
        {
            // A damaged record: what was read stays.
            isWhole = false;
        }

        if (!isWhole)
            SaveFiles.KeepCopy(SaveFiles.PathOf(SaveFiles.ExchangeInfo));
    }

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
            KeepIfThere(SaveFiles.PlayerState);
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
    private static void KeepIfThere(string name)
    {
        if (Utils.CheckAlreadyFile(name))
            SaveFiles.KeepCopy(SaveFiles.PathOf(name));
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

    /// <summary>A time, an amount or a share of the takings, which the game writes from 0 to what a balance holds.</summary>
    /// <exception cref="FormatException">The field is no number.</exception>
    private static float Taking(string field, ref bool isWhole)
    {
        var value = Read<float>(field);
        if (value is >= 0 and <= MaxBalance)
            return value;

        // Nothing is paid of an amount that no battle brings in.
        isWhole = false;
        return 0;
    }

    private void AddMissingCoopWeapons()
    {
        foreach (var name in CoopWeaponNames)
            coopDatas.TryAdd(name, false);
    }

    /// <summary>Reads the takings; an older record ends before the last four flags.</summary>
    /// <returns>
    /// False when a flag or a kill count was mended or dropped, an amount is one that the game never writes (it is read as
    /// nothing to collect), or the record is longer than any the game writes.
    /// </returns>
    /// <exception cref="FormatException">A field is malformed or missing; those before it are read.</exception>
    private bool ReadExchangeFields(string[] fields)
    {
        var isWhole = fields.Length is OldTakingsFields or TakingsFields && IsFlag(fields[0]) && IsFlag(fields.At(5)) && IsFlag(fields.At(7));
        m_bExchanged = fields[0] != "0";
        m_BattleMapId = fields.IntAt(1);
        m_BattleTime = Taking(fields.At(2), ref isWhole);
        m_BattleWaves = fields.IntAt(3);
        m_BattlePerfectWaves = fields.IntAt(4);
        m_bExchangeGold = fields.At(5) != "0";
        m_BattleGold = Taking(fields.At(6), ref isWhole);
        m_bExchangeExp = fields.At(7) != "0";
        m_BattleExp = Taking(fields.At(8), ref isWhole);
        m_KilledCount = fields.IntAt(9);
        m_BattleGoldExchangePercent = Taking(fields.At(10), ref isWhole);
        m_BattleExpExchangePercent = Taking(fields.At(11), ref isWhole);
        isWhole &= m_BattleWaves >= 0 && m_BattlePerfectWaves >= 0 && m_KilledCount >= 0;
        m_KilledEnemyInfo = [];
        foreach (var entry in fields.At(12).Split(','))
        {
            // Every kill count ends with a comma, the last one too.
            if (entry.Split(':') is [_, _] kills)
                m_KilledEnemyInfo[(EnemyType)kills.IntAt(0)] = kills.IntAt(1);
            else
                isWhole &= entry.Length == 0;
        }

        m_BattleStar = fields.IntAt(13);
        if (fields.Length <= OldTakingsFields)
            return isWhole;

        m_bIsSurvivalMode = fields.IntAt(14) == 1;
        m_IsPassStage = fields.IntAt(15) == 1;
        m_IsFastPassBattle = fields.IntAt(16) == 1;
        m_IsNoBruisePassBattle = fields.IntAt(17) == 1;
        return isWhole && fields[14..TakingsFields].All(field => field.Trim() is "0" or "1");
    }
}

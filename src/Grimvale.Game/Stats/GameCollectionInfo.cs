namespace Grimvale.Game;

/// <summary>The play statistics of one calendar day: a snapshot of the profile beside what happened that day.</summary>
public sealed partial class GameCollectionInfo
{
    /// <summary>The day on which the record was made; it keeps writing that day's file after midnight.</summary>
    public readonly int m_CurDays = CurrentDay();

    public string m_FirstLoginTime = "";
    public int m_Level = 1;
    public int m_TotalExp;
    public int m_TodayExp;
    public int m_TotalGameTime;
    public int m_TodayGameTime;
    public int m_GameActiveTime;
    public int m_TotalGoldGet;
    public int m_CurGold;
    public int m_TodayGoldGet;
    public int m_TodayGoldLose;
    public int m_TotalVoltgemGet;
    public int m_CurVoltgem;
    public int m_TodayVoltgemGet;
    public int m_TodayVoltgemLose;
    public int m_HireoutSelfTimes;
    public int m_HireOtherTimes;
    public int m_bIsBuyNoviceGiftBag;
    public enUIEnterIndex m_UILastId;
    public (int MapIndex, int PointIndex, int State)? m_LastGamePointsInfo;

    public readonly OrderedDictionary<string, int> m_TodayIapInfo = [];
    public readonly List<WeaponType> m_CurWeaponsHave;
    public readonly List<WeaponType> m_TodayWeaponsBuy = [];
    public List<Avatar> m_CurAvatarHave = [];
    public readonly List<Avatar> m_TodayAvatarBuy = [];
    public OrderedDictionary<int, int> m_CurPowerUPSHave = [];
    public readonly OrderedDictionary<int, int> m_TodayPowerUPSBuy = [];
    public readonly OrderedDictionary<int, int> m_TodayPowerUPSUsed = [];
    public readonly OrderedDictionary<int, int> m_UIEnterInfo = [];
    public readonly OrderedDictionary<string, int> m_NetPlayTimes = [];

    // Deaths by stage, one table per group of maps.
    public readonly OrderedDictionary<int, int> m_LH1Info = [];
    public readonly OrderedDictionary<int, int> m_LH2Info = [];
    public readonly OrderedDictionary<int, int> m_LH3Info = [];
    public readonly OrderedDictionary<int, int> m_CH1Info = [];
    public readonly OrderedDictionary<int, int> m_CH2Info = [];
    public readonly OrderedDictionary<int, int> m_CH3Info = [];
    public readonly OrderedDictionary<int, int> m_NP1Info = [];
    public readonly OrderedDictionary<int, int> m_NP2Info = [];

    public readonly PointsRecord m_LH1PointsInfo = new();
    public readonly PointsRecord m_LH2PointsInfo = new();
    public readonly PointsRecord m_CH1PointsInfo = new();
    public readonly PointsRecord m_CH2PointsInfo = new();
    public readonly PointsRecord m_NP1PointsInfo = new();
    public readonly PointsRecord m_NP2PointsInfo = new();

    private readonly GameState m_GameState = GameApp.Profile;

    public GameCollectionInfo()
    {
        TakeSnapshot();
        m_CurWeaponsHave = m_GameState.GetWeapons();
        m_bIsBuyNoviceGiftBag = m_GameState.NoviceGiftBag;
    }

    /// <summary>The whole days from 1 January of the year 1 until now on the local clock.</summary>
    public static int CurrentDay() => DateOnly.FromDateTime(Clock.LocalNow).DayNumber;

    public static string DayFileName(int day) => RecordText.Write(day);

    /// <summary>A day's counts only grow, so there is nothing to reset.</summary>
    public void Reset()
    {
    }

    /// <summary>
    /// Reads a day file into this record; a missing one changes nothing, and one with a line that does not read is kept
    /// aside before it is written again.
    /// </summary>
    /// <returns>False when the file is there but cannot be read as a day file.</returns>
    public bool LoadFromFile(string path)
    {
        if (!SaveFiles.TryRead(path, out var text))
            return false;

        var isDayFile = !Format.IsGarbage(text);
        if (!isDayFile)
            SaveFiles.KeepCopy(path, whole: true);
        else if (Format.ReadLost(this, text) is { } lost)
            SaveFiles.KeepCopy(path, lost, Format.IsAll(lost));
        return isDayFile;
    }

    /// <summary>The keys of a day file's lines, in file order.</summary>
    internal static IEnumerable<string> FileKeys => Format.Keys;

    /// <summary>Refreshes the snapshot and rewrites the day file; a failure is logged and the caller goes on.</summary>
    public void Save()
    {
        TakeSnapshot();
        m_CurAvatarHave = [.. m_GameState.GetAvatars().Keys];
        m_CurPowerUPSHave = new(m_GameState.GetPowerUPS().Select(item => KeyValuePair.Create((int)item.Key, item.Value)));
        Utils.FileSaveString(DayFileName(m_CurDays), Format.Write(this));
    }

    private void TakeSnapshot()
    {
        m_FirstLoginTime = m_GameState.FirstLoginTime;
        m_Level = m_GameState.Level;
        m_CurGold = m_GameState.gold;
        m_CurVoltgem = m_GameState.dollor;
        m_TotalExp = m_GameState.TotalExp;
        m_TotalGameTime = m_GameState.TotalGameTime;
        m_TotalGoldGet = m_GameState.TotalGoldGet;
        m_TotalVoltgemGet = m_GameState.TotalDollorGet;
    }
}

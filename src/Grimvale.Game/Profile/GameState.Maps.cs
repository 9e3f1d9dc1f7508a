namespace Grimvale.Game;

// Stars, cool-downs and the choice of the next battle. Maps count from 1.
public sealed partial class GameState
{
    public const int m_MapCount = 7;
    public const int StageLocked = -1;
    public const int StageOpen = 0;
    public const int MaxStars = 3;

    private const int LongMapStages = 12;
    private const int ShortMapStages = 5;

    /// <summary>For each map and stage: locked, open, or the stars earned.</summary>
    public List<List<int>> m_htBattleStar = [];

    /// <summary>For each map, the epoch second until which its stages stay closed.</summary>
    public List<long> m_MapsCDEndTime = [];
    public float m_LastMapsCDEndSaveTime;
    public int m_GameMapIndex = 1;
    public int m_GamePointsIndex = 1;
    public int m_GameWaveIndex = 1;

    public bool m_bIsSurvivalMode;
    public uint m_SurvivalModeBattledMapCount;
    public float playerHpInSurvivalMode = 100;
    public float playerStaInSurvivalMode = 100;
    public float friendPlayerHpInSurvivalMode = 100;

    public int WaveNum { get; set; }

    /// <summary>The value of a stage, counted from 0; one that does not exist is locked.</summary>
    public int GetBattleStarByMapPointIndex(int map, int point) =>
        StagesOf(map) is { } stages && point >= 0 && point < stages.Count ? stages[point] : StageLocked;

    /// <summary>Records stars on a stage, counted from 1, or opens it with 0 stars. Stars never fall; the caller saves.</summary>
    public void ChangeBattleStar(int map, int point, int stars)
    {
        if (stars is < StageOpen or > MaxStars || StagesOf(map) is not { } stages || point < 1 || point > stages.Count)
            return;

        if (stages[point - 1] < stars)
            stages[point - 1] = stars;
        else if (stars != StageOpen)
            Log.Message("Star ago is big to this!!!!");
    }

    /// <summary>Opens the stage after the one that was passed.</summary>
    public void UpdateMaxMapCfg(int map, int point, int wave)
    {
        if (StagesOf(map) is { } stages && point <= stages.Count)
        {
            ChangeBattleStar(map, point + 1, StageOpen);
            SaveAndPush();
        }
    }

    /// <summary>Finds the first stage without stars in one half of a map; without one, the points stay as they came.</summary>
    public void GetMaxMapCfg(int map, ref int points, ref int waves, bool topHalf)
    {
        if (map > m_htBattleStar.Count)
            Log.Message($"ERROR - GameState.GetMaxMapCfg()!!! {m_htBattleStar.Count}|{map}|{points}|{waves}");

        var stages = StagesOf(map) ?? [];
        var (first, last) = topHalf ? (0, 9) : (50, 69);
        for (var index = first; index <= last && index < stages.Count; index++)
        {
            if (stages[index] <= StageOpen)
            {
                points = index + 1;
                return;
            }
        }
    }

    public long GetMapsCDTime(int map) => m_MapsCDEndTime.ElementAtOrDefault(map - 1);

    public void UpdateCDEndTime(int map, long time)
    {
        if (map >= 1 && map <= m_MapsCDEndTime.Count)
        {
            m_MapsCDEndTime[map - 1] = time;
            SaveProfile();
        }
    }

    public void SetGameTriggerInfo(int map, int point, int wave) =>
        (m_GameMapIndex, m_GamePointsIndex, m_GameWaveIndex) = (map, point, wave);

    public void GetGameTriggerInfo(out int map, out int point, out int wave) =>
        (map, point, wave) = (m_GameMapIndex, m_GamePointsIndex, m_GameWaveIndex);

    public int GetBattleStar() => Math.Max(m_BattleStar, 0);

    public void AddBattleStar() => m_BattleStar++;

    public void ResetBattleStar()
    {
        m_BattleStar = 0;
        m_IsFastPassBattle = false;
        m_IsNoBruisePassBattle = false;
    }

    private static int StageCount(int map) => map is >= 3 and <= 5 ? ShortMapStages : LongMapStages;

    /// <summary>The value of a stage that has no record: open when it is the first or follows one with stars.</summary>
    private static int UnplayedStageAfter(List<int> stages) =>
        stages.Count == 0 || stages[^1] > StageOpen ? StageOpen : StageLocked;

    private List<int>? StagesOf(int map) => m_htBattleStar.ElementAtOrDefault(map - 1);

    private void ResetMapProgress()
    {
        m_htBattleStar = [];
        m_MapsCDEndTime = [];
        FillMissingMapProgress();
    }

    private void FillMissingMapProgress()
    {
        while (m_htBattleStar.Count < m_MapCount)
            m_htBattleStar.Add([]);

        foreach (var (index, stages) in m_htBattleStar.Index())
        {
            while (stages.Count < StageCount(index + 1))
                stages.Add(UnplayedStageAfter(stages));
        }

        while (m_MapsCDEndTime.Count < m_MapCount)
            m_MapsCDEndTime.Add(0);
    }
}

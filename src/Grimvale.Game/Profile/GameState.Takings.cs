namespace Grimvale.Game;

// What the last battle brought in, and its conversion into balances on the results page.
public sealed partial class GameState
{
    private const float WaveExpShare = 0.02f;
    private const float PerfectWaveExpShare = 0.05f;
    private const float CashPerDark = 1000;

    public bool m_bBattleIsBegin;

    /// <summary>Nothing of the last battle is left to collect.</summary>
    public bool m_bExchanged;
    public bool m_bExchangeGold;
    public bool m_bExchangeExp;
    public int m_BattleMapId;
    public int m_BattlePoints;
    public int m_BattleWaves;
    public int m_BattlePerfectWaves;
    public int m_KilledCount;
    public int m_BattleStar;

    /// <summary>In seconds of game time.</summary>
    public float m_BattleStartTime;
    public float m_BattleTime;
    public float m_BattleGold;
    public float m_BattleExp;
    public float m_BattleGoldExchangePercent = 1;
    public float m_BattleExpExchangePercent = 1;
    public OrderedDictionary<EnemyType, int> m_KilledEnemyInfo = [];
    public bool m_IsFastPassBattle;
    public bool m_IsNoBruisePassBattle;
    public bool m_IsPassStage;

    /// <summary>The extra share of experience earned by the battle's waves.</summary>
    public float m_WaveExternExpPercent;
    public bool isDead = true;

    /// <summary>
    /// Whether the record as last written or read holds takings not yet collected, which the results page at the next
    /// start then shows. In memory only, beside the record; <see cref="m_bExchanged"/> may run ahead of the file.
    /// </summary>
    public bool IsRecordPending { get; private set; }

    /// <summary>A network battle has begun whose rewards its results page has not yet paid. In memory only.</summary>
    public bool IsNetworkPayDue { get; set; }

    /// <summary>The epoch second until which takings convert at the upgraded rate.</summary>
    public long exchangeUpgradeEndTime;
    public int m_TotalGameTime;
    public int m_BattleCount;
    public int score;

    public int Killed
    {
        get => m_KilledCount;
        set => m_KilledCount = value;
    }

    public int TotalGameTime => m_TotalGameTime;

    /// <summary>Starts the record of the battle that begins.</summary>
    public void InitExchangeInfo()
    {
        m_BattleMapId = m_GameMapIndex;
        m_bExchanged = true;
        m_BattleStartTime = Clock.Time;
        m_BattleTime = 0;
        m_BattleWaves = 0;
        m_BattlePerfectWaves = 0;
        m_KilledCount = 0;
        m_KilledEnemyInfo = [];
        m_BattleGold = 0;
        m_BattleGoldExchangePercent = 1;
        m_BattleExp = 0;
        m_BattleExpExchangePercent = 1;
        m_BattleStar = 0;
    }

    public void IncreaseKills(EnemyType enemyType, int count)
    {
        m_bExchanged = m_bExchangeGold = m_bExchangeExp = false;
        m_KilledEnemyInfo.Increase(enemyType, count);
        m_KilledCount++;
        m_GCKilledAllCount++;
        UnlockIf(m_GCKilledAllCount >= 1_000, Achievement.Kills1000);
        UnlockIf(m_GCKilledAllCount >= 10_000, Achievement.Kills10000);
        m_BattleTime = Clock.Time - m_BattleStartTime;
    }

    public void IncreaseBattleWave(bool perfect)
    {
        if (m_BattleWaves == 0 && m_WaveExternExpPercent > 0)
            m_WaveExternExpPercent = 0;

        m_BattleWaves++;
        m_BattlePerfectWaves += perfect ? 1 : 0;
        m_WaveExternExpPercent += perfect ? PerfectWaveExpShare : WaveExpShare;
        SaveProfile();
    }

    public void IncreaseBattleGold(float amount)
    {
        m_BattleGold += amount;
        m_bExchanged = m_bExchangeGold = false;
    }

    public void IncreaseBattleExp(float amount)
    {
        m_BattleExp += amount;
        m_bExchanged = m_bExchangeExp = false;
    }

    public void ExchangeGold(float percent)
    {
        m_bExchangeGold = true;
        m_bExchanged |= m_bExchangeExp;
        AddGold(Floor(m_BattleGold * percent));
        SaveExchangeInfo();
        SaveProfile();
    }

    public void ExchangeDark(float percent) => AddDark(Floor(Floor(m_BattleGold / CashPerDark) * percent));

    public void ExchangeExp(float percent)
    {
        m_bExchangeExp = true;
        m_bExchanged |= m_bExchangeGold;
        AddExp(Floor(m_BattleExp * percent));
        UnlockIf(m_Level >= 14, Achievement.Level14);
        AddGCBattleTime(Floor(m_BattleTime));
        AddGamePlayTime(Floor(m_BattleTime));
        SaveExchangeInfo();
        SaveProfile();
    }

    public void AddGamePlayTime(float seconds) => m_TotalGameTime += (int)MathF.Ceiling(seconds);

    public void AddExchangeUpgradeTime(long seconds) =>
        exchangeUpgradeEndTime = Math.Max(exchangeUpgradeEndTime, UtilsEx.getNowDateSeconds()) + seconds;

    public void AddScore(int amount) => score += amount;

    public int GetScore() => score;

    private static int Floor(float value) => (int)MathF.Floor(value);
}

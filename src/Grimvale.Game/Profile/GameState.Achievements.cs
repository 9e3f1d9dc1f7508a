namespace Grimvale.Game;

// Achievement slots, the lifetime counters that unlock them, and the queue of banners to show.
public sealed partial class GameState
{
    private const int Complete = 100;

    /// <summary>One slot per achievement; below 1 means locked.</summary>
    public int[] m_GameCenterUnlockListInfo = new int[GameCenterArchievements.Count];

    /// <summary>Banner texts that wait to be shown.</summary>
    public List<string> m_lsGameCenterMsg = [];
    public int m_GCTotalBattleTime;
    public int m_GCKilledAllCount;
    public int m_GCBoomerAttackTimes;
    public int m_GCDeadTimes;
    public int m_GCIapTimes;
    public float m_GCIapTotalDollor;
    public int m_GCPlayWithNetFriendTimes;
    public int m_GCFriendPlayerDeadTimes;

    public bool IsGCArchievementLocked(int slot) => m_GameCenterUnlockListInfo[slot] < 1;

    /// <summary>Unlocks a slot and queues its banner; progress below 100 percent has no effect.</summary>
    public void UnlockGCArchievement(int slot, string id, int percent)
    {
        if (percent < Complete)
            return;

        m_GameCenterUnlockListInfo[slot] = 1;
        SaveProfile();
        AddAchievementUI(Config.GetGCArchievementCfg(id)?.name ?? "");
    }

    /// <returns>False when the achievement had been unlocked before.</returns>
    public bool UnlockOnce(Achievement achievement)
    {
        var number = (int)achievement;
        if (!IsGCArchievementLocked(number - 1))
            return false;

        UnlockGCArchievement(number - 1, GameCenterArchievements.Id(number), Complete);
        return true;
    }

    public void AddAchievementUI(string text)
    {
        if (text.Length > 0)
            m_lsGameCenterMsg.Add(text);
    }

    /// <summary>Shows a banner on the current page at once.</summary>
    public void AchievementUI(string text)
    {
        if (text.Length > 0)
            SceneUIManager.Instance().SetupGameCenterUnlockUI(text);
    }

    public void AddGCBoomerAttackTimes() => UnlockIf(++m_GCBoomerAttackTimes >= 100, Achievement.BoomerHits100);

    public void AddGCPlayerDeadTimes() => UnlockIf(++m_GCDeadTimes >= 99, Achievement.Deaths99);

    public void AddGCFriendPlayerDeadTimes() => UnlockIf(++m_GCFriendPlayerDeadTimes >= 200, Achievement.CompanionDeaths200);

    public void AddGCPlayWithNetFriendTimes() => UnlockIf(++m_GCPlayWithNetFriendTimes >= 1, Achievement.BattleWithFriend);

    public void AddIapTimes() => UnlockIf(++m_GCIapTimes >= 1, Achievement.FirstPack);

    public void AddIapSpendDollor(float listedPrice)
    {
        m_GCIapTotalDollor += listedPrice;
        UnlockIf(m_GCIapTotalDollor >= 49.99f, Achievement.PacksWorth50);
        UnlockIf(m_GCIapTotalDollor >= 99.99f, Achievement.PacksWorth100);
    }

    public void AddGCBattleTime(int seconds) => m_GCTotalBattleTime += seconds;

    /// <summary>Achievements are local to the profile, so there is no leaderboard to update.</summary>
    public void UpdateGCCatogery()
    {
    }

    /// <summary>Achievements are local to the profile, so there is no service to report them to.</summary>
    public void UnlockAllUnlockedGCArchievements()
    {
    }

    private void UnlockIf(bool earned, Achievement achievement)
    {
        if (earned)
            UnlockOnce(achievement);
    }
}

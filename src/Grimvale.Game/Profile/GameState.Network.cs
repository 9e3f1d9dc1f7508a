/*
 * Keeps the connection settings and the player-versus-player state of the profile. Nearly all of
 * that state lives in m_eGameMode: the per-user records of the current battle, a keyed table of
 * battle statistics, and the lifetime combat record. Battle records are looked up by user id, and
 * updates for an id that was never entered are dropped. Most lifetime counters take one path: the
 * Add method raises the count, SaveAndReward saves the profile and tests the goals, and each goal
 * that UnlockOnce accepts pays crystals through PayCrystalReward.
 */
namespace Grimvale.Game;

// The room server's address, the players of the current network battle, and the lifetime player-versus-player record.
public sealed partial class GameState
{
    /// <summary>A count that <see cref="ChangeNPlayerStatistics"/> leaves as it is.</summary>
    public const int Unchanged = -1;

    private const int DistinctItemsGoal = 5;

    public readonly NetworkGameMode m_eGameMode = new();
    public string m_strZoneName = "Qorva";
    public string serverName = "0.0.0.0";
    public string serverAddress = GameSettings.Current.RoomServer;
    public string reserveIP = "";
    public int serverPort = 9933;
    public List<int> m_lsPortList = [];
    public int groupBeginIndex;

    public string NetPlayerName
    {
        get => m_eGameMode.m_strNetName;
        set => m_eGameMode.m_strNetName = value;
    }

    private CombatDataRecord Combat => m_eGameMode.m_CombatDataRecord;

    public NetworkPlayerStatistics? GetPlayerStatistics(int userId) => m_eGameMode.m_PlaersStatistics.GetValueOrDefault(userId);

    /// <summary>Enters a player into the current battle; one who is there already keeps the record.</summary>
    public void InitPlayerStatistics(int userId, string name, int group, int headSuite, List<int> buffIds) =>
        m_eGameMode.m_PlaersStatistics.TryAdd(userId, new NetworkPlayerStatistics
        {
            m_strName = name,
            m_iNGroup = group,
            m_iHeadAvatarID = headSuite,
            m_listPropsAdditionList = buffIds,
            m_bIsOline = true,
        });

    /// <summary>
    /// Sets the totals rather than adding to them: kills 7 with deaths -1 makes the kill count 7
    /// and keeps the deaths. An unknown user id changes nothing.
    /// </summary>
    public void ChangeNPlayerStatistics(int userId, int kills, int deaths)
    {
        if (GetPlayerStatistics(userId) is { } player)
        {
            player.m_iKillCount = kills == Unchanged ? player.m_iKillCount : kills;
            player.m_iDeathCount = deaths == Unchanged ? player.m_iDeathCount : deaths;
        }
    }

    /// <summary>
    /// Adds to the running damage of the local user; without a game setup, a user or an entered
    /// record, the damage is not counted.
    /// </summary>
    public void AddMineDamage(int damage)
    {
        if (GameSetup.Instance?.MineUser is { } user && GetPlayerStatistics(user.Id) is { } player)
            player.m_iMyDamage += damage;
    }

    /// <summary>The display name within a room login name.</summary>
    public string GetNName(string name) =>
        name.Split(NetWorkMessageInfo.NameDistinguish, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("");

    /// <summary>
    /// Empty parts are removed, so the array can be shorter than the number of separators suggests,
    /// and later parts move forward; check the length before indexing.
    /// </summary>
    public string[] GetNDeathNameInfo(string message) =>
        message.Split(NetWorkMessageInfo.KillMsgDivision, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Reading has a side effect: a missing key is entered as 0 and the profile saved. That entry
    /// is what lets AddNBattleStatisticsOnce count the key.
    /// </summary>
    public int GetNBattleStatistics(NBattleStatistics key)
    {
        if (m_eGameMode.m_NBattleStatistics.TryAdd(key, 0))
            SaveProfile();

        return m_eGameMode.m_NBattleStatistics[key];
    }

    /// <summary>
    /// Counts only a key that is already in the table; for any other it neither adds nor saves.
    /// </summary>
    public void AddNBattleStatisticsOnce(NBattleStatistics key)
    {
        if (m_eGameMode.m_NBattleStatistics.ContainsKey(key))
        {
            m_eGameMode.m_NBattleStatistics[key]++;
            SaveProfile();
        }
    }

    public void AddPVPWinTimes(int count) => SaveAndReward(
        Combat.iPVPWinTimes += count,
        new(1, Achievement.PvpWins1),
        new(10, Achievement.PvpWins10),
        new(50, Achievement.PvpWins50),
        new(200, Achievement.PvpWins200, Crystals: 2),
        new(500, Achievement.PvpWins500, Crystals: 3));

    public void AddPVPKillPlayerCount(int count) => SaveAndReward(
        Combat.iPVPKillPlayerCount += count,
        new(100, Achievement.PvpKills100),
        new(500, Achievement.PvpKills500),
        new(2_000, Achievement.PvpKills2000),
        new(5_000, Achievement.PvpKills5000, Crystals: 2),
        new(10_000, Achievement.PvpKills10000, Crystals: 3));

    /// <summary>
    /// A lone goal must name its type, because a bare new(...) would be taken as the span parameter
    /// itself.
    /// </summary>
    public void AddPVPDoubleKillCount(int count) =>
        SaveAndReward(Combat.iPVPDoubleKillCount += count, new Goal(100, Achievement.DoubleKills100));

    public void AddPVPThreeKillCount(int count) =>
        SaveAndReward(Combat.iPVPThreeKillCount += count, new Goal(100, Achievement.TripleKills100));

    public void AddPVPFourKillCount(int count) =>
        SaveAndReward(Combat.iPVPFourKillCount += count, new Goal(100, Achievement.FourKills100, Crystals: 2));

    public void AddPVPFiveKillCount(int count) =>
        SaveAndReward(Combat.iPVPFiveKillCount += count, new Goal(100, Achievement.FiveKills100, Crystals: 3));

    public void AddPVPBestKillerCount(int count) =>
        SaveAndReward(Combat.iPVPBestKillerCount += count, new Goal(1, Achievement.BestKiller));

    public void AddNoUseBestRunWinGameCount(int count) =>
        SaveAndReward(Combat.iPVPNoUseFastRunCount += count, new Goal(10, Achievement.WinsWithoutFastRun10));

    public void AddWearShinobiToPlayTimes(int count) =>
        SaveAndReward(Combat.iWearShinobiToPlayTimes += count, new Goal(10, Achievement.ShinobiBattles10));

    public void AddKillMoreTenPlayersOnceWar(int count) =>
        SaveAndReward(Combat.iPVPKillMoreTenPlayersOnceWar += count, new Goal(5, Achievement.TenKillBattles5));

    /// <summary>
    /// Unlike the counters above, this one neither saves the profile nor tests a goal.
    /// </summary>
    public void AddFirstBloodCount(int count) => Combat.iFirstBloodCount += count;

    /// <summary>Rewards the first win in which the player did not die.</summary>
    public void CompleteNoHeartToWinOneGame(bool completed = true)
    {
        // The flag is tested first, so once it is set UnlockOnce is not called again; it is set
        // only when the unlock succeeds.
        if (!Combat.bIsNoDeathToWinOneGame && UnlockOnce(Achievement.WinWithoutDying))
        {
            Combat.bIsNoDeathToWinOneGame = true;
            PayCrystalReward(3);
        }
    }

    public void WearDifferentAvatarTimes(Avatar.AvatarSuiteType suite) =>
        CountDistinct(Combat.lsWearAvatarTimes, suite, Achievement.WearFiveSuits);

    public void BuyNbattleBuff(enBattlefieldProps item) =>
        CountDistinct(Combat.lsBuyNBattleShop, item, Achievement.BuyEveryBattlefieldProp);

    /// <summary>
    /// The list acts as a set: a repeated item neither grows it nor saves. The fifth different item
    /// brings the count to 5 and meets the goal, for suits and battlefield props alike.
    /// </summary>
    private void CountDistinct<T>(List<T> seen, T item, Achievement achievement)
    {
        if (!seen.Contains(item))
        {
            seen.Add(item);
            SaveAndReward(seen.Count, new Goal(DistinctItemsGoal, achievement));
        }
    }

    /// <summary>
    /// The caller's += runs before this body, so the save already holds the new count. Every goal
    /// is tested on each call, since a count can pass several at once: wins going from 0 to 12
    /// reach the goals 1 and 10. UnlockOnce must return true for a goal to pay, which keeps a goal
    /// reached earlier from paying on each later call.
    /// </summary>
    private void SaveAndReward(int counter, params ReadOnlySpan<Goal> goals)
    {
        SaveProfile();
        foreach (var goal in goals)
        {
            if (counter >= goal.Count && UnlockOnce(goal.Achievement))
                PayCrystalReward(goal.Crystals);
        }
    }

    internal void PayCrystalReward(int crystals)
    {
        AddAchievementUI($"+{crystals} voltgems");
        AddDollor(crystals);
    }

    /// <summary>
    /// A goal that names no crystals pays one.
    /// </summary>
    private readonly record struct Goal(int Count, Achievement Achievement, int Crystals = 1);
}

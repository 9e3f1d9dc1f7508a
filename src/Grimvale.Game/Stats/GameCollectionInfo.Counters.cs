/*
 * Adds what is reported to the day's fields and tables, then calls Save, which takes a fresh
 * snapshot of the profile and rewrites the whole day file. Plain sums and tables go through the
 * two AddAndSave overloads, while battle reports first find their map's tables with GroupOf. A
 * change has to be made before Save runs, or the file is written without it.
 */
namespace Grimvale.Game;

// What the profile, the pages and the battles report. All but experience and game time are saved at once.
public sealed partial class GameCollectionInfo
{
    // The states of the last battle.
    public const int BattleBegun = 0;
    public const int StagePassed = 1;
    public const int GaveUp = -1;

    /// <summary>
    /// Changes memory alone; the new sum reaches the day file with the next report that saves.
    /// </summary>
    public void AddExp(int experience) => m_TodayExp += experience;

    public void AddGameTime(int seconds) => m_TodayGameTime += seconds;

    public void AddGameActiveTimes(int times) => AddAndSave(ref m_GameActiveTime, times);

    public void AddGold(int gold) => AddAndSave(ref m_TodayGoldGet, gold);

    public void LoseGold(int gold) => AddAndSave(ref m_TodayGoldLose, gold);

    public void AddDollor(int dollor) => AddAndSave(ref m_TodayVoltgemGet, dollor);

    public void LoseDollor(int dollor) => AddAndSave(ref m_TodayVoltgemLose, dollor);

    public void AddHireSelfTimes(int count) => AddAndSave(ref m_HireoutSelfTimes, count);

    public void AddHireOtherTimes(int count) => AddAndSave(ref m_HireOtherTimes, count);

    /// <summary>
    /// Save does not refresh this count from the profile, so it is raised here.
    /// </summary>
    public void BuyNoviceGiftBag() => AddAndSave(ref m_bIsBuyNoviceGiftBag, 1);

    public void AddIAPInfo(string id, int count) => AddAndSave(m_TodayIapInfo, id, count);

    public void AddTodayPowerUpsBuy(ItemType item, int count) => AddAndSave(m_TodayPowerUPSBuy, (int)item, count);

    public void AddTodayPowerUpsUsed(ItemType item, int count) => AddAndSave(m_TodayPowerUPSUsed, (int)item, count);

    public void AddTodayWeaponsBuy(WeaponType weapon)
    {
        if (!m_TodayWeaponsBuy.Contains(weapon))
        {
            m_TodayWeaponsBuy.Add(weapon);
            Save();
        }
    }

    public void AddTodayAvatarBuy(Avatar.AvatarSuiteType suiteType, Avatar.AvatarType avtType)
    {
        // Both suite and type must match, so another type of the same suite is still added.
        if (!m_TodayAvatarBuy.Exists(piece => piece.SuiteType == suiteType && piece.AvtType == avtType))
        {
            m_TodayAvatarBuy.Add(new Avatar(suiteType, avtType));
            Save();
        }
    }

    public void AddUIEnterLog(enUIEnterIndex id)
    {
        // Set before the count, because AddAndSave writes the file and the last screen belongs in
        // it too.
        m_UILastId = id;
        AddAndSave(m_UIEnterInfo, (int)id, 1);
    }

    /// <summary>Counts the start of a battle.</summary>
    public void UpdatePointsInfo(int mapIndex, int pointsIndex, int waveIndex)
    {
        // A map without a starts record, such as a survival map, counts nothing, yet the file is
        // still saved.
        GroupOf(mapIndex).Starts?.CountStart(pointsIndex);
        Save();
    }

    /// <summary>Counts a death of the player character.</summary>
    public void UpdateDeadInfo(int mapIndex, int pointsIndex, int waveIndex)
    {
        GroupOf(mapIndex).Deaths?.Increase(pointsIndex);
        Save();
    }

    public void SetLastGamePointsInfo(int mapIndex, int pointsIndex, int state)
    {
        // Replaces the battle before it: giving up at stage 5 of map 2 leaves (2, 5, -1).
        m_LastGamePointsInfo = (mapIndex, pointsIndex, state);
        Save();
    }

    public void AddPlayNetTimes(PlayMode mode, NetworkCooperationMode coop)
    {
        var side = coop == NetworkCooperationMode.E_Team ? "Team" : "Solo";
        var key = mode switch
        {
            PlayMode.E_DeathMatch => "DeathMatch_" + side,
            PlayMode.E_LastStand => "LastStand_" + side,
            _ => "",
        };
        AddAndSave(m_NetPlayTimes, key, 1);
    }

    /// <summary>
    /// Map numbers do not follow the names: 5 is NP2 and 6 is NP1. An unknown index gives two
    /// nulls, which the callers skip.
    /// </summary>
    private (OrderedDictionary<int, int>? Deaths, PointsRecord? Starts) GroupOf(int mapIndex) => mapIndex switch
    {
        1 => (m_LH1Info, m_LH1PointsInfo),
        2 => (m_CH1Info, m_CH1PointsInfo),
        3 => (m_LH2Info, m_LH2PointsInfo),
        4 => (m_CH2Info, m_CH2PointsInfo),
        5 => (m_NP2Info, m_NP2PointsInfo),
        6 => (m_NP1Info, m_NP1PointsInfo),
        Constant.SURVIVALMODE_MAPINDEX => (m_LH3Info, null),
        Constant.SURVIVALMODE_MAP2INDEX => (m_CH3Info, null),
        _ => (null, null),
    };

    /// <summary>
    /// Takes the field by reference, so the new sum is in the record before Save reads it.
    /// </summary>
    private void AddAndSave(ref int sum, int amount)
    {
        sum += amount;
        Save();
    }

    private void AddAndSave<TKey>(OrderedDictionary<TKey, int> table, TKey key, int count) where TKey : notnull
    {
        table.Increase(key, count);
        Save();
    }
}

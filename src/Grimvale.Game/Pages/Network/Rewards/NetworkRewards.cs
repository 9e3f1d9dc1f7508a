namespace Grimvale.Game;

/// <summary>Pays what a network battle has earned into the profile.</summary>
public static class NetworkRewards
{
    public const int CashPerKill = 100;

    /// <summary>Credits each reward. Buffs and keys that mean nothing give nothing.</summary>
    public static void AddReward(IEnumerable<(int Kind, int Amount)> ls)
    {
        foreach (var (key, count) in ls.Where(reward => reward.Amount > 0))
            Credit(GameApp.Profile, key, count);
    }

    /// <summary>After a death match or a last stand: the winner's gifts, and cash for each kill.</summary>
    public static void GrantForKills(NetworkPlayerStatistics mine)
    {
        AddReward(mine.m_lsReward);
        GameApp.Profile.AddGold(mine.m_iKillCount * CashPerKill);
    }

    /// <summary>After a boss rush: only the list's cash and experience.</summary>
    public static void GrantForDamage(NetworkPlayerStatistics mine) =>
        AddReward([mine.LsRewardContainsKey(RewardKey.Cash), mine.LsRewardContainsKey(RewardKey.Experience)]);

    private static void Credit(GameState profile, int key, int count)
    {
        switch (key)
        {
            case < 0:
                profile.AddDollor(count);
                profile.AddEveryDayCrystalLootTotalCount(count);
                break;
            case RewardKey.Cash:
                profile.AddGold(count);
                break;
            case RewardKey.Experience:
                profile.AddExp(count);
                break;
            case <= (int)ItemType.Defibrilator:
                for (var given = 0; given < count; given++)
                    profile.BuyPowerUPS((ItemType)key);
                break;
            case var _ when RewardKey.UnlockedWeapon(key) is { } weapon:
                profile.coopDatas[weapon.ToString()] = true;
                profile.WriteCoopUnLockData(profile.coopDatas);
                break;
        }
    }
}

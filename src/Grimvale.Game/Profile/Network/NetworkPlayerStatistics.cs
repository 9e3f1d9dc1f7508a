namespace Grimvale.Game;

/// <summary>What one player did and earned in the current network battle.</summary>
public sealed class NetworkPlayerStatistics
{
    /// <summary>Reward kinds from here on are this plus a buff id.</summary>
    public const int FirstBuffReward = 1000;

    /// <summary>Both kind and amount of a reward that is not listed.</summary>
    public const int NoReward = -9999;

    public string m_strName = "";
    public int m_iNGroup;
    public int m_iHeadAvatarID = 1;
    public int m_iDeathCount;
    public int m_iKillCount;
    public int m_iMyDamage;
    public bool m_bIsOline;
    public bool m_bIsWinner;
    public bool m_bIsBestKiller;
    public List<int> m_listPropsAdditionList = [];
    public List<(int Kind, int Amount)> m_lsReward = [];

    /// <summary>Lists a reward last; the amounts of an item add up, while a buff's is replaced.</summary>
    public void AddlsReward(int kind, int amount)
    {
        Log.Warning($"AddlsReward|{kind}|{amount}");
        var listed = LsRewardContainsKey(kind);
        var addsUp = m_lsReward.Remove(listed) && kind < FirstBuffReward;
        m_lsReward.Add((kind, addsUp ? listed.Amount + amount : amount));
    }

    public (int Kind, int Amount) LsRewardContainsKey(int kind) =>
        m_lsReward.FirstOrDefault(reward => reward.Kind == kind, (Kind: NoReward, Amount: NoReward));
}

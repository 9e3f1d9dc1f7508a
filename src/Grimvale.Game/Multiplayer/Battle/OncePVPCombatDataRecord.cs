namespace Grimvale.Game;

/// <summary>The local player's kills, deaths and streaks in one network battle, and what they earn.</summary>
public sealed class OncePVPCombatDataRecord
{
    /// <summary>The longest gap between two kills of a chain, in milliseconds.</summary>
    private const double m_FastKillTimeInterval = 10_000;

    private const int KillsOfAGreatBattle = 10;

    private static readonly Feat ManyKills = new(Goal: 40, Slot: 50, Crystals: 4);
    private static readonly Feat ManyDeaths = new(Goal: 20, Slot: 52, Crystals: 1);
    private static readonly Feat SameVictim = new(Goal: 3, Slot: 55, Crystals: 2);

    /// <summary>For chains of two, three, four and more kills.</summary>
    private static readonly (string Name, int Cash, Action<GameState> Count)[] Chains =
    [
        ("Double", 200, profile => profile.AddPVPDoubleKillCount(1)),
        ("Triple", 500, profile => profile.AddPVPThreeKillCount(1)),
        ("Quadra", 1000, profile => profile.AddPVPFourKillCount(1)),
        ("Mega", 2000, profile => profile.AddPVPFiveKillCount(1)),
    ];

    /// <summary>Whether the player has sprinted in this battle.</summary>
    public bool m_UseFastRun;

    private readonly List<(int Victim, double Time)> m_lsKillPlayerTime = [];
    private readonly List<int> m_lsSameKill = [];
    private bool m_KMoreTenPlayerDoOnce;

    public int iOncePVPKillCount { get; private set; }

    public int iOncePVPDeathCount { get; private set; }

    private static GameState Profile => GameApp.Profile;

    /// <summary>Counts a kill of user <paramref name="id"/> at a network time in milliseconds.</summary>
    public void KillPlayer(int id, double time)
    {
        AddKillCount(1);
        if (!m_lsSameKill.Contains(id))
            m_lsSameKill.Clear();
        AddKillSamePlayer(id);

        // The kill that breaks a chain does not begin the next one.
        if (m_lsKillPlayerTime is [.., var last] && time - last.Time > m_FastKillTimeInterval)
            m_lsKillPlayerTime.Clear();
        else
            AddFastKillPlayer(id, time);
    }

    public void AddKillCount(int count)
    {
        ManyKills.Check(iOncePVPKillCount += count);
        if (iOncePVPKillCount < KillsOfAGreatBattle || m_KMoreTenPlayerDoOnce)
            return;

        Profile.AddKillMoreTenPlayersOnceWar(1);
        m_KMoreTenPlayerDoOnce = true;
    }

    public void AddDeathCount(int count) => ManyDeaths.Check(iOncePVPDeathCount += count);

    public void AddKillSamePlayer(int id)
    {
        m_lsSameKill.Add(id);
        SameVictim.Check(m_lsSameKill.Count);
    }

    public void AddFastKillPlayer(int id, double time)
    {
        m_lsKillPlayerTime.Add((id, time));
        if (m_lsKillPlayerTime.Count < 2)
            return;

        var (name, cash, count) = Chains[Math.Min(m_lsKillPlayerTime.Count - 2, Chains.Length - 1)];
        count(Profile);
        Profile.AddGold(cash);
        Profile.AddAchievementUI($"Get a {name} Kill");
        Profile.AddAchievementUI($"+{cash} Cash");
    }

    private sealed record Feat(int Goal, int Slot, int Crystals)
    {
        public void Check(int count)
        {
            if (count >= Goal && Profile.UnlockOnce((Achievement)(Slot + 1)))
                Profile.PayCrystalReward(Crystals);
        }
    }
}

namespace Grimvale.Game;

/// <summary>The record of network play: the chosen mode, the current battle's players and the lifetime counters.</summary>
public sealed class NetworkGameMode
{
    public PlayMode m_ePlayMode;
    public NetworkCooperationMode m_eCooperaMode;
    public string m_strNetName = "";

    /// <summary>The players of the current battle by room user id.</summary>
    public readonly OrderedDictionary<int, NetworkPlayerStatistics> m_PlaersStatistics = [];

    /// <summary>The uses that are left of each item bought in the battle shop.</summary>
    public readonly OrderedDictionary<enBattlefieldProps, int> m_PlaersNBattleBuff = [];
    public int m_uiFloor;
    public readonly OrderedDictionary<NBattleStatistics, int> m_NBattleStatistics = [];
    public readonly CombatDataRecord m_CombatDataRecord = new();

    /// <summary>Whether the chosen mode is the boss rush, whose enemies the members of the room share.</summary>
    public bool IsBossRush => m_ePlayMode == PlayMode.E_PVE_BossRush;

    /// <summary>Whether the chosen mode sets players against each other: death match and last stand.</summary>
    public bool IsVersus => m_ePlayMode is PlayMode.E_DeathMatch or PlayMode.E_LastStand;

    /// <summary>The local player's room user id in the current battle; it outlasts the connection.</summary>
    public int? LocalUserId { get; set; }

    /// <summary>The current floor of a boss rush.</summary>
    public int PVE_FLOOR
    {
        get => m_uiFloor;
        set => m_uiFloor = value;
    }

    internal void InitBattleStatistics()
    {
        if (m_NBattleStatistics.Count == 0)
        {
            m_NBattleStatistics[NBattleStatistics.E_NBATTLEDEATHS] = 0;
            m_NBattleStatistics[NBattleStatistics.E_NBATTLEKILLS] = 0;
            m_NBattleStatistics[NBattleStatistics.E_NBATTLETIMES] = 0;
        }
    }
}

namespace Grimvale.Game;

/// <summary>The lifetime counters of network play.</summary>
public enum NBattleStatistics
{
    E_NBATTLETIMES,
    E_NBATTLEKILLS,
    E_NBATTLEDEATHS,
}

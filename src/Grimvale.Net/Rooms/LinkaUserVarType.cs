namespace Grimvale.Net;

/// <summary>The keys of user variables.</summary>
public enum LinkaUserVarType
{
    E_PlayerInfo = 0,
    E_StatisticsInfo = 1,
}

namespace Grimvale.Net;

/// <summary>The keys of room variables.</summary>
public enum LinkaRoomVarType
{
    E_PVE_MSG = 0,
    E_BeginBattleTime = 1,
    E_RoomCreateTime = 2,
    E_RoomBossType = 3,
}

namespace Grimvale.Game;

/// <summary>What network play agrees on: the separators within names and kill messages, message commands and countdown ids.</summary>
public static class NetWorkMessageInfo
{
    /// <summary>Stands between the display name and the unique suffix of a room login name.</summary>
    public const string NameDistinguish = "[Ma!cA@d#dres]";

    /// <summary>Stands between the killer and the victim of a kill message.</summary>
    public const string KillMsgDivision = "[De!ath#Msg%]";

    public const string GroupID_DeathMatch = "DeatchMatch";
    public const string GroupID_LastStand = "LastStand";

    /// <summary>The commands of the lobby's "RoomCMD" messages (0 to 4) and of the battle's "Game" messages.</summary>
    public enum E_NetCMD
    {
        E_Kick = 0,
        E_ReadyBeginGameCountDownStart = 1,
        E_StartGame = 2,
        E_TestRoomOwner = 3,
        E_TimeOutBeginGame = 4,
        E_SpawnPlayer = 5,
        E_SpawnIsOK = 6,
        E_GameBegin = 7,
        E_PlayerChangeWeapon = 8,
        E_SyncAnimation = 9,
        E_SyncTransform = 10,
        E_SyncPlyaerDataInfo = 11,
        E_RescuePlayer = 12,
        E_UnRescuePlayer = 13,
        E_StruckInformation = 14,
        E_PVEBossPass = 15,
        E_SpawnEnemy = 16,
        E_SyncEnemyAnimation = 17,
        E_EnemyUseSkillAttack = 18,
        E_SyncEnemyHP = 19,
        E_SyncEnemyHit = 20,
        E_PVEFloorBalance = 21,
        E_BoomerUserFire = 22,
        E_EnemyOnAttack = 23,
    }

    /// <summary>The ids under which <see cref="TimeManager"/> runs countdowns.</summary>
    public enum E_CalculagraphID
    {
        E_BuyIAP = 0,
        E_Connected = 1,
        E_Login = 2,
        E_JoinRoom = 3,
        E_SubscribeGroup = 4,
        E_RoomCanBackTime = 5,
        E_ReadyForStartGame = 6,
        E_PVERoomWaitBeginTimeOut = 7,
        E_Respawn = 8,
        E_BattleMsgAll = 9,
        E_LoseConnect = 10,
        E_FloorBalance = 11,
        E_PVE_EnemySkill_Ionized = 12,
        E_InterfectSkillByTime = 13,
        E_NEnemyDeadAnimation = 14,
        E_RescureInterval = 15,
    }
}

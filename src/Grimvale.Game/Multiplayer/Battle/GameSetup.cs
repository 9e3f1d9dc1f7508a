using static System.FormattableString;

namespace Grimvale.Game;

/// <summary>The controller of a network battle: it pumps the room connection, and every game message passes through it.</summary>
public sealed partial class GameSetup : Component
{
    /// <summary>The recipient of a broadcast.</summary>
    public const int Everybody = -1;

    /// <summary>The group of a user who is not in the room.</summary>
    public const int NoGroup = -1;

    private const int SeatsPerTeam = 4;
    private const int SoloPointsPerSeat = 3;
    private const int UsualRewardRate = 100;
    private const int RewardRateSpread = 3;

    /// <summary>Its children are the teams' spawn points, one for each seat.</summary>
    public SceneObject? m_spawnTeamGO;

    /// <summary>Its children are the free-for-all spawn points, three for each seat.</summary>
    public SceneObject? m_spawnSimpleGO;

    /// <summary>The camera's opening tour is over, so networked enemies may act.</summary>
    public bool m_bNGameStart;

    /// <summary>What a rescuer spends on a rescue.</summary>
    public ItemType m_reliveItem = ItemType.Pacemaker;

    private LinkaObject? linka;

    /// <summary>The kinds of player data; a flag travels as 1 or 0.</summary>
    public enum NPlayerDataType
    {
        E_HP,
        E_MaxHP,
        E_Hitted,
        E_HittedColorChanged,
        E_Fire,
        E_StopFire,
        E_PlayerALive,
        E_PlayerDeath,
        E_Invincible,
        E_Skill_Vertigo,
        E_Skill_VertigoEffect,
        E_Skill_RunFast,
        E_Skill_HailMary,
        E_Skill_FancyFootwork,
        E_Statistics_Killed,
        E_Statistics_Death,
        E_BattleStart,
        E_BattleEnd,
        E_BattleEndReward,
        E_GamerTimer,
    }

    /// <summary>The controller of the running battle, or of the last one, for its results.</summary>
    public static GameSetup? Instance => Host.Current.Find<GameSetup>();

    public LinkaUser? MineUser => linka?.Myself;

    public LinkaRoom? MineRoom => linka?.CurRoom;

    public bool RoomOwnerIsMe => MineRoom is { } room && room.RoomMasterID == MineUser?.Id;

    /// <summary>The last diagnostic line.</summary>
    public string DebugMsg { get; set; } = "";

    public OncePVPCombatDataRecord? m_oncePVPCombatDR { get; private set; }

    /// <summary>The damage that earns one point of experience in a boss rush.</summary>
    public int expRate { get; private set; } = UsualRewardRate;

    /// <summary>The damage that earns one unit of cash in a boss rush.</summary>
    public int cashRate { get; private set; } = UsualRewardRate;

    internal static NetworkGameMode Mode => GameApp.Profile.m_eGameMode;

    internal static bool IsBossRush => Mode.IsBossRush;

    internal static bool IsSolo => Mode.m_eCooperaMode == NetworkCooperationMode.E_Simple;

    internal static NBattleUIScript? Page => SceneUIManager.Instance().GetPage<NBattleUIScript>();

    internal static Player LocalPlayer => GameApp.Battle.GetPlayer();

    internal int MyId => MineUser?.Id ?? -1;

    internal NetworkPlayerStatistics? MyRecord => GameApp.Profile.GetPlayerStatistics(MyId);

    // Every network scene has all three components.
    private static PlayerManager Players => PlayerManager.Instance!;

    private static NEnemyManager Enemies => NEnemyManager.Instance!;

    public LinkaUser? GetUserByID(int id) => MineRoom?.GetUserById(id);

    public List<LinkaUser> GetRoomUserList() => MineRoom?.UserList ?? [];

    public bool UserIsJoinInRoom(LinkaUser user) => MineRoom is { } room && user.IsJoinedInRoom(room);

    public bool UserIsJoinInRoom(int userID) => GetUserByID(userID) is not null;

    /// <summary>A user's team: 0 in solo play, otherwise 1 or 2 by seat.</summary>
    public int GetGroupId(int userId, bool IsMine = false)
    {
        DebugMsg = $"GetGroupId Function | userId:{userId}|IsMine|{IsMine}";
        if ((IsMine ? MineUser : GetUserByID(userId)) is not { SitIndex: var seat })
            return NoGroup;

        var team = seat is >= 0 and < SeatsPerTeam ? 1 : 2;
        var group = IsSolo ? 0 : team;
        DebugMsg = $"GetGroupId Function | GroupID:{group}|SeatID|{seat}";
        return group;
    }

    /// <summary>The index of the spawn point at which the local player begins.</summary>
    public int GetPosId(int groupId)
    {
        var seat = MineUser?.SitIndex ?? 0;
        if (IsSolo)
            return Rng.Range(seat * SoloPointsPerSeat, (seat + 1) * SoloPointsPerSeat);
        if (groupId is 1 or 2)
            return seat;

        DebugMsg = $"Error GetPosId Function | groupId:{groupId}";
        return 0;
    }

    /// <summary>The id under which an object's pose travels: an enemy's own, or -1 for the local player.</summary>
    public int GetObjID(SceneObject obj) => IsBossRush ? Enemies.GetNEnemyIDByObj(obj) : OwnCharacter;

    public void SubscribeDelegates()
    {
        if (linka is null)
            return;

        linka.AddEventListener(LinkaEventSystem.CONNECTION_KILLED, OnConnectionKilled);
        linka.AddEventListener(LinkaEventSystem.DISCONNECT, OnConnectionLost);
        linka.AddEventListener(LinkaEventSystem.REVERSE_HEART_TIMEOUT, OnHeartBeatTimeOut);
        linka.AddEventListener(LinkaEventRoom.USER_EXIT_ROOM, OnUserLeaveRoom);
        linka.AddEventListener(LinkaEventRoom.USER_VARIABLES_UPDATE, OnUserVariableUpdate);
        linka.AddEventListener(LinkaEventRoom.ROOM_VARIABLES_UPDATE, evt => PeerData.Guard(() => OnRoomVariablesUpdate(evt)));
        linka.AddEventListener(LinkaEventRoom.ROOM_MASTER_CHANGE, OnMasterChanged);
        linka.AddEventListener(LinkaEventRoom.LOCK_STH, OnSthLocked);
        linka.AddEventListener(LinkaEventRoom.UNLOCK_STH, OnSthUnLocked);
        linka.AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, evt => PeerData.Guard(evt, () => OnNetworkMessage(evt)));
        DebugMsg = Invariant($"SubscribeDelegates|Time{Clock.Time}");
    }

    public void UnsubscribeDelegates() => Unsubscribe(client => client.RemoveAllEventListeners());

    public void UnsubscribeDelegates(LinkaEventSystem type, EventListenerDelegate handler) =>
        Unsubscribe(client => client.RemoveEventListener(type, handler));

    public void UnsubscribeDelegates(LinkaEventRoom type, EventListenerDelegate handler) =>
        Unsubscribe(client => client.RemoveEventListener(type, handler));

    protected override void OnCreate()
    {
        Host.Current.Provide(this);
        linka = LinkaConnection.Connection;
        if (linka is null)
        {
            SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.ChoosePointsUI, true);
            return;
        }

        m_oncePVPCombatDR = new OncePVPCombatDataRecord();
        expRate = UsualRewardRate + Rng.Range(-RewardRateSpread, RewardRateSpread);
        cashRate = UsualRewardRate + Rng.Range(-RewardRateSpread, RewardRateSpread);
    }

    protected override void OnStart()
    {
        SubscribeDelegates();

        // When all the others left during the lobby's countdown, no spawn message will come to ask this.
        StartIfReady();
    }

    protected override void OnFixedUpdate() => linka?.Update(Clock.FixedDelta);

    protected override void OnUpdate() => RunMatchClock();

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            DisConnect();
        else
            TimeOut();
    }

    protected override void OnQuit() => UnsubscribeDelegates();

    private void Unsubscribe(Action<LinkaObject> remove)
    {
        if (linka is not null)
            remove(linka);
        DebugMsg = Invariant($"UnsubscribeDelegates|Time{Clock.Time}");
    }

    private void Report(string line) => LinkaConnection.DebugMsg(DebugMsg = line);
}

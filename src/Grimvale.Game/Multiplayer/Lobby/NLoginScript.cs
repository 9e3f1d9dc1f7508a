/*
 * A session starts with Connect, which tries address and port pairs until one answers;
 * OnConnection then makes the client the shared LinkaConnection.Connection that the battle takes
 * over. Login and room handling follow as replies to the handlers registered in Listen, and
 * OnFixedUpdate pumps the client while m_bCanProcessEvent is set. Countdowns guard the connection
 * attempt and the login, and their expiry ends in TimeOut, which returns to the map and
 * disconnects. Until a client becomes the shared one, this class must close it itself, which
 * CloseUnsharedClient does.
 */
using System.Net;
using System.Net.Sockets;
using static System.FormattableString;
using static Grimvale.Game.NetWorkMessageInfo;
using static Grimvale.Game.NNetworkUIScript;

namespace Grimvale.Game;

/// <summary>The lobby's session: it connects, logs in, finds a room and hands the connection to the battle.</summary>
public sealed partial class NLoginScript : Component
{
    public const string UnableToConnect = "Unable to connect to the server! Please try again later.";

    /// <summary>
    /// Seconds allowed for a single connection attempt, and again for the login reply.
    /// </summary>
    private const float Patience = 10f;
    private const float LargestNameSuffix = 1000f;

    /// <summary>
    /// OnDestroy stops these. A new countdown of this class must be added here, or its callback
    /// could run after the page is gone.
    /// </summary>
    private static readonly E_CalculagraphID[] OwnCountdowns =
    [
        E_CalculagraphID.E_Connected, E_CalculagraphID.E_Login, E_CalculagraphID.E_JoinRoom,
        E_CalculagraphID.E_RoomCanBackTime, E_CalculagraphID.E_ReadyForStartGame, E_CalculagraphID.E_PVERoomWaitBeginTimeOut,
    ];

    /// <summary>The connection is being ended on purpose, so its loss leads nowhere.</summary>
    public bool shuttingDown;

    private List<int> portList = [];
    private IPAddress[] address = [];
    /// <summary>
    /// With m_curPortIndex, the pair to try next; both return to 0 after a success or when the
    /// pairs run out.
    /// </summary>
    private int m_curAddressIndex;
    private int m_curPortIndex;
    /// <summary>
    /// True while a failed attempt may move on to the next pair. Once connected it is false, so a
    /// later failure goes straight to the dialog.
    /// </summary>
    private bool beginConnect;
    /// <summary>
    /// Gates the pumping of the client; set when an attempt begins and cleared by StopListening.
    /// </summary>
    private bool m_bCanProcessEvent;

    /// <summary>The client in use, connected or not.</summary>
    public LinkaObject? linka { get; private set; }

    /// <summary>The last diagnostic line.</summary>
    public string ErrorMsg { get; private set; } = "";

    public LinkaUser? MineSelf => linka?.Myself;

    public LinkaRoom? LastJoinRoom => linka?.CurRoom;

    private static GameState Profile => GameApp.Profile;

    private static NetworkGameMode Mode => Profile.m_eGameMode;

    private static bool IsBossRush => Mode.IsBossRush;

    private NNetworkUIScript? Page => GetComponent<NNetworkUIScript>();

    /// <summary>Tries every port of every address in turn.</summary>
    public void Connect()
    {
        beginConnect = true;
        ConnectServer();
    }

    public void ReqLogin(string name)
    {
        // The numbers only make the name unique; readers keep the part before the separator.
        var username = Invariant($"{name}{NetWorkMessageInfo.NameDistinguish}{Clock.RealTime}{Rng.Range(0f, LargestNameSuffix)}");
        linka?.Send(new LoginRequest(username));
        // OnLogin stops this on success alone, so silence and a refusal both end in TimeOut.
        Restart(E_CalculagraphID.E_Login, Patience, "ReqLogin", TimeOut);
        ErrorMsg = "[ReqLogin] -" + username;
    }

    public void DisConnect()
    {
        LinkaConnection.DisConnect();
        ErrorMsg = "[ReqDisConnect] -";
    }

    public void Remove(LinkaEventSystem type, EventListenerDelegate listener) => linka?.RemoveEventListener(type, listener);

    public void Remove(LinkaEventRoom type, EventListenerDelegate listener) => linka?.RemoveEventListener(type, listener);

    public void UnregisterLinkaSceneCallbacks() => linka?.RemoveAllEventListeners();

    /// <summary>
    /// Shows the dialog and nothing more; the session is wound up by ConnectionLostEvent.
    /// </summary>
    public void OnConnectionLost(LinkaEventData evt) => ShowFailure(Controls.kIDLostNet);

    public void ConnectionLostEvent()
    {
        Report($"[OnConnectionLost]  |{shuttingDown}");
        EndLostSession();
    }

    public void ConnectionKilledEvent()
    {
        Report($"[OnConnectionKilled]  |{shuttingDown}");
        // On a deliberate end the page is left alone.
        if (!shuttingDown)
            Page?.SetupNWaitServerMsgUI(false, "");
        EndLostSession();
    }

    public void ConnectionTimeOut()
    {
        TimeOut();
        Stop(E_CalculagraphID.E_Connected);
    }

    public void ConectionBeatTimeOut()
    {
        Report("[OnHeartBeatTimeOut]  |");
        TimeOut();
    }

    public void TimeOut()
    {
        ErrorMsg = Invariant($"Time Out. |Time.time = {Clock.Time}");
        ReturnToMap();
        // Listeners are removed before anything is closed, so the closing cannot call back into
        // the handlers.
        StopListening();
        // Covers a client that never connected, which the shared disconnect below does not reach.
        CloseUnsharedClient();
        LinkaConnection.DisConnect();
    }

    protected override void OnCreate()
    {
        portList = Profile.m_lsPortList;
        address = IPv4Of(DbUtils.GetHostAddress(Profile.serverAddress));

        // The socket speaks IPv4 only, so a name with no such address has none, and the reserve stands in.
        if (address.Length == 0 && IPAddress.TryParse(Profile.reserveIP, out var reserve))
            address = IPv4Of([reserve]);
    }

    protected override void OnFixedUpdate()
    {
        // After StopListening the client is no longer pumped from here, even though linka still
        // refers to it.
        if (m_bCanProcessEvent)
            linka?.Update(Clock.FixedDelta);
    }

    protected override void OnQuit() => shuttingDown = true;

    // Countdowns belong to the scene, which may outlast this page.
    protected override void OnDestroy()
    {
        Array.ForEach(OwnCountdowns, Stop);
        // An established connection is the shared one and survives the page, so that the battle
        // can go on using it.
        CloseUnsharedClient();
    }

    private static IPAddress[] IPv4Of(IPAddress[] found) => [.. found.Where(ip => ip.AddressFamily == AddressFamily.InterNetwork)];

    private static void ReturnToMap() => SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.ChoosePointsUI, true);

    /// <summary>
    /// Looks the manager up without requiring one, so stopping does nothing when the host has no
    /// TimeManager.
    /// </summary>
    private static void Stop(E_CalculagraphID id) => Host.Current.Find<TimeManager>()?.DestroyAllCalculagraph(id);

    private static void Restart(
        E_CalculagraphID id, float seconds, string name, Calculagraph_CallBack? end, Calculagraph_CallBackUp? tick = null)
    {
        // Destroys a running countdown of this id first, so that a retry does not leave the
        // earlier one to expire as well.
        Stop(id);
        TimeManager.Instance.Init(id, seconds, end, tick, name);
    }

    private void ConnectServer()
    {
        // When moving on to the next pair, the client of the failed attempt is closed before linka
        // is replaced.
        CloseUnsharedClient();
        linka = LinkaConnection.Connection ?? LinkaConnection.CreateClient();
        Listen(linka);
        // Without an address or port no attempt is made, and the countdown below still ends the
        // wait through TimeOut.
        if (address.Length > 0 && portList.Count > 0)
            linka.Connect(address[m_curAddressIndex].ToString(), portList[m_curPortIndex]);

        Restart(E_CalculagraphID.E_Connected, Patience, "ReqConnected", TimeOut);
        m_bCanProcessEvent = true;
        shuttingDown = false;
        ErrorMsg = $"[ReqConnect] -{Profile.serverName}:{Profile.serverPort}|{Profile.m_strZoneName}";
    }

    private void Listen(LinkaObject client)
    {
        // The client may be the shared one from an earlier session, whose listeners must not
        // remain beside the new ones.
        client.RemoveAllEventListeners();
        client.AddEventListener(LinkaEventSystem.CONNECTION, OnConnection);
        client.AddEventListener(LinkaEventSystem.CONNECTION_TIMEOUT, _ => OnAttemptFailed(Controls.kIDTimeOut));
        client.AddEventListener(LinkaEventSystem.DISCONNECT, OnConnectionLost);
        client.AddEventListener(LinkaEventSystem.CONNECTION_KILLED, _ => OnAttemptFailed(Controls.kIDKilledNet));
        client.AddEventListener(LinkaEventSystem.LOGIN, OnLogin);
        client.AddEventListener(LinkaEventSystem.REVERSE_HEART_TIMEOUT, _ => ShowFailure(Controls.kIDBeatTimeOut));
        client.AddEventListener(LinkaEventRoom.GET_ROOM_LIST, OnGetRoomList);
        client.AddEventListener(LinkaEventRoom.ROOM_CREATION, OnCreateRoom);
        client.AddEventListener(LinkaEventRoom.ROOM_JOIN, OnJoinRoom);
        client.AddEventListener(LinkaEventRoom.ROOM_VARIABLES_UPDATE, OnRoomVariablesUpdate);
        client.AddEventListener(LinkaEventRoom.USER_ENTER_ROOM, OnUserEnterRoom);
        client.AddEventListener(LinkaEventRoom.USER_EXIT_ROOM, OnUserLeaveRoom);
        client.AddEventListener(LinkaEventRoom.ROOM_MASTER_CHANGE, OnMasterChanged);
        // A peer's message may hold bad data, so it goes through Guard, which logs a LinkaError
        // instead of passing it on to the pump.
        client.AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, evt => PeerData.Guard(evt, () => OnObjectMessage(evt)));
        client.AddEventListener(LinkaEventRoom.USER_VARIABLES_UPDATE, OnUserVariableUpdate);
    }

    private void OnConnection(LinkaEventData evt)
    {
        (beginConnect, m_curAddressIndex, m_curPortIndex) = (false, 0, 0);
        // From here on CloseUnsharedClient spares this client.
        LinkaConnection.Connection = linka;
        ErrorMsg = "[OnConnection] -";
        Stop(E_CalculagraphID.E_Connected);
        Page?.ServerSuccessed(NSuccessedCMD.E_CONNECTED);
    }

    private void OnAttemptFailed(Controls button)
    {
        // CanNextConnect moves the indexes, so it must run once per failure; the check of
        // beginConnect before it keeps them still after an established connection fails.
        if (beginConnect && CanNextConnect())
        {
            ConnectServer();
            return;
        }

        beginConnect = false;
        CloseUnsharedClient();
        ShowFailure(button);
    }

    /// <summary>Moves on to the next port or address; false, and back at the first pair, when all have been tried.</summary>
    private bool CanNextConnect()
    {
        // Ports run fastest: with two addresses and two ports the order is (0,0), (0,1), (1,0),
        // (1,1), after which it returns false with both indexes at 0.
        if (++m_curPortIndex < portList.Count)
            return true;

        m_curPortIndex = 0;
        if (++m_curAddressIndex < address.Length)
            return true;

        m_curAddressIndex = 0;
        return false;
    }

    private void OnLogin(LinkaEventData evt)
    {
        var result = evt.Get<SysLoginResCmd.Result>("result");
        Report($"[Receive OnLogin]  |UserName(ID):{evt.Get<object>("nickName")}({evt.Get<object>("userId")})|Result:{result}");
        // The login countdown keeps running after a refusal and ends the session when it expires.
        if (result != SysLoginResCmd.Result.ok)
            return;

        Stop(E_CalculagraphID.E_Login);
        Page?.ServerSuccessed(NSuccessedCMD.E_LOGIN);
    }

    private void ShowFailure(Controls button)
    {
        // No battle can start any more, whatever the room was counting down to.
        CancelCountdownToStart();
        Page?.SetupLostNetDialogUI(true, UnableToConnect, button);
    }

    private void EndLostSession()
    {
        // Done on a deliberate end too; just the reset and the return to the map are kept for an
        // unexpected loss.
        StopListening();
        if (shuttingDown)
            return;

        LinkaConnection.Reset();
        ReturnToMap();
    }

    private void StopListening()
    {
        UnregisterLinkaSceneCallbacks();
        m_bCanProcessEvent = false;
    }

    /// <summary>Closes the client of an attempt that never became the shared connection.</summary>
    private void CloseUnsharedClient()
    {
        // The shared connection is left to LinkaConnection, as the battle may be using it.
        if (linka is null || linka == LinkaConnection.Connection)
            return;

        linka.RemoveAllEventListeners();
        linka.Close();
    }

    /// <summary>
    /// Keeps the line in ErrorMsg and also passes it to the connection's log, unlike a plain
    /// assignment to ErrorMsg.
    /// </summary>
    private void Report(string line) => LinkaConnection.DebugMsg(ErrorMsg = line);
}

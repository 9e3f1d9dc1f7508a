using System.Text.Json;

namespace Grimvale.Game;

/// <summary>The game server's actions. Each leaves its status and results in <see cref="prop"/>, for pages to poll.</summary>
public static partial class GameClient
{
    private const string GameName = "pocketfronttwinvolley";
    private const string UserDataAction = "KestrelGetUserData";
    private const float LongTimeOut = 30f;

    public enum GetServerDataStatus
    {
        Loading,
        Done,
        Error,
    }

    public static PropUtils prop => Host.Current.Singleton<Results>().Bag;

    public static List<Bindingbuddy> friendListResult => Host.Current.Singleton<Results>().Friends;

    public static List<HireUserInfo> HireFriendListResult => Host.Current.Singleton<Results>().Candidates;

    private static GameState Profile => GameApp.Profile;

    private static object OwnIdentity => Identity(Profile.DeviceID, Profile.UUID);

    /// <summary>How the request with this status key stands; <c>Loading</c> also if there never was one.</summary>
    public static GetServerDataStatus StatusOf(string key) => (GetServerDataStatus)prop.GetInt(key);

    /// <summary>Sends nothing: the profile is only saved on this machine.</summary>
    public static void SetUserData()
    {
    }

    public static void SendDailyCollectionInfo(string data) => Send(
        new Request(nameof(SendDailyCollectionInfo), "logAllInfo", DataChannel.Account)
        {
            StatusKey = ServerKeys.StatisticsStatus,
            StatusOnlyIfPolled = true,
            TimeOut = LongTimeOut,
            Read = reply => !reply.HasCode || reply.Code == 0,
        },
        new { deviceid = Profile.DeviceID, gamename = GameName, data });

    private static object Identity(string deviceid, string uuid) => new { deviceid, uuid, nickname = "" };

    private static void Send(Request request, object body)
    {
        OrbelAppData.JsonTask task = request.Channel == DataChannel.Account
            ? new OrbelAppData.AccountDataSendJsonToPlatform()
            : new OrbelAppData.AppDataSendJson();
        var pollers = CallBackManager.Instance();
        var name = request.Name + "Method";
        if (!request.StatusOnlyIfPolled)
            SetStatus(request, GetServerDataStatus.Loading);
        if (request.ActionId is { } actionId)
            task.Start(actionId, JsonSerializer.Serialize(body));
        if (pollers.CreateCallBack(name, Poll, _ => Finish(request, task), task) is not { } poller)
            return;

        poller.TimeOut = request.TimeOut;
        if (request.StatusOnlyIfPolled)
            SetStatus(request, GetServerDataStatus.Loading);

        void Poll(object service)
        {
            if (task.Status() != OrbelAppData.TaskBase.Running)
                pollers.GetCallBack(name)?.StopNow();
        }
    }

    private static void Finish(Request request, OrbelAppData.JsonTask task)
    {
        var text = task.Status() == OrbelAppData.TaskBase.Done ? task.GetData() : null;
        task.Stop();
        request.Heard?.Invoke(text);
        var succeeded = JsonReply.Parse(text) is { } reply && JsonReply.TryRead(() => request.Read(reply), false);
        SetStatus(request, succeeded ? GetServerDataStatus.Done : GetServerDataStatus.Error);
    }

    private static void SetStatus(Request request, GetServerDataStatus status)
    {
        if (request.StatusKey is { } key)
            prop.SetProp(key, (int)status);
    }

    /// <summary>One action: how it is sent, and what is made of its reply. Without an id it is not sent, and fails.</summary>
    private sealed record Request(string Name, string? ActionId, DataChannel Channel = DataChannel.AppData)
    {
        public string? StatusKey { get; init; }

        /// <summary>Whether the status is reset only when the request gets a poller, so that a dropped one leaves it.</summary>
        public bool StatusOnlyIfPolled { get; init; }

        public float TimeOut { get; init; } = RunCallback.DefaultTimeOut;

        /// <summary>Sees the reply's text as it came, or null if none came in time.</summary>
        public Action<string?>? Heard { get; init; }

        /// <summary>Files the results and says whether the action succeeded; a read error means that it did not.</summary>
        public Func<JsonReply, bool> Read { get; init; } = _ => true;
    }

    private sealed class Results
    {
        public PropUtils Bag { get; } = new();
        public List<Bindingbuddy> Friends { get; } = [];
        public List<HireUserInfo> Candidates { get; } = [];
    }
}

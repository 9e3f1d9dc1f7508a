using System.Text;

namespace Grimvale.Game;

/// <summary>HTTP requests that report to delegates, each within a time limit in game time.</summary>
public sealed class HttpManager : Component
{
    private const int StatusOk = 200;

    private readonly OrderedDictionary<int, Session> sessions = [];
    private int lastId;

    /// <summary>The code is 0 for HTTP status 200, and the status otherwise.</summary>
    public delegate void OnResponse(int id, string? param, int code, string text);

    public delegate void OnTimeout(int id, string? param);

    public string Url { get; private set; } = "";

    public static HttpManager Instance(string name = nameof(HttpManager)) =>
        Scene.Find(name)?.GetComponent<HttpManager>() ?? Lasting.Create<HttpManager>(name);

    public void SetUrl(string url) => Url = url;

    /// <summary>Posts JSON and returns the session's id. A time-out of 0 or less means none.</summary>
    public int SendRequest(string url, string request, string? param, float timeout, OnResponse? onResponse, OnTimeout? onTimeout) =>
        Open(new Session(url, Encoding.UTF8.GetBytes(request), param, timeout, onResponse, onTimeout));

    public int Request(string url, float timeout, OnResponse? onResponse, OnTimeout? onTimeout) =>
        Open(new Session(url, null, null, timeout, onResponse, onTimeout));

    public void CancelRequest(int id)
    {
        if (sessions.Remove(id, out var session))
            session.Abort();
    }

    protected override void OnUpdate()
    {
        if (sessions.Count > 0)
            Close(session => session.Update(Clock.Delta));
    }

    protected override void OnDestroy() => Close(_ => true);

    private int Open(Session session)
    {
        do
            lastId = lastId == int.MaxValue ? 1 : lastId + 1;
        while (!sessions.TryAdd(lastId, session));
        return lastId;
    }

    private void Close(Func<Session, bool> isOver)
    {
        foreach (var (id, session) in sessions.Where(entry => isOver(entry.Value)).ToList())
        {
            if (!sessions.Remove(id))
                continue;

            session.Abort();
            session.Report(id);
        }
    }

    private sealed class Session
    {
        private readonly CancellationTokenSource cancel = new();
        private readonly Task<WebReply> transfer;
        private readonly string? param;
        private readonly OnResponse? onResponse;
        private readonly OnTimeout? onTimeout;
        private float timeLeft;
        private WebReply? reply;

        public Session(string url, byte[]? body, string? param, float timeout, OnResponse? onResponse, OnTimeout? onTimeout)
        {
            (this.param, this.onResponse, this.onTimeout) = (param, onResponse, onTimeout);
            timeLeft = timeout > 0 ? timeout : float.PositiveInfinity;
            transfer = Outside.Web.Send(url, body, "application/Json", cancel.Token);
        }

        /// <summary>Whether the session is over.</summary>
        public bool Update(float deltaTime)
        {
            timeLeft -= deltaTime;
            reply = transfer.IsCompleted ? transfer.Result : null;
            return reply is not null || timeLeft <= 0;
        }

        public void Abort() => cancel.Cancel();

        public void Report(int id)
        {
            if (reply is { Status: not 0 })
                onResponse?.Invoke(id, param, reply.Status == StatusOk ? 0 : reply.Status, reply.Text);
            else
                onTimeout?.Invoke(id, param);
        }
    }
}

using System.Reflection;
using System.Text;

namespace Grimvale.Game;

/// <summary>Posts named actions to named servers, and hands each reply to a method of a component, found by name.</summary>
public sealed class HttpClient
{
    public const int Received = 0;
    public const int NotStarted = -1;
    public const int TransferFailed = -4;
    public const int TimedOut = -6;

    private readonly Dictionary<string, ServerInfo> m_serverInfoMap = [];
    private readonly OrderedDictionary<int, HttpTask> m_httpTaskMap = [];
    private int m_taskId = 1;

    public static HttpClient Instance() => Host.Current.Singleton<HttpClient>();

    /// <summary>A negative time-out (seconds) means none, and no key means no cipher.</summary>
    public void AddServer(string server, string url, float timeout, string? key) =>
        m_serverInfoMap[server] = new ServerInfo(url, timeout, Encoding.UTF8.GetBytes(key ?? ""));

    public bool HasServer(string server) => m_serverInfoMap.ContainsKey(server);

    /// <summary>The named method gets (int taskId, int result, string server, string action, string response, string param).</summary>
    public int SendRequest(
        string server, string action, string data, string gameObjectName, string componentName, string functionName, string? param)
    {
        var receiver = new Receiver(gameObjectName, componentName, functionName);
        var task = new HttpTask(server, action, receiver, param);
        task.Start(m_serverInfoMap.GetValueOrDefault(server), data);
        m_httpTaskMap.Add(m_taskId, task);
        Host.Current.Singleton(static () => Lasting.Create<Pump>(nameof(HttpClient)));
        return m_taskId++;
    }

    /// <summary>Delivers the requests that have ended. Once a request was sent, this is called in every frame.</summary>
    public void HandleResponse()
    {
        if (m_httpTaskMap.Count == 0)
            return;

        foreach (var (id, task) in m_httpTaskMap.Where(entry => entry.Value.Advance()).ToList())
        {
            if (m_httpTaskMap.Remove(id))
                task.Deliver(id);
        }
    }

    public void CancelTask(int taskId) => m_httpTaskMap.Remove(taskId);

    private sealed record ServerInfo(string url, float timeout, byte[] key);

    private sealed record Receiver(string ObjectName, string ComponentName, string MethodName)
    {
        private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>An object that is gone, as a page that was closed, has nobody left to tell; any other miss is a defect.</summary>
        public void Call(object?[] arguments)
        {
            if (Scene.Find(ObjectName) is not { } holder)
            {
                Log.Message($"Nobody is left to take the reply for {ObjectName}.");
                return;
            }

            var component = holder.GetComponents<Component>().FirstOrDefault(c => c.GetType().Name == ComponentName);
            if (component?.GetType().GetMethod(MethodName, AnyInstance) is not { } method)
            {
                Host.Current.Log.Write(LogLevel.Defect, $"Missing reply handler: {ComponentName}.{MethodName} of {ObjectName}");
                return;
            }

            try
            {
                method.Invoke(component, arguments);
            }
            catch (TargetInvocationException exception)
            {
                Log.Exception(exception.InnerException ?? exception);
            }
        }
    }

    private sealed class HttpTask(string server, string action, Receiver receiver, string? param)
    {
        private byte[] m_key = [];
        private float m_timeout = float.PositiveInfinity;
        private Task<WebReply>? m_www;
        private int m_result = NotStarted;
        private string? m_response;

        public void Start(ServerInfo? info, string data)
        {
            if (info is null || Web.Address(info.url) is null)
                return;

            m_key = info.key;
            if (info.timeout >= 0)
                m_timeout = Clock.RealTime + info.timeout;
            var body = Encoding.UTF8.GetBytes(data);
            var url = $"{info.url}?action={Uri.EscapeDataString(action)}";
            m_www = Outside.Web.Send(url, m_key.Length > 0 ? Xxtea.Encrypt(body, m_key) : body);
            Log.Message($"{url} .... {(m_key.Length > 0 ? "(enciphered)" : data)}");
        }

        /// <summary>Whether the task has ended.</summary>
        public bool Advance()
        {
            if (m_www is not null && Clock.RealTime > m_timeout)
                Complete(TimedOut);
            else if (m_www is { IsCompleted: true, Result: var reply })
                Receive(reply);
            return m_www is null;
        }

        public void Deliver(int id) => receiver.Call([id, m_result, server, action, m_response, param]);

        private void Receive(WebReply reply)
        {
            if (reply.Error is null)
                m_response = m_key.Length > 0 ? Encoding.UTF8.GetString(Xxtea.Decrypt(reply.Bytes, m_key)) : reply.Text;
            Complete(reply.Error is null ? Received : TransferFailed);
        }

        private void Complete(int result) => (m_result, m_www) = (result, null);
    }

    private sealed class Pump : Component
    {
        protected override void OnUpdate() => Instance().HandleResponse();
    }
}

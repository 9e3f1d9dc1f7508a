namespace Grimvale.Game;

/// <summary>The tasks that carry one request each to the data services: started, polled, read and stopped.</summary>
public static partial class OrbelAppData
{
    /// <summary>The life of a task: idle (-1), running (0), done (1).</summary>
    public abstract class TaskBase
    {
        public const int Idle = -1;
        public const int Running = 0;
        public const int Done = 1;

        protected const int NoCode = -1;

        private int m_Status = Idle;

        public int Code { get; protected set; } = NoCode;

        public int Status()
        {
            if (m_Status == Running && TryComplete())
                m_Status = Done;
            return m_Status;
        }

        public void Stop() => m_Status = Idle;

        /// <summary>Makes the request, unless the task was started before and not stopped.</summary>
        protected bool Begin(Action request)
        {
            if (m_Status != Idle)
                return false;

            (m_Status, Code) = (Running, NoCode);
            request();
            return true;
        }

        protected virtual bool TryComplete() => true;

        public readonly record struct Key_In(string key);

        public readonly record struct Key2_In(string key2);

        public readonly record struct Key2Value_In(string key2, string value);

        public readonly record struct KeyKey2Value_Out(string key, string key2, string value);
    }

    /// <summary>Sends an action with a JSON body. A reply that is longer than the capacity counts as none.</summary>
    public abstract class JsonTask(DataChannel channel, int capacity) : TaskBase
    {
        private const int PlaceholderLength = 10240;

        private Task<DataReply>? answer;
        private string? m_Data;

        public bool Start(string actionId, string json) => Begin(() => answer = Outside.Data.Send(channel, actionId, json));

        public string GetData() => m_Data ?? new string('\0', PlaceholderLength);

        protected override bool TryComplete()
        {
            if (answer is not { IsCompleted: true })
                return false;

            var reply = answer.IsCompletedSuccessfully ? answer.Result : new DataReply(NoCode, "");
            Code = reply.Code;
            m_Data = reply.Text.Length <= capacity ? reply.Text : "";
            return true;
        }
    }

    public sealed class AppDataSendJson() : JsonTask(DataChannel.AppData, 10240);

    public sealed class AccountDataSendJsonToPlatform() : JsonTask(DataChannel.Account, 11240);
}

namespace Grimvale.Game;

/// <summary>Owns today's play statistics, and uploads the files of earlier days one at a time, newest first.</summary>
public sealed class GameCollectionInfoManager : Component
{
    /// <summary>The key under which the server client reports how the last upload went.</summary>
    public const string StatusKey = "SendDailyCollectionInfo_Status";

    private const int m_SendCounterMax = 60;
    private const int NotRequested = -1;
    private const int Accepted = 1;
    private const int Failed = 2;

    private GameCollectionInfo m_GameCollectionInfo = null!;
    private int m_CurDays;

    /// <summary>How many days before today the upload stands.</summary>
    private int m_LastSendCounter;

    private bool HasDaysLeft => m_LastSendCounter < m_SendCounterMax;

    private string PendingDayFile => GameCollectionInfo.DayFileName(m_CurDays - m_LastSendCounter);

    public static GameCollectionInfoManager Instance() => Host.Current.Singleton(static () =>
    {
        var holder = Scene.Create(nameof(GameCollectionInfoManager));
        holder.SurvivesLoad = true;
        var manager = holder.AddComponent<GameCollectionInfoManager>();
        manager.Init();
        return manager;
    });

    public GameCollectionInfo GetCurrentInfo() => m_GameCollectionInfo;

    /// <summary>Sends the newest earlier day that has a file; one that cannot be read is passed over and kept.</summary>
    public void Send()
    {
        for (; HasDaysLeft; m_LastSendCounter++)
        {
            if (!Utils.CheckAlreadyFile(PendingDayFile))
                continue;

            var day = new GameCollectionInfo();
            if (day.LoadFromFile(SaveFiles.PathOf(PendingDayFile)))
            {
                GameClient.SendDailyCollectionInfo(day.ToJsonString());
                return;
            }
        }
    }

    protected override void OnUpdate()
    {
        var status = GameClient.prop.GetInt(StatusKey, NotRequested);
        if (!HasDaysLeft || status is not (Accepted or Failed))
            return;

        if (status == Accepted)
            Utils.DeleteFile(PendingDayFile);
        m_LastSendCounter++;
        Send();
    }

    private void Init()
    {
        m_GameCollectionInfo = new GameCollectionInfo();
        m_LastSendCounter = 1;
        m_CurDays = m_GameCollectionInfo.m_CurDays;
        m_GameCollectionInfo.LoadFromFile(SaveFiles.PathOf(GameCollectionInfo.DayFileName(m_CurDays)));
    }
}

using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

/// <summary>Runs countdowns that any code can stop again by id. They end with their scene, without a callback.</summary>
public sealed class TimeManager : Component
{
    private readonly List<TimeCalculagraph> m_lsTimeCalculagraphs = [];

    public static TimeManager Instance =>
        Host.Current.Singleton(static () => Scene.Create(nameof(TimeManager)).AddComponent<TimeManager>());

    /// <summary>Starts a countdown of <paramref name="MaxTime"/> seconds; others with the same id go on.</summary>
    public TimeCalculagraph Init(
        E_CalculagraphID id, float MaxTime, Calculagraph_CallBack? CallBack_End, Calculagraph_CallBackUp? CallBack_Up, string GOName)
    {
        Log.Warning($"Init TimeCountDown {(int)id}");
        var suffix = GOName.Length > 0 ? GOName : $"{m_lsTimeCalculagraphs.Count + 1}";
        var countdown = Scene.Create("TimeCalculagraph_" + suffix).AddComponent<TimeCalculagraph>();
        countdown.Init(id, MaxTime, CallBack_End, CallBack_Up);
        m_lsTimeCalculagraphs.Add(countdown);
        return countdown;
    }

    public void DestroyCalculagraph(TimeCalculagraph tc)
    {
        if (m_lsTimeCalculagraphs.Remove(tc))
            tc.Stop();
    }

    /// <summary>Stops the oldest countdown with this id.</summary>
    public void DestroyCalculagraph(E_CalculagraphID id)
    {
        if (m_lsTimeCalculagraphs.Find(countdown => countdown.ID == id) is { } oldest)
            DestroyCalculagraph(oldest);
    }

    public void DestroyAllCalculagraph(E_CalculagraphID id) =>
        m_lsTimeCalculagraphs.FindAll(countdown => countdown.ID == id).ForEach(DestroyCalculagraph);

    public bool CheckTimeCalculaIsOwn(E_CalculagraphID id) => m_lsTimeCalculagraphs.Exists(countdown => countdown.ID == id);
}

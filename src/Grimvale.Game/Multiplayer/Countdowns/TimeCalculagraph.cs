using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

/// <summary>One countdown of the <see cref="TimeManager"/>. Without an end callback it runs until it is stopped.</summary>
public sealed class TimeCalculagraph : Component
{
    private bool running;
    private Calculagraph_CallBack? CallBack_TimeOut;
    private Calculagraph_CallBackUp? CallBack_Update;
    private float m_fMaxCountDownTimer;
    private float m_fMaxCountDownTime;

    public E_CalculagraphID ID { get; private set; } = (E_CalculagraphID)(-1);

    public void Init(E_CalculagraphID id, float MaxTime, Calculagraph_CallBack? CallBack_End, Calculagraph_CallBackUp? CallBack_Up)
    {
        ID = id;
        CallBack_TimeOut = CallBack_End;
        CallBack_Update = CallBack_Up;
        running = true;
        m_fMaxCountDownTimer = 0;
        m_fMaxCountDownTime = MaxTime;
    }

    /// <summary>Silences the countdown at once; its object lasts until the end of the frame.</summary>
    internal void Stop()
    {
        running = false;
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;

        m_fMaxCountDownTimer += Clock.Delta;
        CallBack_Update?.Invoke(m_fMaxCountDownTime - m_fMaxCountDownTimer);
        if (running && m_fMaxCountDownTimer >= m_fMaxCountDownTime && CallBack_TimeOut is { } end)
            Expire(end);
    }

    private void Expire(Calculagraph_CallBack end)
    {
        try
        {
            end();
        }
        finally
        {
            // A callback that fails must not run again on every frame.
            Log.Warning(FormattableString.Invariant($"CallBack_TimeOut {(int)ID}|{m_fMaxCountDownTime}"));
            running = false;
            TimeManager.Instance.DestroyCalculagraph(this);
        }
    }
}

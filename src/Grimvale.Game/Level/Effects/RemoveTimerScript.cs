/*
 * Counts from its start, and once more than life seconds have passed runs the callbacks that were
 * set and destroys the object.
 */
namespace Grimvale.Game;

/// <summary>Destroys its object after some seconds.</summary>
public sealed class RemoveTimerScript : Component
{
    public float life;

    /// <summary>What the callback of <see cref="f_Init"/> is given.</summary>
    public Vector3 pos;

    private float createdTime;
    private Action? m_CallBack;
    private Action<Vector3>? f_callBack;

    public void Init(Action? callBack) => m_CallBack = callBack;

    public void f_Init(Action<Vector3>? callBack) => f_callBack = callBack;

    protected override void OnStart() => createdTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Time - createdTime <= life)
            return;

        // Both callbacks run before the object is destroyed, so they can still use it.
        m_CallBack?.Invoke();
        f_callBack?.Invoke(pos);
        Object.Destroy();
    }
}

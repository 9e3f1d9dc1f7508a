namespace Grimvale.Ui;

/// <summary>Clicks when a finger that went down on it is lifted on it.</summary>
public class UIClickButton : UIButtonBase
{
    public enum Command
    {
        Click,
    }

    public override Rect Rect
    {
        get => m_Rect;
        set => PlaceAt(value);
    }

    /// <summary>Cancels a press, so that the coming lift clicks nothing.</summary>
    public void Reset() => ReleaseAs(pressed: false);

    public override bool HandleInput(UITouchInner touch) => FollowFinger(touch);

    protected override void OnFingerDown(Vector2 position) => m_State = State.Pressed;

    protected override void OnFingerMove(Vector2 position) => m_State = PtInRect(position) ? State.Pressed : State.Normal;

    protected override void OnFingerUp(Vector2 position)
    {
        m_State = State.Normal;
        if (PtInRect(position))
            Raise((int)Command.Click);
    }
}

namespace Grimvale.Ui;

/// <summary>A radio button: a tap selects it, and only its page clears it again.</summary>
public class UISelectButton : UIButtonBase
{
    public enum Command
    {
        Select,
        Unselect,
    }

    public override Rect Rect
    {
        get => m_Rect;
        set => PlaceAt(value);
    }

    public void Set(bool select) => ReleaseAs(select);

    public void Reset() => m_FingerId = NoFinger;

    public override bool HandleInput(UITouchInner touch) => FollowFinger(touch);

    protected override void OnFingerUp(Vector2 position)
    {
        if (!PtInRect(position) || m_State != State.Normal)
            return;

        m_State = State.Pressed;
        Raise((int)Command.Select);
    }
}

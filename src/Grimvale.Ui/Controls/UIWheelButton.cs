namespace Grimvale.Ui;

/// <summary>A knob that turns to face the finger.</summary>
public class UIWheelButton : UIButtonBase
{
    public enum Command
    {
        Down,
        Rotate,
        Up,
    }

    private Vector2 m_Center;

    /// <summary>Also centres the knob, which a write through a <see cref="UIControl"/> reference does not.</summary>
    public new Rect Rect
    {
        get => m_Rect;
        set
        {
            PlaceAt(value);
            m_Center = value.Center;
        }
    }

    public float Direction
    {
        get;
        set
        {
            field = value;
            SetRotate(value);
        }
    }

    public override bool HandleInput(UITouchInner touch) => FollowFinger(touch);

    protected override void OnFingerDown(Vector2 position)
    {
        m_State = State.Pressed;
        Raise((int)Command.Down);
    }

    protected override void OnFingerMove(Vector2 position)
    {
        Direction = Angles.Of(position - m_Center);
        Raise((int)Command.Rotate, Direction);
    }

    protected override void OnFingerUp(Vector2 position)
    {
        m_State = State.Normal;
        Raise((int)Command.Up);
    }
}

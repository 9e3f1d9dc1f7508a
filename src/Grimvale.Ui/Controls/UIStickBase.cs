namespace Grimvale.Ui;

/// <summary>What the thumb sticks share: a thumb that follows the finger round the centre, within two distances.</summary>
public abstract class UIStickBase : UIButtonBase
{
    public enum Command
    {
        Down,
        Move,
        Up,
    }

    private Vector2 m_Center;
    private float m_Direction;
    private float m_Distance;

    /// <summary>Also centres the stick, which a write through a <see cref="UIControl"/> reference does not.</summary>
    public new Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = value;
            m_Center = value.Center;
            UpdatePosition();
        }
    }

    /// <summary>Radians from 0 (right) to 2π, counter-clockwise.</summary>
    public float Direction
    {
        get => m_Direction;
        set
        {
            m_Direction = value;
            UpdatePosition();
        }
    }

    public float Distance
    {
        get => m_Distance;
        set
        {
            m_Distance = value;
            UpdatePosition();
        }
    }

    /// <summary>Negative for no limit.</summary>
    public float MinDistance { get; set; } = -1;

    /// <summary>Negative for no limit.</summary>
    public float MaxDistance { get; set; } = -1;

    public void UpdatePosition() => CenterSprites(m_Center + Angles.Rotate(new Vector2(m_Distance, 0), m_Direction));

    protected override void OnFingerDown(Vector2 position)
    {
        m_State = State.Pressed;
        Raise((int)Command.Down);
    }

    protected override void OnFingerMove(Vector2 position)
    {
        PointAt(position);
        Raise((int)Command.Move, m_Direction, m_Distance);
    }

    protected override void OnFingerUp(Vector2 position)
    {
        Release();
        Raise((int)Command.Up);
    }

    protected void PointAt(Vector2 position)
    {
        var offset = position - m_Center;
        var distance = MathF.Max(offset.Length(), MinDistance);
        m_Direction = Angles.Of(offset);
        Distance = MaxDistance >= 0 ? MathF.Min(distance, MaxDistance) : distance;
    }

    protected void Release()
    {
        ReleaseAs(pressed: false);
        Distance = 0;
    }
}

namespace Grimvale.Ui;

/// <summary>An invisible area that watches one finger and consumes its touches only once they amount to a gesture.</summary>
public abstract class UIGestureArea : UIControl
{
    private const int BeginCommand = 0;
    private const int StepCommand = 1;
    private const int EndCommand = 2;

    private int m_FingerId = NoFinger;
    private Vector2 m_TouchPosition;

    protected bool InProgress { get; private set; }

    public bool Holds(int fingerId) => fingerId == m_FingerId;

    public override bool HandleInput(UITouchInner touch)
    {
        // The finger was lifted over a picture, which swallowed that; left open, the gesture would take the next tap.
        if (touch.phase == TouchPhase.Began && Holds(touch.fingerId))
            Finish();
        return PtInRect(touch.position) && Track(touch);
    }

    /// <summary>The two values that the step event reports for a move between two points.</summary>
    protected abstract Vector2 Measure(Vector2 from, Vector2 to);

    protected abstract bool StartsGesture(Vector2 step);

    protected bool Track(UITouchInner touch)
    {
        if (touch.phase == TouchPhase.Began)
        {
            // Not consumed: a button underneath must be able to take the same finger.
            (m_FingerId, m_TouchPosition, InProgress) = (touch.fingerId, touch.position, false);
            return false;
        }

        return touch.fingerId == m_FingerId && touch.phase switch
        {
            TouchPhase.Moved => Step(touch.position),
            TouchPhase.Ended => Finish(),
            _ => false,
        };
    }

    private bool Step(Vector2 position)
    {
        var step = Measure(m_TouchPosition, position);
        if (!InProgress && !StartsGesture(step))
            return false;

        m_TouchPosition = position;
        if (!InProgress)
        {
            InProgress = true;
            Raise(BeginCommand);
        }

        Raise(StepCommand, step.X, step.Y);
        return true;
    }

    private bool Finish()
    {
        m_FingerId = NoFinger;
        if (!InProgress)
            return false;

        InProgress = false;
        Raise(EndCommand);
        return true;
    }
}

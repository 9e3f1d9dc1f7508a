namespace Grimvale.Ui;

/// <summary>The battle thumb stick: reports in every frame it is held, and also takes a finger that slides onto it.</summary>
public class UIJoystickButtonEx : UIStickBase
{
    /// <summary>Frees the stick without an event; the direction is kept.</summary>
    public void Reset() => Release();

    public override bool HandleInput(UITouchInner touch)
    {
        var lifted = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (touch.phase != TouchPhase.Began && touch.fingerId == m_FingerId)
        {
            if (lifted)
                OnFingerUp(touch.position);
            else
                OnFingerMove(touch.position);
            return true;
        }

        // A finger taken as it leaves the screen would never release the stick.
        if (lifted || !PtInRect(touch.position))
            return false;

        if (touch.phase == TouchPhase.Began)
            m_State = State.Pressed;
        m_FingerId = touch.fingerId;
        PointAt(touch.position);
        Raise((int)Command.Down);
        return true;
    }
}

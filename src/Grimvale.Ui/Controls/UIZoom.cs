/*
 * Tracks two fingers in two slots and turns their distance into Begin, Zoom and End events. A
 * finger landing inside the area fills the slot that m_FingerIndex names, and the second one opens
 * the gesture. Moves inside the area then report the change in distance, and lifting either
 * finger, anywhere, closes it.
 */
namespace Grimvale.Ui;

/// <summary>Reports how the distance between two fingers changes.</summary>
public class UIZoom : UIControl
{
    public enum Command
    {
        Begin,
        Zoom,
        End,
    }

    private readonly TouchInfo[] m_TouchInfo = [TouchInfo.Empty, TouchInfo.Empty];
    private int m_FingerIndex;
    private float m_Distance;
    private bool m_Zoom;

    private bool HasBothFingers => m_TouchInfo[0].FingerId != NoFinger && m_TouchInfo[1].FingerId != NoFinger;

    private float Spread => Vector2.Distance(m_TouchInfo[0].TouchPosition, m_TouchInfo[1].TouchPosition);

    public override bool HandleInput(UITouchInner touch)
    {
        if (touch.phase == TouchPhase.Began && PtInRect(touch.position))
            Register(touch);

        return touch.phase switch
        {
            TouchPhase.Moved => HasBothFingers && PtInRect(touch.position) && Pinch(touch),
            TouchPhase.Ended => Lift(touch.fingerId),
            _ => false,
        };
    }

    private void Register(UITouchInner touch)
    {
        m_TouchInfo[m_FingerIndex] = new TouchInfo(touch.fingerId, touch.position);
        // The next finger goes to the other slot; Lift points this back at the slot it empties, so
        // that the finger still held is kept.
        m_FingerIndex = 1 - m_FingerIndex;
        if (!HasBothFingers)
            return;

        m_Distance = Spread;
        m_Zoom = true;
        Raise((int)Command.Begin);
    }

    private bool Pinch(UITouchInner touch)
    {
        // Slot 1 is only a fallback here, so the check below turns away a finger that holds
        // neither slot.
        var slot = m_TouchInfo[0].FingerId == touch.fingerId ? 0 : 1;
        if (m_TouchInfo[slot].FingerId != touch.fingerId)
            return false;

        m_TouchInfo[slot] = new TouchInfo(touch.fingerId, touch.position);
        // Fingers moving from 100 to 120 apart report 20, closing ones a negative value.
        var change = Spread - m_Distance;
        m_Distance = Spread;
        Raise((int)Command.Zoom, change);
        return true;
    }

    private bool Lift(int fingerId)
    {
        for (var slot = 0; slot < m_TouchInfo.Length; slot++)
        {
            if (m_TouchInfo[slot].FingerId == fingerId)
                (m_TouchInfo[slot], m_FingerIndex) = (TouchInfo.Empty, slot);
        }

        if (!m_Zoom || HasBothFingers)
            return false;

        m_Zoom = false;
        Raise((int)Command.End);
        return true;
    }

    private readonly record struct TouchInfo(int FingerId, Vector2 TouchPosition)
    {
        public static TouchInfo Empty => new(NoFinger, default);
    }
}

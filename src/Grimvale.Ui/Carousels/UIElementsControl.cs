using System.Collections.Immutable;

namespace Grimvale.Ui;

/// <summary>Seven cards in slots that shrink towards both ends; a swipe moves them all one slot along, wrapping round.</summary>
/// <remarks>The owner sets the rectangle, calls <see cref="init"/> and fills in the elements and the buy group.</remarks>
public class UIElementsControl : UIControl, UIContainer
{
    public enum Command
    {
        Begin,
        Move,
        End,
        Select,
    }

    private const int SlotCount = 7;
    private const int CenterSlot = 3;
    private const int SettleDraws = 100;
    private const float FullDrag = 100;
    private const float SwipeTravel = 10;
    private const float TapTravel = 5;

    private readonly List<Rect> m_ElementsRectList = [];
    private readonly int[] m_DrawOrder = [.. Enumerable.Range(0, SlotCount)];
    private int settleDrawsLeft;
    private int m_FingerId = NoFinger;
    private Vector2 m_TouchPosition;
    private WheelNotches wheelNotches;

    public UIElementsControl(UIManager ui_manager) => SetParent(ui_manager);

    public UIElementGroup?[] m_Controls { get; } = new UIElementGroup[SlotCount];

    /// <summary>Controls that are drawn over the cards and stay in place.</summary>
    public UIControl?[] m_BuyControlGroup { get; } = new UIControl[4];

    /// <summary>The last release: -1 after a swipe to the left, 1 to the right, otherwise 0.</summary>
    public int m_AutoMoveDir { get; private set; }

    /// <summary>Swipes to the left less swipes to the right.</summary>
    public int m_orderNail { get; private set; }

    public float MinX { get; set; }
    public float MinY { get; set; }

    /// <summary>The index of the element in the centre slot.</summary>
    public int CenterElement => Array.IndexOf(m_DrawOrder, CenterSlot);

    private static ImmutableArray<int> SlotsBackToFront { get; } = [0, 6, 1, 5, 2, 4, 3];

    /// <summary>Lays the slots out from the present rectangle, once; the page number is not used.</summary>
    public void init(int page = 0)
    {
        for (var slot = m_ElementsRectList.Count; slot < SlotCount; slot++)
            m_ElementsRectList.Add(SlotRect(slot));
    }

    public void Clear()
    {
        foreach (var element in m_Controls)
            element?.ClearElements();
    }

    public void DrawSprite(UISprite sprite) => m_Parent?.DrawSprite(sprite);

    public void SendEvent(UIControl control, int command, float wparam, float lparam) =>
        m_Parent?.SendEvent(control, command, wparam, lparam);

    public override bool HandleInput(UITouchInner touch)
    {
        if (!PtInRect(touch.position))
            return false;

        var travel = touch.position.X - m_TouchPosition.X;
        switch (touch.phase)
        {
            case TouchPhase.Began:
                (m_FingerId, m_TouchPosition, settleDrawsLeft) = (touch.fingerId, touch.position, 0);
                return true;
            case TouchPhase.Moved when touch.fingerId == m_FingerId:
                Follow(travel);
                return true;
            case TouchPhase.Ended when touch.fingerId == m_FingerId:
                Release(travel);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A notch of the wheel is a swipe to the left, which brings the card on the right to the centre; turning back swipes
    /// to the right. A finger on the cards keeps them.
    /// </summary>
    public override bool HandleWheel(Vector2 point, Vector2 notches)
    {
        if (!PtInRect(point))
            return false;

        var swipes = wheelNotches.Take(notches.X + notches.Y);
        for (var i = 0; m_FingerId == NoFinger && i < Math.Abs(swipes); i++)
            Release(-MathF.Sign(swipes) * FullDrag);
        return true;
    }

    public override void Draw()
    {
        if (settleDrawsLeft > 0)
        {
            settleDrawsLeft--;
            for (var i = 0; i < SlotCount; i++)
                m_Controls[i]?.Rect = m_ElementsRectList[m_DrawOrder[i]];
        }

        foreach (var slot in SlotsBackToFront)
            m_Controls[Array.IndexOf(m_DrawOrder, slot)]?.Draw();
        foreach (var control in m_BuyControlGroup)
            control?.Draw();
    }

    private static int Neighbour(int slot, int direction) => (slot + direction + SlotCount) % SlotCount;

    private Rect SlotRect(int slot)
    {
        var (left, bottom, size) = slot switch
        {
            0 => (17, 77, 20),
            1 => (38, 44, 94),
            2 => (86, 26, 124),
            3 => (155, 0, 170),
            4 => (269, 26, 124),
            5 => (348, 44, 94),
            _ => (443, 77, 20),
        };
        return new Rect(m_Rect.X + left, m_Rect.Y + bottom, size, size);
    }

    private void Follow(float travel)
    {
        var share = MathF.Abs(travel) / FullDrag;
        if (share > 1)
            return;

        for (var i = 0; i < SlotCount; i++)
        {
            var from = m_ElementsRectList[m_DrawOrder[i]];
            var to = m_ElementsRectList[Neighbour(m_DrawOrder[i], travel < 0 ? -1 : 1)];
            var rect = new Rect(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Size, to.Size, share));

            // The card that wraps round jumps to the far end instead of crossing the others.
            rect.X = travel < 0 ? MathF.Max(rect.X, to.X) : MathF.Min(rect.X, to.X);
            m_Controls[i]?.Rect = rect;
        }
    }

    private void Release(float travel)
    {
        settleDrawsLeft = SettleDraws;
        m_AutoMoveDir = MathF.Abs(travel) > SwipeTravel ? MathF.Sign(travel) : 0;
        m_orderNail -= m_AutoMoveDir;
        for (var i = 0; i < SlotCount; i++)
            m_DrawOrder[i] = Neighbour(m_DrawOrder[i], m_AutoMoveDir);

        var (center, down) = (SlotRect(CenterSlot), m_TouchPosition);
        (m_FingerId, m_TouchPosition) = (NoFinger, Vector2.Zero);
        if (MathF.Abs(travel) < TapTravel && center.Contains(down) && down.X > center.X && down.Y > center.Y)
            Raise((int)Command.Select);
    }
}

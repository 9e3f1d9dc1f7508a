namespace Grimvale.Ui;

/// <summary>Reports how far a finger turns about the centre of the area, in radians.</summary>
public class UIRotate : UIGestureArea
{
    public enum Command
    {
        Begin,
        Rotate,
        End,
    }

    private Vector2 m_Center;

    public float MinRotate { get; set; }

    /// <summary>Also sets the centre, which a write through a <see cref="UIControl"/> reference does not.</summary>
    public new Rect Rect
    {
        get => m_Rect;
        set => (m_Rect, m_Center) = (value, value.Center);
    }

    protected override Vector2 Measure(Vector2 from, Vector2 to)
    {
        var turn = Angles.Of(to - m_Center) - Angles.Of(from - m_Center);
        if (turn < 0)
            turn += MathF.Tau;
        return new Vector2(turn > MathF.PI ? turn - MathF.Tau : turn, 0);
    }

    protected override bool StartsGesture(Vector2 step) => MathF.Abs(step.X) > MinRotate;
}

namespace Grimvale.Ui;

/// <summary>Reports how far a finger drags inside the area, once it has passed a minimum travel.</summary>
public class UIMove : UIGestureArea
{
    public enum Command
    {
        Begin,
        Move,
        End,
    }

    public float MinX { get; set; }
    public float MinY { get; set; }

    protected override Vector2 Measure(Vector2 from, Vector2 to) => to - from;

    protected override bool StartsGesture(Vector2 step) => MathF.Abs(step.X) > MinX || MathF.Abs(step.Y) > MinY;
}

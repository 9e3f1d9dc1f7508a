namespace Grimvale.Ui;

/// <summary>An invisible area that keeps touches and the wheel from the controls underneath.</summary>
public class UIBlock : UIControl
{
    public override bool HandleInput(UITouchInner touch) => PtInRect(touch.position);

    public override bool HandleWheel(Vector2 point, Vector2 notches) => PtInRect(point);
}

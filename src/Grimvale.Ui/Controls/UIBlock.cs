namespace Grimvale.Ui;

/// <summary>An invisible area that keeps touches from the controls underneath.</summary>
public class UIBlock : UIControl
{
    public override bool HandleInput(UITouchInner touch) => PtInRect(touch.position);
}

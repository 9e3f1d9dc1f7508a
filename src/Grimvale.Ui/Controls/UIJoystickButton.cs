namespace Grimvale.Ui;

/// <summary>A plain thumb stick, which reports only when its finger moves.</summary>
public class UIJoystickButton : UIStickBase
{
    public override bool HandleInput(UITouchInner touch) => FollowFinger(touch);
}

namespace Grimvale.Ui;

/// <summary>A drag area that follows its finger anywhere on the screen, and reports zero moves while the finger rests.</summary>
public class UIMoveOuter : UIMove
{
    public bool IsMoving() => InProgress;

    public override bool HandleInput(UITouchInner touch) => touch.phase switch
    {
        TouchPhase.Began => base.HandleInput(touch),
        TouchPhase.Stationary => Track(touch with { phase = TouchPhase.Moved }),
        TouchPhase.Canceled => Track(touch with { phase = TouchPhase.Ended }),
        _ => Track(touch),
    };
}

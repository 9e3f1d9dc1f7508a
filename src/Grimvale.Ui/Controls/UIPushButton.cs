namespace Grimvale.Ui;

/// <summary>A toggle that flips between up and down on each tap.</summary>
public class UIPushButton : UIButtonBase
{
    public enum Command
    {
        Down,
        Up,
    }

    /// <summary>Also places the pictures, which a write through a <see cref="UIControl"/> reference does not.</summary>
    public new Rect Rect
    {
        get => m_Rect;
        set => PlaceAt(value);
    }

    public void Set(bool down) => ReleaseAs(down);

    public bool Get() => m_State == State.Pressed;

    public void Reset() => m_FingerId = NoFinger;

    public override bool HandleInput(UITouchInner touch) => FollowFinger(touch);

    protected override void OnFingerUp(Vector2 position)
    {
        if (!PtInRect(position) || m_State == State.Disabled)
            return;

        Set(!Get());
        Raise((int)(Get() ? Command.Down : Command.Up));
    }
}

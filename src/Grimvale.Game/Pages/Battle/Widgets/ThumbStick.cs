namespace Grimvale.Game;

/// <summary>A battle stick on its base, which is faint until a finger holds it.</summary>
public sealed class ThumbStick
{
    private const float IdleAlpha = 0.3f;
    private const float MinDistance = 10;
    private const float MaxDistance = 78;

    private readonly UIImage background;
    private readonly UIJoystickButtonEx thumb;

    public ThumbStick(
        IControlList page, (ControlId Id, Cell Cell) ground, (ControlId Id, ButtonCells Cells) knob, Vector2 at, int shift)
    {
        background = page.Image(ground.Cell, at, id: ground.Id, shift: shift);
        thumb = page.Stick(knob.Id, knob.Cells, new Rect(at, ground.Cell.Size), MinDistance, MaxDistance, shift: shift);
        Light(false);
    }

    public Rect Rect => thumb.Rect;

    /// <summary>Radians, counter-clockwise from the right.</summary>
    public float Direction => thumb.Direction;

    public void Light(bool held) => background.SetColor(Color.White.WithAlpha(held ? 1 : IdleAlpha));

    /// <summary>Lets go of the finger without an event.</summary>
    public void Reset()
    {
        thumb.Reset();
        Light(false);
    }
}

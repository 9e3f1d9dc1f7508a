namespace Grimvale.Game;

/// <summary>The title picture with its logo and two turning wheels, as the splash and login pages show it.</summary>
public sealed class TitleScreen
{
    private readonly UIImage m_WheelAnimLeft;
    private readonly UIImage m_WheelAnimRight;

    /// <summary>Builds the screen into a group.</summary>
    public TitleScreen(uiGroup group)
    {
        group.Image(TitleAtlas.Background, at: (0, 0));
        m_WheelAnimLeft = group.Image(TitleAtlas.Wheel, at: (95, 50));
        m_WheelAnimRight = group.Image(TitleAtlas.Wheel, at: (735, 50));
        group.Image(TitleAtlas.Title, at: (111, 42));
    }

    /// <summary>Turns the wheels, in opposite directions, by one radian for each second of game time.</summary>
    public void TurnWheels()
    {
        m_WheelAnimLeft.SetRotation(Clock.Time);
        m_WheelAnimRight.SetRotation(-Clock.Time);
    }
}

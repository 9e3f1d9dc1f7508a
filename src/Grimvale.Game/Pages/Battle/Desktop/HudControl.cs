namespace Grimvale.Game;

/// <summary>The controls of a battle HUD that keys and the mouse can work.</summary>
public enum HudControl
{
    MoveStick,
    FireStick,
    Swap,
    Items,
    Skill,
    Pause,
}

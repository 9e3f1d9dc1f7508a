namespace Grimvale.Game;

/// <summary>What <see cref="DesktopControls"/> needs to know of a page in order to put fingers on it.</summary>
public interface IBattleHud
{
    /// <summary>Where the player stands.</summary>
    Vector3 PlayerPosition { get; }

    /// <summary>A control's rectangle on the screen; null while it is absent, disabled or under a cover or dialog.</summary>
    Rect? PlaceOf(HudControl control);

    /// <summary>Whether a button that has no key, such as sprint, lies here: a click on it fires nothing.</summary>
    bool HasOtherButtonAt(Vector2 point);
}

namespace Grimvale.Workbench;

/// <summary>Fingers on the controls of a battle HUD. Nothing here runs a frame.</summary>
internal sealed class Thumbs(GameDriver game)
{
    private const float StickReach = 40;
    private const int FirstFinger = 10;

    // A finger lifted over a stick that was reset would take the stick anew.
    private static readonly Vector2 OffScreen = new(-Host.ScreenWidth, -Host.ScreenHeight);

    private readonly HashSet<HudControl> held = [];

    /// <summary>Holds a stick in a direction; lets go if there is none, or the stick is not to be had.</summary>
    public void Hold(IBattleHud? hud, HudControl stick, Vector2 direction)
    {
        var (input, finger) = (game.Host.Input, FirstFinger + (int)stick);
        if (direction == Vector2.Zero || hud?.PlaceOf(stick) is not { } place)
        {
            if (held.Remove(stick))
                input.Release(finger, OffScreen);
        }
        else if (held.Add(stick))
        {
            input.Press(finger, place.Center + direction * StickReach);
        }
        else
        {
            input.Move(finger, place.Center + direction * StickReach);
        }
    }

    public void Tap(Rect? button)
    {
        if (button?.Center is { } point)
            game.Press(point.X, point.Y).Release(point.X, point.Y);
    }
}

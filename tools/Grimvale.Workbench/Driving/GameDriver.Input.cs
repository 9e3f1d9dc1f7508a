namespace Grimvale.Workbench;

// Places are on the game's screen: 960x640, from the bottom left.
public sealed partial class GameDriver
{
    // Pages take touches in every frame but do the rest of their work in every second one.
    private const int SettlingFrames = 3;

    public GameDriver Tap(float x, float y) => Press(x, y).Step().Release(x, y).Step(SettlingFrames);

    public GameDriver Tap(Vector2 point) => Tap(point.X, point.Y);

    /// <summary>Waits for each button in turn and taps its middle.</summary>
    public GameDriver Click(params ControlId[] buttons)
    {
        foreach (var id in buttons)
            WaitUntil(() => UIInspector.FindButton(id) is not null, what: $"button {id.Value}").Tap(UIInspector.FindButton(id)!.Rect.Center);
        return this;
    }

    /// <summary>
    /// Drags a finger in a straight line and lifts it while it still moves, or once it has rested for
    /// <paramref name="rest"/> seconds, which leaves a list no fling.
    /// </summary>
    public GameDriver Drag(float fromX, float fromY, float toX, float toY, float seconds = 0.3f, float rest = 0)
    {
        Press(fromX, fromY).Step();
        var frames = Math.Max(1, (int)(seconds * HostClock.FramesPerSecond));
        for (var frame = 1f; frame <= frames; frame++)
            Move(float.Lerp(fromX, toX, frame / frames), float.Lerp(fromY, toY, frame / frames)).Step();
        return Wait(rest).Release(toX, toY).Step(SettlingFrames);
    }

    /// <summary>Puts a finger down from the next frame on. Pressing, moving and releasing run no frame.</summary>
    public GameDriver Press(float x, float y, int finger = 0) => Feed(input => input.Press(finger, new(x, y)));

    public GameDriver Move(float x, float y, int finger = 0) => Feed(input => input.Move(finger, new(x, y)));

    public GameDriver Release(float x, float y, int finger = 0) => Feed(input => input.Release(finger, new(x, y)));

    /// <summary>Moves the mouse cursor; <see cref="Key.MouseButton"/> is its button.</summary>
    public GameDriver Point(float x, float y) => Feed(input => input.Pointer = new(x, y));

    /// <summary>
    /// Moves the cursor to a point and turns the mouse wheel there: positive notches towards the player, which shows what
    /// lies below, and <paramref name="across"/> to the right.
    /// </summary>
    public GameDriver Wheel(float x, float y, float notches, float across = 0) =>
        Point(x, y).Feed(input => input.TurnWheel(new Vector2(across, notches))).Step(SettlingFrames);

    public GameDriver SetKey(Key key, bool down) => Feed(input => input.SetKey(key, down));

    public GameDriver TapKey(Key key) => SetKey(key, down: true).Step().SetKey(key, down: false).Step(SettlingFrames);

    public GameDriver Type(string text) => Feed(input => input.Type(text)).Step(SettlingFrames);

    private GameDriver Feed(Action<InputState> report)
    {
        report(host.Input);
        return this;
    }
}

using System.Globalization;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// A player's keys, mouse and wheel on the desktop game's window, sent through the X server as a desktop sends them.
/// After each the game's loop polls, with its clock standing still, until the game's input has it, so that it reaches
/// the game in the same frame whatever the machine's load. Places are on the game's screen, 960x640 from the bottom left.
/// </summary>
internal sealed class WindowHands(OwnDisplay display, PlayersFrames frames)
{
    // Pages take touches in every frame but do the rest of their work in every second one.
    private const int SettlingFrames = 3;

    private string? window;

    public Host Host => frames.Host;

    public InputState Input => frames.Host.Input;

    /// <summary>The window's size, as the game has it.</summary>
    public PixelSize Size => frames.Window.Size;

    /// <summary>The window, by its id on the X server.</summary>
    public string Id => window ??= display.Run("xdotool", "search", "--name", "^Grimvale$").Split('\n')[0].Trim();

    public WindowHands Step(int count = 1)
    {
        frames.Step(count);
        return this;
    }

    /// <summary>Makes the next frame take so long on the clock, as a slow frame or a stall of the machine does.</summary>
    public WindowHands Stall(int milliseconds)
    {
        frames.NextFrameTakes(TimeSpan.FromMilliseconds(milliseconds));
        return this;
    }

    /// <summary>Gives the window the keyboard's focus, as a click on it does on a desktop.</summary>
    public WindowHands Focus()
    {
        display.Run("xdotool", "windowfocus", "--sync", Id);
        return this;
    }

    /// <summary>Takes the keyboard's focus away to the desktop, as another window's click would.</summary>
    public WindowHands FocusAway()
    {
        display.Run("xdotool", "windowfocus", "--sync", display.Run("xdotool", "search", "--maxdepth", "0", "--name", "").Trim());
        return this;
    }

    /// <summary>Puts a key down or lets it go; <paramref name="name"/> is the X server's name of it.</summary>
    public WindowHands Key(string name, Key key, bool down)
    {
        display.Run("xdotool", down ? "keydown" : "keyup", name);
        frames.PollUntil(() => Input.IsReported(key, down), $"{name} {(down ? "down" : "up")}");
        return this;
    }

    /// <summary>Polls until the game has let a key go by itself, as when the window loses the focus.</summary>
    public WindowHands PollUntilReleased(Key key)
    {
        frames.PollUntil(() => Input.IsReported(key, down: false), $"{key} let go");
        return this;
    }

    /// <summary>Lets a key go while another window has the keyboard, so that the game is not told.</summary>
    public WindowHands LetGoUnseen(string name)
    {
        display.Run("xdotool", "keyup", name);
        return this;
    }

    /// <summary>Strikes a key: down for a frame, then up.</summary>
    public WindowHands TapKey(string name, Key key) => Key(name, key, down: true).Step().Key(name, key, down: false).Step(SettlingFrames);

    /// <summary>Moves the cursor over a place of the game's screen, through the window's letterbox.</summary>
    public WindowHands Point(float x, float y)
    {
        var (column, row) = PixelOf(x, y);
        if (column < 0 || row < 0 || column >= Size.Width || row >= Size.Height)
            throw new DriverException($"{x},{y} of the game's screen is not in the window.");
        display.Run("xdotool", "mousemove", "--window", Id, Text(column), Text(row));
        var expected = Letterbox.ToScreen(new Vector2(column, row), Size);
        frames.PollUntil(() => Input.Pointer == expected, $"the cursor at {Text(column)},{Text(row)} of the window");
        return this;
    }

    /// <summary>Puts the left button down or lets it go where the cursor is.</summary>
    public WindowHands Button(bool down)
    {
        display.Run("xdotool", down ? "mousedown" : "mouseup", "1");
        frames.PollUntil(() => Input.IsReported(Grimvale.Engine.Key.MouseButton, down), $"the left button {(down ? "down" : "up")}");
        return this;
    }

    /// <summary>Clicks the left button over a place: down for a frame, then up.</summary>
    public WindowHands Click(float x, float y) => Point(x, y).Button(down: true).Step().Button(down: false).Step(SettlingFrames);

    /// <summary>
    /// Clicks the left button over a place so quickly that it goes down and up again between two polls, which the
    /// window's button state alone would never show.
    /// </summary>
    public WindowHands QuickClick(float x, float y)
    {
        Point(x, y);
        display.Run("xdotool", "click", "1");
        frames.PollUntil(() => Input.IsReported(Grimvale.Engine.Key.MouseButton, down: false), "a quick click");
        return Step(SettlingFrames);
    }

    /// <summary>Clicks the middle of a button of the page, once it is there.</summary>
    public WindowHands Click(ControlId button)
    {
        WaitUntil(() => UIInspector.FindButton(button) is not null, $"the button {button.Value}");
        return Click(UIInspector.FindButton(button)!.Rect);
    }

    /// <summary>Clicks the middle of the part of an area that lies on the game's screen.</summary>
    public WindowHands Click(Rect area)
    {
        var (left, bottom) = (MathF.Max(area.X, 0), MathF.Max(area.Y, 0));
        var (right, top) = (MathF.Min(area.XMax, Host.ScreenWidth), MathF.Min(area.YMax, Host.ScreenHeight));
        return Click((left + right) / 2, (bottom + top) / 2);
    }

    /// <summary>Turns the wheel a notch at a time under the cursor: positive notches towards the player, which shows what lies below.</summary>
    public WindowHands Wheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            // The wheel's buttons: 4 away from the player, 5 towards him. The library keeps one turn for each poll.
            display.Run("xdotool", "click", notches > 0 ? "5" : "4");
            frames.PollUntil(() => MathF.Abs(Input.ReportedWheel.Y) > 0, "the wheel turned");
            Step();
        }

        return Step(SettlingFrames);
    }

    /// <summary>Resizes the window, as a desktop's frame does, and waits until the game has the new size.</summary>
    public WindowHands Resize(PixelSize size)
    {
        display.Run("xdotool", "windowsize", Id, Text(size.Width), Text(size.Height));
        frames.PollUntil(() => Size == size, $"the window at {size}");
        return this;
    }

    /// <summary>Strikes F11 and waits until the window has the size it is to have.</summary>
    public WindowHands ToggleFullScreen(PixelSize then)
    {
        display.Run("xdotool", "key", "F11");
        frames.PollUntil(() => Size == then, $"F11 and the window at {then}");
        return Step(SettlingFrames);
    }

    /// <summary>Runs frames until the game shows what is wanted.</summary>
    public WindowHands WaitUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * HostClock.FramesPerSecond)
                throw new DriverException($"Waited {Text((int)seconds)} s in vain for {what}.");
            Step();
        }

        return this;
    }

    /// <summary>The window's picture as the X server shows it.</summary>
    public Bitmap Picture() => WindowPicture.Read(display, Id);

    private (int Column, int Row) PixelOf(float x, float y)
    {
        var size = Size;
        var box = Letterbox.Inside(size);
        return ((int)MathF.Round(box.X + (x * box.Scale)), (int)MathF.Round(size.Height - box.Y - (y * box.Scale)));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}

using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// A player's keys, mouse and wheel on the desktop game's window, sent through the X server as a desktop sends them,
/// and what he asks of the window manager: the focus, a close, a minimise and a restore, a resize by the frame's corner.
/// After each the game's loop polls, with its clock standing still, until the game's input has it, so that it reaches
/// the game in the same frame whatever the machine's load. Places are on the game's screen, 960x640 from the bottom left.
/// </summary>
internal sealed partial class WindowHands(OwnDisplay display, PlayersFrames frames)
{
    // Pages take touches in every frame but do the rest of their work in every second one.
    private const int SettlingFrames = 3;

    // The window manager starts a resize once the frame is dragged this far, in pixels of the screen, and more.
    private const int DragStart = 10;

    /// <summary>Long enough for the window manager on a loaded machine: only a request that is lost waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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

    /// <summary>How many pictures the window has shown.</summary>
    public long PicturesShown => frames.Window.Presented;

    /// <summary>Makes the next frame take so long on the clock, as a slow frame or a stall of the machine does.</summary>
    public WindowHands Stall(int milliseconds)
    {
        frames.NextFrameTakes(TimeSpan.FromMilliseconds(milliseconds));
        return this;
    }

    /// <summary>Asks the window manager to give the window the focus, and polls until the game has it.</summary>
    public WindowHands Focus()
    {
        display.Run("wmctrl", "-i", "-a", Id);
        frames.PollUntil(() => frames.Window.IsFocused, "the focus");
        return this;
    }

    /// <summary>
    /// Opens another window on the desktop, a message in its top left corner beside the game's, and clicks it, which
    /// takes the game's focus away; the game has seen it once the poll finds the focus gone. The caller ends it.
    /// </summary>
    public Process ClickAnotherWindow()
    {
        const string Title = "Another window";
        var other = display.Launch("xmessage", "-title", Title, "-geometry", "+20+20", "A window beside the game's");
        var id = Eventually(() => WindowNamed(Title), "the other window");
        var (x, y, width, _) = Placed(id);
        display.Run("xdotool", "mousemove", Text(x + (width / 2)), Text(y + 4), "click", "1");
        frames.PollUntil(() => !frames.Window.IsFocused, "the focus taken by another window");
        return other;
    }

    /// <summary>Ends another program on the desktop.</summary>
    public WindowHands End(Process program)
    {
        display.End(program);
        return this;
    }

    /// <summary>Clicks the window's title bar, which gives it the focus back, and polls until the game has it.</summary>
    public WindowHands ClickTitleBar()
    {
        var (x, y, width, _) = Placed(Id);
        var top = FrameExtents()[2];
        display.Run("xdotool", "mousemove", Text(x + (width / 2)), Text(y - (top / 2)), "click", "1");
        frames.PollUntil(() => frames.Window.IsFocused, "the focus given back by a click on the title bar");
        return this;
    }

    /// <summary>Asks the window manager to minimise the window, and polls until the game finds it minimised.</summary>
    public WindowHands Minimise()
    {
        display.Run("xdotool", "windowminimize", "--sync", Id);
        frames.PollUntil(() => frames.Window.IsMinimized, "the window minimised");
        return this;
    }

    /// <summary>Asks the window manager to bring the window back, and polls until the game finds it restored and focused.</summary>
    public WindowHands Restore()
    {
        display.Run("wmctrl", "-i", "-a", Id);

        // What the game draws before the display shows the window again is lost, so it plays on only once it does.
        frames.PollUntil(() => !frames.Window.IsMinimized && frames.Window.IsFocused && IsViewable(), "the window restored");
        return this;
    }

    private bool IsViewable() => display.Run("xwininfo", "-id", Id).Contains("Map State: IsViewable", StringComparison.Ordinal);

    /// <summary>
    /// Asks the window manager to close the window, as its close button does, and polls, running no frame, until the
    /// game's loop has ended, as a loop that looks at the close at every poll does at the poll that brings it.
    /// </summary>
    public void Close()
    {
        display.Run("wmctrl", "-i", "-c", Id);
        frames.PollUntilEnded("the window's close");
    }

    /// <summary>Puts a key down or lets it go; <paramref name="name"/> is the X server's name of it.</summary>
    public WindowHands Key(string name, Key key, bool down)
    {
        display.Run("xdotool", down ? "keydown" : "keyup", name);
        frames.PollUntil(() => Input.IsReported(key, down), $"{name} {(down ? "down" : "up")}");
        return this;
    }

    /// <summary>
    /// Repeats a key that is held down, once, as a player's keyboard does while he holds it, and polls until the game
    /// has taken the repeat as a further strike of it; <paramref name="name"/> is the X server's name of the key.
    /// </summary>
    public WindowHands RepeatKey(string name, Key key)
    {
        KeyRepeat.Strike(display.Name, ulong.Parse(Id, CultureInfo.InvariantCulture), name);
        frames.PollUntil(() => Input.IsReported(key, down: false), $"{name} repeated");
        return this;
    }

    /// <summary>
    /// Repeats a key that is held down, once, as a player's keyboard does while he holds it, where the game takes a
    /// repeat as nothing; after it the hands strike a key that the game does not heed here (<see cref="Delivered"/>).
    /// </summary>
    public WindowHands RepeatUnheeded(string name)
    {
        KeyRepeat.Strike(display.Name, ulong.Parse(Id, CultureInfo.InvariantCulture), name);
        return Delivered();
    }

    /// <summary>
    /// Polls, running no frame, until the game has taken all that was sent to the window before, which it heeds as
    /// nothing: the display delivers events in the order in which it took them, so once the game has Backspace, struck
    /// after them, it has had them too. Only a text field heeds Backspace, so none may be on the page.
    /// </summary>
    private WindowHands Delivered() =>
        Key("BackSpace", Grimvale.Engine.Key.Backspace, down: true).Key("BackSpace", Grimvale.Engine.Key.Backspace, down: false);

    /// <summary>Polls until the game has let a key go by itself, as when the window loses the focus.</summary>
    public WindowHands PollUntilReleased(Key key)
    {
        frames.PollUntil(() => Input.IsReported(key, down: false), $"{key} let go");
        return this;
    }

    /// <summary>
    /// Lets a key go while the next frame takes so long, as a player does while the game is busy with a slow frame; the
    /// game must have read it at the poll that runs the frames that catch up, before them, as it reads all the window
    /// sent it. The display hands the game the key's release before the game's next answer from it, which the frame's
    /// end waits for.
    /// </summary>
    public WindowHands LetGoWhileSlow(string name, Key key, int milliseconds)
    {
        frames.NextFrameTakes(TimeSpan.FromMilliseconds(milliseconds), during: () => display.Run("xdotool", "keyup", name));
        Step();
        if (Input.IsHeld(key))
            throw new DriverException($"Frame {Host.Clock.FrameCount}: the game ran the frames that caught up with a slow frame with {name} still down, though it was let go during that frame.");
        return this;
    }

    /// <summary>Lets a key go while another window has the keyboard, so that the game is not told.</summary>
    public WindowHands LetGoUnseen(string name)
    {
        display.Run("xdotool", "keyup", name);
        return this;
    }

    /// <summary>
    /// Strikes a key so quickly that it goes down and up again between two polls, which the window's key state alone
    /// would never show, and polls until the game has it let go.
    /// </summary>
    public WindowHands QuickKey(string name, Key key)
    {
        display.Run("xdotool", "key", name);
        frames.PollUntil(() => Input.IsReported(key, down: false), $"{name} struck quickly");
        return Step(SettlingFrames);
    }

    /// <summary>Strikes a key: down for a frame, then up.</summary>
    public WindowHands TapKey(string name, Key key) => Key(name, key, down: true).Step().Key(name, key, down: false).Step(SettlingFrames);

    /// <summary>
    /// Types text, a key struck for each character as the keyboard types it, and then strikes Enter, which types no
    /// character: once the game has seen Enter, it has had every character typed before it, so the frame after it
    /// takes them all, and what the game dropped is missing from what it shows.
    /// </summary>
    public WindowHands Type(string text)
    {
        display.Run("xdotool", "type", text);
        return TapKey("Return", Grimvale.Engine.Key.Enter);
    }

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
        var (x, y) = Middle(area);
        return Click(x, y);
    }

    /// <summary>
    /// Clicks another mouse button than the left over the middle of a button of the page, once it is there: down for a
    /// frame, then up; <paramref name="mouseButton"/> is the X server's number of it, 2 for the middle, 3 for the right.
    /// The game heeds no button but the left, so nothing of the game tells that it had the click: after each of its
    /// changes the hands move the cursor a little and poll until the game has the move, which comes after the button in
    /// the pointer's own events, even while the window manager holds them back to look at a press.
    /// </summary>
    public WindowHands OtherClick(ControlId button, int mouseButton)
    {
        WaitUntil(() => UIInspector.FindButton(button) is not null, $"the button {button.Value}");
        var (x, y) = Middle(UIInspector.FindButton(button)!.Rect);
        Point(x, y);
        var number = mouseButton.ToString(CultureInfo.InvariantCulture);
        display.Run("xdotool", "mousedown", number);
        Point(x + 2, y).Step();
        display.Run("xdotool", "mouseup", number);
        return Point(x, y).Step(SettlingFrames);
    }

    private (float X, float Y) Middle(Rect area)
    {
        var (left, bottom) = (MathF.Max(area.X, 0), MathF.Max(area.Y, 0));
        var (right, top) = (MathF.Min(area.XMax, Host.ScreenWidth), MathF.Min(area.YMax, Host.ScreenHeight));
        return ((left + right) / 2, (bottom + top) / 2);
    }

    /// <summary>Turns the wheel a notch at a time under the cursor: positive notches towards the player, which shows what lies below.</summary>
    // The wheel's buttons: 4 away from the player, 5 towards him. The library keeps one turn for each poll.
    public WindowHands Wheel(int notches) => Notches(notches, "4", "5", () => Input.ReportedWheel.Y, "the wheel turned");

    /// <summary>Tilts the wheel a notch at a time under the cursor: positive notches to the right, which shows what lies there.</summary>
    // The wheel's tilt: button 6 to the left, 7 to the right.
    public WindowHands Tilt(int notches) => Notches(notches, "6", "7", () => Input.ReportedWheel.X, "the wheel tilted");

    private WindowHands Notches(int notches, string lessButton, string moreButton, Func<float> reported, string what)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            display.Run("xdotool", "click", notches > 0 ? moreButton : lessButton);
            frames.PollUntil(() => MathF.Abs(reported()) > 0, what);
            Step();
        }

        return Step(SettlingFrames);
    }

    /// <summary>
    /// Drags the bottom right corner of the window's frame with the left button until the window manager has made the
    /// window that size, and polls until the game has it.
    /// </summary>
    public WindowHands Resize(PixelSize size)
    {
        var (x, y, width, height) = Placed(Id);
        var bottom = FrameExtents()[3];

        // The corner's grip lies in the frame's edge below the window, at its right end.
        var (fromX, fromY) = (x + width - 3, y + height + (bottom / 2));
        var (toX, toY) = (fromX + size.Width - width, fromY + size.Height - height);
        display.Run("xdotool", "mousemove", Text(fromX), Text(fromY), "mousedown", "1");
        display.Run("xdotool", "mousemove", Text(fromX + DragStart), Text(fromY + DragStart));

        // The manager may take the first moves for the start of the drag alone, so the cursor goes on moving to the
        // corner's new place and a pixel past it until the window is as large as asked.
        Eventually(() =>
        {
            display.Run("xdotool", "mousemove", Text(toX), Text(toY));
            if (Placed(Id) is var (_, _, now, nowHigh) && now == size.Width && nowHigh == size.Height)
                return "";
            display.Run("xdotool", "mousemove", Text(toX + 1), Text(toY + 1));
            return null;
        }, $"the frame dragged to {size}");
        display.Run("xdotool", "mouseup", "1");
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

    /// <summary>Where a window lies on the screen, without its frame, and its size, as the X server has them.</summary>
    private (int X, int Y, int Width, int Height) Placed(string id)
    {
        var info = display.Run("xwininfo", "-id", id);
        int Field(string name) => int.Parse(Regex.Match(info, name + @":\s+(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        return (Field("Absolute upper-left X"), Field("Absolute upper-left Y"), Field("Width"), Field("Height"));
    }

    /// <summary>The widths of the frame that the window manager put round the window: left, right, top and bottom.</summary>
    private int[] FrameExtents() =>
        [.. Numbers().Matches(display.Run("xprop", "-id", Id, "_NET_FRAME_EXTENTS")).Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture))];

    /// <summary>The window of that title, once it is on the screen.</summary>
    private string? WindowNamed(string title)
    {
        try
        {
            return display.Run("xdotool", "search", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0].Trim();
        }
        catch (DriverException)
        {
            // None yet.
            return null;
        }
    }

    /// <summary>Asks again until the answer is there; only one that is lost waits out the patience.</summary>
    private static string Eventually(Func<string?> answer, string what)
    {
        var clock = Stopwatch.StartNew();
        for (var found = answer(); ; found = answer())
        {
            if (found is not null)
                return found;
            if (clock.Elapsed > Patience)
                throw new DriverException($"Waited in vain for {what}.");
            Thread.Sleep(10);
        }
    }

    [GeneratedRegex(@"\b\d+\b")]
    private static partial Regex Numbers();

    private (int Column, int Row) PixelOf(float x, float y)
    {
        var size = Size;
        var box = Letterbox.Inside(size);
        return ((int)MathF.Round(box.X + (x * box.Scale)), (int)MathF.Round(size.Height - box.Y - (y * box.Scale)));
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}

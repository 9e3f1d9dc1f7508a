using System.Runtime.InteropServices;

namespace Grimvale.Workbench;

/// <summary>
/// The press that an X server sends a window again and again while a key is held, which a player's desktop makes on a
/// timer of its own, struck here once, when the tour asks. The tour's display repeats no key by itself, since its timer
/// runs on the wall clock; and it takes no second press of a key that is down from its keyboard. So the press is sent
/// to the window as the server sends a repeat: a key press, with no release before it, stamped with the server's time
/// of now, so that the window library takes it as a repeat and not as a press that it has seen already.
/// </summary>
internal static class KeyRepeat
{
    private const string Library = "libX11.so.6";

    private const int KeyPress = 2;
    private const int PropertyNotify = 28;
    private const long KeyPressMask = 1L << 0;
    private const long PropertyChangeMask = 1L << 22;
    private const ulong StringType = 31;
    private const int Replace = 0;

    /// <summary>Sends a window one repeat of a key that is held down, on an X display.</summary>
    /// <param name="display">The display's name, as ":N".</param>
    /// <param name="window">The window's id on the server.</param>
    /// <param name="key">The server's name of the key, as "BackSpace".</param>
    /// <exception cref="DriverException">The display could not be opened, or the server did not take the press.</exception>
    public static void Strike(string display, ulong window, string key)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new DriverException($"The display {display} could not be opened to repeat a key.");
        try
        {
            var keysym = XStringToKeysym(key);
            var keycode = keysym == 0 ? (byte)0 : XKeysymToKeycode(connection, keysym);
            if (keycode == 0)
                throw new DriverException($"The display {display} has no key {key}.");

            var press = new XEvent
            {
                Type = KeyPress,
                Window = window,
                Root = XDefaultRootWindow(connection),
                Time = ServerTime(connection),
                Keycode = keycode,
                SameScreen = 1,
            };
            if (XSendEvent(connection, window, propagate: 1, KeyPressMask, ref press) == 0)
                throw new DriverException($"The display {display} did not send the window {window} the repeat.");
            _ = XSync(connection, discard: 0);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>The server's time of now, as it stamps events: that of a change to a property of a window of our own.</summary>
    private static ulong ServerTime(nint connection)
    {
        var root = XDefaultRootWindow(connection);
        var own = XCreateSimpleWindow(connection, root, 0, 0, 1, 1, 0, 0, 0);
        try
        {
            _ = XSelectInput(connection, own, PropertyChangeMask);
            var atom = XInternAtom(connection, "GRIMVALE_NOW", onlyIfExists: 0);
            _ = XChangeProperty(connection, own, atom, StringType, 8, Replace, [], 0);
            XEvent notice;
            do
                _ = XWindowEvent(connection, own, PropertyChangeMask, out notice);
            while (notice.Type != PropertyNotify);
            return notice.PropertyTime;
        }
        finally
        {
            _ = XDestroyWindow(connection, own);
        }
    }

    /// <summary>An X event as the library lays it out on a 64-bit machine: a key event, or a property's change.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong Root;
        [FieldOffset(48)] public ulong PropertyTime;
        [FieldOffset(56)] public ulong Time;
        [FieldOffset(84)] public uint Keycode;
        [FieldOffset(88)] public int SameScreen;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern ulong XStringToKeysym(string name);

    [DllImport(Library)]
    private static extern byte XKeysymToKeycode(nint display, ulong keysym);

    [DllImport(Library)]
    private static extern ulong XCreateSimpleWindow(
        nint display, ulong parent, int x, int y, uint width, uint height, uint borderWidth, ulong border, ulong background);

    [DllImport(Library)]
    private static extern int XDestroyWindow(nint display, ulong window);

    [DllImport(Library)]
    private static extern int XSelectInput(nint display, ulong window, long mask);

    [DllImport(Library)]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XChangeProperty(
        nint display, ulong window, ulong property, ulong type, int format, int mode, byte[] data, int elements);

    [DllImport(Library)]
    private static extern int XWindowEvent(nint display, ulong window, long mask, out XEvent xevent);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref XEvent xevent);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grimvale.Desktop;

/// <summary>The process's one native window and its GL context.</summary>
public sealed class Window : IDisposable
{
    private const string Title = "Grimvale";
    private const string NoDisplay = "There is no display to open a window on.";
    private const string NoOpenGl = "The window can't be opened: the game needs OpenGL 3.3.";

    private static readonly (string Complaint, string Reason)[] FatalComplaints =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl), // no GL at all
        ("GLFW: Error: 65543", NoOpenGl), // too old a version
    ];

    private Window(PixelSize size, ConfigFlags flags)
    {
        // Before GL makes its first copies, so that what a scene lets go of is given back rather than counted on.
        NativeHeap.GiveBackLargeBlocks();
        HearLibrary();
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The size in the units that the cursor is measured in.</summary>
    public PixelSize Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The size in pixels, which is larger than <see cref="Size"/> on some dense screens.</summary>
    public PixelSize DrawingSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Whether the window has the keyboard's focus, as the last poll of its events found.</summary>
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>False where Linux has no graphics device and GL therefore runs on the processor.</summary>
    public static bool HasGraphicsCard =>
        !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "0"
            && (Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl")));

    public static Window Open(PixelSize size) =>
        new(size, ConfigFlags.ResizableWindow | (HasGraphicsCard ? ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint : 0));

    /// <summary>Opens a window that is never shown, for tools that only need to draw.</summary>
    public static Window OpenHidden(PixelSize size) => new(size, ConfigFlags.HiddenWindow);

    /// <summary>Hands the library's warnings to the handler that watches for a window that failed to open.</summary>
    public static unsafe void HearLibrary()
    {
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>How many pictures the window has shown.</summary>
    public long Presented { get; private set; }

    /// <summary>Shows what was drawn.</summary>
    public void Present()
    {
        Raylib.SwapScreenBuffer();
        Presented++;
    }

    /// <summary>
    /// Waits until the display has done all that the window asked of it, the picture last shown included, by asking a
    /// question of it that waits for the answer: another of the display's clients that reads the window then sees it.
    /// </summary>
    public void WaitForDisplay() => _ = Raylib.GetWindowPosition();

    public void Dispose() => Raylib.CloseWindow();

    // The library goes on after it failed to open a window and then crashes, so its complaint is the last chance to leave in order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        if (FatalReason(Logging.GetLogMessage((nint)format, (nint)arguments)) is { } reason)
        {
            Console.Error.WriteLine(reason);
            Environment.Exit(CommandLine.BadSurroundings);
        }
    }

    /// <summary>Whether the library's message says that it failed to open a window.</summary>
    internal static bool IsFatal(string message) => FatalReason(message) is not null;

    /// <summary>What the player is told where the library's message says that it failed to open a window, or null.</summary>
    internal static string? FatalReason(string message) =>
        FatalComplaints.FirstOrDefault(known => message.StartsWith(known.Complaint, StringComparison.Ordinal)).Reason;
}

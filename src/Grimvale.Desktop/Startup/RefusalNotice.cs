using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grimvale.Desktop;

/// <summary>
/// Says why the game would not start in a small window of its own, for a player who started it with no terminal to read
/// its line: the words in a dialog like the game's, with an OK button that a click, Enter or Esc presses, as closing
/// the window does. Where no window can be opened, the line that was written already is all there is.
/// </summary>
internal static class RefusalNotice
{
    private const string Title = "Grimvale";

    // The ground under the panel's cut corners and shadow, so that the pictures hold no see-through pixel.
    private static readonly Color32 Ground = new(12, 15, 19, 255);

    public static void Show(string refusal)
    {
        if (!HasDisplay)
            return;

        try
        {
            Open(RefusalLayout.Of(refusal));
        }
        catch (Exception)
        {
            // The line has said it already; a notice that fails to be painted or shown adds nothing to it.
        }
    }

    private static void Open(RefusalLayout layout)
    {
        Bitmap[] pictures = [Paint(layout, pressed: false), Paint(layout, pressed: true)];
        ListenForFailure();
        Raylib.SetConfigFlags(0);
        Raylib.InitWindow(layout.Size.Width, layout.Size.Height, Title);
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.EnableEventWaiting();
            var textures = pictures.Select(Upload).ToArray();
            Answer(layout, textures);
            foreach (var texture in textures)
                Raylib.UnloadTexture(texture);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Whether there is a display to open a window on; on Linux, one that the surroundings name.</summary>
    private static bool HasDisplay =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    // Each pass waits for the window's next event, so the notice costs nothing while it is only read.
    private static void Answer(RefusalLayout layout, Texture2D[] textures)
    {
        var button = new RefusalButton();
        while (!Raylib.WindowShouldClose())
        {
            var pressed = button.LooksPressed(layout.IsOnButton(Raylib.GetMousePosition()));
            Raylib.BeginDrawing();
            Raylib.DrawTexture(textures[pressed ? 1 : 0], 0, 0, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();

            var anyButtonMoved = ClickCatcher.Poll();
            if (IsAnswerKey())
                return;

            var pointer = new RefusalPointer(
                layout.IsOnButton(Raylib.GetMousePosition()), Raylib.IsMouseButtonPressed(MouseButton.Left),
                Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left), anyButtonMoved,
                OtherButtonChanged());
            if (button.Answers(pointer))
                return;
        }
    }

    private static bool OtherButtonChanged()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private static bool IsAnswerKey()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape)
                return true;
        }

        return false;
    }

    private static Bitmap Paint(RefusalLayout layout, bool pressed)
    {
        var picture = Raster.Render(layout.Picture(pressed), layout.Size.Width, layout.Size.Height, 1);
        var pixels = picture.Data;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Over(Ground, pixels[i]);
        return picture;
    }

    private static Color32 Over(Color32 ground, Color32 paint)
    {
        byte Channel(byte under, byte over) => (byte)((over * paint.A + under * (255 - paint.A) + 127) / 255);
        return new(Channel(ground.R, paint.R), Channel(ground.G, paint.G), Channel(ground.B, paint.B), 255);
    }

    private static unsafe Texture2D Upload(Bitmap picture)
    {
        fixed (Color32* pixels = picture.Data)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>
    /// The library's messages are kept from the terminal, and a window that fails to open ends the process at once, with
    /// the refusal's exit code and no further line: the library would crash if it went on.
    /// </summary>
    private static unsafe void ListenForFailure()
    {
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        if (Window.IsFatal(Logging.GetLogMessage((nint)format, (nint)arguments)))
            Environment.Exit(CommandLine.BadSurroundings);
    }
}

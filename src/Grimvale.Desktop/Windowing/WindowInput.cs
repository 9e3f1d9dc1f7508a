/*
 * Each poll first pumps the window's events, then compares the library's new state with what the
 * previous poll left in the fields, and passes the differences to the input state as presses and
 * releases. Mouse, keys and typed text are reported before the focus check, so that losing focus
 * also releases what this same poll pressed.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Grimvale.Desktop;

/// <summary>Reports the window's keys, typed text, mouse and mouse wheel to a host.</summary>
internal sealed class WindowInput(Window window, InputState input)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key != Key.MouseButton).ToDictionary(NativeKey);

    private readonly HashSet<KeyboardKey> heldKeys = [];
    private bool mouseWasDown;
    private bool hadFocus;

    public void Poll()
    {
        var anyButtonMoved = ClickCatcher.Poll();
        ReportMouse(anyButtonMoved);
        ReportKeys();
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Type(char.ConvertFromUtf32(character));

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            input.ReleaseAll();
        hadFocus = hasFocus;
    }

    /// <summary>
    /// Digits are named differently in the two enums, so they go by offset: Digit3 becomes Zero +
    /// 3. Other keys must share their name with the library's, or the parse throws while the table
    /// is built.
    /// </summary>
    private static KeyboardKey NativeKey(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>(key.ToString());

    private static bool OtherButtonChanged()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private void ReportMouse(bool anyButtonMoved)
    {
        input.Pointer = Letterbox.ToScreen(Raylib.GetMousePosition(), window.Size);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown != mouseWasDown)
        {
            input.SetKey(Key.MouseButton, isDown);
        }
        else if (anyButtonMoved && !isDown && !OtherButtonChanged())
        {
            input.SetKey(Key.MouseButton, down: true);
            input.SetKey(Key.MouseButton, down: false);
        }

        mouseWasDown = isDown;

        // The library counts a turn away from the player as positive, and a push to the left.
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            input.TurnWheel(-wheel);
    }

    private void ReportKeys()
    {
        // The queue of presses also has the keys that came up again before this poll.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
                window.ToggleFullScreen();
            else if (Keys.ContainsKey(pressed))
                Strike(pressed);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Strike(KeyboardKey.Backspace);

        // A key struck above that is already up again is released here, in the same poll. Removing
        // from a HashSet while enumerating it is allowed in modern .NET; adding is not.
        foreach (var held in heldKeys)
        {
            if (!Raylib.IsKeyDown(held) && heldKeys.Remove(held))
                input.SetKey(Keys[held], down: false);
        }
    }

    private void Strike(KeyboardKey key)
    {
        // A key that is already held goes up first, so that a repeat or a quick second press
        // arrives as a new press.
        if (!heldKeys.Add(key))
            input.SetKey(Keys[key], down: false);
        input.SetKey(Keys[key], down: true);
    }
}

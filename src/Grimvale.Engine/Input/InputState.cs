namespace Grimvale.Engine;

/// <summary>
/// Fingers, keys and typed text. The platform reports changes at any time; each frame shows at most one press or
/// release for each finger and key, so a click shorter than a frame still gives both.
/// </summary>
public sealed class InputState
{
    public const int MouseFinger = 0;

    private readonly List<(int Finger, Vector2 Position, TouchPhase Phase)> fingerEvents = [];
    private readonly List<(Key Key, bool Down)> keyEvents = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> settledFingers = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> changedKeys = [];
    private string pendingText = "";
    private Vector2 pendingWheel;

    public static InputState Current => Host.Current.Input;

    /// <summary>This frame's fingers, in the order in which they came down.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>
    /// How far the mouse wheel turned since the last frame, in notches: y towards the player, x to the right, as a list
    /// scrolls to show what lies below or to the right.
    /// </summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Where the mouse cursor is, pressed or not.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Turns keys and the mouse into further fingers.</summary>
    public IFingerSource? FingerSource { get; set; }

    public bool MultiTouch { get; set; } = true;

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public bool WasPressed(Key key) => changedKeys.Contains(key) && IsHeld(key);

    public bool WasReleased(Key key) => changedKeys.Contains(key) && !IsHeld(key);

    public void Press(int finger, Vector2 position) => fingerEvents.Add((finger, position, TouchPhase.Began));

    public void Move(int finger, Vector2 position) => fingerEvents.Add((finger, position, TouchPhase.Moved));

    public void Release(int finger, Vector2 position) => fingerEvents.Add((finger, position, TouchPhase.Ended));

    public void SetKey(Key key, bool down) => keyEvents.Add((key, down));

    public void Type(string text) => pendingText += text;

    public void TurnWheel(Vector2 notches) => pendingWheel += notches;

    /// <summary>Whether a key's going down or up has been reported and waits for the next frame.</summary>
    public bool IsReported(Key key, bool down) => keyEvents.Contains((key, down));

    /// <summary>The wheel's notches reported since the last frame, which the next one takes.</summary>
    public Vector2 ReportedWheel => pendingWheel;

    /// <summary>Lifts every finger and key, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        fingerEvents.Clear();
        keyEvents.Clear();
        foreach (var touch in touches)
            Release(touch.FingerId, touch.Position);
        foreach (var key in heldKeys)
            SetKey(key, down: false);
    }

    internal void BeginFrame()
    {
        (TypedText, pendingText) = (pendingText, "");
        (Wheel, pendingWheel) = (pendingWheel, Vector2.Zero);
        ApplyKeyEvents();
        FingerSource?.AddFingers(this);
        if (FingerSource is not { HoldsMouse: true })
            AddMouseFinger();
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        ApplyFingerEvents();
    }

    private void AddMouseFinger()
    {
        if (WasPressed(Key.MouseButton))
            Press(MouseFinger, Pointer);
        else if (IsHeld(Key.MouseButton))
            Move(MouseFinger, Pointer);
        else if (WasReleased(Key.MouseButton))
            Release(MouseFinger, Pointer);
    }

    private void ApplyKeyEvents()
    {
        changedKeys.Clear();
        for (var i = 0; i < keyEvents.Count; i++)
        {
            var (key, down) = keyEvents[i];
            if (changedKeys.Contains(key))
                continue;

            keyEvents.RemoveAt(i--);
            if (down ? heldKeys.Add(key) : heldKeys.Remove(key))
                changedKeys.Add(key);
        }
    }

    private void ApplyFingerEvents()
    {
        settledFingers.Clear();
        for (var i = 0; i < fingerEvents.Count; i++)
        {
            var (finger, position, phase) = fingerEvents[i];
            if (settledFingers.Contains(finger))
                continue;

            fingerEvents.RemoveAt(i--);
            Apply(finger, position, phase);
        }
    }

    private void Apply(int finger, Vector2 position, TouchPhase phase)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != finger)
            index--;

        if (index < 0 && phase == TouchPhase.Began && (MultiTouch || touches.Count == 0))
        {
            touches.Add(new Touch(finger, position, phase));
            settledFingers.Add(finger);
        }
        else if (index >= 0 && (phase == TouchPhase.Ended || position != touches[index].Position))
        {
            var delta = touches[index].Delta + position - touches[index].Position;
            touches[index] = new Touch(finger, position, phase == TouchPhase.Ended ? phase : TouchPhase.Moved, delta);
            if (phase == TouchPhase.Ended)
                settledFingers.Add(finger);
        }
    }
}

namespace Grimvale.Ui;

/// <summary>One finger in one frame: in screen pixels from the input source, in UI space once a manager has converted it.</summary>
public readonly record struct UITouchInner(
    int fingerId, Vector2 position, TouchPhase phase, Vector2 deltaPosition = default, float deltaTime = 0, int tapCount = 1);

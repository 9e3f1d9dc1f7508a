namespace Grimvale.Engine;

/// <summary>Where a finger is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta = default, int TapCount = 1)
{
    public readonly bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

namespace Grimvale.Engine;

/// <summary>Stands in for fingers that a desktop lacks.</summary>
public interface IFingerSource
{
    /// <summary>Whether it is using the mouse button, which then is no finger at the pointer.</summary>
    bool HoldsMouse { get; }

    /// <summary>Called when this frame's keys are known; what it presses, moves and releases shows in the same frame.</summary>
    void AddFingers(InputState input);
}

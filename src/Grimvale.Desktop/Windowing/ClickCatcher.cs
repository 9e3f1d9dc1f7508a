using Raylib_cs;

namespace Grimvale.Desktop;

/// <summary>Notices a click that begins and ends between two polls, of which the library's button state keeps no trace.</summary>
/// <remarks>
/// Every button event also restarts the library's gesture recogniser. A gesture that no mouse can make is planted in it
/// before the poll; if that is gone afterwards, a button moved.
/// </remarks>
internal static class ClickCatcher
{
    private const uint SetGestureEvent = 17;
    private const Gesture Bait = Gesture.PinchOut;

    /// <summary>Polls the window's events and tells whether any mouse button went down or up meanwhile.</summary>
    public static unsafe bool Poll()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Bait;
        Raylib.PlayAutomationEvent(plant);
        Raylib.PollInputEvents();
        return Raylib.GetGestureDetected() != Bait;
    }
}

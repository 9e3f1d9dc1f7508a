namespace Grimvale.Desktop;

/// <summary>
/// The notice's OK button as the mouse works it, a poll at a time: a left press that begins on it and ends on it answers
/// the notice, wherever the pointer went meanwhile; one that began or ends beside it does not. It is shown pressed while
/// such a press is held over it.
/// </summary>
internal sealed class RefusalButton
{
    private bool heldOnButton;

    /// <summary>Whether the button is shown pressed, with the pointer on it or not.</summary>
    public bool LooksPressed(bool onButton) => heldOnButton && onButton;

    /// <summary>Whether what the mouse did since the last poll answers the notice.</summary>
    public bool Answers(RefusalPointer poll)
    {
        if (poll.LeftPressed)
        {
            heldOnButton = poll.OnButton;
        }
        else if (poll.LeftReleased)
        {
            if (heldOnButton && poll.OnButton)
                return true;
            heldOnButton = false;
        }
        else if (poll.AnyButtonMoved && poll.OnButton && !poll.LeftDown && !poll.OtherButtonChanged)
        {
            // A click that began and ended between two polls leaves no trace in the button's state.
            return true;
        }

        return false;
    }
}

/// <summary>What a poll of the notice's window tells of the mouse.</summary>
/// <param name="OnButton">Whether the pointer is on the OK button now.</param>
/// <param name="LeftPressed">Whether the left button went down since the last poll.</param>
/// <param name="LeftReleased">Whether it went up.</param>
/// <param name="LeftDown">Whether it is down now.</param>
/// <param name="AnyButtonMoved">Whether any button went down or up, also within the poll and back.</param>
/// <param name="OtherButtonChanged">Whether a button other than the left went down or up since the last poll.</param>
internal readonly record struct RefusalPointer(
    bool OnButton, bool LeftPressed, bool LeftReleased, bool LeftDown, bool AnyButtonMoved, bool OtherButtonChanged);

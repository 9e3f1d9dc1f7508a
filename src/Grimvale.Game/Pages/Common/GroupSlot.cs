namespace Grimvale.Game;

/// <summary>A part of a page that exists at most once: building it again first removes what was there.</summary>
public class GroupSlot(UIManager manager)
{
    /// <summary>The part's controls, or null while it is hidden.</summary>
    public uiGroup? Group { get; private set; }

    public bool IsOpen => Group is not null;

    /// <summary>Whether the page it belongs to is going, in the frame where another has taken its place.</summary>
    public bool IsLeaving => !manager.Exists() || manager.IsDoomed || manager.Object.IsDoomed;

    /// <summary>Removes the old controls and gives an empty group, whose members will lie over all else on the page.</summary>
    public uiGroup Open()
    {
        Close();
        return Group = new uiGroup(manager);
    }

    /// <summary>Opens the part anew, or closes it and gives null.</summary>
    public uiGroup? Renew(bool show)
    {
        Close();
        return show ? Open() : null;
    }

    public void BringToFront() => Group?.BringToFront();

    public void Close()
    {
        Group?.Clear();
        Group = null;
    }
}

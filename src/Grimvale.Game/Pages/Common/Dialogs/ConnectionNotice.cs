namespace Grimvale.Game;

/// <summary>Stands in for a list that needs the network; its Retry button offers to reload the game.</summary>
public sealed class ConnectionNotice(UIManager manager, ControlId retryId, ControlId reloadId, ControlId laterId) : GroupSlot(manager)
{
    private const string Notice = "Accessing your friend's info requires network connection.";
    private const string Question = "You have to reload the game to refresh your connection. Proceed?";

    private readonly GroupSlot confirmation = new(manager);

    public void Show()
    {
        var notice = Open();
        notice.CenteredParagraph(Notice, at: (444, 240, 400, 40));
        notice.Button(retryId, DialogAtlas.Retry, at: (530, 30));
    }

    /// <summary>Removes the notice together with its question.</summary>
    public void Dismiss()
    {
        Close();
        confirmation.Close();
    }

    /// <summary>Acts on one of the three buttons, and tells whether the control was one.</summary>
    public bool HandleEvent(UIControl control)
    {
        if (control.Id == retryId.Value)
            AskToReload();
        else if (control.Id == laterId.Value)
            confirmation.Close();
        else if (control.Id == reloadId.Value)
            Reload();
        else
            return false;

        return true;
    }

    /// <summary>Goes back to the login scene, which then offers the choice of account.</summary>
    public static void Reload()
    {
        GameApp.Profile.m_bReLogin = true;
        Scene.Load(SceneNames.GameLogin);
    }

    // Only the list's area is shaded: the navigation bar stays usable.
    private void AskToReload()
    {
        var dialog = confirmation.Open();
        dialog.Image(DialogAtlas.SoftShade, at: (380, 50, 522, 352), size: new Vector2(548, 352));
        dialog.Image(DialogAtlas.Panel, at: (385, 120));
        dialog.Text(Question, Fonts.Size18, Constant.TextCommonColor, at: (420, 200, 440, 100));
        dialog.Button(reloadId, DialogAtlas.Ok, at: (410, 110));
        dialog.Button(laterId, DialogAtlas.Later, at: (666, 110));
    }
}

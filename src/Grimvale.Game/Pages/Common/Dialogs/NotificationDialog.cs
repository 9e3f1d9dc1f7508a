namespace Grimvale.Game;

/// <summary>A message over the whole page, with an OK button that closes it.</summary>
public sealed class NotificationDialog(UIManager manager, ControlId okId) : GroupSlot(manager)
{
    public void Show(string message)
    {
        var dialog = Open();
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, at: (242, 232));
        dialog.Text(message, Fonts.Size18, Constant.TextCommonColor, at: (290, 295, 420, 150));
        dialog.Button(okId, DialogAtlas.Ok, at: (385, 215));
    }

    /// <summary>Closes the dialog if the control is its OK button, and tells whether it was.</summary>
    public bool HandleEvent(UIControl control)
    {
        if (control.Id != okId.Value)
            return false;

        Close();
        return true;
    }
}

namespace Grimvale.Game;

/// <summary>A question over the whole page, with Later and OK buttons that the page handles.</summary>
public sealed class ConfirmationDialog(UIManager manager) : GroupSlot(manager)
{
    public Vector2 PanelCorner { get; init; } = new(242, 232);

    public Rect TextArea { get; init; } = new(290, 255, 420, 150);

    public Vector2 LaterCorner { get; init; } = new(260, 215);

    public Vector2 OkCorner { get; init; } = new(520, 215);

    /// <summary>Shows or removes the dialog.</summary>
    public void Set(bool show, string question, ControlId later, ControlId ok)
    {
        if (this.Renew(show) is not { } dialog)
            return;

        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, PanelCorner);
        dialog.Text(question, Fonts.Size18, Constant.TextCommonColor, TextArea);
        dialog.Button(later, DialogAtlas.Later, LaterCorner);
        dialog.Button(ok, DialogAtlas.Ok, OkCorner);
    }
}

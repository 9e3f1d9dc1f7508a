namespace Grimvale.Game;

/// <summary>A question or a refusal with up to three buttons, whose ids the page chooses and handles.</summary>
/// <param name="corner">The panel's lower left corner.</param>
/// <param name="shaded">The part of the page that is dimmed and takes no touches; all of it unless given.</param>
public sealed class HintDialog(UIManager manager, Vector2 corner, Rect? shaded = null) : GroupSlot(manager)
{
    public const string InsufficientCash = "Insufficient cash! Visit the bank now to get more.";
    public const string InsufficientCrystals = "Insufficient crystals! Visit the bank now to get more.";

    // From the panel's corner: the buttons straddle its bottom edge.
    private static readonly Vector2 LeftButton = new(21, -16);
    private static readonly Vector2 MiddleButton = new(154, -16);
    private static readonly Vector2 RightButton = new(280, -16);

    /// <summary>Where the message stands, from the panel's corner.</summary>
    public Rect MessageArea { get; set; } = new(40, 40, 420, 173);

    public string Font { get; set; } = Fonts.Size18;

    public Color TextColor { get; set; } = Constant.TextCommonColor;

    /// <summary>A part of the page that is dimmed once more, under the panel.</summary>
    public Rect? Dim { get; init; }

    /// <summary>The shop's dialog, which covers only the area where items are described.</summary>
    public static HintDialog OverShopDetails(UIManager manager) => new(manager, new Vector2(360, 107), new Rect(347, 66, 548, 388));

    /// <summary>Shows the message, with a button for each id above 0.</summary>
    public void Show(string message, ControlId ok = default, ControlId yes = default, ControlId no = default) =>
        Show(message, [(ok, DialogAtlas.Ok, MiddleButton), (no, DialogAtlas.No, LeftButton), (yes, DialogAtlas.Yes, RightButton)]);

    /// <summary>Shows or removes the dialog.</summary>
    public void Set(bool show, ControlId ok, ControlId yes, ControlId no, string message)
    {
        if (show)
            Show(message, ok, yes, no);
        else
            Close();
    }

    public void ShowNotEnoughMoney(string message, ControlId later, ControlId bank) =>
        Show(message, [(later, DialogAtlas.Later, LeftButton), (bank, DialogAtlas.Bank, RightButton)]);

    private void Show(string message, (ControlId Id, ButtonCells Cells, Vector2 Offset)[] buttons)
    {
        var dialog = Open();
        dialog.Image(shaded is null ? DialogAtlas.Shade : DialogAtlas.SoftShade, shaded ?? PageBuilding.FullScreen);
        if (Dim is { } dim)
            dialog.Image(DialogAtlas.SoftShade, dim);
        dialog.Image(DialogAtlas.Panel, corner);
        dialog.Text(message, Font, TextColor, MessageArea.Offset(corner.X, corner.Y));
        foreach (var (id, cells, offset) in buttons.Where(button => button.Id.Value > 0))
            dialog.Button(id, cells, corner + offset);
    }
}

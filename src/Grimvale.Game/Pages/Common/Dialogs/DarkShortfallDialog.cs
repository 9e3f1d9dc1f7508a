namespace Grimvale.Game;

/// <summary>Offers to make up missing dark currency with voltgems; the page handles its two buttons.</summary>
public sealed class DarkShortfallDialog(UIManager manager) : GroupSlot(manager)
{
    public static int VoltgemsFor(int shortfall) => (int)MathF.Ceiling((float)shortfall / DbUtils.DollorToDarkRate);

    /// <summary>Shows or removes the dialog.</summary>
    public void Set(bool show, int shortfall, ControlId later, ControlId confirm)
    {
        if (this.Renew(show) is not { } dialog)
            return;

        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, at: (200, 265));
        dialog.Button(later, DialogAtlas.Later, at: (230, 235));
        dialog.Button(confirm, ShopAtlas.Confirm, at: (472, 235));
        AddOffer(dialog, shortfall, 280, 275);
    }

    /// <summary>The two lines of the offer: runs of text with the currencies' icons at fixed places between them.</summary>
    public static void AddOffer(uiGroup dialog, int shortfall, float x, float y)
    {
        dialog.Paragraph("You need ", at: (x, y, 200, 200));
        dialog.Image(CommonAtlas.Dark, at: (x + 94, y + 174, 39, 32));
        dialog.Paragraph($"X{shortfall} more to do that. ", at: (x + 132, y, 280, 200));
        dialog.Paragraph("Buy them now for ", at: (x, y - 30, 400, 200));
        dialog.Image(CommonAtlas.Voltgem, at: (x + 178, y + 143, 39, 32));
        dialog.Paragraph($"X{VoltgemsFor(shortfall)}? ", at: (x + 217, y - 30, 150, 200));
    }
}

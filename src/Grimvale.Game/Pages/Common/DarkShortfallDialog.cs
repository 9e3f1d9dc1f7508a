/*
 * Builds a dialog that states a shortfall of dark currency and its price in voltgems. Set draws
 * everything afresh from the shortfall it is given, so a changed amount needs another call.
 */
namespace Grimvale.Game;

/// <summary>Offers to make up missing dark currency with voltgems; the page handles its two buttons.</summary>
public sealed class DarkShortfallDialog(UIManager manager) : GroupSlot(manager)
{
    /// <summary>
    /// The cast keeps the fraction for rounding up, so a part of a voltgem costs a whole one: at a
    /// rate of 100, a shortfall of 250 would give 3.
    /// </summary>
    public static int VoltgemsFor(int shortfall) => (int)MathF.Ceiling((float)shortfall / DbUtils.DollorToDarkRate);

    /// <summary>Shows or removes the dialog.</summary>
    public void Set(bool show, int shortfall, ControlId later, ControlId confirm)
    {
        if (this.Reopen(show) is not { } dialog)
            return;

        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, at: (200, 265));
        dialog.Button(later, DialogAtlas.Later, at: (230, 235, 190, 68), DialogAtlas.Later.Size);
        dialog.Button(confirm, DialogAtlas.Yes, at: (472, 235, 190, 68), DialogAtlas.Yes.Size);
        Write("You need ", 280, 275);
        // Icons sit 177 above their line's y, so move both together.
        dialog.Image(CommonAtlas.Dark, at: (380, 452, 39, 32));
        Write($"X{shortfall} more to do that. ", 417, 275);
        Write("Buy them now for ", 280, 245);
        dialog.Image(CommonAtlas.Voltgem, at: (481, 422, 39, 32));
        Write($"X{VoltgemsFor(shortfall)}? ", 515, 245);

        void Write(string text, float x, float y) => dialog.Text(text, Fonts.Size18, Constant.TextCommonColor, at: (x, y, 400, 200));
    }
}

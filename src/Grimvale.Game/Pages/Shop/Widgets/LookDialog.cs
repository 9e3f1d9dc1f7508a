/*
 * Asks the player to confirm a change of look, its undo, an offer to make up missing Dark or a
 * trip to the bank. Each question is opened by OpenCentered or OpenOverList, which draw the panel
 * and the answers and set isCentered, from which CoversPage tells whether the page is covered. The
 * caller then adds the sentence. Later carries the same id in each question, while the id to
 * confirm differs, so a touch tells which one was answered.
 */
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The questions on the way to a new look and back; each replaces the one before.</summary>
/// <remarks>Their sentences are runs of text with icons at fixed places between them.</remarks>
internal sealed class LookDialog(UIManager manager) : GroupSlot(manager)
{
    private static readonly Vector2 IconSize = new(39, 32);

    private bool isCentered;

    /// <summary>The questions of an undo lie over the list alone, and leave the rest of the page usable.</summary>
    public bool CoversPage => IsOpen && isCentered;

    public void AskToTransmogrify(Cell worn, Cell look)
    {
        var dialog = OpenCentered(kIDTransmogrifyConfirm, ShopAtlas.Confirm);
        // The runs are placed by hand around the icons: a change to the wording, or another font,
        // needs new x values for what follows on the line.
        dialog.Paragraph("Do you want to transform the appearance of ", at: (280, 275, 340, 200));
        AddIcon(dialog, worn, 425, 420);
        dialog.Paragraph(" to that of ", at: (465, 247, 200, 200));
        AddIcon(dialog, look, 572, 420);
        dialog.Paragraph(" for ", at: (276, 220, 400, 200));
        AddIcon(dialog, CommonAtlas.Dark, 316, 392);
        dialog.Paragraph($"X{DbUtils.transmogrifyPrice}?", at: (355, 220, 300, 200));
    }

    public void AskToTopUp() =>
        AddShortfall(OpenCentered(kIDDoToDarkConfirm, ShopAtlas.Confirm), DbUtils.transmogrifyPrice, 280, 275);

    public void AskToUndo()
    {
        var dialog = OpenOverList(new Vector2(420, 70), kIDDissTransmogrifyConfirm, new Vector2(632, 70));
        dialog.Paragraph("Do you want to undo the transmo-\ngrification for ", at: (435, 125, 440, 200));
        AddIcon(dialog, CommonAtlas.Dark, 574, 272);
        dialog.Paragraph($"X{DbUtils.undotransmogrifyPrice}? ", at: (611, 98, 200, 200));
    }

    public void AskToTopUpForUndo() => AddShortfall(
        OpenOverList(new Vector2(400, 62), kIDUnDoToDarkConfirm, new Vector2(650, 62)), DbUtils.undotransmogrifyPrice, 455, 102);

    public void SendToBank(string message) =>
        OpenCentered(kIDGotoBank, DialogAtlas.Bank).Paragraph(message, at: (265, 265, 400, 200));

    /// <summary>
    /// Works out the missing amount when the question opens, from the price that is passed in, so
    /// the change and the undo share it.
    /// </summary>
    private static void AddShortfall(uiGroup dialog, int price, float x, float y) =>
        DarkShortfallDialog.AddOffer(dialog, Transmogrification.MissingDark(price), x, y);

    private static void AddIcon(uiGroup dialog, Cell icon, float x, float y) =>
        dialog.Image(icon, new Rect(new Vector2(x, y), IconSize));

    private uiGroup OpenCentered(ControlId confirm, ButtonCells cells)
    {
        // Set on each opening, since the same slot serves both layouts and would otherwise keep
        // the value of the last one.
        isCentered = true;
        var dialog = this.OpenDialog(new Vector2(200, 265));
        dialog.Button(kIDTransmogrifyLater, DialogAtlas.Later, at: (230, 235));
        dialog.Button(confirm, cells, at: (472, 235));
        return dialog;
    }

    private uiGroup OpenOverList(Vector2 laterAt, ControlId confirm, Vector2 confirmAt)
    {
        isCentered = false;
        var dialog = Open();
        dialog.Image(DialogAtlas.SoftShade, ItemDetail.ListArea);
        dialog.Image(DialogAtlas.Panel, at: (375, 100));
        dialog.Button(kIDTransmogrifyLater, DialogAtlas.Later, laterAt);
        dialog.Button(confirm, ShopAtlas.Confirm, confirmAt);
        return dialog;
    }
}

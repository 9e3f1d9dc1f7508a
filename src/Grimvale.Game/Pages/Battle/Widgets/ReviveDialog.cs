/*
 * Builds the revive question in two forms, one plain and one with the stakes. Both open their
 * panel through OpenWith, place their texts, and leave the left button to AddRevive, which picks
 * the means of payment by what the player owns. Nothing is spent here: the buttons just carry the
 * ids given to the constructor.
 */
namespace Grimvale.Game;

/// <summary>Offers a fallen player a revive for an Epinephrine or else for a crystal; the page handles the buttons.</summary>
public sealed class ReviveDialog(UIManager manager, ControlId withEpinephrine, ControlId withCrystal, ControlId giveUp)
    : GroupSlot(manager)
{
    /// <summary>
    /// Compared with the balance to choose the button; whoever handles withCrystal has to take the
    /// payment.
    /// </summary>
    public const int CrystalPrice = 1;

    private const string Question = "Do you want to use Epinephrine to continue the fight? (Epinephrine can be bought in the shop.)";

    private static readonly Rect PanelArea = new(223, 128, 600, 380);
    private static readonly Rect LeftButton = new(263, 120, 192, 62);
    private static readonly Rect RightButton = new(570, 120, 192, 62);

    /// <summary>The plain question, where giving up costs nothing.</summary>
    public void Show(int epinephrine, bool mayUseIt = true)
    {
        var dialog = OpenWith(ReliveAtlas.Panel);
        dialog.Text($"X {epinephrine}", Fonts.Size27, Color.White, at: (570, 295, 100, 40));
        dialog.Text(Question, Fonts.Size18, Constant.TextCommonColor, at: (300, 190, 450, 90));
        // Passing 0 rules the item out while the text above still tells the true count: with 3
        // held and mayUseIt false, the dialog reads "X 3" but offers the crystal.
        AddRevive(dialog, mayUseIt ? epinephrine : 0, ReliveAtlas.Revive, ReliveAtlas.ReviveForVoltgem);
        dialog.Button(giveUp, ReliveAtlas.GiveUp, RightButton);
    }

    /// <summary>The question together with the cash and experience that giving up would lose.</summary>
    public void ShowWithStakes(int epinephrine, int gold, int exp)
    {
        var dialog = OpenWith(BattleDialogAtlas.DeathPanel);
        dialog.Text($"X {epinephrine}", Fonts.Size27, Color.White, at: (600, 210, 100, 40));
        // Both amounts are written as passed, so the caller works out the loss.
        dialog.Text($"X {exp}", Fonts.Size18, Color.White, at: (620, 310, 100, 40));
        dialog.Text($"X {gold}", Fonts.Size18, Color.White, at: (420, 310, 100, 40));
        // One message in three texts placed by hand, so a change of wording may need new
        // positions.
        dialog.Text("If you don't use an Epinephrine to revive", Fonts.Size18, Constant.TextCommonColor, at: (300, 325, 450, 90));
        dialog.Text(" you will lose:", Fonts.Size18, Constant.TextCommonColor, at: (410, 300, 450, 90));
        dialog.Text(" Revive now? ", Fonts.Size18, Constant.TextCommonColor, at: (440, 228, 450, 90));
        AddRevive(dialog, epinephrine, DialogAtlas.Yes, DialogAtlas.ReviveForVoltgem);
        dialog.Button(giveUp, DialogAtlas.GiveUp, RightButton);
    }

    private uiGroup OpenWith(Cell panel)
    {
        var dialog = Open();
        // Covers the tablet's margins too, and comes before the panel so that the panel lies over
        // it.
        dialog.Block(BattleScreen.Whole);
        dialog.Image(panel, PanelArea, size: panel.Size);
        return dialog;
    }

    private void AddRevive(uiGroup dialog, int epinephrine, ButtonCells forItem, ButtonCells forCrystal)
    {
        // An Epinephrine goes before a crystal, even when the player has both. With neither, a
        // plain picture of the disabled button fills the place, so there is no control that could
        // send an id.
        if (epinephrine > 0)
            dialog.Button(withEpinephrine, forItem, LeftButton);
        else if (GameApp.Profile.GetDollor() >= CrystalPrice)
            dialog.Button(withCrystal, forCrystal, LeftButton);
        else
            dialog.Image(forItem.Disabled, LeftButton);
    }
}

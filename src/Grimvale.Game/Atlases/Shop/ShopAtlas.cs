/*
 * Holds the shop's tabs, cards, marks, details and buttons on one sheet, and picks the icon for a
 * price. The static initializers fill the sheet from top to bottom, so Sheet must come before the
 * cells. MarkOf then chooses among the finished cells by currency: Gold gives the cash mark,
 * Dollor the voltgem mark and Dark the dark mark. Another string, or null, gives null, so callers
 * must be ready for a price without an icon.
 */
namespace Grimvale.Game;

/// <summary>The shop's tabs, cards, marks, details and buttons.</summary>
public static class ShopAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ShopUI");

    public static readonly Cell Details = Sheet.Add(483, 357);
    public static readonly Cell PackDetails = Sheet.Add(483, 357);
    public static readonly Cell LeftRail = Sheet.Add(27, 384);
    public static readonly Cell RightRail = Sheet.Add(45, 384);

    /// <summary>The strip with its three tabs at rest.</summary>
    public static readonly Cell TabStrip = Sheet.Add(621, 54);

    /// <summary>
    /// Indexed by tab, to be laid over the strip, which already shows the three at rest. The widths
    /// differ (130, 133 and 126), so a tab's position cannot be found by multiplying one width by
    /// the index.
    /// </summary>
    public static readonly IReadOnlyList<Cell> ChosenTabs = [Sheet.Add(130, 50), Sheet.Add(133, 50), Sheet.Add(126, 50)];
    public static readonly Cell Card = Sheet.Add(265, 153);
    public static readonly Cell Dot = Sheet.Add(11, 11);
    public static readonly Cell CurrentDot = Sheet.Add(11, 11);

    /// <summary>
    /// The four card marks share one size, so a single position on the card fits whichever applies.
    /// </summary>
    public static readonly Cell InUseMark = Sheet.Add(150, 112);
    public static readonly Cell OwnedMark = Sheet.Add(150, 112);
    public static readonly Cell FreeMark = Sheet.Add(150, 112);
    public static readonly Cell LockMark = Sheet.Add(150, 112);
    public static readonly Cell NewBadge = Sheet.Add(75, 65);
    public static readonly Cell BuffRunning = Sheet.Add(83, 63);
    public static readonly Cell BuffRunOut = Sheet.Add(83, 63);
    public static readonly Cell BuffArrow = Sheet.Add(18, 17);
    public static readonly Cell UnknownGun = Sheet.Add(141, 88);
    public static readonly Cell UnknownHead = Sheet.Add(90, 72);
    public static readonly Cell UnknownBody = Sheet.Add(117, 90);
    /// <summary>
    /// Two pixels lower than the other two currency marks, which matters when they are aligned by
    /// their top edge.
    /// </summary>
    public static readonly Cell CashMark = Sheet.Add(35, 21);
    public static readonly Cell VoltgemMark = Sheet.Add(35, 23);
    public static readonly Cell DarkMark = Sheet.Add(35, 23);

    /// <summary>
    /// The large action buttons from here to Exchange share one size, so one can replace another in
    /// the same place as an item's state changes.
    /// </summary>
    public static readonly ButtonCells TryOn = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Buy = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Equip = Sheet.AddButton(191, 62);
    public static readonly ButtonCells UseBuff = Sheet.AddButton(191, 62);
    public static readonly ButtonCells RenewBuff = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Transmogrify = Sheet.AddButton(191, 62);
    public static readonly ButtonCells UndoLook = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Confirm = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Cancel = Sheet.AddButton(191, 62);
    public static readonly ButtonCells WatchAd = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Exchange = Sheet.AddButton(191, 62);
    public static readonly ButtonCells Sell = Sheet.AddButton(104, 38);
    public static readonly ButtonCells FirstSlot = Sheet.AddButton(96, 72);
    public static readonly ButtonCells SecondSlot = Sheet.AddButton(96, 72);

    public static readonly Cell ListGround = Sheet.AddSolid(Color.Hex(0x0C0F13, 0.82f));

    /// <summary>The small icon of one of <see cref="PriceType"/>.</summary>
    public static Cell? MarkOf(string currency) => currency switch
    {
        PriceType.Gold => CashMark,
        PriceType.Dollor => VoltgemMark,
        PriceType.Dark => DarkMark,
        _ => null,
    };
}

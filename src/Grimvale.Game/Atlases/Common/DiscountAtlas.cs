/*
 * Registers the offer dialog's panel, two buttons and strike line on one sheet, declared first
 * because the other initializers call it.
 */
namespace Grimvale.Game;

/// <summary>The dialog of a ten-minute offer.</summary>
public static class DiscountAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/DiscountUI");

    public static readonly Cell Panel = Sheet.Add(826, 542);
    public static readonly ButtonCells Take = Sheet.AddButton(307, 77);
    public static readonly ButtonCells Close = Sheet.AddButton(74, 74);
    public static readonly Cell Strike = Sheet.Add(134, 9);
}

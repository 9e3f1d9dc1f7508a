/*
 * Holds the shop's large panels, with the pictures and buttons that stand on them, on a sheet
 * separate from ShopAtlas.
 */
namespace Grimvale.Game;

/// <summary>The shop's large panels and what stands on them.</summary>
public static class ShopPanelAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ShopUI01");

    public static readonly Cell Social = Sheet.Add(849, 512);
    public static readonly Cell Unlocks = Sheet.Add(771, 450);
    public static readonly Cell Looks = Sheet.Add(700, 462);
    public static readonly Cell FollowPicture = Sheet.Add(168, 154);
    public static readonly Cell FreeVoltgemsPicture = Sheet.Add(168, 154);
    public static readonly Cell LevelUp = Sheet.Add(300, 64);
    public static readonly ButtonCells LookCard = Sheet.AddButton(300, 185);
    /// <summary>
    /// Has a disabled look besides the normal and pressed ones; FreeVoltgems, equal in size, is
    /// made without it.
    /// </summary>
    public static readonly ButtonCells Follow = Sheet.AddButton(197, 50, disabled: true);
    public static readonly ButtonCells FreeVoltgems = Sheet.AddButton(197, 50);
}

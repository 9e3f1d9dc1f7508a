/*
 * Supplies the extra HUD pieces of a network battle and the signs of its rewards, added to one
 * sheet when the class is initialized.
 */
namespace Grimvale.Game;

/// <summary>What the HUD of a network battle has beyond the single-player one, and the signs of its rewards.</summary>
public static class NetworkBattleAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NBattleUI");

    public static readonly Cell MenuPanel = Sheet.Add(360, 452);
    public static readonly Cell BossArrow = Sheet.Add(106, 87);
    public static readonly ButtonCells Quit = Sheet.AddButton(98, 75);
    public static readonly ButtonCells Shop = Sheet.AddButton(96, 63);
    /// <summary>
    /// Asks for a disabled look as well, which Quit and Shop do without; the size matches Shop.
    /// </summary>
    public static readonly ButtonCells Rescue = Sheet.AddButton(96, 63, disabled: true);
    public static readonly Cell KilledBy = Sheet.Add(312, 52);
    public static readonly Cell KillFeed = Sheet.Add(360, 51);
    public static readonly Cell RespawnBand = Sheet.Add(400, 48);
    public static readonly Cell ClockPlate = Sheet.Add(192, 44);
    public static readonly Cell TeamBar = Sheet.Add(178, 48);
    /// <summary>
    /// Much smaller than TeamBar, 24 by 16 against 178 by 48, so it must be stretched to show a
    /// long fill.
    /// </summary>
    public static readonly Cell TeamBarFill = Sheet.Add(24, 16);

    /// <summary>
    /// The three reward signs share one size, so a reward's sign can change without moving its
    /// amount.
    /// </summary>
    public static readonly Cell Voltgem = Sheet.Add(50, 45);
    public static readonly Cell Cash = Sheet.Add(50, 45);
    public static readonly Cell Experience = Sheet.Add(50, 45);
}

/*
 * Gathers the lobby's art on one sheet, from the side columns and top bar to the panels and
 * buttons of its pages. Sheet has to stay the first field, since the initializers below it run in
 * textual order and use it at once.
 */
namespace Grimvale.Game;

/// <summary>The lobby's frame, and its name and mode pages.</summary>
public static class LobbyAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NLobbyUI");

    public static readonly Cell LeftColumn = Sheet.Add(80, 624);
    public static readonly Cell RightColumn = Sheet.Add(80, 624);
    public static readonly Cell NamePanel = Sheet.Add(666, 314);
    public static readonly Cell ModePanel = Sheet.Add(893, 258);
    public static readonly Cell TopBar = Sheet.Add(960, 66);
    /// <summary>
    /// Team and Solo share one size, so the two choices line up side by side.
    /// </summary>
    public static readonly ButtonCells Team = Sheet.AddButton(201, 142);
    public static readonly ButtonCells Solo = Sheet.AddButton(201, 142);
    public static readonly Cell PlayerPanel = Sheet.Add(494, 139);
    public static readonly Cell NameBanner = Sheet.Add(409, 77);
    /// <summary>
    /// Both titles are 300 by 36, so one position suits either mode.
    /// </summary>
    public static readonly Cell VersusTitle = Sheet.Add(300, 36);
    public static readonly Cell BossRushTitle = Sheet.Add(300, 36);
    public static readonly ButtonCells EditName = Sheet.AddButton(275, 68);
    public static readonly ButtonCells Save = Sheet.AddButton(187, 68);
    public static readonly ButtonCells CreateRoom = Sheet.AddButton(188, 68);
}

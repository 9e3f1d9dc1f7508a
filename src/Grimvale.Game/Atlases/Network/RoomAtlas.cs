/*
 * Supplies the waiting room's panels, seats and mode labels from one sheet.
 */
namespace Grimvale.Game;

/// <summary>The room in which players wait for their battle.</summary>
public static class RoomAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/RoomBackGround");

    public static readonly Cell SeatPanel = Sheet.Add(881, 240);
    public static readonly Cell Tips = Sheet.Add(860, 140);
    /// <summary>
    /// Larger than the other seats by 18 each way, so it reaches 9 pixels beyond them on each side
    /// when centred on the same spot.
    /// </summary>
    public static readonly Cell OwnSeat = Sheet.Add(173, 166);
    public static readonly Cell Seat = Sheet.Add(155, 148);
    public static readonly Cell TakenSeat = Sheet.Add(155, 148);
    public static readonly Cell GearBadge = Sheet.Add(36, 36);
    /// <summary>
    /// One label for each of two teams, equal in size to the solo and boss rush labels below.
    /// </summary>
    public static readonly IReadOnlyList<Cell> TeamLabels = Sheet.AddSeries(2, 170, 36);
    public static readonly Cell SoloLabel = Sheet.Add(170, 36);
    public static readonly Cell BossRushLabel = Sheet.Add(170, 36);
    public static readonly Cell Waiting = Sheet.Add(472, 33);
}

/*
 * Turns a player's level into a rank title and into the level at which the next rank begins. Both
 * lookups scan the same table, whose rows must stay in ascending order of level.
 */
namespace Grimvale.Game;

public sealed partial class FixedConfig
{
    /// <summary>
    /// Returned as the next rank's level from 230 up, where the table has no higher row.
    /// </summary>
    private const int BeyondLastRank = 1000;

    /// <summary>
    /// Each row holds from its level up to the row after it: level 12 gives "Private E-2" with 20
    /// as the next rank's level, and level 2 gives no title and 3.
    /// </summary>
    public static readonly IReadOnlyList<(int FirstLevel, string Title)> Ranks =
    [
        (3, "Private E-1"),
        (10, "Private E-2"),
        (20, "Private First Class"),
        (30, "Specialist"),
        (40, "Sergeant"),
        (50, "Staff Sergeant"),
        (60, "Sergeant First Class"),
        (70, "Master Sergeant"),
        (80, "Sergeant Major"),
        (90, "Command Sergeant Major"),
        (100, "Warrant Officer"),
        (115, "Chief Warrant Officer 2"),
        (130, "Chief Warrant Officer 3"),
        (145, "Chief Warrant Officer 4"),
        (160, "Chief Warrant Officer 5"),
        (175, "Second Lieutenant"),
        (190, "First Lieutenant"),
        (205, "Captain"),
        (230, "Major"),
    ];

    /// <summary>The rank title of a level; empty below the first rank.</summary>
    public string GetRankName(int player_level) => Ranks.LastOrDefault(rank => rank.FirstLevel <= player_level).Title ?? "";

    /// <summary>The first level of the next rank.</summary>
    public int GetNextRankLevel(int player_level) =>
        Ranks.Select(rank => rank.FirstLevel).FirstOrDefault(level => level > player_level, BeyondLastRank);
}

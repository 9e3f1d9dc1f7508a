namespace Grimvale.Content;

/// <summary>A death-match scene. All have the same size and starting places, which their props keep clear of.</summary>
internal abstract class DeathMatchMap : BattleMap
{
    // Each of the four seats has a corner to itself.
    private static readonly Site[] SoloStarts =
    [
        (-17, -13), (-9, -14), (-17, -6), (17, 13), (9, 14), (17, 6),
        (-17, 13), (-9, 14), (-17, 6), (17, -13), (9, -14), (17, -6),
    ];

    // Seats 0 to 3 are one team.
    private static readonly Site[] TeamStarts =
        [(-17, -1.5), (-17, 1.5), (-17, -4.5), (-17, 4.5), (17, 1.5), (17, -1.5), (17, 4.5), (17, -4.5)];

    protected static MapBuilder Arena(Paving ground, Mood mood) =>
        new MapBuilder((-20, -17, 20, 17), ground, mood).StartAt((0, -6)).Network(SoloStarts, TeamStarts, births: SoloStarts);
}

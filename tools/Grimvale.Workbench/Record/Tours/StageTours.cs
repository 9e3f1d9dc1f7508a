namespace Grimvale.Workbench;

/// <summary>
/// One battle of the auto-player on each story stage that no other tour fights, so that every stage's own wave table is
/// played: at the level of its map's scene tour, in the fair style with the map's own guns, to the stage's end, with its
/// figures on the last line. The stages that other tours fight are left to them, and so are those that no page offers:
/// the stage page of a story map shows stages 1 to 9 and the elite stage 12, and the boss maps 3 and 5 only their two
/// difficulties. Map 4 has no marker, so its stages are loaded without the menus, as its scene tour is.
/// </summary>
internal sealed class StageTours : ITourSet
{
    // Each at the level of its map's scene tour, or a little above where the auto-player fell before the last wave. He
    // falls on the elite stages even at the top level; their records end with the fall, after the waves he lived through.
    private static readonly (int Map, int Stage, int Level)[] Stages =
    [
        (1, 4, 1), (1, 5, 1), (1, 8, 1),
        (2, 2, 14), (2, 3, 14), (2, 6, 20), (2, 8, 20),
        (4, 3, 18), (4, 4, 18), (4, 5, 24),
        (6, 4, 26), (6, 6, 26), (6, 7, 26), (6, 12, 34),
        (7, 2, 38), (7, 4, 38), (7, 5, 38), (7, 7, 38), (7, 8, 38), (7, 12, 45),
    ];

    public IEnumerable<IRecordedTour> Tours =>
        from stage in Stages
        select new StageTour(new Mission(stage.Map, stage.Stage), stage.Level);

    private sealed class StageTour(Mission mission, int level) : IRecordedTour
    {
        private const int Seed = 1;

        public string Name { get; } = $"stage-{mission.Map}-{mission.Stage:00}";

        public void Play(Chronicle chronicle)
        {
            chronicle.Note($"plays {mission} at level {level}, seed {Seed}");
            var game = chronicle.Start(Prepare, Seed);
            var player = new AutoPlayer(game, FighterStyle.Fair, Seed);
            player.Enter(mission);
            var report = player.Fight(mission);
            player.Collect();
            if (report.Fault is { } fault)
                throw new DriverException(fault);
            chronicle.Note("ends the battle: " + SceneTours.Figures(report));
        }

        private void Prepare(GameState profile)
        {
            Outfit.Dress(profile, Math.Max(level, mission.LevelNeeded));
            Outfit.OpenRoadTo(profile, mission);
        }
    }
}

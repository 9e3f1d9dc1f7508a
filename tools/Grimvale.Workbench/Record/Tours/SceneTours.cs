using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// One battle of the auto-player in each single-player scene, at about the level at which a player gets there, in the
/// fair style with the level's own guns; its figures close its record.
/// </summary>
internal sealed class SceneTours : ITourSet
{
    private static readonly (int Map, int Level)[] Levels = [(1, 1), (2, 14), (3, 18), (4, 18), (5, 35), (6, 26), (7, 38), (101, 20), (102, 24)];

    public IEnumerable<IRecordedTour> Tours =>
        from leg in Levels
        from scene in MapKinds.IsSurvival(leg.Map)
            ? GameScene.GetSurvivalModeSceneNames(leg.Map)
            : [SceneNames.Map(CampaignMap.Of(leg.Map).SceneNumber)]
        select new SceneTour(new Mission(leg.Map, 1), leg.Level, scene);

    /// <summary>A battle's figures, as the last line of its tour.</summary>
    public static string Figures(BattleReport report) => string.Join(' ',
        "result", report.Won ? "won" : "lost",
        "kills", Text(report.Kills, "0"),
        "health", Text(report.Health * 100, "0.0"),
        "seconds", Text(report.Seconds, "0.00"),
        "takings", Text(report.Takings, "0.##"),
        "waves", Text(report.Waves, "0"),
        "stars", Text(report.Stars, "0"));

    private static string Text(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private sealed class SceneTour(Mission mission, int level, string scene) : IRecordedTour
    {
        private const int MostSeeds = 100;

        public string Name { get; } = "scene-" + scene.ToLowerInvariant().Replace('_', '-');

        public void Play(Chronicle chronicle)
        {
            var seed = SeedFor();
            chronicle.Note($"plays {mission} at level {level} in {scene}, seed {seed}");
            var game = chronicle.Start(Prepare, seed);
            var player = new AutoPlayer(game, FighterStyle.Fair, seed);
            player.Enter(mission);
            if (Scene.Name != scene)
                throw new DriverException($"{mission} with seed {seed} began in {Scene.Name}, not {scene}.");

            var report = player.Fight(mission);
            player.Collect();
            if (report.Fault is { } fault)
                throw new DriverException(fault);
            chronicle.Note("ends the battle: " + Figures(report));
        }

        // A survival run begins in a scene drawn by lot: the first seed that draws this one, found without the record.
        private int SeedFor()
        {
            if (!MapKinds.IsSurvival(mission.Map))
                return 1;

            for (var seed = 1; seed < MostSeeds; seed++)
            {
                using var game = GameDriver.Start(Prepare, seed);
                new AutoPlayer(game, FighterStyle.Fair, seed).Enter(mission);
                if (Scene.Name == scene)
                    return seed;
            }

            throw new DriverException($"No run on {mission} began in {scene}.");
        }

        private void Prepare(GameState profile)
        {
            Outfit.Dress(profile, Math.Max(level, mission.LevelNeeded));
            Outfit.OpenRoadTo(profile, mission);
        }
    }
}

using System.CommandLine;
using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>
/// Plays battles one after another in one game and one window, as a long evening would, and prints after each what it
/// left behind: the managed heap after a full collection and the renderer's copies on the graphics card.
/// </summary>
internal sealed class BattlesVerb : IVerb
{
    private const int Level = 30;

    // Long enough for the copies that only a battle draws to go idle and be swept away.
    private const float SettleSeconds = 32;

    private const double BytesPerMegabyte = 1024 * 1024;

    // A story map, a later one, a boss map and survival by turns, so that each battle loads other scenes than the last.
    private static readonly Mission[] Missions =
        [new(1, 1), new(2, 3), new(3, 1), new(6, 2), new(Constant.SURVIVALMODE_MAPINDEX, 1)];

    private readonly Option<int> count = new("--count") { Description = "Battles to play.", DefaultValueFactory = _ => 50 };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> every = new("--every") { Description = "Draw one frame in so many, to save time.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("battles", "Play battles in a row, drawn, and print the heap and GPU copies after each.") { count, seed, every };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed), Math.Max(1, given.GetValue(every))));
        return command;
    }

    private static void Run(int battles, int seed, int every)
    {
        using var stage = new Stage();
        var bench = new Bench(stage);
        using var game = GameDriver.Start(Prepare, seed);
        var (frame, isSettling) = (0, false);
        game.AfterFrame += () =>
        {
            if (isSettling || ++frame % every == 0)
                bench.Show(game.Host);
        };

        var player = new AutoPlayer(game, FighterStyle.Fair, seed);
        var started = Stopwatch.GetTimestamp();
        var after = new List<(double HeapMb, int GpuCopies)>();
        for (var battle = 0; battle < battles; battle++)
        {
            var mission = Missions[battle % Missions.Length];
            var report = player.Play(mission);
            after.Add((HeapMegabytes(), stage.Renderer.ResourceCount));
            Console.WriteLine(FormattableString.Invariant(
                $"battle {battle + 1} {(report.Won ? "won" : "lost")} {mission} heap_mb {after[^1].HeapMb:0.0} gpu_copies {after[^1].GpuCopies} resources_built {Built()} at {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s"));
        }

        // Once the last battle's copies have been idle long enough, only the menu's should be left.
        isSettling = true;
        game.Wait(SettleSeconds);
        bench.Report("gpu_copies_settled", stage.Renderer.ResourceCount);

        // The first round of missions loads what they share for good; growth is counted from its end.
        var first = after[Math.Min(Missions.Length, after.Count) - 1];
        bench.Report("heap_mb_after_first_round", first.HeapMb);
        bench.Report("heap_mb_after_last", after[^1].HeapMb);
        bench.Report("gpu_copies_after_first_round", first.GpuCopies);
        bench.Report("gpu_copies_after_last", after[^1].GpuCopies);
        bench.Report("gpu_copies_max", after.Max(figures => figures.GpuCopies));
    }

    private static void Prepare(GameState profile)
    {
        Outfit.Dress(profile, Level);
        foreach (var mission in Missions.Where(mission => !mission.IsSurvival))
            Outfit.OpenRoadTo(profile, mission);
    }

    // The catalog keeps what it has built for good: the heap may grow with it while battles still load things for the first time.
    private static int Built() => GameDriver.Catalog.Entries.Count(entry => entry.IsBuilt);

    private static double HeapMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
    }
}

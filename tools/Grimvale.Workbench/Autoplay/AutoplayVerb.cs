using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Lets the auto-player play, and fails if it gets stuck or the game logs a defect.</summary>
internal sealed class AutoplayVerb : IVerb
{
    private const float LongestResultsWait = 600;

    private readonly Option<int> map = new("--map") { Description = "1 to 7; 101 or 102 for survival.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> stage = new("--stage") { Description = "In survival, the scenes to clear.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> level = new("--level") { Description = "Start at this level, with gear that it could afford." };
    private readonly Option<WeaponType?> gun = new("--gun") { Description = "Carry this gun instead.", HelpName = "number" };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> style = new("--style") { Description = "How well to play.", DefaultValueFactory = _ => "fair" };
    private readonly Option<bool> all = new("--all") { Description = "Play one battle in each single-player scene." };
    private readonly Option<string?> record = new("--record")
    {
        Description = "With --all: the record of its figures; the repository's by default.",
        HelpName = "file",
    };
    private readonly Option<bool> writeRecord = new("--write-record") { Description = "With --all: write the record anew from the battles played." };
    private readonly Option<bool> campaign = new("--campaign") { Description = "Play a new profile through the whole game." };
    private readonly Option<string?> network = new("--network") { Description = "Play one network battle, with a server of its own." };
    private readonly Option<int?> players = new("--players") { Description = "With --network: 2 to 8 games; a full room by default." };
    private readonly Option<float> resultsWait = new("--results-wait") { Description = "With --network: seconds on the results page before NEXT." };

    public Command Describe()
    {
        style.AcceptOnlyFromAmong([.. FighterStyle.All.Select(known => known.Name)]);
        map.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", "7", "101", "102");
        network.AcceptOnlyFromAmong("solo", "team", "boss");
        players.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 2 or > 8)
                result.AddError("--players takes 2 to 8.");
        });
        resultsWait.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() is < 0 or > LongestResultsWait)
                result.AddError($"--results-wait takes 0 to {LongestResultsWait} seconds.");
        });
        var command = new Command("autoplay", "Play the real game with no display, by touches alone.")
        {
            map, stage, level, gun, seed, style, all, record, writeRecord, campaign, network, players, resultsWait,
        };
        command.Validators.Add(result =>
        {
            if (!result.GetValue(all) && (result.GetValue(writeRecord) || result.GetValue(record) is not null))
                result.AddError("--record and --write-record go with --all.");
        });
        command.SetAction(Run);
        return command;
    }

    /// <summary>Plays a battle and prints its report; null if it got stuck.</summary>
    private static BattleReport? Play(Sortie sortie, string prefix = "")
    {
        try
        {
            var report = sortie.Play();
            Console.WriteLine(prefix + report);
            if (report.Fault is { } fault)
                Console.WriteLine($"{prefix}failed: {fault}");
            return report;
        }
        catch (DriverException stuck)
        {
            Console.WriteLine($"{prefix}stuck {sortie.Mission}: {stuck.Message}");
            return null;
        }
    }

    private static bool IsClean(BattleReport? report) => report is { Errors: 0, Fault: null };

    /// <summary>Plays the tour and holds its figures to the record, or writes the record anew from them.</summary>
    private static bool PlayTour(Sortie sortie, string? path, bool rewrite)
    {
        var played = Tour.Of(sortie).Select(leg => (Battle: leg.FirstScene!, Report: Play(leg, $"{leg.FirstScene} "))).ToList();
        var isClean = played.TrueForAll(battle => IsClean(battle.Report));
        if (!TourRecord.Holds(sortie))
        {
            Console.WriteLine("The record holds the tour of seed 1 in the fair style with the levels' own guns; this one is "
                + (rewrite ? "not written into it." : "not held to it."));
            return isClean && !rewrite;
        }

        try
        {
            path ??= TourRecord.InRepository();
            if (rewrite)
            {
                if (!isClean)
                {
                    Console.WriteLine($"The record {path} is left as it was, since a battle failed.");
                    return false;
                }

                TourRecord.Write(path, played.Select(battle => (battle.Battle, battle.Report!)));
                Console.WriteLine($"record written: {path}, battles {played.Count}");
                return true;
            }

            var differences = TourRecord.Read(path).Differences(played).ToList();
            foreach (var difference in differences)
                Console.WriteLine($"differs from the record: {difference}");
            Console.WriteLine($"record {(differences.Count == 0 ? "held" : "differs")}: battles {played.Count} differences {differences.Count}");
            return isClean && differences.Count == 0;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.WriteLine($"failed: the record: {failure.Message}");
            return false;
        }
    }

    private static bool PlayCampaign(FighterStyle style, int seed)
    {
        using var game = GameDriver.Start(seed: seed);
        var campaign = new Campaign(game, new AutoPlayer(game, style, seed), Console.WriteLine);
        var isFinished = false;
        try
        {
            isFinished = campaign.Play(Campaign.Road);
        }
        catch (DriverException stuck)
        {
            Console.WriteLine(stuck.Message);
        }

        var (battles, minutes) = (campaign.Battles, (int)campaign.Battles.Sum(battle => battle.Seconds) / 60);
        Console.WriteLine($"{(isFinished ? "finished" : "failed")} battles {battles.Count} lost {battles.Count(battle => !battle.Won)} "
            + $"minutes {minutes} level {game.Profile.Level}");
        return isFinished;
    }

    private static bool PlayNetwork(NetworkSortie sortie)
    {
        try
        {
            var report = sortie.Play();
            Console.WriteLine(report);
            return report is { Agree: true, Errors: 0 };
        }
        catch (DriverException failure)
        {
            // Stuck, or a game or the server met a defect that ends the run at once.
            Console.WriteLine($"failed {sortie.Mode.ToString().ToLowerInvariant()}: {failure.Message}");
            return false;
        }
    }

    private int Run(ParseResult given)
    {
        var sortie = new Sortie(new Mission(given.GetValue(map), given.GetValue(stage)))
        {
            Level = given.GetValue(level),
            Gun = given.GetValue(gun),
            Seed = given.GetValue(seed),
            Style = FighterStyle.All.First(known => known.Name == given.GetValue(style)),
            OnDefect = Console.Error.WriteLine,
        };
        if (given.GetValue(network) is { } mode)
        {
            return PlayNetwork(new NetworkSortie(Enum.Parse<NetworkSortie.Kind>(mode, ignoreCase: true))
            {
                Players = given.GetValue(players),
                ResultsWait = given.GetValue(resultsWait),
                Seed = sortie.Seed,
                Style = sortie.Style,
                OnDefect = Console.Error.WriteLine,
            }) ? 0 : 1;
        }

        if (given.GetValue(campaign))
            return PlayCampaign(sortie.Style, sortie.Seed) ? 0 : 1;
        if (given.GetValue(all))
            return PlayTour(sortie, given.GetValue(record), given.GetValue(writeRecord)) ? 0 : 1;
        return IsClean(Play(sortie)) ? 0 : 1;
    }
}

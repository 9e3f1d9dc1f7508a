/*
 * Offers the auto-player as the autoplay command and turns its outcome into an exit code, 0 for
 * success and 1 for failure. Describe declares the options and their checks, and Run then picks
 * one kind of play: a network battle if asked for, else the campaign, else a single battle. Each
 * kind catches DriverException and prints it, so getting stuck gives a failed run and not a crash.
 */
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
    private readonly Option<bool> campaign = new("--campaign") { Description = "Play a new profile through the whole game." };
    private readonly Option<string?> network = new("--network") { Description = "Play one network battle, with a server of its own." };
    private readonly Option<int?> players = new("--players") { Description = "With --network: 2 to 8 games; a full room by default." };
    private readonly Option<float> resultsWait = new("--results-wait") { Description = "With --network: seconds on the results page before NEXT." };

    public Command Describe()
    {
        // Run looks the style up with First, which throws on an unknown name, so names are checked
        // here. The default is not typed by the user and must itself be in FighterStyle.All.
        style.AcceptOnlyFromAmong([.. FighterStyle.All.Select(known => known.Name)]);
        // The check compares the text as typed, so 07 is refused although it would parse as 7.
        map.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6", "7", "101", "102");
        network.AcceptOnlyFromAmong("solo", "team", "boss");
        players.Validators.Add(result =>
        {
            // Without the option the value is null, which matches neither bound and passes. 2 and
            // 8 are accepted, 1 and 9 are not.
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
            map, stage, level, gun, seed, style, campaign, network, players, resultsWait,
        };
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
            // A fault is printed below the report, which is still returned; IsClean then makes the
            // run fail.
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

    /// <summary>
    /// A lost battle still passes if it logged no errors and has no Fault. Null, from a battle that
    /// got stuck, does not match the pattern and fails.
    /// </summary>
    private static bool IsClean(BattleReport? report) => report is { Errors: 0, Fault: null };

    private static bool PlayCampaign(FighterStyle style, int seed)
    {
        // The same seed goes to the game and to the player, as both have a part in how the run
        // turns out.
        using var game = GameDriver.Start(seed: seed);
        var campaign = new Campaign(game, new AutoPlayer(game, style, seed), Console.WriteLine);
        var isFinished = false;
        try
        {
            // If this throws, isFinished stays false and the summary below still covers the
            // battles fought so far.
            isFinished = campaign.Play(Campaign.Road);
        }
        catch (DriverException stuck)
        {
            Console.WriteLine(stuck.Message);
        }

        // The cast applies to the sum before the division, so minutes are rounded down: 119.9
        // seconds become 119, and then 1 minute.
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
            // Success asks for no errors and for Agree to be true; who won plays no part.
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
        // Built for every kind of play, but the network and campaign runs take only its seed and
        // style, so map, stage, level and gun have no effect on them.
        var sortie = new Sortie(new Mission(given.GetValue(map), given.GetValue(stage)))
        {
            Level = given.GetValue(level),
            Gun = given.GetValue(gun),
            Seed = given.GetValue(seed),
            Style = FighterStyle.All.First(known => known.Name == given.GetValue(style)),
            OnDefect = Console.Error.WriteLine,
        };
        // Tested before the campaign option, so the network battle wins if both are given.
        if (given.GetValue(network) is { } mode)
        {
            // Parsing ignores case because the option takes lower-case names; the accepted list
            // has already kept out others.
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
        return IsClean(Play(sortie)) ? 0 : 1;
    }
}

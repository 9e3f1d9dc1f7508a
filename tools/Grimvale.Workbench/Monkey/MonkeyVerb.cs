/*
 * Offers the random play as a command: Describe binds the two options to it and names Run as its
 * action. Run hands their values to MonkeyReport.Play, which plays to the end before anything is
 * printed, and then writes out what the report gathered.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Lets the monkey loose, and fails if it finds a fault.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private readonly Option<int> frames = new("--frames") { Description = "Frames to play in all.", DefaultValueFactory = _ => 60_000 };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same taps; network timing still makes runs differ.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("monkey", "Tap, drag and press keys at random, from the title on.") { frames, seed };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var report = MonkeyReport.Play(given.GetValue(frames), given.GetValue(seed));
        foreach (var error in report.Errors)
            Console.WriteLine(error);
        foreach (var (page, count) in report.FramesByPage)
            Console.WriteLine($"{page} {count}");
        foreach (var (mode, count) in report.NetworkBattles)
            Console.WriteLine($"network {mode} {count}");
        // A page that was built but never on show is in neither list: it has no frame count, yet
        // it counts as reached.
        var unreached = string.Join(' ', report.Unreached);
        Console.WriteLine($"unreached {(unreached.Length > 0 ? unreached : "none")}");
        Console.WriteLine($"outages {report.Outages}");
        Console.WriteLine(report);
        // Only defects make the exit code 1; unreached pages and outages leave it at 0.
        return report.Errors.Count == 0 ? 0 : 1;
    }
}

/*
 * Turns the command line of `record` into one run of RecordCheck. Describe ties the options to
 * Run, which reads them back, selects the tours and makes an exit code of the outcome.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Plays the recorded tours and holds each to its record, or writes the records anew.</summary>
internal sealed class RecordVerb : IVerb
{
    private readonly Option<string> only = new("--only") { Description = "Play only the tours whose name contains TEXT (A,B for several).", HelpName = "TEXT" };
    private readonly Option<bool> write = new("--write") { Description = "Write the records of the tours played anew, if none of them failed." };
    private readonly Option<bool> twice = new("--twice") { Description = "Play each tour twice, and fail where the two differ." };
    private readonly Option<int?> threads = new("--threads") { Description = "How many tours play at once; the machine's cores by default." };
    private readonly Option<string?> records = new("--records") { Description = "The folder of the records; the repository's by default.", HelpName = "folder" };
    private readonly Option<bool> list = new("--list") { Description = "Name the tours, and play none." };

    public Command Describe()
    {
        var command = new Command("record", "Play the tours of the record, and fail where one plays otherwise than its record.")
        {
            only, write, twice, threads, records, list,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var all = TourCatalog.All();
        var chosen = TourCatalog.Select(all, given.GetValue(only));
        // Returns before the records' folder is looked up, so listing cannot fail in InRepository.
        if (given.GetValue(list))
        {
            foreach (var tour in chosen)
                Console.WriteLine(tour.Name);
            return 0;
        }

        // Without --records, InRepository throws if it finds no repository. A thread count below 1
        // plays as 1, since PlayAll raises it.
        var check = new RecordCheck(given.GetValue(records) ?? RecordFile.InRepository(), Say)
        {
            PlaysTwice = given.GetValue(twice),
            Threads = given.GetValue(threads) ?? Environment.ProcessorCount,
        };
        // Orphaned records are looked for only without --only: under a filter, the record of each
        // tour left out would count as one. A refused write also gives 1.
        return check.Run(chosen, given.GetValue(write), all: given.GetValue(only) is null) ? 0 : 1;
    }

    private static readonly Lock Gate = new();

    /// <summary>
    /// PlayAll calls this from its worker threads as tours end; one message may span several lines.
    /// </summary>
    private static void Say(string line)
    {
        lock (Gate)
            Console.WriteLine(line);
    }
}

/*
 * Builds the bench command, which runs the measures that its name filter selects, one after
 * another.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Prints the measures' figures, one name and value a line.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var only = NameFilter.NewOption("measures");
        var command = new Command("bench", "Measure speed and memory at 960x640.") { only };
        command.SetAction(given => Run(NameFilter.Select<IMeasure>(given.GetValue(only))));
        return command;
    }

    private static void Run(List<IMeasure> measures)
    {
        using var stage = new Stage();
        // Shared, so that Preload builds and reports once however many measures call it.
        var bench = new Bench(stage);
        // The sort is stable, so measures of equal Order keep Select's sequence.
        foreach (var measure in measures.OrderBy(measure => measure.Order))
            measure.Take(bench);
    }
}

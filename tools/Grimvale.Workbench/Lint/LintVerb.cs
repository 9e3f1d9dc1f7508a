/*
 * Runs the selected checks in parallel over one shared catalogue, prints their faults and a line
 * of totals, and returns 0 only when there are no faults.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>Runs the checks of the content, and fails if any finds a fault.</summary>
internal sealed class LintVerb : IVerb
{
    public Command Describe()
    {
        var only = NameFilter.NewOption("checks");
        var command = new Command("lint", "Build every resource and scene, and report what is dead or broken.") { only };
        command.SetAction(given => Run(NameFilter.Select<ILintCheck>(given.GetValue(only))));
        return command;
    }

    private static int Run(List<ILintCheck> checks)
    {
        var catalog = GameDriver.Catalog;
        // Parallel checks finish in no fixed order and may report the same line, so duplicates are
        // merged and the rest sorted to keep the output steady.
        var faults = checks.AsParallel().SelectMany(check => Faults(check, catalog)).Distinct().Order(StringComparer.Ordinal).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"resources {catalog.Entries.Count()} scenes {catalog.Scenes.Count} faults {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<string> Faults(ILintCheck check, ResourceCatalog catalog)
    {
        try
        {
            // A check may return a lazy query, so it is run to its end here, where a throw becomes
            // a fault of that check alone.
            return [.. check.Faults(catalog)];
        }
        catch (Exception failure)
        {
            return [$"{check.GetType().Name}: {failure}"];
        }
    }
}

/*
 * Defines the option and applies its value to the discovered instances of a type, matching on the
 * class name without its namespace.
 */
using System.CommandLine;

namespace Grimvale.Workbench;

/// <summary>The --only option: a comma-separated list of parts of class names.</summary>
internal static class NameFilter
{
    public static Option<string> NewOption(string what) =>
        new("--only") { Description = $"Run only the {what} whose name contains TEXT (A,B for several).", HelpName = "TEXT" };

    /// <exception cref="Desktop.StartupException">Nothing has such a name.</exception>
    public static List<T> Select<T>(string? filter) where T : notnull
    {
        var all = Discovery.All<T>().ToList();
        // Spaces around a comma are dropped, so "wave, boss" gives "wave" and "boss"; one matching
        // part is enough, in upper or lower case.
        var wanted = (filter ?? "").Split(',', StringSplitOptions.TrimEntries);
        var chosen = all.FindAll(one => wanted.Any(part => one.GetType().Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        var names = string.Join(", ", all.Select(one => one.GetType().Name));
        return chosen.Count > 0 ? chosen : throw new Desktop.StartupException($"Nothing matches '{filter}' among {names}.");
    }
}

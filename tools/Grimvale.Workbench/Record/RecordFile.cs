namespace Grimvale.Workbench;

/// <summary>The record of one tour: a text file of its lines, under a short heading of lines that begin with '#'.</summary>
public static class RecordFile
{
    public const string Extension = ".txt";

    /// <summary>The folder of the records in the repository that holds the current folder, or the workbench itself.</summary>
    public static string InRepository()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Grimvale.slnx")))
                    return Path.Combine(folder.FullName, "tools", "Grimvale.Workbench", "Record", "Records");
            }
        }

        throw new FileNotFoundException("No repository holds the current folder or the workbench; give the records with --records.");
    }

    public static string PathOf(string folder, string tour) => Path.Combine(folder, tour + Extension);

    /// <summary>The tours that have a record in the folder.</summary>
    public static IEnumerable<string> Recorded(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*" + Extension).Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)
            : [];

    /// <summary>The lines of a record, without its heading; null if there is none.</summary>
    public static List<string>? Read(string folder, string tour)
    {
        var path = PathOf(folder, tour);
        return File.Exists(path) ? [.. File.ReadLines(path).Where(line => !line.StartsWith('#'))] : null;
    }

    /// <summary>Writes a record anew in one step, so that a run that dies leaves the old one whole.</summary>
    public static void Write(string folder, string tour, IEnumerable<string> lines)
    {
        Directory.CreateDirectory(folder);
        var path = PathOf(folder, tour);
        var draft = path + ".new";
        File.WriteAllLines(draft, [.. Heading(tour), .. lines]);
        File.Move(draft, path, overwrite: true);
    }

    public static IEnumerable<string> Heading(string tour) =>
    [
        $"# What the tour {tour} saw and heard, a line for each thing that a player would notice, after the frame it came in",
        "# (and whose game it was). `record` fails where the tour plays otherwise. A change that is meant to move it writes it",
        $"# anew with `record --only {tour} --write`, and its commit says why.",
    ];
}

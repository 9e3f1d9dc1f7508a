namespace Grimvale.Workbench;

/// <summary>The reference pictures of the repository, and the pictures held to them in one run.</summary>
public sealed class ReferencePictures
{
    private readonly bool write;
    private readonly string outFolder;
    private readonly string referenceFolder;
    private readonly Dictionary<string, Bitmap> kept = new(StringComparer.Ordinal);
    private readonly HashSet<string> held = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    /// <summary>write: keep the pictures to write them anew at Commit; else compare. out: where failures' pictures go.</summary>
    public ReferencePictures(bool write, string? outFolder = null, string? referenceFolder = null)
    {
        this.write = write;
        this.outFolder = outFolder ?? Path.Combine(RepositoryRoot() ?? Environment.CurrentDirectory, "artifacts", "snapshots");
        this.referenceFolder = referenceFolder ?? InRepository();
    }

    /// <summary>The folder of the reference pictures in the repository that holds the current folder, or the workbench itself.</summary>
    public static string InRepository() =>
        RepositoryRoot() is { } root
            ? Path.Combine(root, "tools", "Grimvale.Workbench", "Snapshots", "References")
            : throw new FileNotFoundException("No repository holds the current folder or the workbench.");

    public static string PathOf(string folder, string name) => Path.Combine(folder, name + ReferenceFormat.Extension);

    /// <summary>
    /// Holds one picture (960x640 or any other size) to the reference of that name: null if it holds, else the failure's
    /// text (the name, the box where it differs, by how much, and where its three pictures were written). In write mode
    /// it only keeps the picture and returns null.
    /// </summary>
    public string? Hold(string name, Bitmap picture)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (gate)
        {
            if (!held.Add(name))
                throw new ArgumentException($"The picture {name} was held twice in one run.", nameof(name));
        }

        var opaque = ReferenceFormat.Opaque(picture);
        if (write)
        {
            lock (gate)
                kept[name] = opaque;
            return null;
        }

        // Pictures of an earlier failure of this name would stand for one that this run did not see.
        foreach (var stale in new[] { $"{name}.png", $"{name}.reference.png", $"{name}.difference.png" })
        {
            if (Directory.Exists(outFolder))
                File.Delete(Path.Combine(outFolder, stale));
        }

        var reference = Read(name);
        if (reference is null)
            return $"{name} has no reference picture; write it with --write.{Written(name, opaque, null, null)}";
        if (reference.Width != opaque.Width || reference.Height != opaque.Height)
            return $"{name} is {opaque.Width}x{opaque.Height}, its reference {reference.Width}x{reference.Height}.{Written(name, opaque, reference, null)}";

        if (ReadMeans(name) is not { } means)
            return $"{name} has no tile means beside its reference; write it anew with --write.";

        var comparison = PictureComparison.Of(reference, opaque, means);
        return comparison.Holds ? null : $"{name} differs {comparison.Describe()}.{Written(name, opaque, reference, comparison)}";
    }

    /// <summary>The largest figures by which a picture differs from its reference, whether it holds or not; null without one.</summary>
    public string? Figures(string name, Bitmap picture) =>
        Read(name) is { } reference && reference.Width == picture.Width && reference.Height == picture.Height && ReadMeans(name) is { } means
            ? PictureComparison.Of(reference, ReferenceFormat.Opaque(picture), means).Figures()
            : null;

    /// <summary>
    /// In write mode: writes the kept pictures as references, each whole in one step, and returns one line for each that
    /// moved or is new; writes nothing and throws if told that a shot failed (failed: true).
    /// </summary>
    public IReadOnlyList<string> Commit(bool failed) => Commit(failed, owns: null);

    /// <summary>As <see cref="Commit(bool)"/>, and also removes the references of the caller's (those it owns) that no picture of this run was held to.</summary>
    public IReadOnlyList<string> Commit(bool failed, Func<string, bool>? owns)
    {
        if (!write)
            throw new InvalidOperationException("Only pictures kept to be written anew are committed.");
        if (failed)
            throw new InvalidOperationException("A shot failed, so no reference was written.");

        var lines = new List<string>();
        Directory.CreateDirectory(referenceFolder);
        foreach (var (name, picture) in kept.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var (reference, means) = (Read(name), ReadMeans(name));
            string? moved = reference is null || means is null ? "new" : reference.Width != picture.Width || reference.Height != picture.Height
                ? $"moved: was {reference.Width}x{reference.Height}, now {picture.Width}x{picture.Height}"
                : PictureComparison.Of(reference, picture, means) is { Holds: false } comparison ? $"moved {comparison.Describe()}" : null;

            // A picture that still holds keeps its files, so that the repository changes only where a player would see it.
            if (moved is null)
                continue;

            // The means first: a run that dies between the two leaves a picture whose means fail it, never a stale pair that holds.
            var lossy = ReferenceFormat.Encode(picture);
            var meansAndOwn = ReferenceFormat.MeansWithOwnSpread(picture, ReferenceFormat.Decode(lossy), PictureComparison.Tile);
            WriteWhole(Path.Combine(referenceFolder, name + ReferenceFormat.MeansExtension), ReferenceFormat.EncodeMeans(meansAndOwn));
            WriteWhole(PathOf(referenceFolder, name), lossy);
            lines.Add($"{name}: {moved}");
        }

        if (owns is not null)
        {
            foreach (var name in Unheld(owns))
            {
                File.Delete(PathOf(referenceFolder, name));
                File.Delete(Path.Combine(referenceFolder, name + ReferenceFormat.MeansExtension));
                lines.Add($"{name}: removed, since no shot has that name");
            }
        }

        return lines;
    }

    /// <summary>The names of the references that the caller owns and that no picture of this run was held to.</summary>
    public IReadOnlyList<string> Unheld(Func<string, bool> owns)
    {
        lock (gate)
            return [.. Names(referenceFolder).Where(owns).Where(name => !held.Contains(name))];
    }

    /// <summary>The names of the references in a folder.</summary>
    public static IEnumerable<string> Names(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*" + ReferenceFormat.Extension).Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)
            : [];

    private Bitmap? Read(string name)
    {
        var path = PathOf(referenceFolder, name);
        return File.Exists(path) ? ReferenceFormat.Decode(File.ReadAllBytes(path)) : null;
    }

    private Bitmap? ReadMeans(string name)
    {
        var path = Path.Combine(referenceFolder, name + ReferenceFormat.MeansExtension);
        return File.Exists(path) ? ReferenceFormat.Decode(File.ReadAllBytes(path)) : null;
    }

    private static void WriteWhole(string path, byte[] bytes)
    {
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>Writes a failure's pictures for a person to look at, and says where.</summary>
    private string Written(string name, Bitmap played, Bitmap? reference, PictureComparison? comparison)
    {
        Directory.CreateDirectory(outFolder);
        var written = new List<string> { Save($"{name}.png", played) };
        if (reference is not null)
            written.Add(Save($"{name}.reference.png", reference));
        if (comparison is not null)
            written.Add(Save($"{name}.difference.png", DifferencePicture.Of(played, comparison)));
        return "\n  pictures: " + string.Join(", ", written);
    }

    private string Save(string file, Bitmap picture)
    {
        var path = Path.Combine(outFolder, file);
        File.WriteAllBytes(path, Raster.ToPng(picture, opaque: true));
        return path;
    }

    private static string? RepositoryRoot()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Grimvale.slnx")))
                    return folder.FullName;
            }
        }

        return null;
    }
}

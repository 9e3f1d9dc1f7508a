using System.Text;

namespace Grimvale.Engine;

/// <summary>
/// Lands the files that one frame of play changes all together or not at all. Each new file is written and flushed
/// beside its old one as "name.tmp"; when there are several, the list of them is written next, as the commit record
/// (itself written beside and renamed into place); then each new file is renamed over its old one, a file to be deleted
/// is deleted, and the record is removed. A start finishes a commit whose record stands, and clears the temporary files
/// of one that never got its record.
/// </summary>
/// <remarks>
/// Files that could not be landed stay waiting, and go with every later commit until they land, so that the disk is
/// never ahead of one file and behind another: a frame that changes nothing tries them again only as the game quits.
/// While a file waits, it is read back from here as it is to become.
/// </remarks>
public sealed class FileCommit
{
    public const string RecordName = "commit.list";
    public const string TemporarySuffix = ".tmp";

    private const string WriteEntry = "W";
    private const string DeleteEntry = "D";
    private const string RecordEnd = "end";

    private readonly string folder;
    private readonly HostLog log;
    private readonly Dictionary<string, Change> waiting = new(StringComparer.Ordinal);
    private int depth;
    private bool hasNews;
    private bool recordStands;

    internal FileCommit(string folder, HostLog log)
    {
        this.folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        this.log = log;
        Recover();
    }

    /// <summary>Where the operations go; a check replaces it to fail or stop one of them.</summary>
    public FileOps Ops { get; set; } = new();

    /// <summary>
    /// Told the files of a commit that could not land, the one whose operation failed and why, each time that one is
    /// tried: at once outside a frame, at the end of a frame, or on quitting. It is the one way by which a failed write of
    /// any file reaches the player.
    /// </summary>
    public event Action<IReadOnlyList<string>, string, Exception>? Failed;

    /// <summary>Whether any file waits to be written or deleted.</summary>
    public bool IsWaiting => waiting.Count > 0;

    private string RecordPath => Path.Combine(folder, RecordName);

    /// <summary>
    /// Replaces a file. Inside <see cref="Begin"/> and <see cref="End"/> it waits for the end; else it lands at once, with
    /// all that waits.
    /// </summary>
    /// <returns>False when it did not land at once, which is then logged and told to <see cref="Failed"/>.</returns>
    public bool Write(string path, ReadOnlySpan<byte> bytes) => Change(path, bytes.ToArray());

    /// <inheritdoc cref="Write"/>
    public bool Delete(string path) => Change(path, null);

    /// <summary>The file as it is to become, while it waits; <paramref name="bytes"/> is null for one to be deleted.</summary>
    public bool TryGetWaiting(string path, out byte[]? bytes)
    {
        bytes = null;
        if (waiting.Count == 0 || !waiting.TryGetValue(Path.GetFullPath(path), out var change))
            return false;
        bytes = change.Bytes;
        return true;
    }

    /// <summary>Whether a file waits to be written in the folder or below it, which its landing makes if it is missing.</summary>
    public bool WritesInto(string folder)
    {
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return waiting.Any(pair => pair.Value.Bytes is not null && pair.Key.StartsWith(inside, StringComparison.Ordinal));
    }

    /// <summary>What waits at this moment, for <see cref="Undo"/> to go back to.</summary>
    internal Held Hold() => new(new Dictionary<string, Change>(waiting, waiting.Comparer), hasNews);

    /// <summary>Drops what was asked since <paramref name="held"/> was taken: what waited then waits as it was.</summary>
    internal void Undo(Held held)
    {
        waiting.Clear();
        foreach (var (full, change) in held.Waiting)
            waiting[full] = change;
        hasNews = held.HasNews;
    }

    /// <summary>The full paths of the files that wait in <paramref name="folder"/>, each with whether it is to be there.</summary>
    public IEnumerable<(string Path, bool IsThere)> WaitingIn(string folder)
    {
        var full = Path.GetFullPath(folder);
        return waiting.Where(pair => string.Equals(Path.GetDirectoryName(pair.Key), full, StringComparison.Ordinal))
            .Select(pair => (pair.Key, pair.Value.Bytes is not null));
    }

    /// <summary>Opens a step whose writes land together when the outermost step ends.</summary>
    public void Begin() => depth++;

    /// <summary>Ends a step; the outermost lands what waits, and tells <see cref="Failed"/> if it cannot.</summary>
    /// <param name="retry">Whether files that failed before are tried again though nothing has changed since.</param>
    public void End(bool retry = false)
    {
        if (--depth > 0 || waiting.Count == 0 || !(hasNews || retry))
            return;

        LandNow();
    }

    /// <summary>Lands what waits at once, for a step that must know whether its files are on the disk.</summary>
    /// <returns>False, having told <see cref="Failed"/>, when they could not land.</returns>
    public bool LandNow()
    {
        var paths = waiting.Values.Select(change => change.Path).ToList();
        if (paths.Count == 0 || TryLand(out var failed) is not { } failure)
            return true;
        Failed?.Invoke(paths, failed, failure);
        return false;
    }

    /// <exception cref="ArgumentException">The file is not in the data folder, where a start looks for a commit's files.</exception>
    private bool Change(string path, byte[]? bytes)
    {
        var full = Path.GetFullPath(path);
        if (!IsInFolder(full))
            throw new ArgumentException($"{path} is not a file in the data folder {folder}.", nameof(path));
        Ops.Ask(full);
        waiting[full] = new Change(path, bytes);
        hasNews = true;
        return depth > 0 || LandNow();
    }

    /// <returns>Null when all landed; else the failure, at <paramref name="current"/>, and all still waits.</returns>
    private Exception? TryLand(out string current)
    {
        hasNews = false;
        current = RecordPath;
        try
        {
            if (recordStands)
                FinishRecorded();

            var changes = waiting.Select(pair => (Full: pair.Key, pair.Value.Bytes)).ToList();
            var written = new List<string>();
            try
            {
                foreach (var (full, bytes) in changes.Where(change => change.Bytes is not null))
                {
                    current = full;
                    WriteBeside(full, bytes!);
                    written.Add(full + TemporarySuffix);
                }

                current = RecordPath;
                if (changes.Count > 1)
                {
                    WriteBeside(RecordPath, Encoding.UTF8.GetBytes(RecordOf(changes)));
                    Ops.Move(RecordPath + TemporarySuffix, RecordPath);
                    recordStands = true;
                }
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                // Nothing is committed yet: the new files go, and the old ones stay as they are.
                foreach (var temporary in written.Append(RecordPath + TemporarySuffix))
                    DeleteQuietly(temporary);
                throw;
            }

            foreach (var (full, bytes) in changes)
            {
                current = full;
                Apply(full, isWrite: bytes is not null);
            }

            current = RecordPath;
            if (recordStands)
            {
                Ops.Delete(RecordPath);
                recordStands = false;
            }

            waiting.Clear();
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            if (!recordStands && current != RecordPath)
                DeleteQuietly(current + TemporarySuffix);
            log.Write(LogLevel.Error, $"Could not write {current}: {exception.Message}");
            return exception;
        }
    }

    private void WriteBeside(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = Ops.Create(path + TemporarySuffix);
        Ops.Write(stream, bytes);
        Ops.Flush(stream);
    }

    private void Apply(string path, bool isWrite)
    {
        if (isWrite)
        {
            if (File.Exists(path + TemporarySuffix))
                Ops.Move(path + TemporarySuffix, path);
        }
        else if (File.Exists(path))
        {
            Ops.Delete(path);
        }
    }

    private string RecordOf(IEnumerable<(string Full, byte[]? Bytes)> changes)
    {
        var text = new StringBuilder();
        foreach (var (full, bytes) in changes)
            text.Append(bytes is null ? DeleteEntry : WriteEntry).Append('\t').Append(Path.GetRelativePath(folder, full)).Append('\n');
        return text.Append(RecordEnd).Append('\n').ToString();
    }

    /// <summary>Renames what a standing record lists, and removes the record.</summary>
    private void FinishRecorded()
    {
        var entries = EntriesOf(File.ReadAllText(RecordPath));
        if (entries is null)
            log.Write(LogLevel.Error, $"{RecordPath} is not a list of this game's files; the step it stands for is dropped.");

        foreach (var (full, isWrite) in entries ?? [])
            Apply(full, isWrite);

        Ops.Delete(RecordPath);
        recordStands = false;
    }

    /// <summary>
    /// The files that a record lists, or null when it is not whole (a record is renamed into place whole, so one without
    /// its end was not written by a commit) or names anything but a file in the data folder: then it commits nothing.
    /// </summary>
    private List<(string Full, bool IsWrite)>? EntriesOf(string text)
    {
        if (text.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [.. var lines, RecordEnd])
            return null;

        var entries = new List<(string, bool)>();
        foreach (var line in lines)
        {
            if (line.Split('\t') is not [var kind and (WriteEntry or DeleteEntry), var name])
                return null;
            var full = Path.GetFullPath(Path.Combine(folder, name));
            if (!IsInFolder(full))
                return null;
            entries.Add((full, kind == WriteEntry));
        }

        return entries;
    }

    private bool IsInFolder(string full) =>
        full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && full != RecordPath;

    /// <summary>Finishes a commit that a stop left half done, and clears the temporary files of one never committed.</summary>
    private void Recover()
    {
        try
        {
            recordStands = File.Exists(RecordPath);
            if (recordStands)
            {
                log.Write(LogLevel.Message, "Finishing the files of a step that was stopped half way.");
                FinishRecorded();
            }

            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 3 };
            foreach (var temporary in Directory.EnumerateFiles(folder, "*" + TemporarySuffix, options))
                DeleteQuietly(temporary);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            log.Write(LogLevel.Error, $"Could not finish the files of a stopped step in {folder}: {exception.Message}");
        }
    }

    private void DeleteQuietly(string path)
    {
        try
        {
            if (File.Exists(path))
                Ops.Delete(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            log.Write(LogLevel.Message, $"Could not delete {path}: {exception.Message}");
        }
    }
}

/// <summary>A file's new contents, or null for a file to be deleted, under the path by which it was named.</summary>
internal readonly record struct Change(string Path, byte[]? Bytes);

/// <summary>The files that waited, by full path, and whether any had changed since the last landing.</summary>
internal sealed record Held(IReadOnlyDictionary<string, Change> Waiting, bool HasNews);

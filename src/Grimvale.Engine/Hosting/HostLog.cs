using System.Text;

namespace Grimvale.Engine;

/// <summary>
/// A host's log: the latest lines in memory, and a file of bounded size with one older generation. Notices also go to a
/// writer of their own.
/// </summary>
public sealed class HostLog(string? file, HostClock clock, TextWriter? notices = null)
{
    public const int MaxFileBytes = 512 * 1024;
    private const int MaxKeptLines = 200;

    private readonly Lock gate = new();
    private readonly Queue<string> recent = [];
    private readonly List<string> defects = [];

    public int DefectCount { get; private set; }

    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (gate)
                return [.. recent];
        }
    }

    /// <summary>Returns the distinct defects logged since the last call.</summary>
    public IReadOnlyList<string> TakeDefects()
    {
        lock (gate)
        {
            string[] taken = [.. defects];
            defects.Clear();
            return taken;
        }
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (level == LogLevel.Defect)
            {
                DefectCount++;
                if (defects.Count < MaxKeptLines && !defects.Contains(text))
                    defects.Add(text);
            }

            if (recent.Count == MaxKeptLines)
                recent.Dequeue();
            recent.Enqueue(text);
            if (file is not null)
                Append(file, FormattableString.Invariant($"{clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}\n"));
            if (level == LogLevel.Notice)
                notices?.WriteLine(text);
        }
    }

    private static void Append(string path, string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } info && info.Length + Encoding.UTF8.GetByteCount(line) > MaxFileBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // There is nowhere left to report this, and a full disk must not stop the game.
        }
    }
}

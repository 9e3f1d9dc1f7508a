using System.Text;

namespace Grimvale.Game;

/// <summary>
/// What the player is told of the files the game keeps: a save kept aside, and one that could not be written. Each goes
/// to the log and the notice writer with its files' full paths, and waits for a page's notification dialog, where its
/// files are named from the data folder so that the message fits. The wording comes from <see cref="SaveCatalog"/>.
/// </summary>
/// <remarks>
/// A notice that no page has shown yet is kept in <see cref="UnseenFile"/>, so that one the player never saw, as when he
/// quits from the shop right after a failed save, is shown at the next start. The disk that refused a save may refuse
/// that file too, so it is made at the start, while there is room, at a size that holds several notices, and a notice is
/// written over its spaces in place, which needs no new room on the disk. A line is read back only if it is whole.
/// </remarks>
public sealed class SaveNotices
{
    /// <summary>The file of the data folder that keeps the notices not yet shown.</summary>
    public const string UnseenFile = "unseen-notices.txt";

    /// <summary>How it begins a notice that is shown a start later than it was told.</summary>
    public const string FromLastTime = "Last time: ";

    private const int ReservedBytes = 8192;
    private const char Filler = ' ';
    private const string Mark = "\u2022";

    private readonly List<Notice> waiting = [];
    private readonly HashSet<string> told = [];
    private readonly string unseenPath = Path.Combine(Host.Current.DataFolder, UnseenFile);
    private bool toldOfWriting;
    private bool toldOfProfile;

    public SaveNotices()
    {
        foreach (var notice in ReadUnseen())
            waiting.Add(new(notice.StartsWith(FromLastTime, StringComparison.Ordinal) ? notice : FromLastTime + notice, IsKept: true));

        KeepUnseen();
    }

    public static SaveNotices Current => Host.Current.Singleton<SaveNotices>();

    /// <summary>Takes up the notices that the last start left unseen, and makes the room for this start's while there is some.</summary>
    public static void Begin() => Host.Current.Singleton<SaveNotices>();

    /// <summary>The notices that no page has shown yet, oldest first.</summary>
    public IEnumerable<string> Waiting => waiting.Select(notice => notice.Text);

    /// <summary>
    /// Tells the player, once a start; the format names the files as {0}, {1}, ... Its words come from
    /// <see cref="SaveCatalog"/>.
    /// </summary>
    public void Tell(string format, params string[] paths)
    {
        var message = string.Format(null, format, paths);
        if (!told.Add(message))
            return;
        Log.Notice(message);
        var folder = Host.Current.DataFolder;
        var shown = string.Format(null, format, [.. paths.Select(path => Path.GetRelativePath(folder, path))]);

        // What is so again is said as of now, not as of the last time.
        waiting.Remove(new(FromLastTime + shown, IsKept: true));
        waiting.Add(new(shown, IsKept: true));
        KeepUnseen();
    }

    /// <summary>
    /// Tells the player of something that he brought about himself and may bring about again, each time it happens, as a
    /// step of play that was undone: a second try meets the same words. They are not queued twice while the first wait.
    /// </summary>
    public void TellEachTime(string message)
    {
        told.Add(message);
        Log.Notice(message);
        if (waiting.Contains(new(message, IsKept: true)))
            return;

        waiting.Remove(new(FromLastTime + message, IsKept: true));
        waiting.Add(new(message, IsKept: true));
        KeepUnseen();
    }

    /// <summary>
    /// Tells the player, once a start, of something that holds for this start alone: it is not kept for the next start
    /// if no page shows it.
    /// </summary>
    public void TellOfThisStart(string message)
    {
        if (!told.Add(message))
            return;
        Log.Notice(message);
        waiting.Add(new(message, IsKept: false));
    }

    /// <summary>
    /// Tells once a start that the files of a step could not be written, naming the profile where it is one of them: the
    /// files wait, with the step's others, until all of them can be written together. The reason is that of the file
    /// whose write failed, said of that file where it is about its place. Every failed write of a file comes here, from
    /// <see cref="FileCommit.Failed"/>.
    /// </summary>
    public void CouldNotWrite(IReadOnlyList<string> paths, string failed, Exception failure)
    {
        foreach (var path in paths)
            Log.Message($"Save{path} error");
        var profile = paths.FirstOrDefault(path => SaveCatalog.Of(path) == SaveCatalog.Progress);
        TellUnwritten(profile ?? paths[0], failed, failure, isProfile: profile is not null);
    }

    /// <summary>
    /// Tells once a start that a file could not be written, with the reason where it is known. The profile's failure is
    /// told even after a side file's, and a side file's is not told after the profile's, which says all.
    /// </summary>
    private void TellUnwritten(string path, string failed, Exception failure, bool isProfile)
    {
        if (toldOfProfile || (!isProfile && toldOfWriting))
            return;
        Tell(SaveCatalog.CouldNotWrite(path, failed, failure), path, failed);
        toldOfWriting = true;
        toldOfProfile = isProfile;
    }

    /// <summary>Shows the oldest message that the player has not seen, unless the dialog is showing something already.</summary>
    /// <remarks>
    /// A page calls it each frame where it stays until the player closes the dialog. A page that is going, as the next
    /// one starts in the same frame, leaves the message to that one: it would go with the page unread.
    /// </remarks>
    public void ShowIn(NotificationDialog? dialog)
    {
        if (dialog is null || dialog.IsOpen || dialog.IsLeaving || waiting.Count == 0)
            return;

        dialog.Show(waiting[0].Text);
        var wasKept = waiting[0].IsKept;
        waiting.RemoveAt(0);
        if (wasKept)
            KeepUnseen();
    }

    /// <summary>The whole lines of the file; a line cut short by a write that was stopped has no end mark.</summary>
    private List<string> ReadUnseen()
    {
        try
        {
            if (!File.Exists(unseenPath))
                return [];
            return [.. File.ReadAllText(unseenPath).Split('\n')
                .Where(line => line.EndsWith(Mark, StringComparison.Ordinal))
                .Select(line => line[..^Mark.Length].Trim(Filler))
                .Where(line => line.Length > 0)];
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Could not read {unseenPath}: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Writes the waiting notices over the start of the file and fills the rest of its reserved size with spaces. A
    /// failure is logged; the notices still wait in memory, and the next change tries again.
    /// </summary>
    private void KeepUnseen()
    {
        var text = new StringBuilder();
        foreach (var notice in waiting.Where(notice => notice.IsKept))
            text.Append(notice.Text.ReplaceLineEndings(" ")).Append(Mark).Append('\n');
        var bytes = Encoding.UTF8.GetBytes(text.ToString());
        try
        {
            using var file = new FileStream(unseenPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
            var size = Math.Max(Math.Max(file.Length, ReservedBytes), bytes.Length);
            var filled = new byte[size];
            Array.Fill(filled, (byte)Filler);
            bytes.CopyTo(filled, 0);
            file.Write(filled);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Could not keep the unseen notices in {unseenPath}: {exception.Message}");
        }
    }

    /// <param name="IsKept">Whether it is kept for the next start until a page shows it.</param>
    private readonly record struct Notice(string Text, bool IsKept);
}

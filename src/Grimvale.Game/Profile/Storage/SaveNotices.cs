namespace Grimvale.Game;

/// <summary>
/// What the player is told of the save folder: a save kept aside, and one that could not be written. Each goes to the
/// log and the notice writer with its files' full paths, and waits for a page's notification dialog, where its files are
/// named from the data folder so that the message fits.
/// </summary>
public sealed class SaveNotices
{
    private readonly Queue<string> waiting = [];
    private readonly HashSet<string> told = [];
    private bool toldOfWriting;
    private bool toldOfProfile;

    public static SaveNotices Current => Host.Current.Singleton<SaveNotices>();

    /// <summary>Tells the player, once a start; the format names the files as {0}, {1}, ...</summary>
    public void Tell(string format, params string[] paths)
    {
        var message = string.Format(null, format, paths);
        if (!told.Add(message))
            return;
        Log.Notice(message);
        var folder = Host.Current.DataFolder;
        waiting.Enqueue(string.Format(null, format, [.. paths.Select(path => Path.GetRelativePath(folder, path))]));
    }

    /// <summary>
    /// Tells once a start that a save could not be written; the log has the reason. The profile's failure is told even
    /// after a side file's, and a side file's is not told after the profile's, which says all.
    /// </summary>
    public void CouldNotWrite(string path, bool isProfile = false)
    {
        if (toldOfProfile || (!isProfile && toldOfWriting))
            return;
        Tell("The save {0} could not be written; until it can, progress is not kept.", path);
        toldOfWriting = true;
        toldOfProfile = isProfile;
    }

    /// <summary>Shows the oldest message that the player has not seen, unless the dialog is showing something already.</summary>
    /// <remarks>A page calls it where it stays until the player closes the dialog.</remarks>
    public void ShowIn(NotificationDialog dialog)
    {
        if (!dialog.IsOpen && waiting.TryDequeue(out var message))
            dialog.Show(message);
    }
}

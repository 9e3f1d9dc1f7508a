namespace Grimvale.Desktop;

/// <summary>
/// Claims a data folder for one running copy of the game, so that two never overwrite each other's saves. The
/// workbench's tools claim a folder of the caller's the same way, so that neither a game nor another tool shares it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <param name="option">The command line's option by which another folder is given, which the refusal names.</param>
    /// <exception cref="StartupException">The folder can't be written or is claimed already.</exception>
    /// <remarks>A full disk does not stop the game: it starts, and its first save tells the player in the window.</remarks>
    public static DataFolderLock Acquire(string folder, string option = "--data-dir")
    {
        RequireWritable(folder, option);
        try
        {
            // The system lifts the lock when the process ends, so a crash leaves no stale claim.
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException)
        {
            // In a player's words, who may have started it from a launcher and never seen a command line.
            throw new StartupException(
                $"Another copy of the game is already using the data folder '{folder}'. Close that copy and start again; or, to play two at once, start this one with {option} and a folder of its own.");
        }
        catch (UnauthorizedAccessException)
        {
            throw NotWritable(folder, option);
        }
    }

    public void Dispose() => file.Dispose();

    private static void RequireWritable(string folder, string option)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            probe.Flush();
        }
        catch (Exception failure) when (SaveCatalog.IsDiskFull(failure))
        {
            // What can't be saved is said in the window.
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw NotWritable(folder, option, failure);
        }
    }

    private static StartupException NotWritable(string folder, string option, Exception? failure = null) =>
        new($"The data folder '{folder}' can't be written{SaveCatalog.As(SaveCatalog.ReasonOf(failure, Path.Combine(folder, FileName)))}. Choose another with {option}.");
}

using System.Text;

namespace Grimvale.Engine;

/// <summary>
/// Replaces files so that an interruption leaves either the old or the new contents, and the files of one frame land
/// together (<see cref="FileCommit"/>).
/// </summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 text; on failure logs it, keeps the old file and returns false.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes) => Host.Current.Files.Write(path, bytes);

    /// <summary>Deletes a file, with the other changes of the frame.</summary>
    public static bool TryDelete(string path) => Host.Current.Files.Delete(path);

    /// <summary>Whether the file is there, or is to be written by the frame.</summary>
    public static bool Exists(string path) =>
        Host.Current.Files.TryGetWaiting(path, out var bytes) ? bytes is not null : File.Exists(path);

    /// <summary>Whether the folder is there, or is to be made by a file that the frame writes in it.</summary>
    public static bool FolderExists(string path) => Directory.Exists(path) || Host.Current.Files.WritesInto(path);

    /// <summary>The names of the files in a folder, as it is to become: those that wait to be written, and not those to be deleted.</summary>
    public static IEnumerable<string> NamesIn(string folder)
    {
        var waiting = Host.Current.Files.WaitingIn(folder).ToDictionary(file => Path.GetFileName(file.Path), file => file.IsThere, StringComparer.Ordinal);
        var there = Directory.Exists(folder) ? Directory.EnumerateFiles(folder).Select(path => Path.GetFileName(path)) : [];
        return there.Where(name => waiting.GetValueOrDefault(name, true)).Union(waiting.Where(file => file.Value).Select(file => file.Key), StringComparer.Ordinal);
    }

    /// <summary>The whole text of a file as the game last wrote it, a missing one as empty.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static string ReadAllText(string path) => new StreamReader(new MemoryStream(ReadAllBytes(path)), Encoding.UTF8).ReadToEnd();

    /// <summary>
    /// The whole of a file as the game last wrote it, a missing one as empty: a file whose write waits is read as it is to
    /// become, and the disk only for one that waits for nothing. Every reader of a file that the game writes reads here.
    /// </summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static byte[] ReadAllBytes(string path) =>
        Host.Current.Files.TryGetWaiting(path, out var bytes)
            ? bytes ?? []
            : File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>
    /// Keeps a file that did not read whole as the first unused of "name.unreadable1", "name.unreadable2" and so on: a copy
    /// of it when <paramref name="copy"/> is set, else the file itself.
    /// </summary>
    /// <returns>The path that it is kept under, or null when it could not be kept, as <paramref name="failure"/> says.</returns>
    public static string? KeepAside(string path, bool copy, out Exception? failure)
    {
        failure = null;
        try
        {
            var kept = KeptNames(path).First(name => !File.Exists(name));
            if (copy)
                File.Copy(path, kept);
            else
                File.Move(path, kept);
            return kept;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            failure = exception;
            return null;
        }
    }

    /// <summary>The names that a file is kept aside under, in the order in which they are taken.</summary>
    public static IEnumerable<string> KeptNames(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}");

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

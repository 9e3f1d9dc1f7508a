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

    /// <summary>The whole text of a file as the game last wrote it, a missing one as empty.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static string ReadAllText(string path) =>
        Host.Current.Files.TryGetWaiting(path, out var bytes)
            ? bytes is null ? "" : new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd()
            : File.Exists(path) ? File.ReadAllText(path) : "";

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

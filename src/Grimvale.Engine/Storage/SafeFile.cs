using System.Text;

namespace Grimvale.Engine;

/// <summary>Replaces files so that an interruption leaves either the old or the new contents.</summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 text; on failure logs it, keeps the old file and returns false.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var temporary = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Keeps a file that did not read whole as the first unused of "name.unreadable1", "name.unreadable2" and so on: a copy
    /// of it when <paramref name="copy"/> is set, else the file itself.
    /// </summary>
    /// <returns>The path that it is kept under, or null when it could not be kept, which is logged.</returns>
    public static string? KeepAside(string path, bool copy)
    {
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
            Log.Error($"Could not set {path} aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>The names that a file is kept aside under, in the order in which they are taken.</summary>
    public static IEnumerable<string> KeptNames(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}");

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

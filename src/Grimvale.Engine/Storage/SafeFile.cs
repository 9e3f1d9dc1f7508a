using System.Text;

namespace Grimvale.Engine;

/// <summary>Replaces files so that an interruption leaves either the old or the new contents.</summary>
public static class SafeFile
{
    /// <summary>Writes UTF-8 text; on failure logs it, keeps the old file and returns false.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes) => TryWrite(path, bytes, out _);

    /// <summary>Writes UTF-8 text; on failure logs it, keeps the old file and gives the failure.</summary>
    public static bool TryWrite(string path, string text, out Exception? failure) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), out failure);

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out Exception? failure)
    {
        failure = null;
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
            failure = exception;
            return false;
        }
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

namespace Grimvale.Engine;

/// <summary>
/// The operations by which the game changes its files: creating a file, writing it, flushing it to the disk, renaming it
/// and deleting it. A check puts its own in place to fail or stop one of them.
/// </summary>
public class FileOps
{
    /// <summary>
    /// Told of each write or delete as the game asks for it, before anything is done: a check throws here to fail the
    /// game's own code at that point, as a fault of the code between two of its writes would.
    /// </summary>
    public virtual void Ask(string path)
    {
    }

    public virtual Stream Create(string path) =>
        new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public virtual void Flush(Stream stream)
    {
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}

using System.Text;

namespace Grimvale.Game;

/// <summary>Makes HTTP requests. The task never faults: every failure is a reply with an error.</summary>
public interface IWeb
{
    /// <summary>A POST of <paramref name="body"/>, or a GET without one.</summary>
    Task<WebReply> Send(string url, byte[]? body = null, string? contentType = null, CancellationToken cancel = default);
}

/// <summary>How an HTTP request ended; the status is 0 if no server answered.</summary>
public sealed record WebReply(int Status, byte[] Bytes, string? Error = null)
{
    private const char ByteOrderMark = '\uFEFF';

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);

    public static WebReply Failure(string error) => new(0, [], error);
}

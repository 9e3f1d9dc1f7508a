using System.Net.Http.Headers;

namespace Grimvale.Game;

/// <summary>The real HTTP client, with limits on how long and how large a reply may be.</summary>
public sealed class Web(TimeSpan patience) : IWeb, IDisposable
{
    public const int MaxReplyBytes = 1 << 20;

    private readonly Lazy<System.Net.Http.HttpClient> client =
        new(() => new() { Timeout = patience, MaxResponseContentBufferSize = MaxReplyBytes });

    public Web() : this(TimeSpan.FromSeconds(20))
    {
    }

    /// <summary>The address as an absolute http or https one, or null.</summary>
    public static Uri? Address(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public Task<WebReply> Send(string url, byte[]? body = null, string? contentType = null, CancellationToken cancel = default) =>
        Address(url) is { } address
            ? Task.Run(() => Exchange(address, body, contentType, cancel), CancellationToken.None)
            : Task.FromResult(WebReply.Failure("No server address is set"));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(Uri address, byte[]? body, string? contentType, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Headers.ConnectionClose = true;
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(contentType ?? "application/octet-stream");
        }

        try
        {
            using var response = await client.Value.SendAsync(request, cancel);
            var status = (int)response.StatusCode;
            var bytes = await response.Content.ReadAsByteArrayAsync(cancel);
            return new WebReply(status, bytes, response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception
            is HttpRequestException or OperationCanceledException or IOException or ObjectDisposedException or UriFormatException)
        {
            return WebReply.Failure(exception.Message);
        }
    }
}

namespace Grimvale.Net;

/// <summary>A message for the server, built once and sent once.</summary>
public abstract class LinkaRequest(RequestType id, Packet? packet)
{
    /// <summary>The finished packet; null when the request is too large for one.</summary>
    public Packet? Message => packet;

    public RequestType Id => id;

    public RequestType Type => id;
}

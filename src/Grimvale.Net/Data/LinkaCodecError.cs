namespace Grimvale.Net;

/// <summary>Received data is malformed, or a value cannot be encoded.</summary>
public sealed class LinkaCodecError(string message) : Exception(message);

namespace Grimvale.Server;

/// <summary>A client sent what no sound client sends; its connection is ended.</summary>
internal sealed class ProtocolViolation(string reason) : Exception(reason);

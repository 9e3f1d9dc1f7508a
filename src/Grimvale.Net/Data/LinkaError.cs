namespace Grimvale.Net;

/// <summary>An operation of a data object was misused, such as reading a value as another type.</summary>
public sealed class LinkaError(string message) : Exception(message);

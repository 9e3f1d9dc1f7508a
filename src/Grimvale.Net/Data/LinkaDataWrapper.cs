namespace Grimvale.Net;

/// <summary>One value of a data object or array, with its type code.</summary>
public sealed record LinkaDataWrapper(LinkaDataType Type, object? Data);

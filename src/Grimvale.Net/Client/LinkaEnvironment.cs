namespace Grimvale.Net;

/// <summary>What a room client needs from the program around it. Clock and log are called on the main thread only.</summary>
/// <param name="Clock">Seconds since the program started.</param>
/// <param name="Log">Takes one diagnostic line.</param>
/// <param name="HeaderKey">The key shared with the server; empty leaves headers plain.</param>
/// <param name="Fault">
/// Takes an exception that the socket thread did not expect, on that thread, as the connection ends; null leaves it to the
/// log.
/// </param>
/// <param name="Tap">Sees what goes out and comes in; null in play.</param>
public sealed record LinkaEnvironment(
    Func<float> Clock, Action<string> Log, string HeaderKey = "", Action<Exception>? Fault = null, ILinkaTap? Tap = null);

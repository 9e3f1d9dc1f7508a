namespace Grimvale.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,

    /// <summary>What the player is to be told, such as a save that was kept aside: the host's notice writer gets it too.</summary>
    Notice,

    /// <summary>An exception out of a callback, or a missing resource: the game goes on, but a test fails.</summary>
    Defect,
}

namespace Grimvale.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,

    /// <summary>An exception out of a callback, or a missing resource: the game goes on, but a test fails.</summary>
    Defect,
}

using Microsoft.Extensions.Logging;

namespace Grimvale.Server;

/// <summary>
/// What the web server underneath reports: an error, such as an exception out of the version list, is a fault, and a
/// warning a plain line; the rest is left out.
/// </summary>
internal sealed class KestrelLog(ServerLog log) : ILoggerFactory, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider)
    {
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Warning and < LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            string line = formatter(state, exception) + (exception is null ? "" : $": {exception}");
            log.Write(logLevel >= LogLevel.Error ? ServerLogKind.Fault : ServerLogKind.Note, line);
        }
    }

    public void Dispose()
    {
    }
}

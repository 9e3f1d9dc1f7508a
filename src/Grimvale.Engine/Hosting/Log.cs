namespace Grimvale.Engine;

/// <summary>The current host's log.</summary>
public static class Log
{
    public static void Message(string text) => Host.Current.Log.Write(LogLevel.Message, text);

    public static void Warning(string text) => Host.Current.Log.Write(LogLevel.Warning, text);

    /// <summary>Reports a failure that the caller has dealt with.</summary>
    public static void Error(string text) => Host.Current.Log.Write(LogLevel.Error, text);

    /// <summary>Tells the player, beside the log: the desktop game writes it on its standard error.</summary>
    public static void Notice(string text) => Host.Current.Log.Write(LogLevel.Notice, text);

    /// <summary>Reports a defect: tests fail on it.</summary>
    public static void Exception(Exception exception) => Host.Current.Log.Write(LogLevel.Defect, exception.ToString());
}

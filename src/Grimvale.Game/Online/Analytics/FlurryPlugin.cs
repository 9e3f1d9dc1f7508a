namespace Grimvale.Game;

/// <summary>The bridge to a native analytics service, of which this platform has none.</summary>
public static class FlurryPlugin
{
    public static void StartSession(string key) { }

    public static void logEvent(string eventName, bool timed = false) { }

    public static void logEvent(string eventName, string value, string valueName) { }

    public static void logEvent(string eventName, IReadOnlyDictionary<string, object> parameters, bool timed = false) { }

    public static void endTimedEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null) { }
}

using System.Diagnostics;

namespace Grimvale.Game;

/// <summary>The game's calendar clock, in whole UTC seconds since 1970, and what the platform is.</summary>
public static partial class UtilsEx
{
    /// <summary>The preference that holds the server's clock minus this device's, in seconds.</summary>
    public const string DiffTimeKey = "DiffTime";

    public static string DeviceId => "iphone";

    /// <summary>The save folder, unless another was set; setting it moves no file of the game.</summary>
    public static string SavePath
    {
        get => Host.Current.Find<OtherSavePath>()?.Path ?? Utils.SavePath();
        set => Host.Current.Provide(new OtherSavePath(value));
    }

    /// <summary>Now, corrected to the server's clock. Every time stored in the profile is of this kind.</summary>
    public static long getNowDateSeconds() => getNowDateSeconds_LocalTime() + Preferences.Current.GetInt(DiffTimeKey);

    /// <summary>Now by this device's clock; it is UTC all the same.</summary>
    public static long getNowDateSeconds_LocalTime() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static long getNowIntervalSeconds() => getNowDateSeconds_LocalTime();

    public static long getNowIntervalMinutes() => getNowIntervalSeconds() / Minute;

    /// <summary>Whole minutes since the start of year 1.</summary>
    public static long getNowDateMinutes() => Clock.UtcNow.Ticks / TimeSpan.TicksPerMinute;

    public static DateTime getDateTimeBySeconds(long seconds) => new DateTime(1970, 1, 1).AddSeconds(seconds);

    /// <summary>The local time at which a weekday (Sunday is 0) next begins, or began if it is today.</summary>
    public static DateTime getNextDayDateTime(long nowSeconds, int weekday)
    {
        var now = getDateTimeBySeconds(nowSeconds);
        var days = (weekday - (int)now.DayOfWeek + 7) % 7;
        return Clock.LocalNow + (now.Date.AddDays(days) - now);
    }

    public static bool inEditor() => false;

    public static bool inWindow() => OperatingSystem.IsWindows();

    public static string CurrentMethod(StackTrace trace) => trace.GetFrame(0)?.GetMethod()?.Name ?? "";

    /// <summary>Does nothing: web pages are opened through the platform's browser service.</summary>
    public static void OpenWebSite(string url)
    {
    }

    public static bool IsNetworkConnected() => true;

    private sealed record OtherSavePath(string Path);
}

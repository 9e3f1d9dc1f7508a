using System.Diagnostics;
using System.Globalization;

namespace Grimvale.Game;

/// <summary>The game's calendar clock, in whole UTC seconds since 1970, and small text and geometry helpers.</summary>
public static partial class UtilsEx
{
    /// <summary>The preference that holds the server's clock minus this device's, in seconds.</summary>
    public const string DiffTimeKey = "DiffTime";

    private const float PointerDepth = 20f;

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

    public static bool IsNumeric(string text) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    public static bool IsNumberLetter(string text) => text.All(char.IsAsciiLetterOrDigit);

    public static bool IsChineseLetter(string text) => Utils.IsChineseLetter(text);

    /// <summary>Splits a text, keeping empty parts except a last one.</summary>
    public static List<string> Split(string text, string separator) =>
        text.Split(separator) is var parts && parts[^1].Length == 0 ? [.. parts[..^1]] : [.. parts];

    public static bool inEditor() => false;

    public static bool inWindow() => OperatingSystem.IsWindows();

    public static float AngleToRadian(float degrees) => degrees * Maths.DegToRad;

    public static float RadianToAngle(float radians) => radians * Maths.RadToDeg;

    /// <summary>The room that a text takes in a font, when only its own line breaks end a line.</summary>
    public static Vector2 calcTextSize(string text, Font font)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(line => font.GetTextWidth(line)), lines.Length * font.CellHeight);
    }

    /// <summary>The point 20 units along the main camera's ray through a screen point; the depth given is ignored.</summary>
    public static Vector3 toWorldPosition(float x, float y, float z) =>
        Camera.Main?.ScreenToRay(new Vector2(x, y)).GetPoint(PointerDepth) ?? Vector3.Zero;

    /// <summary>A random point at height 10, behind the main camera and up to 5 units to its side.</summary>
    public static Vector3 cameraRoundPos()
    {
        var camera = Camera.Main?.Transform.Position ?? Vector3.Zero;
        return new Vector3(camera.X + Rng.Range(-5f, 5f), 10, camera.Z - 10);
    }

    public static string CurrentMethod(StackTrace trace) => trace.GetFrame(0)?.GetMethod()?.Name ?? "";

    /// <summary>Does nothing: web pages are opened through the platform's browser service.</summary>
    public static void OpenWebSite(string url)
    {
    }

    public static bool IsNetworkConnected() => true;

    private sealed record OtherSavePath(string Path);
}

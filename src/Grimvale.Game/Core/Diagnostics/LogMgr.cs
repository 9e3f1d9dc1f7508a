using System.Globalization;

namespace Grimvale.Game;

/// <summary>A debug journal in the save folder, whose marked entries the overlay also shows on screen.</summary>
public static class LogMgr
{
    private const string m_strLogTitle = "[Log]";

    private static Journal Current => Host.Current.Singleton<Journal>();

    public static string GetNowTime(bool timeOnly) =>
        Clock.LocalNow.ToString(timeOnly ? "HH:mm:ss" : "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static void AddLog(string text, bool showOnScreen)
    {
        Utils.FileWriteSaveString(Current.m_strLogName, $"{GetNowTime(timeOnly: false)}:\t{text}\r\n");
        if (showOnScreen)
            Current.m_lLogInfo.Add(text);
    }

    /// <summary>The entries marked for display, oldest first.</summary>
    public static List<string> GetLogInfoList() => Current.m_lLogInfo;

    private sealed class Journal
    {
        public readonly List<string> m_lLogInfo = [];
        public readonly string m_strLogName = m_strLogTitle + GetNowTime(timeOnly: true).Replace(':', '-') + ".txt";
    }
}

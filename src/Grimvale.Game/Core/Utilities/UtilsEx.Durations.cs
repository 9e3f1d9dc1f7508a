namespace Grimvale.Game;

public static partial class UtilsEx
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>"01:02:05", with the hours wrapped at 24.</summary>
    public static string TimeToStr_HMS(long seconds) => ClockText(seconds / Hour % 24, seconds);

    /// <summary>"100:02:05", with all the hours.</summary>
    public static string TimeToStr_AHMS(long seconds) => ClockText(seconds / Hour, seconds);

    /// <summary>"02:05": minutes and seconds, each of at least two digits, with all the minutes.</summary>
    public static string MinutesAndSeconds(long seconds) => FormattableString.Invariant($"{seconds / Minute:00}:{seconds % Minute:00}");

    /// <summary>"1d 1h ": the two largest units.</summary>
    public static string TimeLeft(long seconds) =>
        string.Concat(Units(seconds, "d ", "h ", "m ", "s").Take(2).Select(Abbreviate));

    /// <summary>"2 Days, 5 Hours": the two largest units.</summary>
    public static string TimeLeftFullShow(long seconds) =>
        string.Join(", ", Units(seconds, " Day", " Hour", " Minute", " Second").Take(2).Select(SpellOut));

    /// <summary>"1 Day, 3 Hours, 20 Min".</summary>
    public static string TimeLeftFullShowDHM(long seconds) => string.Join(", ",
        Units(seconds, " Day", " Hour", " Min").Select(unit => unit.Word == " Min" ? Abbreviate(unit) : SpellOut(unit)));

    /// <summary>"1d 2h 5m".</summary>
    public static string MinuteTimeBase(int minutes) =>
        string.Concat(Units((long)minutes * Minute, "d ", "h ", "m").Select(Abbreviate));

    private static string ClockText(long hours, long seconds) =>
        $"{TwoDigits(hours)}:{TwoDigits(seconds / Minute % 60)}:{TwoDigits(seconds % 60)}";

    private static string TwoDigits(long value) => FormattableString.Invariant($"{(value > 9 ? "" : "0")}{value}");

    /// <summary>Pairs days, hours, minutes and seconds with as many words as are given, leaving out units of zero.</summary>
    private static IEnumerable<(long Count, string Word)> Units(long seconds, params string[] words)
    {
        long[] counts = [seconds / Day, seconds / Hour % 24, seconds / Minute % 60, seconds % 60];
        return counts.Zip(words).Where(unit => unit.First > 0);
    }

    private static string Abbreviate((long Count, string Word) unit) => unit.Count + unit.Word;

    private static string SpellOut((long Count, string Word) unit) => Abbreviate(unit) + (unit.Count > 1 ? "s" : "");
}

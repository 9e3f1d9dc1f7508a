namespace Grimvale.Game;

public static partial class DbUtils // PENDING
{
    public static Dictionary<string, string> grifyDictionary => Host.Current.Singleton<Dictionary<string, string>>(); // PENDING
    public static string Encrypt(string text) => text; // PENDING
    public static string Decrypt(string text) => text; // PENDING
    public static bool passed { get => default; set { } } // PENDING
    public static int passedMap { get => default; set { } } // PENDING
    public static int passedPoints { get => default; set { } } // PENDING
    public static string FormatToString(int num) => num.ToString("n0", System.Globalization.CultureInfo.InvariantCulture); // PENDING
    public static float BossGameTimer { get => 0; set { } } // PENDING
}

using System.Globalization;

namespace Grimvale.Game;

/// <summary>Values and small rules that several pages share: campaigns, transmogrified looks, prices and flags.</summary>
public static partial class DbUtils
{
    /// <summary>The share of a battle's cash and experience that is lost by dying.</summary>
    public const float diedPercent = 0.5f;
    public const string type_weapon = "weapon";
    public const string type_avatar = "avatar";
    public const int transmogrifyPrice = 50;
    public const int undotransmogrifyPrice = 10;

    /// <summary>Dark currency for one voltgem.</summary>
    public const int DollorToDarkRate = 20;

    public static bool blockInput { get => Shared.BlockInput; set => Shared.BlockInput = value; }

    /// <summary>The date and time of the time server's last answer, or the empty text.</summary>
    public static string timeResponse { get => Shared.TimeResponse; set => Shared.TimeResponse = value; }

    public static bool isFirstEnterChooseUI { get => Shared.IsFirstEnter; set => Shared.IsFirstEnter = value; }

    /// <summary>From a worn piece to the piece whose look it shows, both written like "Head|Cowboy".</summary>
    public static SerializableDictionary<string, string> grifyDictionary { get => Shared.Looks; set => Shared.Looks = value; }

    public static List<Avatar> avtarList => Shared.Avatars;

    /// <summary>The campaigns by their class, in the order of the file.</summary>
    public static OrderedDictionary<Type, CampaignData> handlers { get => Shared.Campaigns; set => Shared.Campaigns = value; }

    /// <summary>Set by a battle that passed a stage for the first time, for the map page to announce.</summary>
    public static bool passed { get => Shared.Passed; set => Shared.Passed = value; }

    public static int passedMap { get => Shared.PassedMap; set => Shared.PassedMap = value; }

    public static int passedPoints { get => Shared.PassedPoints; set => Shared.PassedPoints = value; }

    /// <summary>The seconds of a boss battle; the camera clears it when the battle begins.</summary>
    public static float BossGameTimer { get => Shared.BossGameTimer; set => Shared.BossGameTimer = value; }

    private static State Shared => Host.Current.Singleton<State>();

    public static T? Award<T>() where T : CampaignData => handlers.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Never: campaigns are announced, but none is applied.</summary>
    public static bool TodayIsActivityDay(string? dateBW) => false;

    public static bool IsItemInDisCount(string type, int id, List<ItemsOnSale.Item>? list) => false;

    /// <summary>Whether a date is the time server's today; false if either is unknown or unreadable.</summary>
    public static bool IsActiveSameDate(string? date) =>
        DateTime.TryParse(timeResponse, CultureInfo.InvariantCulture, out var today)
        && DateTime.TryParse(date, CultureInfo.InvariantCulture, out var other)
        && today.Date == other.Date;

    /// <summary>The game has no cipher for its texts: they pass through here and through <see cref="Decrypt"/> unchanged.</summary>
    public static string Encrypt(string text) => text;

    public static string Decrypt(string text) => text;

    public static string FormatToString(int num) => num.ToString("n0", CultureInfo.InvariantCulture);

    private sealed class State
    {
        public readonly List<Avatar> Avatars = [];
        public SerializableDictionary<string, string> Looks = [];
        public OrderedDictionary<Type, CampaignData> Campaigns = [];
        public string TimeResponse = "";
        public bool IsFirstEnter = true;
        public bool BlockInput;
        public bool Passed;
        public int PassedMap;
        public int PassedPoints;
        public float BossGameTimer;
    }
}

using System.Globalization;

namespace Grimvale.Tests;

/// <summary>A game with the real tables and an empty save folder, on a device that writes numbers as "~1,5".</summary>
public abstract class ProfileTest : IDisposable
{
    protected const string ProfileFile = "MyGameData";
    protected const long Day = 86_400;

    private static readonly ResourceCatalog Catalog = GrimvaleGame.Catalog;

    private readonly string folder = Directory.CreateTempSubdirectory("grimvale-").FullName;
    private readonly CultureInfo originalCulture = CultureInfo.CurrentCulture;

    protected ProfileTest()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "~";
        culture.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.CurrentCulture = culture;
        Host = NewHost();
    }

    protected static GameState Profile => GameApp.Profile;
    protected static GameCollectionInfo Today => GameCollectionInfoManager.Instance().GetCurrentInfo();
    protected static long Now => UtilsEx.getNowDateSeconds();

    /// <summary>The numbers of the unlocked achievements.</summary>
    protected static int[] Unlocked => [.. Enumerable.Range(1, 60).Where(number => !Profile.IsGCArchievementLocked(number - 1))];

    protected Host Host { get; private set; }

    /// <summary>What the games told the player, over all restarts.</summary>
    protected StringWriter Notices { get; } = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = originalCulture;
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.TakeDefects());
    }

    /// <summary>Turns a readable sample into a file's text: an arrow stands for a TAB.</summary>
    protected static string Lines(string sample) => sample.Replace('→', '\t').ReplaceLineEndings("\n") + "\n";

    protected static string PathOf(string name) => Path.Combine(Utils.SavePath(), name);

    protected static string Read(string name) => File.ReadAllText(PathOf(name));

    protected static void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    protected static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Makes a file unreadable until the result is disposed.</summary>
    protected static FileStream Lock(string name) => new(PathOf(name), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    protected static string ValueIn(string text, string key) =>
        text.Split('\n').Single(line => line.StartsWith(key + "\t", StringComparison.Ordinal))[(key.Length + 1)..];

    protected static Dictionary<string, string> AllFiles() =>
        new DirectoryInfo(Utils.SavePath()).GetFiles().ToDictionary(file => file.Name, file => Read(file.Name));

    protected static FriendUserData Mercenary(string uuid) =>
        new() { m_UUID = uuid, m_Name = "Merc", m_Level = 9, m_AvatarHeadSuiteType = 4, m_BattleWeapons = [WeaponType.UZI_E] };

    /// <summary>Reads each side file that the pages read, as they read it.</summary>
    protected static void LoadEverySideFile(GameState profile)
    {
        profile.LoadExchangeInfo();
        profile.LoadExchagePoint();
        profile.LoadPlayerLastState();
        profile.AddDailyCollectionInfo(0, 0, 0, 0);
        DbUtils.ReadFromXMLStream();
        Assert.NotNull(Today);
    }

    protected void Wait(long seconds) => Host.Clock.CalendarShift += TimeSpan.FromSeconds(seconds);

    protected GameState Restart()
    {
        var shift = Host.Clock.CalendarShift;
        Host.Dispose();
        Assert.Empty(Host.Log.TakeDefects());
        Host = NewHost();
        Host.Clock.CalendarShift = shift;
        return Profile;
    }

    /// <summary>A host on the folder that, as the game's start does, has the application hear of each failed write.</summary>
    private Host NewHost()
    {
        var host = new Host(new HostOptions(folder, Catalog) { Notices = Notices });
        GameApp.GetInstance();
        return host;
    }

    protected GameState StartWith(string profileSample)
    {
        Write(ProfileFile, Lines(profileSample));
        return Restart();
    }
}

using System.Text;

namespace Grimvale.Tests;

/// <summary>A save that is short, doubled or holds an amount that the game never writes reads whole, or is kept and said.</summary>
public class WholeFileTests : ProfileTest
{
    private static readonly string DayFile = GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay());

    private static readonly string Counters = Lines("""
        times→3
        iap→2.5
        tollGate→4
        level→2
        playingTime→60
        gold→5
        dollar→0
        weaponAccouter→1,3
        avatarAccouter→
        powerUpsAccount→
        """);

    /// <summary>
    /// Every cut of each sample, at each line end and at several places inside each line, and each of its lines doubled:
    /// the start that reads it keeps it byte for byte and says so, and it is the only thing told.
    /// </summary>
    [Theory]
    [InlineData(ProfileFile)]
    [InlineData("DAY")]
    [InlineData("Misc")]
    [InlineData("ExchangeInfoN")]
    public void EveryCutAndEveryDoubledLineIsKeptAndSaid(string name)
    {
        name = name == "DAY" ? DayFile : name;
        var whole = WholeText(name);
        var damaged = Cuts(whole).Select(cut => whole[..cut]).Concat(Doubled(whole)).Where(text => !IsWrittenByTheGame(name, text));

        foreach (var text in damaged.Distinct())
        {
            foreach (var file in Directory.GetFiles(Utils.SavePath()))
                File.Delete(file);
            Write("merc-1", Lines(Samples.Hire));
            var bytes = Encoding.UTF8.GetBytes(text);
            File.WriteAllBytes(PathOf(name), bytes);
            var toldBefore = Notices.ToString().Length;

            Start(name);

            var kept = PathOf(name + ".unreadable1");
            var told = Notices.ToString()[toldBefore..].TrimEnd();
            Assert.True(File.Exists(kept), $"{name} was not kept as it was, when it read:\n{text}");
            Assert.Equal(bytes, File.ReadAllBytes(kept));
            Assert.Contains(told, KeptNotices(PathOf(name)));
        }
    }

    [Theory]
    [InlineData(ProfileFile)]
    [InlineData("DAY")]
    [InlineData("Misc")]
    [InlineData("ExchangeInfoN")]
    public void TheWholeSampleReadsWithoutAWord(string name)
    {
        name = name == "DAY" ? DayFile : name;
        Write("merc-1", Lines(Samples.Hire));
        Write(name, WholeText(name));

        Start(name);

        Assert.Equal("", Notices.ToString());
        Assert.False(Exists(name + ".unreadable1"));
    }

    /// <summary>
    /// What earlier versions wrote still reads whole: line ends of CR and LF, a record of the older takings, a
    /// profile without the lists that it has no entries for.
    /// </summary>
    [Theory]
    [InlineData(ProfileFile, "CRLF")]
    [InlineData(ProfileFile, "LISTLESS")]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2")]
    public void WhatTheGameWroteBeforeReadsWhole(string name, string text)
    {
        Write("merc-1", Lines(Samples.Hire));
        text = text switch
        {
            "CRLF" => Lines(Samples.Profile).ReplaceLineEndings("\r\n"),
            "LISTLESS" => Lines(Samples.ProfileWith()).Replace("AvatarList\t0,0,0;0,1,1;18,0,1\n", "")
                .Replace("PowerUPSList\t5,2;0,7\n", "").Replace("BuyNBattleShop\t3,1\n", ""),
            _ => text,
        };
        Write(name, text);

        Start(name);

        Assert.Equal("", Notices.ToString());
    }

    /// <summary>An amount that no battle brings in is not paid; the rest of the takings is, and the record is kept as it was.</summary>
    [Theory]
    [InlineData("99999999999999999999", "77.25", "1.5", 0, 77)]
    [InlineData("-1000000", "77.25", "1.5", 0, 77)]
    [InlineData("120.5", "-77", "1.5", 180, 0)]
    [InlineData("120.5", "1e20", "1.5", 180, 0)]
    [InlineData("120.5", "77.25", "99999999999", 0, 77)]
    public void TakingsThatNoBattleBringsInDoNotPay(string cash, string exp, string cashShare, int paidCash, int paidExp)
    {
        var record = $"0;6;125;3;2;0;{cash};0;{exp};13;{cashShare};1;1:3,4:10,;2;0;1;0;1";
        Write("ExchangeInfoN", record);

        Restart().LoadExchangeInfo();
        Profile.ExchangeGold(Profile.m_BattleGoldExchangePercent);
        Profile.ExchangeExp(Profile.m_BattleExpExchangePercent);

        Assert.Equal((paidCash, paidExp), (Profile.gold, Profile.TotalExp));
        Assert.Equal(record, Read("ExchangeInfoN.unreadable1"));
        Assert.Equal(
            "Part of the takings of your last battle could not be read; the game goes on with the rest. The file as it was is kept: "
                + PathOf("ExchangeInfoN.unreadable1"),
            Notices.ToString().TrimEnd());
    }

    /// <summary>
    /// The preferences hold the purple crystals: cut short, empty, doubled or holding a balance no game writes, they are
    /// kept as they were and said; what reads of them is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"dark":"250","LoginType":"0"}""", 250, false)]
    [InlineData("""{"dark":"250","LoginTy""", 0, true)]
    [InlineData("""{"dark":"250",""", 0, true)]
    [InlineData("", 0, true)]
    [InlineData("""{"dark":"250","LoginType":"0","dark":"10"}""", 10, true)]
    [InlineData("""{"dark":"100000000","LoginType":"0"}""", 0, true)]
    [InlineData("""{"dark":"lots","LoginType":"0"}""", 0, true)]
    public void PreferencesThatDoNotReadWholeAreKeptAndSaid(string stored, int crystals, bool kept)
    {
        var path = Path.Combine(Host.DataFolder, "preferences.json");
        Profile.AddGold(1);
        File.WriteAllText(path, stored);

        Assert.Equal(crystals, Restart().dark);
        Profile.AddDark(1);

        Assert.Equal(kept ? stored : null, File.Exists(path + ".unreadable1") ? File.ReadAllText(path + ".unreadable1") : null);
        Assert.Equal(kept ? 1 : 0, Notices.ToString().Split('\n').Count(KeptNotices(path).Contains));
        Assert.Equal(crystals + 1, Restart().dark);
    }

    [Fact]
    public void PreferencesThatCannotBeKeptAsideOrWrittenAreSaid()
    {
        var path = Path.Combine(Host.DataFolder, "preferences.json");
        Profile.AddGold(1);
        Profile.AddDark(250);
        Directory.CreateDirectory(path + ".tmp");
        Profile.AddDark(1);
        Assert.Equal(
            [$"Your purple crystals and settings could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {path}"],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // The write that waits lands as the game quits, once the disk takes it.
        Directory.Delete(path + ".tmp");
        Assert.Equal(251, Restart().dark);

        // A file that cannot be kept aside is left as it was, and not written over until the next start.
        File.WriteAllText(path, """{"dark":"250",""");
        Directory.CreateDirectory(path + ".unreadable1");
        Restart().AddDark(5);

        // Logged by the host that starts, not by the one before it, nor by none where it is the first.
        Assert.Contains(Host.Log.Recent, line => line.StartsWith($"Could not set {path} aside: ", StringComparison.Ordinal));
        Assert.Contains(
            $"Your purple crystals and settings could not be read, and no copy could be kept. Nothing is saved over it until the next start: {path}",
            Notices.ToString(), StringComparison.Ordinal);
        Assert.Equal("""{"dark":"250",""", File.ReadAllText(path));
    }

    /// <summary>The looks and the play record are written by files of their own, and a failure of either is said too.</summary>
    [Theory]
    [InlineData("Grify", "The looks of your suits")]
    [InlineData("UserData.txt", "Your play record (battles won and lost)")]
    public void ALooksOrPlayRecordThatCannotBeWrittenIsSaid(string name, string stake)
    {
        Directory.CreateDirectory(PathOf(name + ".tmp"));

        if (name == "Grify")
            DbUtils.WriteXMLStreamToFile(new() { ["head"] = "4" });
        else
            new UserConfig { m_SavePath = PathOf(name) }.Save();

        Assert.Equal(
            $"{stake} could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {PathOf(name)}",
            Notices.ToString().TrimEnd());
    }

    [Fact]
    public void APlayRecordWithANumberThatDoesNotReadIsKeptAsItWas()
    {
        Write("UserData.txt", "Proficiency\t12\nAchievement\t3;x\n");

        new UserConfig { m_SavePath = PathOf("UserData.txt") }.LoadUserConfig();

        Assert.Equal("Proficiency\t12\nAchievement\t3;x\n", Read("UserData.txt.unreadable1"));
    }

    /// <summary>What a start says of a file that it kept aside: moved when nothing of it read, else copied.</summary>
    private static string[] KeptNotices(string path) =>
        [
            string.Format(null, SaveCatalog.SetAside(path), path, path + ".unreadable1"),
            string.Format(null, SaveCatalog.CopiedAside(path), path, path + ".unreadable1"),
        ];

    private static string WholeText(string name) => name switch
    {
        ProfileFile => Lines(Samples.Profile),
        "Misc" => Counters,
        "ExchangeInfoN" => Samples.Takings,
        _ => Lines(Samples.Day),
    };

    /// <summary>
    /// After each line end but the last, and inside each line: in its key, right after its TAB, before its last character
    /// and before its line end.
    /// </summary>
    private static IEnumerable<int> Cuts(string text)
    {
        yield return 0;
        var start = 0;
        foreach (var line in text.Split('\n')[..^1])
        {
            yield return start + 1;
            if (line.IndexOf('\t', StringComparison.Ordinal) is >= 0 and var tab)
                yield return start + tab + 1;
            yield return start + line.Length - 1;
            yield return start + line.Length;
            start += line.Length + 1;
            if (start < text.Length)
                yield return start;
        }

        // The takings record is one line: it is cut at each field.
        for (var place = text.Contains('\n') ? -1 : text.IndexOf(';', StringComparison.Ordinal); place > 0; place = text.IndexOf(';', place + 1))
        {
            yield return place;
            yield return place + 1;
        }

        yield return text.Length - 1;
    }

    private static IEnumerable<string> Doubled(string text)
    {
        var lines = text.Split('\n')[..^1];
        return lines.Length < 2 ? [] : lines.Index().Select(line => string.Concat(lines.Take(line.Index + 1).Concat(lines.Skip(line.Index)).Select(kept => kept + "\n")));
    }

    /// <summary>
    /// Cuts that leave a text that the game itself writes: a takings record of the older 14 fields, and a day file without
    /// its network games, whose line is left out on a day without any.
    /// </summary>
    private static bool IsWrittenByTheGame(string name, string text) =>
        (name == "ExchangeInfoN" && text.Split(';').Length == 14 && text.EndsWith(";2", StringComparison.Ordinal))
        || (name == DayFile && text == Lines(Samples.Day)[..Lines(Samples.Day).IndexOf("NetPlayTimes", StringComparison.Ordinal)]);

    /// <summary>Starts the game and reads the file as the page that needs it does.</summary>
    private void Start(string name)
    {
        var profile = Restart();
        switch (name)
        {
            case ProfileFile:
                GameApp.GetInstance().Save();
                break;
            case "Misc":
                profile.AddDailyCollectionInfo(0, 0, 0, 0);
                break;
            case "ExchangeInfoN":
                profile.LoadExchangeInfo();
                break;
            default:
                Assert.NotNull(Today);
                break;
        }
    }
}

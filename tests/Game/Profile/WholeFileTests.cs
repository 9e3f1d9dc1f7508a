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
            Assert.True(IsKeptNotice(told, PathOf(name)), told);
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
    [InlineData("99999999999999999999", "77.25", "1.5", 0, 77, "the cash")]
    [InlineData("-1000000", "77.25", "1.5", 0, 77, "the cash")]
    [InlineData("120.5", "-77", "1.5", 180, 0, "the experience")]
    [InlineData("120.5", "1e20", "1.5", 180, 0, "the experience")]
    [InlineData("120.5", "77.25", "99999999999", 0, 77, "the cash")]
    public void TakingsThatNoBattleBringsInDoNotPay(string cash, string exp, string cashShare, int paidCash, int paidExp, string lost)
    {
        var record = $"0;6;125;3;2;0;{cash};0;{exp};13;{cashShare};1;1:3,4:10,;2;0;1;0;1";
        Write("ExchangeInfoN", record);

        Restart().LoadExchangeInfo();
        Profile.ExchangeGold(Profile.m_BattleGoldExchangePercent);
        Profile.ExchangeExp(Profile.m_BattleExpExchangePercent);

        Assert.Equal((paidCash, paidExp), (Profile.gold, Profile.TotalExp));
        Assert.Equal(record, Read("ExchangeInfoN.unreadable1"));
        Assert.Equal(
            $"Part of the takings of your last battle could not be read: {lost}. The game goes on with the rest; a copy is kept: "
                + PathOf("ExchangeInfoN.unreadable1"),
            Notices.ToString().TrimEnd());
    }

    /// <summary>
    /// A save that read in part names what it lost, in the player's words, judged from what it held against what the game
    /// holds: a line that did not read, or that every save has and this one lacks; and where the file is cut short, that
    /// nothing is known of what came after, without naming what was read whole before the cut (the level and experience
    /// before the cool-downs, or what comes before a line that gives the guns again) or what the file says the player has
    /// none of (hires before a cut after them).
    /// </summary>
    [Theory]
    [InlineData(ProfileFile, "cut after MapsCDTime", "Part of your progress could not be read: the file is cut short, and nothing is known of the stars of the stages, the hired friends and more")]
    [InlineData(ProfileFile, "the guns again after the buffs", "Part of your progress could not be read: the file is cut short, and nothing is known of some settings and the rest of the statistics")]
    [InlineData(ProfileFile, "cut inside Gold", "Part of your progress could not be read: the file is cut short, and nothing is known of the cash, the voltgems, the experience, the level and more")]
    [InlineData(ProfileFile, "cut after Exp", "Part of your progress could not be read: the file is cut short, and nothing is known of the level, the guns, the suits, the power-ups and more")]
    [InlineData(ProfileFile, "cut after the skills", "Part of your progress could not be read: the file is cut short, and nothing is known of the skill in use and more")]
    [InlineData(ProfileFile, "cut after Version", "All of your progress was read, though not as the game saves it. The file as it was is kept: ")]
    [InlineData(ProfileFile, "Dollor out of range", "Part of your progress could not be read: the voltgems")]
    [InlineData(ProfileFile, "no Level", "Part of your progress could not be read: the level")]
    [InlineData(ProfileFile, "Dollor garbled, Gold twice, cut", "Part of your progress could not be read: the voltgems; the file gives the cash as 4689 and then 10, and the game keeps 10; the file is cut short")]
    [InlineData("DAY", "cut inside TodayGoldGet", "Part of today's statistics could not be read: the file is cut short, and nothing is known of the cash and voltgems earned and spent and more")]
    [InlineData("Misc", "cut after gold", "Part of today's counts toward your daily reward could not be read: the file is cut short, and nothing is known of the rest of the note of your level and belongings")]
    [InlineData("ExchangeInfoN", "negative cash", "Part of the takings of your last battle could not be read: the cash")]
    [InlineData("ExchangeInfoN", "cut inside the kills", "Part of the takings of your last battle could not be read: the battle's record")]
    public void APartThatDidNotReadIsNamed(string name, string damage, string told)
    {
        name = name == "DAY" ? DayFile : name;
        var whole = WholeText(name);
        var text = damage switch
        {
            "cut after MapsCDTime" => whole[..whole.IndexOf("RoleIsLevelUp", StringComparison.Ordinal)],
            "the guns again after the buffs" => whole[..whole.IndexOf("ShowFirstBuffPresentation", StringComparison.Ordinal)] + "WeaponList\t1,3,14\t14,1\n",
            "cut inside Gold" => whole[..(whole.IndexOf("Gold\t-18", StringComparison.Ordinal) + "Gold\t-1".Length)],
            "cut after Exp" => whole[..(whole.IndexOf("Exp\t20\n", StringComparison.Ordinal) + "Exp\t20\n".Length)],
            "cut after the skills" => whole[..whole.IndexOf("CurSkillType", StringComparison.Ordinal)],
            "cut after Version" => whole.TrimEnd('\n'),
            "Dollor out of range" => whole.Replace("Dollor\t19\n", "Dollor\t100000000\n", StringComparison.Ordinal),
            "no Level" => whole.Replace("Level\t21\n", "", StringComparison.Ordinal),
            "Dollor garbled, Gold twice, cut" => whole[..whole.IndexOf("TotalExp", StringComparison.Ordinal)]
                .Replace("Gold\t-18\n", "Gold\t4689\nGold\t10\n", StringComparison.Ordinal).Replace("Dollor\t19", "Dollor\tx", StringComparison.Ordinal),
            "cut after gold" => whole[..whole.IndexOf("dollar", StringComparison.Ordinal)],
            "cut inside TodayGoldGet" => whole[..(whole.IndexOf("TodayGoldGet\t", StringComparison.Ordinal) + "TodayGoldGet\t".Length)],
            "negative cash" => whole.Replace(";120.5;", ";-1000000;", StringComparison.Ordinal),
            _ => whole[..whole.IndexOf("4:1", StringComparison.Ordinal)],
        };
        Assert.NotEqual(whole, text);
        Write("merc-1", Lines(Samples.Hire));
        Write(name, text);

        Start(name);

        var kept = PathOf(name + ".unreadable1");
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.Equal(
            told.EndsWith(": ", StringComparison.Ordinal) ? told + kept : $"{told}. The game goes on with the rest; a copy is kept: {kept}",
            Notices.ToString().TrimEnd());
        if (damage == "cut after MapsCDTime")
            Assert.Equal((21, 20, 1), (Profile.Level, Profile.exp, Profile.GetPlayerSkilles().Count));
    }

    /// <summary>
    /// Of what came after a cut, a notice names only what the player can have had, so that one who never hired a friend or
    /// learnt a skill is not told of them: the hires where a hire's record file is in the save folder, the skill in use
    /// where a skill other than the first was learnt; what is left unnamed is "more".
    /// </summary>
    [Theory]
    [InlineData("Skilles→1,1", "RoleIsLevelUp", false, "the stars of the stages and more")]
    [InlineData("Skilles→1,1", "RoleIsLevelUp", true, "the stars of the stages, the hired friends and more")]
    [InlineData("Skilles→1,1", "CurSkillType", false, "some settings, the rest of the statistics and more")]
    [InlineData("Skilles→1,2;6,3", "CurSkillType", false, "the skill in use and more")]
    public void ACutNamesOnlyWhatThePlayerCanHaveHad(string skills, string cutBefore, bool hasHireFile, string unknown)
    {
        var whole = Lines(Samples.ProfileWith(skills));
        Write(ProfileFile, whole[..whole.IndexOf(cutBefore + "\t", StringComparison.Ordinal)]);
        if (hasHireFile)
            Write("merc-1", Lines(Samples.Hire));

        Start(ProfileFile);

        Assert.Equal(
            $"Part of your progress could not be read: the file is cut short, and nothing is known of {unknown}. The game goes on with the rest; a copy is kept: {PathOf(ProfileFile + ".unreadable1")}",
            Notices.ToString().TrimEnd());
    }

    /// <summary>
    /// A key given more than once stands as its later line, as each line is applied in turn, in every file read by key,
    /// or as the earlier where the later does not read; the notice says the values and the one the game goes on with, and
    /// what is the same both times loses nothing.
    /// </summary>
    [Theory]
    [InlineData(ProfileFile, "Gold→-18", "Gold→4689\nGold→10", "Gold", "10", "Your progress is not as the game saves it: the file gives the cash as 4689 and then 10, and the game keeps 10")]
    [InlineData(ProfileFile, "Level→21", "Level→30\nLevel→21\nLevel→12", "Level", "12", "Your progress is not as the game saves it: the file gives the level as 30, 21 and then 12, and the game keeps 12")]
    [InlineData(ProfileFile, "WeaponList→1,3,14→14,1", "WeaponList→1,3,14→14,1\nWeaponList→1,3→3", "WeaponList", "1,3→3", "Your progress is not as the game saves it: the file gives the guns twice, and the game keeps the later")]
    [InlineData(ProfileFile, "Gold→-18", "Gold→10\nGold→10", "Gold", "10", "All of your progress was read, though not as the game saves it")]
    [InlineData("Misc", "times→3", "times→3\ntimes→8", "times", "8", "Today's counts toward your daily reward are not as the game saves them: the file gives the logins as 3 and then 8, and the game keeps 8")]
    [InlineData("merc-1", "Level→9", "Level→9\nLevel→12", "Level", "12", "Your hired friend is not as the game saves it: the file gives the level as 9 and then 12, and the game keeps 12")]
    [InlineData("DAY", "TodayGoldGet→14", "TodayGoldGet→14\nTodayGoldGet→7", "TodayGoldGet", "7", "Today's statistics are not as the game saves them: the file gives the cash and voltgems earned and spent twice, and the game keeps the later")]
    [InlineData(ProfileFile, "Gold→-18", "Gold→4689\nGold→x", "Gold", "4689", "Your progress is not as the game saves it: the file gives the cash as 4689 and then x, and the game keeps 4689")]
    [InlineData(ProfileFile, "CurSkillType→6", "CurSkillType→6\nCurSkillType→x", "CurSkillType", "6", "Your progress is not as the game saves it: the file gives the skill in use twice, and the game keeps the earlier")]
    [InlineData("Misc", "times→3", "times→3\ntimes→x", "times", "3", "Today's counts toward your daily reward are not as the game saves them: the file gives the logins as 3 and then x, and the game keeps 3")]
    [InlineData("merc-1", "Level→9", "Level→9\nLevel→x", "Level", "9", "Your hired friend is not as the game saves it: the file gives the level as 9 and then x, and the game keeps 9")]
    [InlineData("DAY", "TodayGoldGet→14", "TodayGoldGet→14\nTodayGoldGet→x", "TodayGoldGet", "14", "Today's statistics are not as the game saves them: the file gives the cash and voltgems earned and spent twice, and the game keeps the earlier")]
    public void AKeyGivenTwiceSaysItsValuesAndWhichStands(string name, string line, string lines, string key, string stands, string told)
    {
        name = name == "DAY" ? DayFile : name;
        var text = (name == "merc-1" ? Lines(Samples.Hire) : WholeText(name)).Replace(Lines(line), Lines(lines), StringComparison.Ordinal);
        Assert.NotEqual(WholeText(name), text);
        Write("merc-1", Lines(Samples.Hire));
        Write(name, text);
        if (name == "merc-1")
            Write(ProfileFile, Lines("Gold→5\nHiredFriendsInfo→merc-1,1772400042"));

        Start(name);

        var held = name switch
        {
            ProfileFile => Profile.DataToString(),
            "merc-1" => Assert.Single(Profile.m_HiredFriendsInfo).Friend.DataToString()!,
            "Misc" => Read(name),
            _ => Today.ToJsonString().Replace($"\"{key}\":\"", key + "\t", StringComparison.Ordinal).Replace("\",", "\n", StringComparison.Ordinal),
        };
        var kept = PathOf(name + ".unreadable1");
        Assert.Equal(stands.Replace('→', '\t'), ValueIn(held, key));
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.Equal(
            told.StartsWith("All of ", StringComparison.Ordinal) ? $"{told}. The file as it was is kept: {kept}" : $"{told}. The game goes on with the rest; a copy is kept: {kept}",
            Notices.ToString().TrimEnd());
    }

    /// <summary>
    /// A hire whose file names another account stays under its file, so the profile that names it loses nothing and is
    /// not said; a hire whose file does not read is dropped, which the profile loses.
    /// </summary>
    [Theory]
    [InlineData("UUID→merc-1", "UUID→merc-9", 1, "Part of your hired friend could not be read: the account. The game goes on with the rest; a copy is kept: {0}")]
    [InlineData("Level→9", "Level→x", 0, "Your hired friend could not be read, so the hire is gone. The file is kept as it was: {0}\nPart of your progress could not be read: the hired friends. The game goes on with the rest; a copy is kept: {1}")]
    public void AHireThatStaysLosesTheProfileNothing(string line, string damaged, int hires, string told)
    {
        Write(ProfileFile, Lines(Samples.Profile));
        Write("merc-1", Lines(Samples.Hire).Replace(Lines(line), Lines(damaged), StringComparison.Ordinal));

        Start(ProfileFile);

        Assert.Equal(hires, Profile.m_HiredFriendsInfo.Count);
        Assert.Equal(hires == 0, Exists(ProfileFile + ".unreadable1"));
        Assert.Equal(
            string.Format(null, told, PathOf("merc-1.unreadable1"), PathOf(ProfileFile + ".unreadable1")),
            Notices.ToString().TrimEnd().ReplaceLineEndings("\n"));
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

    /// <summary>
    /// The preferences' form is the game's own, and says nothing of a name given twice: of the purple crystals given twice,
    /// the game keeps the larger balance, whichever comes first, and says both.
    /// </summary>
    [Theory]
    [InlineData("250", "10")]
    [InlineData("10", "250")]
    public void CrystalsGivenTwiceKeepTheLargerAndSayBoth(string first, string second)
    {
        var path = Path.Combine(Host.DataFolder, "preferences.json");
        Profile.AddGold(1);
        var stored = $$"""{"dark":"{{first}}","LoginType":"0","dark":"{{second}}"}""";
        File.WriteAllText(path, stored);

        Assert.Equal(250, Restart().dark);
        Assert.Equal(stored, File.ReadAllText(path + ".unreadable1"));
        Assert.Equal(
            $"Your purple crystals and settings are not as the game saves them: the file gives the crystals as {first} and then {second}, and the game keeps 250. The game goes on with the rest; a copy is kept: {path}.unreadable1",
            Notices.ToString().TrimEnd());
        Profile.AddDark(1);
        Assert.Equal(251, Restart().dark);
        Assert.False(File.Exists(path + ".unreadable2"));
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

    /// <summary>
    /// Whether a notice is what a start says of a file kept aside: naming what it lost, the keys it gives twice, or that
    /// all of it was read, or not.
    /// </summary>
    private static bool IsKeptNotice(string told, string path) =>
        KeptNotices(path).Contains(told)
        || ((told.StartsWith("Part of ", StringComparison.Ordinal) && told.Contains(" could not be read: ", StringComparison.Ordinal))
                || told.StartsWith($"{SaveCatalog.Of(path).NotAsSaved}: the file gives ", StringComparison.Ordinal))
            && told.EndsWith($". The game goes on with the rest; a copy is kept: {path}.unreadable1", StringComparison.Ordinal)
        || (told.StartsWith("All of ", StringComparison.Ordinal) && told.EndsWith($", though not as the game saves {(SaveCatalog.Of(path).IsPlural ? "them" : "it")}. The file as it was is kept: {path}.unreadable1", StringComparison.Ordinal));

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

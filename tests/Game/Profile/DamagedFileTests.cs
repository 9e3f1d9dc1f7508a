/*
 * Checks by random damage that broken save files neither throw at loading nor leave a profile that
 * cannot be played. Each sample rewrites a full set of files through Damage, restarts the game,
 * runs every loader in LoadEverything and tests the result in AssertPlayable. The undamaged texts
 * are built once, before sampling, and every sample starts from them again.
 */
using CsCheck;

namespace Grimvale.Tests;

public class DamagedFileTests : ProfileTest
{
    /// <summary>
    /// Separators of the file formats, numbers at or beyond the range of an int, non-finite and
    /// huge floats, a null character and a path step. The empty string makes an edit a plain
    /// deletion.
    /// </summary>
    private static readonly string[] Noise =
        ["", "\t", "\n", "\r", ",", ";", ":", "|", "-", "x", "0", "9", "99999999999", "-2147483648", "NaN", "1e99", "\0", "../"];

    [Fact]
    public void NoDamageStopsTheGameOrLeavesAnUnplayableProfile()
    {
        var files = new Dictionary<string, string>
        {
            [ProfileFile] = Lines(Samples.Profile),
            ["merc-1"] = Lines(Samples.Hire),
            ["ExchangeInfoN"] = Samples.Takings,
            ["ExchangePoints"] = "4",
            ["pLAYERsTATE"] = "False",
            ["passdatas"] = "A|B|A|B",
            ["coopdatas"] = "SimonovPistol:True|Hellfire:False",
            ["Options.dat"] = "music:1\nsound:0\nYaris:1\n",
            ["UserData.txt"] = Lines("Proficiency→12\nAchievement→3;4\nProficiencyArray→1;2;3"),
            ["Grify"] = LooksText(),
            ["../settings.json"] = """{ "productId": "org.example.game", "headerKey": "key" }""",
            ["../preferences.json"] = """{ "dark": "12", "DiffTime": "-3600", "LoginType": "0" }""",
            ["Abc.txt"] = "2\n",
            ["Version"] = "3.52",
            ["Misc"] = Lines("times→3\niap→2.5\ntollGate→4\nlevel→2\nplayingTime→60\nweaponAccouter→1,3"),
            [GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay())] = Lines(Samples.Day),
        };
        var damage = Gen.Select(Gen.UInt.Uniform, Gen.Int[0, 4], Gen.OneOf(Noise)).Array[1, 60];
        // Four times in five the cut is uint.MaxValue, which Damage takes as no cut at all, so
        // most samples test the edits on a text of full extent.
        var truncation = Gen.Frequency((4, Gen.Const(uint.MaxValue)), (1, Gen.UInt.Uniform));

        // One thread, because the samples share the save folder and the running game.
        Gen.Select(damage, truncation).Sample((edits, cut) =>
        {
            Host.MakeCurrent();
            foreach (var (name, text) in files)
                Write(name, Damage(text, edits, cut));

            LoadEverything(Restart());
            AssertPlayable(Profile);
        }, iter: 100, threads: 1);
    }

    /// <summary>
    /// The game's own writer makes this text, so the damage starts from the real format. The file
    /// left behind is overwritten by the first sample.
    /// </summary>
    private static string LooksText()
    {
        DbUtils.WriteXMLStreamToFile(new() { ["head"] = "4", ["body"] = "7" });
        return Read("Grify");
    }

    private static string Damage(string text, (uint Place, int Length, string Noise)[] edits, uint cut)
    {
        // A small file gets few of the edits, or nothing of its shape would be left to read.
        foreach (var (place, length, noise) in edits.Take(1 + text.Length / 30))
        {
            // The modulus is one more than the length, so noise can also be appended. For 100
            // characters, place 205 gives 205 % 101 = 3. The length is taken anew for each edit,
            // since the one before may have changed it.
            var start = (int)(place % (text.Length + 1));
            text = text[..start] + noise + text[Math.Min(start + length, text.Length)..];
        }

        // A remainder of 0 gives an empty file, which the loaders must also bear.
        return cut == uint.MaxValue ? text : text[..(int)(cut % (text.Length + 1))];
    }

    /// <summary>
    /// Most results are ignored, as the point is that no loader throws; today's statistics must
    /// also come out as valid JSON.
    /// </summary>
    private static void LoadEverything(GameState profile)
    {
        profile.LoadExchangeInfo();
        profile.LoadExchagePoint();
        profile.LoadPlayerLastState();
        profile.GetShijiaoPeizhi();
        profile.CheckNewVersionFeatureShow();
        profile.GetDailyCollectionInfo();
        OptionsInterface.Load();
        DbUtils.ReadFromXMLStream();
        new UserConfig { m_SavePath = PathOf("UserData.txt") }.LoadUserConfig();
        System.Text.Json.JsonDocument.Parse(Today.ToJsonString()).Dispose();
        new GameState().LoadData(Read(ProfileFile), isFriendData: true);
    }

    private static void AssertPlayable(GameState profile)
    {
        Assert.InRange(profile.Level, 1, 50);
        Assert.NotEmpty(profile.GetBattleWeapons());
        Assert.All(profile.GetBattleWeapons(), weapon => Assert.NotNull(GameApp.Tables.GetWeaponCfg(weapon)));
        Assert.All(profile.GetAvatars().Keys, piece => Assert.NotEmpty(piece.MeshPathList));
        Assert.True(profile.m_htBattleStar.Count >= 7 && profile.m_MapsCDEndTime.Count >= 7);
        Assert.All(profile.m_htBattleStar, stages => Assert.True(stages.Count >= 5 && stages.All(stars => stars is >= -1 and <= 3)));
        Assert.True(profile.passDatas.Length == 4 && profile.coopDatas.ContainsKey("Ion_CannonD"));
        // A NaN or an infinity in either number survives the addition, so one check covers both.
        Assert.True(float.IsFinite(profile.m_BattleGold + profile.CalcMaxHp()));
        // The save must carry the game's version, whatever the damaged Version line said.
        Assert.Equal("3.52", ValueIn(profile.DataToString(), "Version"));
    }
}

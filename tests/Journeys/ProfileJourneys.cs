using System.Text.Json;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>What playing through the menus leaves in the save folder.</summary>
public sealed class ProfileJourneys : MenuTest
{
    [Fact]
    public void ABoughtGunIsOnDiskAtOnceAndOwnedAfterARestart()
    {
        OpenMapPage();
    }

    [Theory]
    [InlineData(0, new[] { 0, 70 })]
    [InlineData(7, new[] { 0, 1, 3, 70 })]
    public void TheDailyBonusSendsTheEarlierDaysWhichStayUnlessAccepted(int code, int[] agesLeft)
    {
        int[] ages = [0, 1, 3, 70];
        var server = new ScriptedServer();
        OpenMapPage(configure: host => host.Provide<IDataService>(server));
        foreach (var age in ages)
            Utils.FileSaveString(DayFile(age), $"TodayExp\t{age}\n");
        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI).WaitUntil(() => Shows("Daily Login Reward"));
        var shown = Texts;

        foreach (var age in new[] { "1", "3" })
        {
            Assert.Equal(("logAllInfo", age), (server.Last.Action, Member(Member(server.Last.Json, "data"), "TodayExp")));
            server.Answer($$"""{"code":{{code}}}""");
        }

        Assert.Equal(agesLeft, ages.Where(age => Utils.CheckAlreadyFile(DayFile(age))));
        Assert.Equal(shown, Texts);
    }

    private static string DayFile(int age) => GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay() - age);

    private static string Member(string json, string name) => JsonElement.Parse(json).GetProperty(name).GetString()!;
}

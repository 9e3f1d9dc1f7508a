using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>Random play does no harm, and the monkey would notice if it did.</summary>
public sealed class MonkeyJourneys
{
    [Fact]
    public void RandomPlayFromTheTitleOnFindsNoFault()
    {
        var report = MonkeyReport.Play(frames: 6_000, seed: 1);

        Assert.Empty(report.Errors);
        Assert.Equal(6_000, report.Frames);
        Assert.InRange(report.FramesByPage.Count, 3, int.MaxValue);
    }

    [Theory]
    [InlineData(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple)]
    [InlineData(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team)]
    [InlineData(PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Team)]
    public void ThePartnerFollowsTheMonkeyIntoItsRoomAndItsBattle(PlayMode mode, NetworkCooperationMode cooperation)
    {
        using var party = new Party(players: 2, seats: 2, throughFileServer: true);
        var (monkey, other) = (party.Games[0], party.Games[1]);
        monkey.AfterFrame = new Partner(other, monkey, seed: 1).Act + monkey.AfterFrame;

        Party.Join(monkey, mode, cooperation)
            .WaitUntil(() => other.Page == SceneUI.NBattleUI && monkey.Page == SceneUI.NBattleUI, seconds: 60);

        Assert.Equal(mode, other.Profile.m_eGameMode.m_ePlayMode);
    }

    [Fact]
    public void ACoverThatNeverLiftsIsReportedAsATrap()
    {
        using var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        SceneUIManager.Instance().GetPage<UIManager>()!.Block();

        Assert.Contains("Trapped", Assert.Single(ErrorsOf(game, frames: 5_000)), StringComparison.Ordinal);
    }

    [Fact]
    public void ATrapThatComesBackAfterEveryCloseIsReportedThoughTheWindowClosesOften()
    {
        using var game = GameDriver.Start();
        UIManager? blocked = null;
        game.AfterFrame = () =>
        {
            if (game.Page == SceneUI.ChoosePointsUI && SceneUIManager.Instance().GetPage<UIManager>() is { } page && page != blocked)
                (blocked = page).Block();
        };

        var report = new MonkeyReport();
        new Monkey(game, new Random(1), report) { MeanFramesPerRun = 1_200 }.Play(8_000);

        Assert.Contains(report.Errors, error => error.Contains("Trapped", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Gold\t", "Gold\tx")]
    [InlineData("\t", " ")]
    public void ADamagedProfileIsReported(string sound, string damaged)
    {
        using var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        Utils.FileSaveString(Constant.UserDataFileName, game.Profile.DataToString().Replace(sound, damaged, StringComparison.Ordinal));

        Assert.Contains("does not load", Assert.Single(ErrorsOf(game, frames: 0)), StringComparison.Ordinal);
    }

    private static List<string> ErrorsOf(GameDriver game, int frames)
    {
        var report = new MonkeyReport();
        new Monkey(game, new Random(1), report) { Restarts = false }.Play(frames);
        return report.Errors;
    }
}

/*
 * Lets a Monkey play at random from fixed seeds and checks both that sound play gives no errors
 * and that planted defects are reported. The planted ones are a page cover that stays, a component
 * that throws, a failure on closing and a damaged save. Errors gather in a MonkeyReport, which
 * merges repeats of one defect, so many tests expect exactly one line. ErrorsOf is the short way
 * to play without restarts and get that list.
 */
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
        // An empty error list proves little if play stopped early or stuck on one page, hence the
        // exact frame count and the minimum of three pages.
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
        // The partner acts first and the handler already in place runs after it, as combined
        // delegates run in order. Plain assignment of the partner alone would drop that handler.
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
        // Holds the page blocked last, so that one page is covered once, while a new page object
        // after a restart is covered again.
        UIManager? blocked = null;
        game.AfterFrame = () =>
        {
            if (game.Page == SceneUI.ChoosePointsUI && SceneUIManager.Instance().GetPage<UIManager>() is { } page && page != blocked)
                (blocked = page).Block();
        };

        var report = new MonkeyReport();
        // With about 1,200 frames to a run, 8,000 frames hold some six or seven runs, so the trap
        // has to be recognised across closed windows.
        new Monkey(game, new Random(1), report) { MeanFramesPerRun = 1_200 }.Play(8_000);

        Assert.Contains(report.Errors, error => error.Contains("Trapped", StringComparison.Ordinal));
    }

    [Fact]
    public void AFaultThatComesBackEveryFrameIsOneLineWithItsFirstFrameAndItsCountAndNoRestartAfterTheFirst()
    {
        const int Frames = 600;
        var (starts, faults, first) = (0, 0, -1);
        var report = new MonkeyReport();
        // The configure callback runs at each start of the game, which makes it a counter of
        // starts.
        using var game = GameDriver.Start(configure: _ => starts++);
        game.AfterFrame = () =>
        {
            // The component is put back whenever the scene has lost it, for instance after a
            // restart. Its callback counts the fault and keeps the report's frame number from the
            // first one only.
            if (Scene.Find(nameof(FailsEveryFrame)) is null)
                Scene.Create(nameof(FailsEveryFrame)).Add(new FailsEveryFrame(() => first = faults++ == 0 ? report.Frames : first));
        };

        new Monkey(game, new Random(1), report) { Restarts = false }.Play(Frames);

        // The game starts, starts again once after the fault is first met, and once more at the end to look at the save.
        Assert.Equal(3, starts);
        // Up to ten frames may pass without a fault, such as those before the component is in
        // place.
        Assert.InRange(faults, Frames - 10, Frames);
        // The first fault is named by its frame and the others by their number: 595 faults would
        // read as 594 times more.
        Assert.Matches(
            $"^At frame {first}, on \\w*, and {faults - 1} times more since: Frame [0-9]+: System.InvalidOperationException: again",
            Assert.Single(report.Errors));
    }

    [Theory]
    [InlineData("Frame 12: System.InvalidOperationException: failed after 0.5 s at 12", "Frame 40: System.InvalidOperationException: failed after 1.25 s at 40", 1)]
    [InlineData("Frame 12: Missing scene: Map3", "Frame 40: Missing scene: Map5", 2)]
    [InlineData("Frame 12: Missing AudioClip: Grimvale/Audio/Groan_0", "Frame 40: Missing AudioClip: Grimvale/Audio/Groan_2", 2)]
    [InlineData("Frame 12: System.NullReferenceException: none\n   at Shop.Buy() in Shop.cs:line 40", "Frame 40: System.NullReferenceException: none\n   at Shop.Buy() in Shop.cs:line 55", 2)]
    public void DefectsThatDifferInWhenTheyCameAreOneButANumberInANameOrALineTellsTwoApart(string first, string second, int defects)
    {
        var report = new MonkeyReport();
        Assert.True(report.Meet(SceneUI.ShopUI, "", first));

        Assert.Equal(defects == 2, report.Meet(SceneUI.ShopUI, "", second));
        Assert.Equal(defects, report.Errors.Count);
    }

    [Fact]
    public void AGameThatFailsOnItsWayOutIsReportedWhereTheMonkeyClosesIt()
    {
        // There is no using here, because closing the game is the step under test and the monkey
        // does it.
        var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        Scene.Create("Quitter").Add(new GameDriverTests.FailsOnQuit());
        var report = new MonkeyReport();
        new Monkey(game, new Random(1), report).Close(game);

        Assert.Matches("^At frame 0, on ChoosePointsUI, closing the window: .*on the way out", Assert.Single(report.Errors));
    }

    [Theory]
    [InlineData("Gold\t", "Gold\tx")]
    [InlineData("\t", " ")]
    public void ADamagedProfileIsReported(string sound, string damaged)
    {
        using var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        // The first case puts a letter in front of the gold's number; the second turns the tabs
        // into spaces, so that names and values no longer come apart.
        Utils.FileSaveString(Constant.UserDataFileName, game.Profile.DataToString().Replace(sound, damaged, StringComparison.Ordinal));

        // With no frames to play, what remains is the monkey's look at the save when it finishes.
        Assert.Contains("does not load", Assert.Single(ErrorsOf(game, frames: 0)), StringComparison.Ordinal);
    }

    private sealed class FailsEveryFrame(Action failing) : Component
    {
        protected override void OnUpdate()
        {
            // The callback must come before the throw, or the fault would go uncounted.
            failing();
            throw new InvalidOperationException("again");
        }
    }

    private static IReadOnlyList<string> ErrorsOf(GameDriver game, int frames)
    {
        var report = new MonkeyReport();
        new Monkey(game, new Random(1), report) { Restarts = false }.Play(frames);
        return report.Errors;
    }
}

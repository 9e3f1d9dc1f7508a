/*
 * Checks the building blocks under the game's requests: pollers held by name in CallBackManager,
 * platform tasks with their status and reply, and the challenge encoder. The poller tests run game
 * time frame by frame with Run.
 */
namespace Grimvale.Tests;

public class RequestTests : OnlineTest
{
    [Fact]
    public void APollerKeepsItsPeriodHoldsItsNameAndTimesOutInGameTime()
    {
        var (polls, stops) = (0, 0);
        var pollers = CallBackManager.Instance();
        var poller = pollers.CreateCallBack("Watch", _ => polls++, _ => stops++, "task")!;
        poller.CallbackTime = 0.5f;
        // The name is taken, so this gives null, and its callback would show as a jump of 100 in
        // the count.
        Assert.Null(pollers.CreateCallBack("Watch", _ => polls += 100, null, "other"));

        Run(1.2f);
        Assert.Equal(2, polls);

        // With the clock scaled to zero, 30 s of frames bring neither a poll nor the time-out.
        // Only 1.2 + 19 = 20.2 s of game time end the poller, which frees its name.
        Clock.Scale = 0;
        Run(30);
        Assert.Equal((2, 0), (polls, stops));
        Clock.Scale = 1;
        Run(19);
        Assert.Equal(1, stops);
        Assert.Null(pollers.GetCallBack("Watch"));
        Assert.NotNull(pollers.CreateCallBack("Watch", null, null, "again"));
    }

    [Fact]
    public void APollerWithoutItsServiceNeitherPollsNorTimesOut()
    {
        var called = false;
        // The last argument is the service, here null; 25 s would otherwise be enough for both
        // callbacks.
        var poller = CallBackManager.Instance().CreateCallBack("Idle", _ => called = true, _ => called = true, null)!;
        Run(25);
        Assert.False(called);
        Assert.Same(poller, CallBackManager.Instance().GetCallBack("Idle"));
    }

    [Fact]
    public void ATaskIsStartedOnceAndKeepsItsReplyWhenStopped()
    {
        var task = new OrbelAppData.AccountDataSendJsonToPlatform();
        Assert.Equal((-1, -1, 10240), (task.Status(), task.Code, task.GetData().Count(letter => letter == '\0')));

        Assert.True(task.Start("Login", "{}"));
        Assert.False(task.Start("Login", "{}"));
        // Starting clears the 10240 null characters of a fresh task and sets its code to 0.
        Assert.Equal((1, 0, ""), (task.Status(), task.Code, task.GetData()));
        task.Stop();
        Assert.Equal((-1, ""), (task.Status(), task.GetData()));

        var item = new OrbelAppData.GetAppData();
        item.Start("get", "user", "project", ["a", "b"]);
        Assert.Equal((1, -1), (item.Status(), item.Code));
        Assert.Equal([new("a"), new("b")], item.Input);
    }

    [Fact]
    public void AChallengeIsAnsweredOnlyWhereThePlatformHasAnEncoder()
    {
        Assert.Throws<NotSupportedException>(() => new LinkaAuth().Encode("abc"));
        Host.Provide<IChallengeEncoder>(new Reverser());
        Assert.Equal("cba", new LinkaAuth().Encode("abc"));
    }

    private sealed class Reverser : IChallengeEncoder
    {
        public void LinkaAuth_Encode(string challenge, System.Text.StringBuilder response) =>
            response.Append([.. challenge.Reverse()]);
    }
}

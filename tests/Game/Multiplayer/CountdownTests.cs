/*
 * Drives TimeManager's countdowns by hand: a test starts them with Init, moves the engine on with
 * Step, and compares what the callbacks have written to one shared list. The order and number of
 * entries in that list are the result, and CheckTimeCalculaIsOwn tells whether an id is still
 * counting.
 */
using static Grimvale.Game.NetWorkMessageInfo.E_CalculagraphID;

namespace Grimvale.Tests;

public class CountdownTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void TheTickComesBeforeTheEndAndTheEndMayChainTheSameId()
    {
        // Restarts the same id from inside its own end callback, so clearing the ended countdown
        // must not remove the new one.
        void Chain()
        {
            calls.Add("first");
            TimeManager.Instance.Init(E_Respawn, 0.49f, () => calls.Add("second"), null, "");
        }

        TimeManager.Instance.Init(E_Respawn, 0, Chain, left => calls.Add($"tick {left <= 0}"), "Respawn");
        // Long enough for the zero-length countdown to end, but too short for the 0.49 seconds of
        // the chained one.
        Step(25);
        Assert.Equal(["tick True", "first"], calls);
        Assert.True(TimeManager.Instance.CheckTimeCalculaIsOwn(E_Respawn));

        Step(60);
        Assert.Equal(["tick True", "first", "second"], calls);
        Assert.False(TimeManager.Instance.CheckTimeCalculaIsOwn(E_Respawn));
    }

    [Fact]
    public void AStoppedCountdownIsSilentAtOnce()
    {
        foreach (var name in new[] { "oldest", "middle", "newest" })
            TimeManager.Instance.Init(E_Login, 0, null, _ => calls.Add(name), name);

        // This stops one of the three that share the id: "oldest" is missing from the list, which
        // holds two rounds of the others.
        TimeManager.Instance.DestroyCalculagraph(E_Login);
        Step(2);
        TimeManager.Instance.DestroyAllCalculagraph(E_Login);
        Step(2);
        Assert.Equal(["middle", "newest", "middle", "newest"], calls);
    }

    [Fact]
    public void AFailingEndCallbackRunsOnce()
    {
        TimeManager.Instance.Init(E_Login, 0, () => throw new InvalidOperationException(), null, "");
        Step(5);
        Assert.Single(Host.Log.TakeDefects());
    }

    [Fact]
    public void ASceneLoadEndsCountdownsButKeepsTheConnection()
    {
        Catalog.AddScene("Battle", 1, _ => { });
        var client = LinkaConnection.Connection = LinkaConnection.CreateClient();
        TimeManager.Instance.Init(E_Connected, 1, () => calls.Add("end"), null, "");
        Scene.Load("Battle");
        Step(120);

        Assert.Empty(calls);
        Assert.False(TimeManager.Instance.CheckTimeCalculaIsOwn(E_Connected));
        Assert.Same(client, LinkaConnection.Connection);
    }
}

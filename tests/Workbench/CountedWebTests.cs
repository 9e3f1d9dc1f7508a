/*
 * Checks that the web counts as busy until a reply has arrived. The server's answer blocks on an
 * event, so IsIdle is read while the request is surely pending; Settle then waits for the released
 * reply.
 */
namespace Grimvale.Tests;

public sealed class CountedWebTests
{
    [Fact]
    public async Task TheWebIsIdleOnlyOnceEveryReplyHasCome()
    {
        using var server = new LoopbackServer();
        using var answer = new ManualResetEventSlim();
        server.Reply = _ =>
        {
            answer.Wait();
            return "late"u8.ToArray();
        };
        var web = new CountedWeb();
        var client = web.NewClient();

        var reply = client.Send(server.Address + "/");
        Assert.False(web.IsIdle);
        answer.Set();
        web.Settle();
        Assert.True(reply.IsCompleted);
        Assert.Equal("late", (await reply).Text);
        ((IDisposable)client).Dispose();
    }
}

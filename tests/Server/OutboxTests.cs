using System.Buffers;

namespace Grimvale.Tests;

public sealed class OutboxTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A held outbox lets nothing through until it is released or completed; completed, it sends what it has and is held
    /// no more, so a closing connection never waits on it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AHeldOutboxSendsOnlyOnceReleasedOrCompleted(bool completes)
    {
        var outbox = new Outbox(held: true);
        outbox.Add([1, 2]);
        var waiting = outbox.WaitAsync().AsTask();
        Assert.False(waiting.IsCompleted);

        if (completes)
            outbox.Complete();
        else
            outbox.Release();

        Assert.True(await waiting.WaitAsync(Patience));
        outbox.Hold();
        var again = outbox.WaitAsync().AsTask();
        Assert.Equal(completes, again.IsCompleted);
        var sent = new ArrayBufferWriter<byte>();
        outbox.DrainTo(sent);
        Assert.Equal([1, 2], sent.WrittenSpan.ToArray());
        if (completes)
            Assert.False(await outbox.WaitAsync());
    }
}

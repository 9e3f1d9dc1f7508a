using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class GpuCacheTests
{
    /// <summary>A copy on the graphics card, as far as the cache can tell.</summary>
    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    [Fact]
    public void ACopyInUseStaysAndOneIdleForLongerThanItsFramesGoes()
    {
        const int Idle = 100;
        var uploads = 0;
        var cache = new GpuCache<string, Copy>(_ => { uploads++; return new Copy(); }, _ => Idle);
        var (used, left) = (cache.Get("ground"), cache.Get("flash"));

        // Drawn in every frame for longer than its idle frames, the ground keeps its one copy; the flash, drawn once, does not.
        for (var frame = 0; frame < 3 * Idle; frame++)
        {
            Assert.Same(used, cache.Get("ground"));
            cache.EndFrame();
        }

        Assert.Equal(2, uploads);
        Assert.False(used.IsDisposed);
        Assert.True(left.IsDisposed);
        Assert.False(cache.Contains("flash"));

        // Wanted again, it is copied anew.
        Assert.NotSame(left, cache.Get("flash"));
        Assert.Equal(3, uploads);
        cache.Dispose();
        Assert.True(used.IsDisposed);
    }
}

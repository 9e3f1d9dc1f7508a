using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class GpuCacheTests
{
    private const int IdleFrames = 300;

    private readonly List<string> uploads = [];
    private readonly List<string> disposals = [];
    private readonly GpuCache<string, Copy> cache;

    public GpuCacheTests() => cache = new(source =>
    {
        uploads.Add(source);
        return new Copy(() => disposals.Add(source));
    }, _ => IdleFrames);

    [Theory]
    [InlineData(false, 59, new string[0])]
    [InlineData(false, 120, new[] { "old" })]
    [InlineData(true, 600, new string[0])]
    public void WhatANewSceneDoesNotDrawGoesSoonAndWhatItDrawsStays(bool drawnInTheNewScene, int frames, string[] gone)
    {
        Use("old", frames: 10);
        cache.BeginScene();
        for (var i = 0; i < frames; i++)
        {
            if (drawnInTheNewScene)
                cache.Get("old");
            cache.EndFrame();
        }

        Assert.Equal(gone, disposals);
        Assert.Equal(["old"], uploads);
    }

    [Fact]
    public void ACopyIdleForLongerThanItsFramesGoesAndReturnsWhenDrawnAgain()
    {
        Use("kept", frames: 1);
        for (var i = 0; i < IdleFrames + 60; i++)
            Use("busy", frames: 1);

        Assert.Equal(["kept"], disposals);
        Use("kept", frames: 1);
        Assert.Equal(["kept", "busy", "kept"], uploads);
    }

    private void Use(string source, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            cache.Get(source);
            cache.EndFrame();
        }
    }

    private sealed class Copy(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}

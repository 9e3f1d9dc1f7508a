namespace Grimvale.Tests;

/// <summary>What the catalog and its textures let go, and how they come back.</summary>
public sealed class ResourceMemoryTests : EngineTest
{
    [Fact]
    public void AForgottenTextureIsPaintedAgainOnceForManyThreads()
    {
        var paints = 0;
        var texture = new Texture("picture", 2, 2, () =>
        {
            Interlocked.Increment(ref paints);
            Thread.Sleep(20);
            return new Bitmap(4, 4);
        });

        Parallel.For(0, 8, _ => Assert.Equal(16, texture.Pixels.Data.Length));
        var first = texture.Pixels;
        texture.Forget();
        Assert.False(texture.IsPainted);
        Parallel.For(0, 8, _ => Assert.NotNull(texture.Pixels));

        Assert.Equal(2, paints);
        Assert.NotSame(first, texture.Pixels);
    }

    [Fact]
    public void OnlyTheScenesOpenedLastStayBuilt()
    {
        string[] names = ["a", "b", "c", "d"];
        var builds = names.ToDictionary(name => name, _ => 0);
        for (var i = 0; i < names.Length; i++)
            Catalog.AddScene(names[i], i, root => builds[root.Name]++);

        // a b c a d: b is the oldest when d is opened, and goes; a was opened again in time to stay.
        foreach (var name in (string[])["a", "b", "c", "a", "d", "a", "c", "b"])
        {
            Scene.Load(name);
            Step();
            Assert.Equal(name, Host.Scene.Name);
        }

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 1, ["d"] = 1 }, builds);
    }
}

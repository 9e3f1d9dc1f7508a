/*
 * Checks scene lookups, integer draws and the clocks through their static entry points. The lookup
 * tests run no step, so a change must show in the very next query, while the clock test counts
 * steps of a sixtieth of a second.
 */
namespace Grimvale.Tests;

public sealed class QueryTests : EngineTest
{
    [Fact]
    public void ATagIsFoundAtOnce_InTheOrderTheObjectsGotIt_AndNoLongerOnceTheyAreDoomedOrOff()
    {
        var paths = new[] { "Path 2", "Path 0", "Path 1", "Path 3" }.Select(Scene.Create).ToArray();
        foreach (var path in paths)
            path.Tag = "Path";
        Assert.Same(paths[0], Scene.FindWithTag("Path"));

        paths[0].Tag = "laserPosition";
        // Leaving the tag and taking it again moves the object to the end of the order, which is
        // why index 1 comes before index 0 below.
        paths[0].Tag = "Path";
        paths[2].Destroy();
        paths[3].Active = false;

        Assert.Equal([paths[1], paths[0]], Scene.FindAllWithTag("Path"));
        Assert.Empty(Scene.FindAllWithTag("laserPosition"));
    }

    [Fact]
    public void APathWithBlanksLeadsToInactiveChildren_ThoughTheSceneAloneFindsOnlyActiveOnes()
    {
        var muzzle = Scene.Create("Gun Root").AddChild("Bip01 R Hand").AddChild("Muzzle 01");
        muzzle.Active = false;

        Assert.Same(muzzle, Scene.Find("Gun Root/Bip01 R Hand/Muzzle 01"));
        Assert.Null(Scene.Find("Muzzle 01"));
        Assert.Null(Scene.Find("Gun Root/Muzzle 01"));
    }

    /// <summary>
    /// With 400 draws from at most four values, even draws have practically no chance of missing
    /// one, so the distinct values show the whole range: -2 to 2 gives -2, -1, 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(5, 2, new[] { 5 })]
    [InlineData(0, 1, new[] { 0 })]
    [InlineData(-2, 2, new[] { -2, -1, 0, 1 })]
    public void AnIntegerRangeLeavesOutItsTop_AndAnEmptyOneGivesItsStart(int min, int max, int[] drawn) =>
        Assert.Equal(drawn, Enumerable.Range(0, 400).Select(_ => Rng.Range(min, max)).Distinct().Order());

    [Fact]
    public void GameTimeRunsOnThroughALoad_WhileRealTimeAndTheCalendarIgnoreTheScale()
    {
        Catalog.AddScene("next", 1, _ => { });
        var start = Clock.UtcNow;
        Step(60);
        Clock.Scale = 0.25f;
        Step(60);
        Scene.Load("next");
        Step(60);

        Assert.Equal((180, 3f), (Clock.FrameCount, Clock.RealTime));
        // One second at full scale, then 0.25 before the load and 0.25 after it: the scale
        // outlives the load.
        Assert.Equal(1.5f, Clock.Time, 0.001f);
        Assert.Equal(0.25f, Scene.TimeSinceLoad, 0.01f);
        Assert.Equal(TimeSpan.FromSeconds(3), Clock.UtcNow - start);
    }
}

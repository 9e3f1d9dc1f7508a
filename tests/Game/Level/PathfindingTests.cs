/*
 * Checks waypoint routes across a small walled map that is built anew for each case. The
 * constructor raises the wall, links the waypoints and lets CalcPath work out the routes before
 * FindPath is asked for one. Each link is declared from one end only, yet the cases walk the same
 * corners in both directions.
 */
namespace Grimvale.Tests;

public sealed class PathfindingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly SceneObject graph;

    /// <summary>A wall from x = -5 to 5, a short way round its right end, a long one round its left, and a lone waypoint.</summary>
    public PathfindingTests()
    {
        game.Step();
        Block(0, 0, new Vector3(10, 4, 1));
        graph = Scene.Create("Paths");
        var south = Add(0, -4);
        var north = Add(0, 4, Add(-20, 0, south));
        // The right side costs about 7.8 + 1.2 + 7.8 = 16.8 against 40.8 round the left, and its
        // corners at z = ±0.6 just clear the wall's faces at ±0.5.
        Add(7, 0.6f, north, Add(7, -0.6f, south));
        Add(0, 40);
        graph.AddComponent<PathfindingFloyd>().CalcPath();
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-3, -3, 3, -3, "")]
    [InlineData(0, -2, 0, 2, "7,-0.6 7,0.6")]
    [InlineData(0, 2, 0, -2, "7,0.6 7,-0.6")]
    [InlineData(0, -2, 0, 39, null)]
    public void RoutesAreShortestAndTrimmedAtBothEnds(float fromX, float fromZ, float toX, float toZ, string? corners)
    {
        var path = Pathfinding.Instance().FindPath(Arena.Point(fromX, fromZ), Arena.Point(toX, toZ));

        // The destination is cut off here and checked on the next line, so an empty string means a
        // straight walk and null means no route.
        Assert.Equal(corners, path is null ? null : string.Join(' ', path[..^1].Select(point => FormattableString.Invariant($"{point.X},{point.Z}"))));
        Assert.True(path is null || path[^1] == new Vector4(Arena.Point(toX, toZ), 0.5f));
    }

    [Fact]
    public void AMapWithoutAPathFinderHasNoRoutes()
    {
        graph.Destroy();
        game.Step();

        // The same two points have a direct route in the first case above, so the null comes from
        // the missing path finder.
        Assert.Null(Pathfinding.Instance().FindPath(Arena.Point(-3, -3), Arena.Point(3, -3)));
    }

    private static void Block(float x, float z, Vector3 size)
    {
        var wall = Scene.Create("Wall");
        (wall.Layer, wall.Transform.Position) = (PhysicsLayer.WALL, Arena.Point(x, z));
        wall.Add(new BoxCollider { Size = size });
    }

    private WayPoint Add(float x, float z, params WayPoint[] neighbours) =>
        graph.AddChild("Point", Arena.Point(x, z)).Add(new WayPoint { edges = neighbours });
}

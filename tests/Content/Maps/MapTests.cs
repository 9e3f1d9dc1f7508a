namespace Grimvale.Tests;

public sealed class MapTests
{
    private static readonly Area Yard = (-20, -20, 20, 20);

    [Theory]
    [InlineData(1, typeof(OzuWaveTriggerScript))]
    [InlineData(2, typeof(OzuWaveTriggerScript))]
    [InlineData(3, typeof(OzuMap3TriggerScript))]
    [InlineData(4, typeof(OzuMap3TriggerScript))]
    [InlineData(10, typeof(OzuMap5TriggerScript))]
    [InlineData(11, typeof(OzuWaveTriggerScript))]
    [InlineData(19, typeof(OzuWaveTriggerScript))]
    public void CampaignSceneLoadsAsABattleUnderItsDirector(int number, Type director)
    {
        using var game = GameDriver.Empty();
        game.Host.MakeCurrent();
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(number));
        game.Step(4);

        Assert.IsType(director, GameApp.Battle.OzuTrigger);
        Assert.IsType<SurvivalQuest>(GameApp.Battle.GetQuest());
        Assert.Equal(Constant.FLOORHEIGHT, GameApp.Battle.GetPlayer().GetTransform().Position.Y, tolerance: 0.15f);
    }

    [Fact]
    public void RoutesLeadRoundCornersAndThroughANarrowGap()
    {
        var scene = Build(map => map.Run(Props.BrickWall(0x808080), (-20, 6), (-.75, 6))
            .Run(Props.BrickWall(0x808080), (.75, 6), (20, 6))
            .Run(Props.Hedge(), (-6, -4), (-6, -10), (6, -10), (6, -4)));

        Assert.Empty(MapSurvey.Faults(scene));
    }

    [Fact]
    public void NothingSpawnsWhereItCouldNotGetOut()
    {
        Area pen = (5, 5, 17, 17);
        var spawns = Build(map => map.Run(Props.PicketFence(), pen.Outline)).Contents.GetComponentsInChildren<EnemySpawnScript>();

        Assert.NotEmpty(spawns);
        Assert.All(spawns, spawn => Assert.True(pen.DistanceTo(new Vector2(spawn.Transform.Position.X, spawn.Transform.Position.Z)) > 1));
    }

    [Theory]
    [InlineData("Solids", "the floor is not closed in")]
    [InlineData("Paths", "no route from the spawn point")]
    public void SurveyNoticesAMissingPart(string part, string fault)
    {
        var scene = Build(map => map.Put(Props.Bus(0x808080), (0, 6, 90)));
        scene.Contents.Find(part)!.SetActiveWithChildren(false);
        scene.Contents.Find(part)!.GetComponent<PathfindingFloyd>()?.CalcPath();

        Assert.Contains(MapSurvey.Faults(scene), line => line.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void EachReactorBallIsServedByTheTurretsOfItsOwnTwoWalls()
    {
        using var game = GameDriver.Empty();
        game.Host.MakeCurrent();
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(10));
        game.Step(4);
        GameApp.Battle.RefreshMachine();

        var balls = GameApp.Battle.GetEnergyFeedways();
        Assert.Equal(4, balls.Count);
        Assert.All(balls, ball =>
        {
            var corner = ball.Transform.Position;
            Assert.Equal(6, ball.Energy_Laser.Count);
            Assert.All(ball.Energy_Laser.Select(turret => turret.Transform.Position), turret =>
                Assert.True(Math.Abs(turret.X - corner.X) < 4 || Math.Abs(turret.Z - corner.Z) < 4, $"{turret} is far from {corner}"));
        });
    }

    private static SceneDefinition Build(Action<MapBuilder> describe) => new("Yard", 0, () =>
    {
        var map = new MapBuilder(Yard, Paving.Asphalt(0x808080), Mood.Dusk);
        describe(map);
        var scene = SceneObject.Template("Yard");
        map.Fill(scene, SceneObject.Template("Scenery"), GameDriver.Catalog);
        return scene;
    });
}

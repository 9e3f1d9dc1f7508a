/*
 * Checks the battle maps, both the game's own scenes and small yards made for a single case. Tests
 * of real maps load a numbered scene through Arena.OnMap or read its contents from MapTour, then
 * look at its director, exits, starts, turrets or walking enemies. The made-up yards come from
 * Build, which wraps a map description in a scene definition, and most of them go to
 * MapSurvey.Faults, which lists what is wrong as text. An empty list means a sound map, and the
 * tests that break a yard on purpose expect a particular line.
 */
namespace Grimvale.Tests;

public sealed class MapTests
{
    private static readonly Area Yard = (-20, -20, 20, 20);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(10)]
    public void TheGroundRepeatsWithoutSmallerCopies(int number)
    {
        using var game = GameDriver.Empty();
        Arena.OnMap(game, number);

        // Sampled at about its own size over most of the battle view, the ground would only pay for them on software GL.
        var grounds = Scene.FindComponents<MeshRenderer>().Select(renderer => renderer.SharedMaterial?.Texture)
            .OfType<Texture>().Where(texture => texture.Repeats).Distinct().ToList();
        // Without a repeating texture in the scene, the check that follows would pass with nothing
        // to look at.
        Assert.NotEmpty(grounds);
        Assert.All(grounds, texture => Assert.False(texture.Shrinks, texture.Name));
    }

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
        // Two steps are run before the battle is questioned about its director, quest and player.
        Arena.OnMap(game, number).Game.Step(2);

        Assert.IsType(director, GameApp.Battle.OzuTrigger);
        Assert.IsType<SurvivalQuest>(GameApp.Battle.GetQuest());
        Assert.Equal(Constant.FLOORHEIGHT, GameApp.Battle.GetPlayer().GetTransform().Position.Y, tolerance: 0.15f);
    }

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    public void EverySceneOfASurvivalMapHasHiddenExitsWellApart(int map)
    {
        using var game = GameDriver.Empty();
        Assert.All(GameScene.GetSurvivalModeSceneNames(map), name =>
        {
            // Single also fails the test if a survival scene's name is missing from the tour or
            // appears twice.
            var contents = MapTour.BattleScenes.Single(scene => scene.Name == name).Contents;
            var exits = contents.GetComponentInChildren<GameConfigScript>()!.SurvivalModeExitDoor_Parent!.Transform.Children;

            Assert.NotNull(contents.GetComponentInChildren<OzuSurvivalTriggerScript>());
            Assert.DoesNotContain(exits, exit => exit.Object.Active);
            // Distances are taken from the first exit only, so one exit more than 15 away from it
            // is enough.
            Assert.Contains(exits, exit => Vector3.Distance(exit.Position, exits[0].Position) > 15);
        });
    }

    [Fact]
    public void EveryNetworkSceneHasStartsOfTheirOwnForAFullRoom()
    {
        using var game = GameDriver.Empty();
        Assert.All([15, 16, 17, 18], number =>
        {
            var setup = MapTour.BattleScenes.Single(scene => scene.Index == number).Contents.GetComponentInChildren<GameSetup>()!;
            // The simple group needs 12 different positions and the team group 8. Starts that
            // share a position count once, so stacked copies cannot make up the number.
            Assert.Equal((4 * 3, 8), (Places(setup.m_spawnSimpleGO!), Places(setup.m_spawnTeamGO!)));
        });

        static int Places(SceneObject group) => group.Transform.Children.DistinctBy(start => start.Position).Count();
    }

    [Theory]
    [InlineData(2, 17, -16)]
    [InlineData(9, -16, -15)]
    [InlineData(19, -16, 16)]
    public void AZombieFromEverySpawnPointWalksToAPlayerInACorner(int number, float x, float z)
    {
        using var game = GameDriver.Empty();
        var arena = Arena.OnMap(game, number);
        arena.Player.GetTransform().Position = Arena.Point(x, z);
        // One zombie starts at every spawn point, so a single blocked route is enough to fail the
        // map.
        foreach (var spawn in Scene.FindComponents<EnemySpawnScript>().Select(spawn => spawn.Transform.Position))
            arena.Spawn(EnemyType.E_ZOMBIE, spawn.X, spawn.Z);

        var walking = GameApp.Battle.GetEnemies();
        // Runs for at most 900 rounds of 6 steps, 5400 in all, and stops early once nobody is left
        // walking.
        for (var tenths = 0; tenths < 900 && walking.Count > 0; tenths++)
        {
            game.Step(6);
            // Arrival means within 3 of the player, as the distance is squared. The list is copied
            // first because the loop removes entries from the dictionary it came from.
            foreach (var arrived in walking.Values.Where(zombie => zombie.SqrDistanceFromPlayer < 9).ToList())
            {
                walking.Remove(arrived.Name);
                arrived.enemyObject.Destroy();
            }
        }

        // Compares positions rather than the zombies themselves, so a failure shows where they got
        // stuck.
        Assert.Empty(walking.Values.Select(zombie => zombie.GetPosition()));
    }

    [Fact]
    public void RoutesLeadRoundCornersAndThroughANarrowGap()
    {
        // The two walls leave a gap 1.5 wide at z = 6 as the only way between the yard's halves.
        // The hedge forms a U open towards the gap, so a route out of it has to turn its corners.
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
        // The fence closes the pen on all sides, so a spawn point inside it, or closer than 1 to
        // it, would be cut off. The check above makes sure that spawn points exist at all.
        Assert.DoesNotContain(spawns.Select(spawn => spawn.Transform.Position), at => pen.DistanceTo(new(at.X, at.Z)) < 1);
    }

    [Theory]
    [InlineData("Solids", "the floor is not closed in")]
    [InlineData("Paths", "no route from the spawn point")]
    public void SurveyNoticesAMissingPart(string part, string fault)
    {
        var scene = Build(map => map.Put(Props.Bus(0x808080), (0, 6, 90)));
        // Contents has to hand back the same objects on each reading, or the part switched off
        // here would be present again when the survey looks.
        scene.Contents.Find(part)!.SetActiveWithChildren(false);
        // Routes are worked out again where the part carries the pathfinder, so that they reflect
        // the missing part and not the map as it was built.
        scene.Contents.Find(part)!.GetComponent<PathfindingFloyd>()?.CalcPath();

        Assert.Contains(MapSurvey.Faults(scene), line => line.StartsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void SurveyNoticesAnExitInsideAProp()
    {
        // The first exit shares the bus's position and the second stands clear. Exactly one fault
        // is expected, and it must end with the first exit's place.
        var scene = Build(map => map.Put(Props.Bus(0x808080), (0, 6, 90)).Survival((0, 6), (0, -15)));

        Assert.EndsWith("(0, 6)", Assert.Single(MapSurvey.Faults(scene)), StringComparison.Ordinal);
    }

    [Fact]
    public void EachReactorBallIsServedByTheTurretsOfItsOwnTwoWalls()
    {
        using var game = GameDriver.Empty();
        Arena.OnMap(game, 10).Game.Step(2);
        GameApp.Battle.RefreshMachine();

        var balls = GameApp.Battle.GetEnergyFeedways();
        Assert.Equal(4, balls.Count);
        Assert.All(balls, ball =>
        {
            var corner = ball.Transform.Position;
            Assert.Equal(6, ball.Energy_Laser.Count);
            // A turret belongs to one of the ball's walls if it nearly shares the ball's x or its
            // z. For a ball at (16, 16), a turret at (16, -5) passes and one at (0, 0) does not.
            Assert.All(ball.Energy_Laser.Select(turret => turret.Transform.Position), turret =>
                Assert.True(Math.Abs(turret.X - corner.X) < 4 || Math.Abs(turret.Z - corner.Z) < 4));
        });
    }

    /// <summary>
    /// The description runs inside the scene's factory, so the map is built when the definition
    /// calls for its contents, on bare asphalt 40 by 40 with only what the caller adds.
    /// </summary>
    private static SceneDefinition Build(Action<MapBuilder> describe) => new("Yard", 0, () =>
    {
        var map = new MapBuilder(Yard, Paving.Asphalt(0x808080), Mood.Dusk);
        describe(map);
        var scene = SceneObject.Template("Yard");
        map.Fill(scene, SceneObject.Template("Scenery"), GameDriver.Catalog);
        return scene;
    });
}

/*
 * Plays whole battles through the game's own objects and checks what they leave in the profile,
 * the scene and the current page. Tables, profile and furnishing are set before Begin or Load,
 * because the battle is built from them; then the test drives Battle, Director and Arena while
 * Game advances the frames. Battle and Director give the current battle, so a test that crosses
 * into another scene keeps the old values in locals to compare.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class BattleWorldTests : LevelTest
{
    [Fact]
    public void ThreeWavesPassAStageAndItsNinthUnlocksTheNextMap()
    {
        SetWaves(1, (1, 8));
        GameApp.Tables.waves.ForEach(wave => wave.pointsIndex = 9);
        Begin(stage: 9);
        for (var wave = 1; wave <= 3; wave++)
        {
            Game.WaitUntil(() => Director.WaveIndex == wave);
            // Set after the wait, so that it marks the wave now running. Only wave 2 is marked as
            // wounded, hence two perfect waves out of three.
            Battle.waveWounded = wave == 2;
            ClearWave();
            Battle.CheckWaveEnd();
        }

        Game.WaitUntil(() => GameApp.GetInstance().GetGameScene() is null);

        // The star lookup counts stages from 0, so stage 9 is index 8.
        Assert.Equal((3, 2, 3), (Profile.m_BattleWaves, Profile.m_BattlePerfectWaves, Profile.GetBattleStarByMapPointIndex(1, 8)));
        Assert.Equal(["A", "B", "B", "B"], Profile.LoadPassData());
        Assert.Equal(SceneUI.ExchangeUI, SceneUIManager.Instance().GetSceneUIMode());
    }

    [Fact]
    public void ABattleWithoutTakingsEndsInTheShop()
    {
        Begin(stage: 9);

        // Nothing was killed or cleared, so the battle ends in the shop instead of the exchange
        // page that follows a passed stage.
        Battle.BattleEnd();

        Assert.Equal((SceneUI.ShopUI, "B"), (SceneUIManager.Instance().GetSceneUIMode(), Profile.passDatas[0]));
    }

    [Theory]
    [InlineData(PlayMode.E_DeathMatch)]
    [InlineData(PlayMode.E_PVE_BossRush)]
    public void ANetworkBattleEndsOnItsOwnResultsPageWithItsTimeMeasured(PlayMode mode)
    {
        Begin();
        Game.Wait(2);
        // The mode changes only once the battle runs, so it starts as an ordinary one and just its
        // end goes by the network mode.
        Profile.m_eGameMode.m_ePlayMode = mode;

        Battle.BattleEnd();

        Game.WaitForPage(SceneUI.NExchangUI);
        Assert.Equal(SceneNames.MainUI, Scene.Name);
        Assert.Equal(2, Profile.m_BattleTime, tolerance: 0.1f);
    }

    [Fact]
    public void ABossMapPaysItsLootOnceAndNotInItsFirstSeconds()
    {
        Begin(map: 3, stage: 3);
        // Stops the director from adding enemies, so that KillAll empties the map each round.
        Director.StopRefreshEnemies();
        var before = Profile.m_PowerUPS.GetValueOrDefault(ItemType.PowerSmall);

        // The seconds add up over the rounds: 4 is too early to pay, 7 pays once, and 10 adds
        // nothing more. The paid column is the total so far, not the gain of the round.
        foreach (var (seconds, paid) in new[] { (4, 0), (3, 1), (3, 1) })
        {
            Arena.Spawn(EnemyType.E_ZOMBIE, 0, SpawnDistance);
            Game.Wait(seconds);
            KillAll();
            Assert.Equal(before + paid, Profile.m_PowerUPS.GetValueOrDefault(ItemType.PowerSmall));
        }
    }

    [Fact]
    public void ASurvivalWaveOpensTheFarExitsWhichOnlyThePlayerCanTake()
    {
        Begin(map: 102, stage: 10, wave: 50, furnish: scene =>
        {
            var exits = scene.GetComponentInChildren<GameConfigScript>()!.SurvivalModeExitDoor_Parent = scene.AddChild("Exits");
            Place(exits, MapObjects.ExitDoorPath, 1, 0);
            Place(exits, MapObjects.ExitDoorPath, 9, 0);
            // The doors start switched off, so any that is on later was opened by the end of the
            // wave.
            exits.SetActiveWithChildren(false);
        });
        (Director.Playing, Director.WaveRefreshEnd) = (false, true);
        // Kept now, because both change once the player leaves through a door.
        var (first, arenaName) = (Battle, Scene.Name);

        Battle.CheckWaveEnd();
        // The second call must change nothing: the profile still counts one wave below.
        Battle.CheckWaveEnd();
        // The companion stands right on the open door for half a second, and the scene must stay
        // the same.
        Arena.Companion.GetTransform().Position = Arena.Point(9, 0);
        Game.Wait(0.5f);

        var doors = GameApp.Templates.SurvivalModeExitDoor_Parent!.Transform.Children;
        // Of the doors at x 1 and x 9 only the far one opens.
        Assert.Equal([false, true], doors.Select(door => door.Object.Active));
        Assert.Equal((1, 1, 1), (Profile.m_GamePointsIndex, Profile.m_GameWaveIndex, Profile.m_BattleWaves));
        Assert.Equal(arenaName, Scene.Name);

        // Half a unit short of the door is near enough for the player, and the scene must change
        // within a tenth of a second.
        MovePlayer(8.5f, 0);
        Game.WaitUntil(() => Scene.Name != arenaName, seconds: 0.1f).Step(2);

        Assert.Contains(Scene.Name, (string[])[SceneNames.Map(12), SceneNames.Map(13), SceneNames.Map(14)]);
        Assert.NotSame(first, Battle);
        Assert.IsType<OzuSurvivalTriggerScript>(Director);
        Assert.Equal((102, 1, 1), (Director.MapIndex, Director.PointsIndex, Director.WaveIndex));
    }

    [Fact]
    public void MachinesServeTheBallsOfTheirEdgeAndTheLastBallWinsAnEmptyMap()
    {
        SetWaves(5, (1, 99));
        Begin(map: 5, furnish: scene =>
        {
            // All seven objects carry the tag but only six machines appear: the name without the
            // p_ prefix gives none.
            foreach (var (index, name) in new[] { "p_2_3", "p_2_1", "p_2_2", "p_3_1", "p_4_1", "p_3_2", "spare_4_2" }.Index())
                scene.AddChild(name, Arena.Point(20 + 3 * index, 20)).Tag = Tags.LaserPosition;
            for (var ball = 1; ball <= 4; ball++)
                Place(scene, MapObjects.FeedwayPath, 5 * ball, -20).Name = $"Ball{ball}";
        });
        var machines = Battle.GetMachine().ConvertAll(machine => machine.GetComponent<BaseMachine>()!);
        Assert.Equal([134f, 44, 44, 44, 44, 44], machines.Select(machine => machine.m_RoateAngle));
        // The three that work from the start match the three names beginning with p_2_; the others
        // wait for a ball to break.
        Assert.Equal([true, true, true, false, false, false], machines.Select(machine => machine.m_bIsWork));

        // The damage is far more than a ball can take, so one hit breaks it. The machine it wakes
        // must be working within 6.1 seconds.
        Battle.GetEnergyFeedways()[1].OnHit(1e9f);
        Game.Wait(6.1f);
        Assert.Equal([true, true, true, false, true, false], machines.Select(machine => machine.m_bIsWork));
        Battle.GetEnergyFeedways().ForEach(ball => ball.OnHit(1e9f));
        Game.Step(3);

        // No wave was cleared, so breaking the balls alone must have set the map's waiting time.
        Assert.NotEqual(0, Profile.GetMapsCDTime(5));
        Assert.All(machines, machine => Assert.False(machine.Object.Active));
    }

    [Theory]
    [InlineData(99)]
    [InlineData]
    public void ACompanionWithUnknownGearGetsThePistolAndTheFirstSuit(params int[] weapons)
    {
        Profile.m_BattleFriends =
        [
            new FriendUserData
            {
                m_BattleWeapons = [.. weapons.Select(weapon => (WeaponType)weapon)],
                m_AvatarHeadSuiteType = 99,
                m_AvatarBodySuiteType = -1,
            },
        ];

        Load();

        Assert.Equal(WeaponType.Beretta_33, Arena.Companion.GetWeapon().GetWeaponType());
        // Sorted by piece, because the order of the dictionary's keys is not part of the rule.
        Assert.Equal(
            [(Avatar.AvatarSuiteType.Driver, Avatar.AvatarType.Head), (Avatar.AvatarSuiteType.Driver, Avatar.AvatarType.Body)],
            Arena.Companion.GetAvatars().Keys.Select(piece => (piece.SuiteType, piece.AvtType)).OrderBy(piece => piece.AvtType));
    }

    [Fact]
    public void TheCompanionTakesOnTheNearestLivingEnemyInItsRange()
    {
        Load(furnish: scene => scene.GetComponentInChildren<GameParametersScript>()!.FriendPlayerAttackRadius = 10);
        var x = Arena.Companion.GetTransform().Position.X;
        // The far enemy is spawned before the near one, so picking the first in the list would
        // fail. The one at 20 lies outside the radius of 10 and must leave the target null once
        // the other two are dead.
        var (far, near) = (Arena.Spawn(EnemyType.E_ZOMBIE, x, 8), Arena.Spawn(EnemyType.E_ZOMBIE, x, -4));
        Arena.Spawn(EnemyType.E_ZOMBIE, x, 20);

        foreach (var expected in new[] { near, far })
        {
            Game.Step(4);
            Assert.Same(expected, Arena.Companion.friendTargetEnemy);
            Kill(expected);
        }

        Game.Step(4);
        Assert.Null(Arena.Companion.friendTargetEnemy);
    }

    [Fact]
    public void AHiredCompanionChangesEveryTenSecondsToTheLastGunNotInHand()
    {
        var hired = new FriendUserData { m_BattleWeapons = [WeaponType.Beretta_33, WeaponType.UZI_E, WeaponType.Volcano] };
        Profile.AddHiredFriend(hired, time: 0);
        // The hired friend is the companion here: no ordinary friend is selected, and the hired
        // index points at the first entry.
        Profile.SetBattleFriends(hired);
        (Profile.m_SelectFriendIndex, Profile.m_SelectHiredFriendIndex) = (-1, 0);
        Load();
        // Half an interval of offset puts each check in the middle of a ten-second turn, away from
        // the moment of change.
        Game.Wait(5);

        // With the pistol in hand the last other gun is Volcano, with Volcano it is UZI_E, and
        // then Volcano again. The pistol, first in the list, does not come back.
        foreach (var expected in new[] { WeaponType.Beretta_33, WeaponType.Volcano, WeaponType.UZI_E, WeaponType.Volcano })
        {
            Assert.Equal(expected, Arena.Companion.GetWeapon().GetWeaponType());
            Game.Wait(10);
        }
    }

    [Fact]
    public void ABombMapKeepsThreeOfItsSpotsAndRemovesTheOthers()
    {
        Load(furnish: scene =>
        {
            scene.GetComponentInChildren<GameParametersScript>()!.questType = QuestType.Bomb;
            Place(scene, MapObjects.BombExitPath, 0, -10);
            for (var i = 0; i < 5; i++)
                Place(scene, MapObjects.BombSpotPath, 12 * i, 20);
        });
        Game.Step();

        var kept = Battle.GetBombSpots().ConvertAll(spot => spot.bombSpotObj);
        Assert.Equal(3, kept.Distinct().Count());
        Assert.All(kept, place => Assert.True(place.Exists() && place.Active));
        // The tag search must give exactly the kept spots, so the two others are gone or off. Sets
        // are compared because the order of the choice does not matter.
        Assert.Equal(kept.ToHashSet(), Scene.FindAllWithTag(Tags.BombSpot).ToHashSet());
    }

    [Fact]
    public void WavesBringWormsToClosedDoorsUpToFour()
    {
        Load(furnish: scene =>
        {
            for (var door = 0; door < 6; door++)
                Place(scene, MapObjects.PathDoorPath, 10 * door, 30);
        });

        // Thirty waves against six doors give far more chances than needed, so a count of 4 shows
        // the cap and not a shortage of waves or doors.
        for (var wave = 0; wave < 30; wave++)
            Battle.StartWave();

        Assert.Equal(4, Battle.GetPathDoors().Count(door => door.GetWorm() is not null));
    }
}

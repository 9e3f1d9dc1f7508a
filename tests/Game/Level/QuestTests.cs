/*
 * Plays three kinds of quest in a loaded level and reads their progress from the text that
 * GetQuestInfo gives. The quest type is set while the scene is furnished, and the tests then fetch
 * the quest from the battle and move time, player and enemies to drive it.
 */
namespace Grimvale.Tests;

public sealed class QuestTests : LevelTest
{
    [Fact]
    public void KillAllIsWonOnceTheAmbushIsSpentAndDead()
    {
        Load(furnish: scene =>
        {
            scene.GetComponentInChildren<GameParametersScript>()!.questType = QuestType.KillAll;
            var point = AddSpawnPoint(scene, 30, 30);
            scene.AddChild("Ambush", Arena.Point(0, 12)).Add(new TriggerScript
            {
                radius = 10,
                minEnemy = 3,
                maxSpawn = 4,
                spawns = [point, point, null, point],
                secondarySpawns = [point, point],
            });
        });
        Game.Wait(2);
        // No enemy is alive yet, but the unspent ambush keeps the quest from being won.
        Assert.Equal("Mission: Kill Them All  0", Battle.GetQuest()!.GetQuestInfo());

        MovePlayer(0, 2);
        Game.Wait(3.2f);
        // The null entry yields nobody: three first spawns and two secondary ones make five.
        Assert.Equal(["E_1", "E_2", "E_3", "E_4", "E_5"], Battle.GetEnemies().Keys);
        KillAll();

        Assert.Equal((PlayingState.GameWin, "Mission Complete"), (Battle.PlayingState, Battle.GetQuest()!.GetQuestInfo()));
    }

    [Fact]
    public void TheSurvivalClockCountsWholeSecondsCutOff()
    {
        Load(furnish: scene => scene.GetComponentInChildren<GameParametersScript>()!.questType = QuestType.Survival);
        Game.WaitUntil(() => Battle.GetQuest() is not null);
        var (quest, start) = (Battle.GetQuest()!, Clock.Time);
        Assert.Equal("00:00", quest.GetQuestInfo());

        Game.WaitUntil(() => quest.GetQuestInfo() == "00:01", seconds: 2);
        // Rounding would have turned the clock to 00:01 after half a second, which the tolerance
        // rules out.
        Assert.Equal(1, Clock.Time - start, tolerance: 0.05f);
    }

    [Fact]
    public void BombsNeedFiveQuietSecondsEachAndThenTheExit()
    {
        Load(furnish: scene =>
        {
            scene.GetComponentInChildren<GameParametersScript>()!.questType = QuestType.Bomb;
            Place(scene, MapObjects.BombExitPath, 0, -10);
            for (var i = 0; i < 4; i++)
                Place(scene, MapObjects.BombSpotPath, 12 * i, 20);
        });
        var (quest, spots) = (Battle.GetQuest()!, Battle.GetBombSpots());
        Game.AfterFrame += Player.CheckBombSpot;
        // The spot's own X is read because the order of the list need not be the order of placing.
        var intruder = Arena.Spawn(EnemyType.E_ZOMBIE, spots[0].bombSpotObj.Transform.Position.X, 22);

        spots.ForEach(spot => spot.Install());
        Game.Step();
        intruder.Clear();
        Game.Wait(5.1f);
        // The number counts the spots still to do: the intruder broke off the first installation
        // within one frame, while the other two ran their five seconds.
        Assert.Equal("Mission: Bomb 1/3", quest.GetQuestInfo());

        // A spot takes five quiet seconds: a little before, it is still being installed.
        spots[0].Install();
        Game.Wait(4.8f);
        Assert.Equal("Mission: Bomb 1/3", quest.GetQuestInfo());
        Game.Wait(0.3f);
        Assert.Equal("Mission: Bomb Complete, Get to The Exit!", quest.GetQuestInfo());

        MovePlayer(0, -9);
        Game.Step(3);
        Assert.True(quest.QuestCompleted);
    }
}

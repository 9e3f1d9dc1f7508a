/*
 * Plays the first story stage from loading its map to the results page, with a player who stands
 * still and shoots. StandAndShoot runs after each frame, once the battle has begun, and works the
 * same input controller that the player reads.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class StoryBattleTests
{
    private const float GunRange = 9f;

    [Fact]
    public void TheFirstStageRunsFromItsFirstSpawnToTheResults()
    {
        using var game = GameDriver.Empty();
        game.Profile.SetGameTriggerInfo(1, 1, 1);
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(1));
        game.WaitForPage(SceneUI.BattleUI);
        var battle = GameApp.Battle;
        // The director is fetched during the battle because its counts are compared after the
        // results page has opened.
        var director = battle.OzuTrigger!;

        battle.BattleBegin();
        game.AfterFrame += () => StandAndShoot(battle);
        game.WaitForPage(SceneUI.ExchangeUI, seconds: 600);

        Assert.Equal((3, true), (game.Profile.m_BattleWaves, game.Profile.m_IsPassStage));
        Assert.Equal(director.AllEnemiesOfCurWave + director.GenExternEnemiesCountOfCurWave, game.Profile.Killed);
    }

    /// <summary>The player never moves or dies, so every enemy has to find its way to him.</summary>
    private static void StandAndShoot(GameScene battle)
    {
        var player = battle.GetPlayer();
        var sticks = (TopWatchingInputController)player.InputController!;
        // Corpses are passed over and the nearest offset is flattened for a level aim. With nobody
        // alive the default is exactly GunRange long, which is not below it, so he holds his fire.
        var aim = battle.GetEnemies().Values.Where(enemy => enemy.HP > 0)
            .Select(enemy => (enemy.GetPosition() - player.GetTransform().Position).WithY(0))
            .DefaultIfEmpty(Vector3.Forward * GunRange)
            .MinBy(offset => offset.Length());
        (sticks.ShootDirection, sticks.bFire) = (Quaternion.LookRotation(aim).ToEuler(), aim.Length() < GunRange);
        player.HP = player.GetMaxHp();
    }
}

/*
 * Plays boss maps with a fighter who is kept alive, and checks the bosses' timing, the turrets and
 * the loot. The plant test goes on to the results page and a restart; the reactor test destroys
 * the balls one by one and ends the waves. The turret test uses a bare arena on the reactor's
 * scene instead of a fight.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>The plant's maps and the reactor, from the first tap to the results page.</summary>
public sealed class BossMapJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ThePlantBurstsOutUnderThePlayerAndLeavesItsLootInTheSavedProfile(int map)
    {
        var fight = new Skirmish(game, map, scene: map).Begin().KeepAlive();
        // Counted before any loot can drop, so that the last assertion measures only the gain.
        var items = game.Profile.GetPowerUPS().Values.Sum();
        game.WaitUntil(() => fight.Living.OfType<Spore>().Any(), seconds: 5.1f);
        var plant = fight.Living.OfType<Spore>().Single();
        Assert.True(Vector3.Distance(plant.GetPosition(), fight.Player.GetTransform().Position) < 0.5f);

        // The plant came up within 0.5 of the player; by now the two must be more than 1 apart.
        game.Wait(3.8f);
        Assert.True(Vector3.Distance(plant.GetPosition(), fight.Player.GetTransform().Position) > 1);
        Assert.Equal(5, Scene.FindComponents<AnimationPlayer>().Count(thorn => thorn.Object.Name == GameApp.Templates.SporeThorn!.Name));
        game.Wait(3);
        Assert.Equal(4, Scene.FindComponents<SporeChild>().Length);

        fight.SlayUntil(() => fight.World.EnemyNum == 0).WaitFor(kIDMap3RewardOK);
        Assert.Contains("Boss defeated! You found some loot.", UIInspector.VisibleTexts());
        Assert.Empty(fight.Living);

        game.Tap(464, 182).WaitForPage(SceneUI.ExchangeUI);
        // The restart loads the profile anew, so the 1 to 3 new items count only if they were
        // saved.
        Assert.InRange(game.Restart().Profile.GetPowerUPS().Values.Sum() - items, 1, 3);
    }

    [Fact]
    public void EachBallOfTheReactorWakesMoreTurretsAndTheLastEndsTheWavesForGood()
    {
        var fight = new Skirmish(game, MapKinds.Reactor, scene: 10).Begin().KeepAlive();
        var director = fight.World.OzuTrigger!;
        var balls = fight.World.GetEnergyFeedways();
        var awake = Awake();
        Assert.InRange(awake, 3, 5);

        // The loop relies on the list shrinking as balls are destroyed, and stops at one because
        // the last ball has a different effect.
        while (balls.Count > 1)
        {
            Destroy(balls[0]);
            Assert.True(Awake() > awake);
            awake = Awake();
        }

        // In the pause between two waves, which would otherwise run out and start the next.
        fight.SlayUntil(() => director.WaveRefreshEnd);
        Destroy(balls[0]);
        game.Wait(1.5f);
        Assert.False(director.Playing);

        fight.KillAll();
        fight.WaitFor(kIDMap3RewardOK);
        Assert.Contains("Boss defeated!", UIInspector.VisibleTexts());
        fight.Click(kIDMap3RewardOK).Game.WaitForPage(SceneUI.ExchangeUI);

        static int Awake() => Scene.FindComponents<BaseMachine>().Count(machine => machine.m_bIsWork);
    }

    [Fact]
    public void EveryTurretOfTheReactorOpensAndHurtsAPlayerInFrontOfIt()
    {
        var arena = Arena.OnMap(game, scene: 10);
        GameApp.Battle.RefreshMachine();
        var turrets = Scene.FindComponents<BaseMachine>();
        Assert.Equal(12, turrets.Length);
        arena.Companion.PlayerObject.SetActiveWithChildren(false);

        foreach (var turret in turrets)
        {
            // Four units along the turret's own forward direction puts the player in front of it,
            // whichever way it is turned.
            arena.Player.GetTransform().Position = turret.Transform.Position + turret.Transform.Forward * 4;
            arena.Wounds.Clear();
            turret.m_bIsWork = true;
            game.WaitUntil(() => arena.Wounds.Count > 0, seconds: 40, $"the {turret.GetMachineType()} at {turret.Transform.Position}");
            // Each turret is stopped again and given two seconds before the next is tried, so that
            // its late shots are not taken for the next one's.
            turret.m_bIsWork = false;
            game.Wait(2);
        }
    }

    private void Destroy(EnergyFeedwayScript ball)
    {
        // A hit for exactly the health that is left destroys the ball at once; the three frames
        // let the game react before the caller looks.
        ball.OnHit(ball.curHp);
        game.Step(3);
    }
}

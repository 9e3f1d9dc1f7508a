/*
 * Takes each survival map through two waves and two doors, then lets the player die and decline
 * the revival. Skirmish drives the fight, while the GameDriver supplies the waits and the held key
 * that carries the player through a door. Each pass of the loop needs a wave in progress and no
 * door, and leaves that same state behind in another scene.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>A survival run through the real scenes and their doors.</summary>
public sealed class SurvivalJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(101, 5, MusicManager.MusicType.Music_Map01_01Audio)]
    [InlineData(102, 12, MusicManager.MusicType.Music_Map02_01Audio)]
    public void ARunGoesThroughDoorsFromSceneToSceneWithItsTuneUntilThePlayerGivesUp(int map, int scene, MusicManager.MusicType tune)
    {
        var fight = new Skirmish(game, map, scene).Begin();
        for (var wave = 1; wave <= 2; wave++)
        {
            Assert.Equal(wave, fight.World.OzuTrigger!.WaveIndex);
            Assert.Contains("100%", UIInspector.VisibleTexts());
            Assert.Empty(Scene.FindComponents<SurvivalModeExitDoor>());

            fight.SlayUntil(() => Scene.FindComponents<SurvivalModeExitDoor>().Length > 0).Game.Wait(3.5f);
            // Contains compares whole texts here, so a leftover "100%" would not pass for "0%".
            Assert.Contains("0%", UIInspector.VisibleTexts());

            // Both are noted before the door, because the next scene must differ from this one and
            // the takings must come through unchanged.
            var (left, takings) = (Scene.Name, game.Profile.m_BattleGold);
            WalkThrough(Scene.FindComponents<SurvivalModeExitDoor>()[0], fight.Player);
            game.WaitUntil(() => GameApp.GetInstance().GetGameScene()?.OzuTrigger is { Playing: true });
            fight.WaitForSticks().Game.Wait(0.2f);
            Assert.Contains(Scene.Name, GameScene.GetSurvivalModeSceneNames(map).Except([left]));
            Assert.Equal(takings, game.Profile.m_BattleGold);
            Assert.Equal(tune, MusicManager.Instance().PlayingMusicType);
            Assert.True(MusicManager.Instance().Source?.IsPlaying, "The battle's tune is silent in the next scene.");
        }

        fight.Die();
        Assert.Contains(UIInspector.VisibleTexts(), text => text.StartsWith("Do you want to use Epinephrine", StringComparison.Ordinal));
        fight.Click(kIDPlayerResurrectionNo).Game.WaitForPage(SceneUI.ExchangeUI);
        Assert.Equal((2, 0), (game.Profile.m_BattleWaves, game.Profile.m_BattleStar));
    }

    private void WalkThrough(SurvivalModeExitDoor door, Player player)
    {
        var scene = Scene.Name;
        // Sets the player 1.8 units from the door and holds W until the scene's name changes, for
        // at most three seconds. The key is released afterwards, or the player would keep walking
        // in the new scene.
        player.GetTransform().Position = door.Transform.Position + Vector3.Back * 1.8f;
        game.SetKey(Key.W, down: true).WaitUntil(() => Scene.Name != scene, seconds: 3).SetKey(Key.W, down: false);
    }
}

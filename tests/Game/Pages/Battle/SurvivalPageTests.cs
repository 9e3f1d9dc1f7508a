/*
 * Checks the battle page in survival mode on map 101, from the second scene on: it starts by
 * itself, its read-out falls as the wave is killed, and a cleared wave brings up an arrow to an
 * exit. The tests set the waves and load the level through LevelTest, and mark one map as already
 * fought before they switch to the page.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class SurvivalPageTests : LevelTest
{
    [Fact]
    public void ALaterSceneBeginsWithoutATapAndItsClearedWavePointsAtTheFarExit()
    {
        SetWaves(101, (1, 3));
        Load(map: 101, furnish: scene =>
        {
            // Two exits, at 5 and at 40, begin inactive; the arrow that appears later must choose
            // the farther one.
            var exits = scene.GetComponentInChildren<GameConfigScript>()!.SurvivalModeExitDoor_Parent = scene.AddChild("Exits");
            Place(exits, MapObjects.ExitDoorPath, 5, 0);
            Place(exits, MapObjects.ExitDoorPath, 40, 0);
            exits.SetActiveWithChildren(false);
        });
        (Profile.m_bIsSurvivalMode, Profile.m_SurvivalModeBattledMapCount, Profile.m_bBattleIsBegin) = (true, 1, true);

        SceneUIManager.Instance().ChangeSceneUI(SceneUI.BattleUI, bFadeOut: false);
        Game.Wait(0.2f);
        Assert.True(Director.Playing);
        Assert.Contains("100%", UIInspector.VisibleTexts());
        Assert.Empty(ExitArrows());

        ClearWave();
        Game.Wait(3.5f);

        Assert.Contains("0%", UIInspector.VisibleTexts());
        Assert.Equal(820, Assert.Single(ExitArrows()).Rect.X);
    }

    // The read-out at the top right is the share of the wave still to be killed, with at most two decimals.
    [Theory]
    [InlineData(0, "100%")]
    [InlineData(1, "66.67%")]
    [InlineData(2, "33.33%")]
    public void TheReadOutShowsTheShareOfTheWaveStillToKill(int kills, string shown)
    {
        SetWaves(101, (3, 1));
        Load(map: 101);
        (Profile.m_bIsSurvivalMode, Profile.m_SurvivalModeBattledMapCount, Profile.m_bBattleIsBegin) = (true, 1, true);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.BattleUI, bFadeOut: false);
        // All three enemies must be out before the kills, so that one kill leaves 2 / 3, shown as
        // 66.67%.
        Game.WaitUntil(() => Director.WaveRefreshEnd && Living.Count == 3);
        Living.Take(kills).ToList().ForEach(Kill);
        Game.Wait(0.3f);

        Assert.Equal(shown, Game.TextAt(911, 590));
    }

    /// <summary>
    /// An arrow is recognised by the size of its first picture.
    /// </summary>
    private static IEnumerable<UIControl> ExitArrows() =>
        UIInspector.VisibleControls().OfType<UIAnimationControl>().Where(control => control.Rect.Size == BattleAtlas.ExitArrow[0].Size);
}

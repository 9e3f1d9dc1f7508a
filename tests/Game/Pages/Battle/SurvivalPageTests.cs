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

    private static IEnumerable<UIControl> ExitArrows() =>
        UIInspector.VisibleControls().OfType<UIAnimationControl>().Where(control => control.Rect.Size == BattleAtlas.ExitArrow[0].Size);
}

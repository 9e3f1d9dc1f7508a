/*
 * Starts a battle in two steps. StartStage, StartWave and StartSurvival record the choice in
 * gameState and the page's index fields and call BeginBattle, which shows the loading screen and
 * raises m_bBeginBattle. UpdateBattleStart adds up the time and, after the delay, loads the scene
 * through LoadBattle and changes to the battle page.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

// From the click on a stage or survival map to the loaded battle scene.
public sealed partial class ChoosePointsUIScript
{
    /// <summary>Long enough for the loading screen to be drawn before the load holds up a frame.</summary>
    private const float BattleDelay = 0.1f;

    private bool m_bBeginBattle;
    private float m_BeginBattleTimer;
    private GameLoadingUI? m_GameLoadingUI;

    private static void LoadBattle(string scene)
    {
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(scene);
        MusicManager.RenderAhead(BattleAudioState.Ahead());
    }

    private void StartStage(int stage)
    {
        pointsIndex = stage;
        gameState.m_bIsSurvivalMode = false;
        gameState.SaveExchagePoint(stage);
        Log.Message($"mapIndex  {mapIndex}  pointsIndex {stage}");
        MyFlurry.Battle_Event(mapIndex, stage);

        var hasStages = MapKinds.IsStory(mapIndex);
        // Elite applies to a story map from EliteStage on; other stage starts write 0, so an
        // earlier elite battle does not leave its mark.
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, hasStages && stage >= EliteStage ? 1 : 0);
        if (hasStages)
            waveIndex = 1;
        if (mapIndex is >= 1 and <= GameState.m_MapCount)
        {
            gameState.SetGameTriggerInfo(mapIndex, stage, 1);
            BeginBattle();
        }

        gameState.AddDailyCollectionInfo(0, 0, tollGate: 1, 0);
    }

    private void StartWave(int wave)
    {
        waveIndex = wave;
        // pointsIndex is not set here, so it must already hold the chosen stage.
        gameState.SetGameTriggerInfo(mapIndex, pointsIndex, wave);
        BeginBattle();
    }

    private void StartSurvival()
    {
        gameState.m_bIsSurvivalMode = true;
        gameState.m_SurvivalModeBattledMapCount = 0;
        // An elite battle without takings never reaches the results page, which would have cleared this.
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, 0);
        BeginBattle();
        LoadSurvivalScene();
    }

    private void BeginBattle()
    {
        m_bBeginBattle = true;
        m_GameLoadingUI = new GameLoadingUI();
        m_GameLoadingUI.SetupLoadingUI(true, m_UIManager, CommonAtlas.Background.Material);
    }

    private void UpdateBattleStart(float step)
    {
        if (!m_bBeginBattle || (m_BeginBattleTimer += step) <= BattleDelay)
            return;

        // Cleared first, so that later updates do not load the battle again.
        m_bBeginBattle = false;
        if (gameState.m_bIsSurvivalMode)
        {
            LoadSurvivalScene();
            MenuPage.GoTo(SceneUI.BattleUI);
            return;
        }

        GameCollectionInfoManager.Instance().GetCurrentInfo().UpdatePointsInfo(mapIndex, pointsIndex, waveIndex);
        // Map and scene numbers differ for the later maps: map 5, for example, loads scene 10.
        LoadBattle(SceneNames.Map(CampaignMap.Of(mapIndex).SceneNumber));
        var alone = GameScene.IsSinglePlayer;
        SceneUIManager.Instance().ChangeSceneUI(alone ? SceneUI.BattleUI : SceneUI.NBattleUI, bFadeOut: alone);
    }

    private void LoadSurvivalScene()
    {
        var map = SurvivalMaps[m_SurvivalModeSelectedMapIndex].Index;
        gameState.SetGameTriggerInfo(map, 1, 1);
        var scenes = GameScene.GetSurvivalModeSceneNames(map);
        // Leaves out the scene now loaded, so the next one differs. Another must remain in the
        // list, or there is nothing to pick.
        scenes.Remove(Scene.Name);
        LoadBattle(scenes[Rng.Range(0, scenes.Count)]);
    }
}

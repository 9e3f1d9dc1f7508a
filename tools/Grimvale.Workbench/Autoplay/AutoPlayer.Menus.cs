/*
 * Takes the auto-player from a menu page over the campaign map into a battle. Enter first has
 * GoToMap clear any results, leave the shop and read the map's notices, then starts the mission by
 * one of three ways: survival, a direct load for the map without a marker, or the marker and stage
 * buttons. All three end in the same wait for the battle page.
 */
using static Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

// The way from the title or the shop, over the campaign map, into a battle.
public sealed partial class AutoPlayer
{
    /// <summary>The map that the campaign map has no marker for.</summary>
    private const int UnmarkedMap = 4;
    private const int LastMap = 7;

    /// <summary>
    /// A marker whose centre lies outside this area is brought in by a drag before it is clicked.
    /// </summary>
    private static readonly Rect ClearOfTheBars = new(60, 20, 800, 490);

    private static readonly ControlId[] MapPrompts =
        [kIDNotificationDialogOK, kIDDayAwardYes, kIDExternExpYes, kIDNewVersionFeatureYes, kIDNewVersionFeatureYes_1_2, kIDSendGiftGoldDollorOK];

    /// <summary>Ends when the battle's page is on show.</summary>
    public void Enter(Mission mission)
    {
        GoToMap();
        if (mission.IsSurvival)
            ChooseSurvival(mission.Map);
        else if (mission.Map == UnmarkedMap)
            LoadWithoutMenus(mission);
        else
            ChooseStage(mission);
        game.WaitForPage(SceneUI.BattleUI);
    }

    /// <summary>Ends on the campaign map, with its notices read.</summary>
    public void GoToMap()
    {
        Collect();
        if (game.Page == SceneUI.ShopUI)
            LeaveShop();
        game.WaitForPage(SceneUI.ChoosePointsUI).Wait(1);
        // Notices are tapped one at a time, and the loop ends only when no button of any listed
        // prompt can be found.
        TapPromptsUntil(MapPrompts, () => MapPrompts.All(prompt => UIInspector.FindButton(prompt) is null));
    }

    private static void LoadWithoutMenus(Mission mission)
    {
        // With no marker to tap, the mode, map and stage are put into the profile here, ahead of
        // the scene load that starts the battle.
        GameApp.Profile.m_bIsSurvivalMode = false;
        GameApp.Profile.SetGameTriggerInfo(mission.Map, mission.Stage, 1);
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(CampaignMap.Of(mission.Map).SceneNumber));
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.BattleUI, bFadeOut: true);
    }

    private void ChooseStage(Mission mission)
    {
        // Marker ids run on from map 1, so map 3 is kIDChooseMap1 + 2; the last map has an id of
        // its own. Stage buttons count from 0 in the same way.
        ClickMarker(mission.Map == LastMap ? kIDNewMap : kIDChooseMap1 + (mission.Map - 1));
        game.Click(kIDChooseMapDetailOK, kIDChoosePointsBegin + (mission.Stage - 1));
    }

    private void ChooseSurvival(int map)
    {
        ClickMarker(kIDMapSurvivalMode);
        // The second survival map takes a drag down the page before OK; any other goes straight to
        // OK.
        if (map == Constant.SURVIVALMODE_MAP2INDEX)
            game.Wait(0.5f).Drag(480, 200, 480, 460, seconds: 1).Wait(2);
        game.Click(kIDMapSurvivalModeOK);
    }

    private void ClickMarker(ControlId marker)
    {
        // A marker that is not found skips the drag and is left to Click.
        if (UIInspector.FindButton(marker)?.Rect.Center is { } place && !ClearOfTheBars.Contains(place))
            game.Drag(850, 160, 350, 160);
        game.Click(marker);
    }
}

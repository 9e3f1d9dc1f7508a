/*
 * Builds the detail screen for the map in mapIndex and carries out what its buttons ask. OpenMap
 * stores the number and shows the screen, whose text and buttons depend on whether the map is
 * locked, cooling down or neither. ConfirmMap closes it and goes on to the boss or stage screen,
 * while EndCoolDown first charges for a cool-down that is still running. The co-op notice uses the
 * same group slot, so the two are not shown side by side.
 */
namespace Grimvale.Game;

// The screen that introduces a map, explains its lock or offers to end its cool-down.
public sealed partial class ChoosePointsUIScript
{
    private const int FirstBossMap = 3;
    private const int CoolDownPrice = 1;
    private const int LongestShortStory = 99;

    private const string CoolDownText = "The zombies here are gone, you need to wait while they repopulate. You can try "
        + "another stage or spend 1 voltgem to instantly repopulate! Do you want to spend 1 voltgem?";

    private static readonly Vector2 DetailRightButton = new(619, 39);

    private GroupSlot m_MapDetailGroup = null!;

    public void SetupChooseMapDetailUI(bool bShow)
    {
        if (m_MapDetailGroup.Renew(bShow) is not { } screen)
            return;

        var map = CampaignMap.Of(mapIndex);
        var access = map.AccessFor(gameState);
        if (access == CampaignMap.Access.Locked)
        {
            AddDetail(screen, map.Number, map.Name, map.LockText);
            // A locked map offers nothing to confirm, so Later takes the right-hand place that OK
            // or the unlock button has otherwise.
            screen.Button(Controls.kIDChooseMapDetailLater, MapDetailAtlas.Later, DetailRightButton);
            return;
        }

        var cooling = access == CampaignMap.Access.CoolingDown;
        AddDetail(screen, map.Number, map.Name, cooling ? CoolDownText : map.Story);
        screen.Button(Controls.kIDChooseMapDetailLater, MapDetailAtlas.Later, at: (map.IsBoss ? 417 : 147, DetailRightButton.Y));
        // Unlock ids count from map 3, so map 5 gets the first id plus 2. For maps 1 and 2 the sum
        // falls before the first id, which is why it is used in the cooling branch alone.
        var unlock = Controls.kIDUnlockMap3WithDollor + (map.Number - FirstBossMap);
        if (cooling)
            screen.Button(unlock, MapDetailAtlas.SpendVoltgem, DetailRightButton);
        else
            screen.Button(Controls.kIDChooseMapDetailOK, MapDetailAtlas.Ok, DetailRightButton);
    }

    /// <summary>Tells the level that co-op play needs; the mode makes no difference.</summary>
    public void SetupChooseOlineMapDetailUI(bool bShow, int mode)
    {
        if (m_MapDetailGroup.Renew(bShow) is not { } screen)
            return;

        const string Text = "Reach level 10 to unlock the CO-OP MODE." + CampaignMap.HurryUp;
        AddDetail(screen, CampaignMap.Secret.Number, "CO-OP MODE", Text);
        screen.Button(Controls.kIDChoosePVEMapDetailOK, MapDetailAtlas.Ok, DetailRightButton);
    }

    private static void AddDetail(uiGroup screen, int picture, string name, string text)
    {
        screen.Shade(MapDetailAtlas.Backdrop);
        screen.Image(MapDetailAtlas.Panel, at: (99, 57));
        screen.Image(MapPictureAtlas.Pictures[picture], at: (242, 203));
        screen.CenteredText(name, Fonts.Size22, PanelInk, at: (284, 455, 400, 30));
        // Design coordinates grow upwards, so a text of 100 characters or more starts 20 units
        // higher than one of up to 99.
        screen.Text(text, Fonts.Size18, PanelInk, at: (210, text.Length > LongestShortStory ? 125 : 105, 560, 80));
    }

    private void OpenMap(int map)
    {
        mapIndex = map;
        SetupChooseMapDetailUI(true);
    }

    private void ConfirmMap(bool topHalf)
    {
        SetupChooseMapDetailUI(false);
        // OpenMap also receives 0 and -1, which are not playable maps. For them the detail screen
        // just closes and no stage list follows.
        if (mapIndex < 1)
            return;

        if (CampaignMap.Of(mapIndex).IsBoss)
            SetupChoosePointsUI_Boss(true);
        else
            SetupChoosePointsUI(true, topHalf);
    }

    private void EndCoolDown(int map)
    {
        // It may have ended by itself while the screen was open.
        if (CampaignMap.Of(map).SecondsToCoolDown(gameState) <= 0)
        {
            ConfirmMap(topHalf: true);
            return;
        }

        // The balance is checked before the step starts, so a player with 0 voltgems gets the
        // dialog and the cool-down stays as it is.
        if (gameState.dollor < CoolDownPrice)
        {
            SetupNotHaveEnoughCrystalDialog(true);
            return;
        }

        // The charge and the new end time share one step, and its result decides whether the map
        // is entered. The list is rebuilt in either case, to show the state that the step left
        // behind.
        var ended = GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            gameState.LoseDollor(CoolDownPrice);
            gameState.UpdateCDEndTime(map, UtilsEx.getNowDateSeconds());
        });
        SetupChooseMapsUI(true);
        if (ended)
            ConfirmMap(topHalf: true);
    }
}

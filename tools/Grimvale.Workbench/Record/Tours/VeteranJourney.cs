using static Grimvale.Game.ChoosePointsUIScript.Controls;
using Pause = Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A seasoned player on the campaign map, with every map open: a boss map cooling down whose wait he first lets be and
/// then buys off with his last voltgem, for a short fight with its elite boss; another whose wait he cannot buy off,
/// which sends him to the bank, and which he sits out; the newest map's stages; a short elite stage with the sounds
/// turned off in its pause menu; the offer of a reminder, let be and then taken from its bar; and the survival maps
/// turned round to the second, for a short survival fight there with the sounds turned on again.
/// </summary>
public sealed class VeteranJourney : IRecordedTour
{
    // The map's picture is dragged from right to left to bring its far markers into view, and back.
    private static readonly Vector2 East = new(850, 160);
    private static readonly Vector2 West = new(350, 160);

    private static readonly long Start = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public string Name => "journey-veteran";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile =>
        {
            Outfit.Dress(profile, level: 36);
            Outfit.OpenRoadTo(profile, new Mission(7, 1));
            (profile.gold, profile.dollor) = (20_000, 1);
            profile.m_MapsCDEndTime = [0, 0, Start + 7200, 0, Start + 1800, 0, 0];
        });
        journey.Tap(kIDChooseMap3).Tap(kIDChooseMapDetailLater, "lets the boss map cool down");
        journey.Tap(kIDChooseMap3).Tap(kIDUnlockMap3WithDollor, "buys off the wait with a voltgem");
        journey.Tap(kIDChoosePointsBegin + 1, "takes on the elite boss");
        journey.Game.WaitForPage(SceneUI.BattleUI);
        journey.Skirmish(new Mission(3, 2), seconds: 6);
        journey.Follow(FrameLink.Levels);
        journey.Drag(East.X, East.Y, West.X, West.Y, "drags the map to the east");
        journey.Tap(kIDChooseMap5).Tap(kIDUnlockMap5WithDollor, "tries to buy off the wait without a voltgem");
        journey.Tap(kIDHintDialogYes, kIDUnlockMap5WithDollor, kIDGotoBank);
        journey.Arrive(SceneUI.ShopUI).Follow(FrameLink.Levels);
        journey.Return(TimeSpan.FromMinutes(31), "comes back once the reactor's wait is over").Arrive(SceneUI.ChoosePointsUI);
        journey.Drag(East.X, East.Y, West.X, West.Y, "drags the map to the east");
        journey.Tap(kIDChooseMap5, kIDChooseMapDetailOK);
        journey.Tap(kIDChoosePointBack);
        journey.Drag(East.X, East.Y, West.X, West.Y, "drags the map to the east");
        journey.Tap(kIDChooseMap6, kIDChooseMapDetailLater);
        journey.Tap(kIDNewMap, kIDChooseMapDetailOK);
        journey.Tap(kIDChoosePointBack);
        journey.Tap(kIDChooseMap2, kIDChooseMapDetailOK);
        journey.Tap(kIDChoosePointsBegin + 11, "takes on the elite stage");
        journey.Game.WaitForPage(SceneUI.BattleUI);
        journey.PauseFor(Pause.kIDGameSFXSwitch);
        journey.Skirmish(new Mission(2, 12), seconds: 6);
        journey.Follow(FrameLink.Levels);
        journey.Key(Key.O, "opens the game from the reminder of a week away");
        journey.Tap(kIDDiscountNotificationDialogClose, "lets the offer be");
        journey.Tap(kIDDiscountSideBarClick, "opens the offer again from its bar");
        journey.Tap(kIDDiscountNotificationDialogOK, "takes the offer").Wait(1);
        journey.Tap(kIDMapSurvivalMode);
        journey.Drag(480, 200, 480, 460, "turns the survival maps");
        journey.Tap(kIDMapSurvivalModeBack);
        journey.Tap(kIDMapSurvivalMode).Drag(480, 200, 480, 460, "turns the survival maps");
        journey.Tap(kIDMapSurvivalModeOK);
        journey.Game.WaitForPage(SceneUI.BattleUI);
        journey.PauseFor(Pause.kIDGameSFXSwitch);
        journey.Skirmish(new Mission(102, 1), seconds: 6);
    }
}

using static Grimvale.Game.FriendsHireUIScript.Controls;
using BattleControls = Grimvale.Game.BattleUIScript.Controls;
using Map = Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Friends = Grimvale.Game.FriendsUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>
/// A player among friends: the friends page and its lists, the hire camp's offers from the server, a merc asked for and
/// let be, one hired, one that the cash left cannot pay for, and a short battle at the hired merc's side, taken along
/// from the list of the hired, with the second camera look chosen as the battle asks; and the next day, what his own
/// character earned for others as a merc.
/// </summary>
public sealed class HireJourney : IRecordedTour
{
    public string Name => "journey-hire";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile => (profile.Level, profile.gold, profile.dollor) = (8, 5000, 20));
        journey.Follow(FrameLink.Friends).Tap(Friends.kIDShowFriendsList, Friends.kIDShowHiredList);
        journey.Note("the camp's offers come in from the server");
        journey.Profile.SetTestHireFriends();
        journey.Go(Friends.kIDGotoMerc, SceneUI.FriendsHireUI);
        journey.Tap(kIDHireFriendListRefresh).Wait(2);
        journey.Tap(kIDFriendListHireBegin + 1, "asks for the second merc");
        journey.Tap(kIDHireMercLater);
        journey.Tap(kIDFriendListHireBegin + 1, "asks for the second merc again");
        journey.Tap(kIDHireMercOK);
        journey.Tap(kIDFriendListHireBegin, "asks for the first merc");
        journey.Tap(kIDGotoBankLater);
        journey.Tap(kIDFriendListBegin + 2, "looks at the third merc");
        journey.Follow(FrameLink.Friends);
        journey.Tap(Friends.kIDShowFriendsList);
        journey.Tap(Friends.kIDShowHiredList);
        journey.Tap(Friends.kIDFriendListJoinBegin, "takes the hired merc along");
        journey.Follow(FrameLink.Levels);
        journey.Player.Enter(new Mission(1, 1));
        journey.Tap(BattleControls.kIDGameStartTap, BattleControls.kIDCameraModeDialogOK, BattleControls.kIDCameraModeTypeTwo, BattleControls.kIDSureCameraMode);
        journey.Skirmish(new Mission(1, 1), seconds: 5);

        journey.Return(TimeSpan.FromDays(1), "comes back the next day");
        journey.Game.WaitForPage(SceneUI.ChoosePointsUI).Wait(1);
        journey.Note("the server tells what his own character earned while hired out");
        (journey.Profile.ExternExp, journey.Profile.BeHiredMoney) = (60, 120);
        journey.Tap(Map.kIDDayAwardYes, Map.kIDExternExpYes);
        journey.Follow(FrameLink.Shop).Follow(FrameLink.Levels);
    }
}

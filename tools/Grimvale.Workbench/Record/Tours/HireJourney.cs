using static Grimvale.Game.FriendsHireUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Friends = Grimvale.Game.FriendsUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>
/// A player among friends: the friends page and its lists, the hire camp with a merc refused and one hired, and a short
/// battle at the hired merc's side.
/// </summary>
public sealed class HireJourney : IRecordedTour
{
    public string Name => "journey-hire";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile =>
        {
            (profile.Level, profile.gold, profile.dollor) = (8, 5000, 20);
            profile.SetTestHireFriends();
        });
        journey.Follow(FrameLink.Friends).Tap(Friends.kIDShowFriendsList, Friends.kIDShowHiredList);
        journey.Go(Friends.kIDGotoMerc, SceneUI.FriendsHireUI);
        journey.Tap(kIDHireFriendListRefresh).Wait(2);
        journey.Follow(FrameLink.Levels);
        journey.Player.Enter(new Mission(1, 1));
        journey.Skirmish(new Mission(1, 1), seconds: 5);
    }
}

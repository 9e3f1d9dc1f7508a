using static Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A new player's first days: the map's screens and locks, the hire camp and the bank that it leads to, a first battle,
/// and the daily reward on the days in a row that follow, after a day missed and on to a week in a row.
/// </summary>
public sealed class FirstDaysJourney : IRecordedTour
{
    private static readonly Mission FirstStage = new(1, 1);

    public string Name => "journey-first-days";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle);
        journey.Tap(kIDChooseMap1).Tap(kIDChooseMapDetailLater);
        journey.Tap(kIDChooseMap1).Tap(kIDChooseMapDetailOK).Tap(kIDChoosePointBack);
        foreach (var marker in new Enum[] { kIDChooseMap2, kIDChooseMap3, kIDMapSurvivalMode })
            journey.Tap(marker).Tap(kIDChooseMapDetailLater);
        journey.Go(kIDMapMERC, SceneUI.FriendsHireUI).Follow(FrameLink.Levels);
        journey.Tap(kIDPublish).Tap(kIDPublishStore).Tap(kIDChoosePointBack).Tap(kIDPublish2);
        journey.Tap(kIDPlayerPrograssBtn, "opens the rank panel").Tap(kIDJunjieClose);
        journey.Go(kIDMapBank, SceneUI.ShopUI).Follow(FrameLink.Levels);

        journey.Player.Enter(FirstStage);
        journey.Skirmish(FirstStage, seconds: 8);
        journey.Follow(FrameLink.Levels);

        journey.Return(TimeSpan.FromDays(1), "comes back the next day").Arrive(SceneUI.ChoosePointsUI);
        journey.Return(TimeSpan.FromDays(1), "comes back the day after").Arrive(SceneUI.ChoosePointsUI);
        journey.Return(TimeSpan.FromHours(5), "comes back on the same day").Arrive(SceneUI.ChoosePointsUI);
        journey.Return(TimeSpan.FromDays(2), "comes back after missing a day").Arrive(SceneUI.ChoosePointsUI);
        for (var day = 2; day <= 7; day++)
            journey.Return(TimeSpan.FromDays(1), $"comes back the next day, day {day} in a row").Arrive(SceneUI.ChoosePointsUI);
        journey.Player.Enter(FirstStage);
        journey.Skirmish(FirstStage, seconds: 4);
    }
}

using static Grimvale.Game.GameLoginUIScript.Controls;
using Results = Grimvale.Game.ExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// The ways into the game: a start whose profile cannot be saved, which keeps the login choice and leads to the first
/// battle; a damaged profile that the map tells of; the splash page; and a game closed on its results, whose takings the
/// next start shows again.
/// </summary>
public sealed class FirstStartJourney : IRecordedTour
{
    private static readonly Mission FirstStage = new(1, 1);

    public string Name => "journey-first-start";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle);
        journey.Return(TimeSpan.FromMinutes(1), "comes back with a folder where the profile is saved", profile =>
        {
            File.Delete(profile);
            Directory.CreateDirectory(profile);
        });
        journey.Arrive(SceneUI.LoginUI);
        journey.Answer(kIDNotificationDialogOK);
        journey.Tap(kIDGameCenter, kIDLocalGame, kIDGameCenter, kIDLoginOK);
        journey.Game.WaitForPage(SceneUI.BattleUI);
        journey.Skirmish(FirstStage, seconds: 6);

        journey.Return(TimeSpan.FromMinutes(5), "comes back with the folder gone", profile => Directory.Delete(profile, recursive: true));
        journey.Arrive(SceneUI.ChoosePointsUI);
        journey.Return(TimeSpan.FromMinutes(5), "comes back to a damaged profile", profile => File.WriteAllText(profile, "\u0001\u0002 not a profile"));
        journey.Arrive(SceneUI.ChoosePointsUI);

        journey.Return(TimeSpan.FromMinutes(1), "comes back").Arrive(SceneUI.ChoosePointsUI);
        journey.OpenFromOutside(SceneUI.GameStartUI);
        journey.Note("waits out the splash page").Arrive(SceneUI.ChoosePointsUI);

        journey.Player.Enter(FirstStage);
        journey.Note("fights map 1 stage 1 for 8 s and gives up");
        journey.Player.Fight(FirstStage, 8);
        journey.Game.WaitForPage(SceneUI.ExchangeUI).Wait(1);
        journey.Return(TimeSpan.FromMinutes(1), "closes the game on its results and comes back");
        journey.Game.WaitForPage(SceneUI.ExchangeUI).Wait(1);
        journey.Tap(Results.kIDExchangeUINext);
        journey.Note("collects the takings").Player.Collect();
        journey.Arrive(SceneUI.ChoosePointsUI);
    }
}

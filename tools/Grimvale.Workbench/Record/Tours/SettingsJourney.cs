using static Grimvale.Game.OptionUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Skills = Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>
/// A player who learns and raises skills, turns every switch of the options, watches the story, logs out and in again,
/// and fights a short battle with the camera and the sound as he left them.
/// </summary>
public sealed class SettingsJourney : IRecordedTour
{
    // Dragged from the lower part of the list to the upper, and back.
    private static readonly Vector2 Down = new(700, 120);
    private static readonly Vector2 Up = new(700, 200);

    // The switches first, the camera turned round through its three modes to the one after the first, the music back on.
    private static readonly Enum[] Options =
    [
        kIDOptionMusic, kIDOptionSfx, kIDOptionCameraType, kIDOptionCameraType, kIDOptionCameraType, kIDOptionCameraType,
        kIDOptionTeam, kIDOptionSave, kIDOptionUpdate, kIDOptionReview, kIDOptionStory,
    ];

    public string Name => "journey-settings";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile => (profile.Level, profile.gold, profile.dollor) = (12, 40_000, 60));
        journey.Follow(FrameLink.Boost);
        journey.Tap((Skills)((int)Skills.kIDBoostItemBegin + (int)enSkillType.FastRun), "opens Cardio");
        journey.Tap(Skills.kIDSkillUpgrade, Skills.kIDSkillUpgradeOK, Skills.kIDSkillItemDetailClose);
        journey.Tap((Skills)((int)Skills.kIDBoostItemBegin + (int)enSkillType.FastRun + 1), "opens the second skill");
        journey.Tap(Skills.kIDSkillLearn, Skills.kIDSkillLearnOK);
        journey.Tap(Skills.kIDSkillActive, "takes the skill into battle");
        journey.Follow(FrameLink.Options);
        foreach (var option in Options)
            journey.TapInList(option, Down, Up);
        journey.Tap(kIDOptionStory1, "watches the story").Wait(3).TapAt(480, 320, "taps the story to skip its page");
        journey.Game.WaitUntil(() => journey.Offers(kIDOptionStory1), seconds: 90, "the end of the story");
        journey.Tap(kIDOptionStory2);
        journey.Follow(FrameLink.Levels);
        journey.Player.Enter(new Mission(1, 1));
        journey.Skirmish(new Mission(1, 1), seconds: 6);
    }
}

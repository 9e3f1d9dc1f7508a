using static Grimvale.Game.OptionUIScript.Controls;
using Pause = Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Skills = Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>
/// A player who learns and raises skills, each after first letting it be, turns every switch of the options, watches
/// the story, and fights a short battle with the second camera look and the sounds off as he left them, turning the
/// music back on in the pause menu.
/// </summary>
public sealed class SettingsJourney : IRecordedTour
{
    // Dragged from the lower part of the list to the upper, and back.
    private static readonly Vector2 Down = new(700, 120);
    private static readonly Vector2 Up = new(700, 200);

    // The web pages, the switches, the camera's two looks turned round to the second, and the help of the rest.
    private static readonly Enum[] Options =
    [
        kIDOptionForum, kIDOptionSupport, kIDOptionMusic, kIDOptionSfx, kIDOptionCameraType, kIDOptionCameraType,
        kIDOptionCameraType, kIDOptionTeam, kIDOptionSave, kIDOptionUpdate, kIDOptionReview, kIDOptionStory,
    ];

    public string Name => "journey-settings";

    public void Play(Chronicle chronicle)
    {
        var journey = Journey.Begin(chronicle, profile =>
        {
            (profile.Level, profile.gold, profile.dollor) = (12, 40_000, 60);
            profile.m_iCameraModeType = 1;
        });
        journey.Follow(FrameLink.Boost);
        journey.Tap((Skills)((int)Skills.kIDBoostItemBegin + (int)enSkillType.FastRun), "opens Cardio");
        journey.Tap(Skills.kIDSkillUpgrade, Skills.kIDSkillUpgradeLater);
        journey.Tap(Skills.kIDSkillUpgrade, Skills.kIDSkillUpgradeOK, Skills.kIDSkillItemDetailClose);
        journey.Tap((Skills)((int)Skills.kIDBoostItemBegin + (int)enSkillType.FastRun + 1), "opens the second skill");
        journey.Tap(Skills.kIDSkillLearn, Skills.kIDSkillLearnLater);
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
        journey.PauseFor(Pause.kIDGameMusicSwitch);
        journey.Skirmish(new Mission(1, 1), seconds: 6);
    }
}

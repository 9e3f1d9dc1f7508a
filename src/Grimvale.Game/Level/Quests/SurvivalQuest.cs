namespace Grimvale.Game;

/// <summary>The quest of maps that their wave director ends: it never completes, and tells the time survived.</summary>
public sealed class SurvivalQuest : Quest
{
    private float startedTime;

    public override void Init()
    {
        base.Init();
        questType = QuestType.KillAll;
        startedTime = Clock.Time;
    }

    public override string GetQuestInfo()
    {
        var timeSurvive = (int)(Clock.Time - startedTime);
        return UtilsEx.MinutesAndSeconds(timeSurvive);
    }
}

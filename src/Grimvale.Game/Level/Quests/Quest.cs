namespace Grimvale.Game;

/// <summary>A battle's goal: once it is reached, the battle world declares the battle won.</summary>
public abstract class Quest
{
    protected const string CompleteText = "Mission Complete";

    protected QuestType questType;
    protected GameScene gameScene = null!;

    public bool QuestCompleted { get; protected set; }

    public virtual void Init()
    {
        QuestCompleted = false;
        gameScene = GameApp.Battle;
    }

    public virtual void DoLogic() { }

    public QuestType GetQuestType() => questType;

    /// <summary>The mission in one line.</summary>
    public abstract string GetQuestInfo();
}

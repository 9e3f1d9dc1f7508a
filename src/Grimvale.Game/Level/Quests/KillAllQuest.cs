namespace Grimvale.Game;

/// <summary>Won when every ambush of the map is spent and no enemy lives.</summary>
public sealed class KillAllQuest : Quest
{
    private const int MostEnemiesTold = 9;

    private int enemyLeft;

    public override void Init()
    {
        base.Init();
        questType = QuestType.KillAll;
    }

    public override void DoLogic()
    {
        enemyLeft = gameScene.EnemyNum;
        QuestCompleted |= enemyLeft == 0 && gameScene.TriggersAllMaxSpawned();
    }

    public override string GetQuestInfo() =>
        QuestCompleted ? CompleteText : "Mission: Kill Them All  " + (enemyLeft <= MostEnemiesTold ? $"{enemyLeft}" : "???");
}

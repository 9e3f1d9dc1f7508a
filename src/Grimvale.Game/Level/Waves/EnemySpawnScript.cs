namespace Grimvale.Game;

/// <summary>A place where enemies enter the map.</summary>
public sealed class EnemySpawnScript : Component
{
    private const string NamePrefix = "E_";

    public EnemyType enemyType = EnemyType.E_ZOMBIE;
    public bool isKilled;

    /// <summary>A disabled point ignores every request.</summary>
    public bool disable;

    public float lastSpawnTime { get; private set; }

    public TriggerScript? TriggerBelongsto { private get; set; }

    /// <summary>Creates enemies of the point's type and enters them into the battle world.</summary>
    public void Spawn(int spawnNum)
    {
        if (disable || GameApp.GetInstance().GetGameScene() is not { } battle)
            return;

        // A type without a body, such as the network's boss, cannot come out of a point.
        if (GameApp.Templates.enemy.ElementAtOrDefault((int)enemyType - 1) is not { } template)
        {
            Log.Error($"EnemySpawnScript: no template for enemy type {(int)enemyType}");
            return;
        }

        for (var i = 0; i < spawnNum; i++)
        {
            if (EnemyFactory.GetInstance().CreateEnemy(enemyType) is not { } enemy)
                continue;

            var body = template.Spawn(Transform.Position);
            body.Name = NamePrefix + battle.GetNextEnemyID();
            enemy.EnemyType = enemyType;
            enemy.Init(body);
            enemy.Spawn = this;
            enemy.Name = body.Name;
            battle.GetEnemies().Add(enemy.Name, enemy);
            battle.ModifyEnemyNum(1);
        }

        lastSpawnTime = Clock.Time;
    }

    public void SpawnOne(EnemyType type)
    {
        enemyType = type;
        Spawn(1);
    }

    /// <summary>Reports one of this point's enemies as gone to the trigger that owns the point.</summary>
    public void OnResetSpawnTrigger()
    {
        TriggerBelongsto?.EnemyKilled();
        isKilled = true;
    }
}

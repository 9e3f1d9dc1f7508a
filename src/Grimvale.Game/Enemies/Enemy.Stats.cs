namespace Grimvale.Game;

// The numbers, from the enemy table and the battle at hand.
public partial class Enemy
{
    private const float DamagePerFloor = 0.2f;

    protected float runSpeed;
    protected float attackRange;
    protected float attackFrequency;
    protected float attackDamage;

    private int lootCash;
    private float lootExp;

    /// <summary>The hit points; at 0 or less the enemy is dead.</summary>
    public float HP { get; set; }
    public float MAXHP { get; set; }
    public float AttackRange => attackRange;
    public float AttackDamage => attackDamage;

    public virtual void SetBaseConfig()
    {
        var row = GameApp.Tables.GetEnemyCfg((int)EnemyType)
            ?? throw new InvalidOperationException($"The enemy table has no row {(int)EnemyType}.");
        var stats = new EnemyStats(row);

        // So that a crowd does not strike in step.
        stats.AttackFrequency *= 1 + Rng.Range(-2, 2) / 10f;
        if (!IsBossRush)
            ScaleForBattle(stats);

        MAXHP = HP = stats.Hp;
        attackRange = row.attackRange;
        (attackDamage, attackFrequency, runSpeed) = (stats.AttackDamage, stats.AttackFrequency, stats.RunSpeed);
        (lootCash, lootExp) = (stats.LootCash, stats.LootExp);
    }

    /// <summary>The share by which enemy shots fly faster in this battle.</summary>
    public float GetBulletFlySpeedFac()
    {
        var profile = GameApp.Profile;
        var survival = profile.m_bIsSurvivalMode ? EnemyStats.SurvivalBulletBonus(profile.m_SurvivalModeBattledMapCount) : 0;
        var stage = gameScene.OzuTrigger is { } director ? EnemyStats.StageBulletBonus(director.MapIndex, director.PointsIndex) : 0;
        return survival + stage;
    }

    /// <summary>Gives a boss with the body <paramref name="type"/> its stats for a floor of the boss rush.</summary>
    public void SetEnemyInfoByFloorLevel(int level, int maxEnemyCount, EnemyType type)
    {
        attackDamage *= 1 + DamagePerFloor * level;
        (HP, attackFrequency, runSpeed) = type switch
        {
            EnemyType.E_LAVA => (300000f, 3f, 7f),
            EnemyType.E_INFECTER => (200000f, 4f, runSpeed),
            EnemyType.E_BATCHER => (50000f, 1.5f, runSpeed),
            _ => (HP, attackFrequency, runSpeed),
        };
        MAXHP = HP;
    }

    /// <summary>The ordinary enemies of a boss rush are the same on every floor.</summary>
    public void SetLoopEnemyInfoByFloorLevel(int level) { }

    protected float ScaledShotSpeed(float baseSpeed) => baseSpeed * (1 + GetBulletFlySpeedFac());

    private void ScaleForBattle(EnemyStats stats)
    {
        var director = gameScene.OzuTrigger;
        if (director is not null)
            stats.MakeElite(director.MapIndex, director.PointsIndex);

        if (GameApp.Profile.m_bIsSurvivalMode)
        {
            var gun = player.GetWeapon()?.GetWeaponType() ?? WeaponType.NoGun;
            stats.ScaleForSurvival(GameApp.Profile.m_BattleWaves, GameApp.Tables.GetWeaponCfg(gun)?.mClass ?? 0);
        }
        else if (director is not null)
        {
            stats.ScaleForStage(director.MapIndex, director.PointsIndex);
        }
    }
}

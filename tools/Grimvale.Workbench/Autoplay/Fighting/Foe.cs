namespace Grimvale.Workbench;

/// <summary>Something for a <see cref="Fighter"/> to shoot at.</summary>
/// <param name="Reach">How near it can hurt by touch; 0 for a thing that hurts nobody.</param>
public readonly record struct Foe(Transform Body, float Reach, float Health)
{
    /// <summary>Enemies that attack from further off shoot, and it is their shots that must be avoided.</summary>
    private const float LongestArm = 4.5f;
    private const float GunnerReach = 1.5f;

    /// <summary>Whether it plainly takes no harm at present.</summary>
    public bool IsShielded { get; init; }

    public Vector2 Place => Terrain.Flat(Body.Position);

    public static Foe Of(Enemy enemy) =>
        new(enemy.GetTransform(), enemy.AttackRange <= LongestArm ? enemy.AttackRange : GunnerReach, enemy.HP)
        {
            IsShielded = enemy is Spider { bStop: true },
        };

    public static Foe Of(Destructible thing) => new(thing.Transform, Reach: 0, thing.curHp);

    /// <summary>The living enemies of the current battle, and its energy balls.</summary>
    public static IEnumerable<Foe> InBattle() =>
        GameApp.Battle.GetEnemies().Values.Where(enemy => enemy.HP > 0 && enemy.enemyObject.Exists()).Select(Of)
            .Concat(GameApp.Battle.GetEnergyFeedways().Where(ball => ball.Exists()).Select(Of));

    /// <summary>In a death match, the other side's players in the current game; in any other mode, <see cref="InBattle"/>.</summary>
    public static IEnumerable<Foe> Rivals()
    {
        var mode = GameApp.Profile.m_eGameMode;
        if (mode.m_ePlayMode != PlayMode.E_DeathMatch)
            return InBattle();
        if (PlayerManager.Instance is not { } players || !players.Exists() || GameApp.GetInstance().GetGameScene() is not { } battle)
            return [];

        var (isSolo, side) = (mode.m_eCooperaMode == NetworkCooperationMode.E_Simple, battle.GetPlayer().m_iNGroupID);
        return players.GetRecipientPlayerList()
            .Where(copy => copy.HP > 0 && (isSolo || copy.m_iNGroupID != side))
            .Select(copy => new Foe(copy.GetTransform(), GunnerReach, copy.HP))
            .ToList();
    }
}

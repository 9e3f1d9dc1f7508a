namespace Grimvale.Game;

/// <summary>Who a gun's hit may hurt, and how the hit reaches them, in each play mode.</summary>
internal static class WeaponHits
{
    private const float SlowFactor = -0.5f;
    private const float SlowSeconds = 0.4f;

    /// <summary>True in the modes in which shots hurt other players.</summary>
    public static bool IsVersus => Mode.IsVersus;

    public static bool IsBossRush => Mode.IsBossRush;

    private static NetworkGameMode Mode => GameApp.Profile.m_eGameMode;

    public static bool IsLocal(Player? player) => player == GameApp.Battle.GetPlayer();

    /// <summary>Hurts an enemy. In boss rush every machine shows every shot, so only the shooter's own reports it.</summary>
    public static void Strike(this Weapon gun, Enemy enemy, float damage, bool slows = false)
    {
        if (!IsBossRush)
        {
            var hit = new DamageProperty { damage = damage };
            if (slows)
                (hit.speedFactor, hit.speedFactorTime) = (SlowFactor, SlowSeconds);
            enemy.OnHit(hit, gun.GetWeaponType());
        }
        else if (gun == GameApp.Battle.GetPlayer().GetWeapon())
        {
            GameSetup.Instance?.ReqHitNEnemy(enemy.enemyID, damage);
        }
    }

    /// <summary>The damage of one aimed hit, with the rolls of the shooter's skills that go with it.</summary>
    public static float RollAttack(this Player shooter)
    {
        var damage = shooter.GetThisAttack();
        shooter.CheckAttackBloodSuck();
        return damage;
    }

    /// <summary>A copy of the enemies with hit points left, since a hit may change the battle's table.</summary>
    public static List<Enemy> LiveEnemies() => [.. GameApp.Battle.GetEnemies().Values.Where(static enemy => enemy.HP > 0)];

    /// <summary>The enemy that a touched collider belongs to, unless it is dead.</summary>
    public static Enemy? EnemyOf(Collider touched) =>
        GameApp.Battle.GetEnemyByID(touched.Transform.Root.Object.Name) is { } enemy && !enemy.IsDead() ? enemy : null;

    public static bool IsDead(this Enemy enemy) => enemy.GetState() == Enemy.DEAD_STATE;

    /// <summary>The players whom this shooter's hits count against on this machine: none unless the shooter is the local player.</summary>
    public static List<Player> OpponentsOf(Player? shooter) =>
        PlayerManager.Instance?.GetRecipientPlayerList().FindAll(copy => MayHurt(shooter, copy)) ?? [];

    /// <summary>The opponent that a touched collider belongs to, if the shooter's hits count against them.</summary>
    public static Player? OpponentOf(Player? shooter, Collider touched) =>
        touched.Transform.Root.Object is { Layer: PhysicsLayer.PVPMODE_PLAYER } root
        && PlayerManager.Instance?.GetRecipientByObj(root) is { } copy
        && MayHurt(shooter, copy) ? copy : null;

    public static WormScript? Worm(this PathDoor? door) => door.OrNull()?.GetWorm().OrNull()?.GetComponent<WormScript>();

    private static bool MayHurt(Player? shooter, Player? copy) =>
        IsLocal(shooter) && copy is { HP: > 0 } && copy != shooter
        && (Mode.m_eCooperaMode != NetworkCooperationMode.E_Team || copy.m_iNGroupID != shooter!.m_iNGroupID);
}

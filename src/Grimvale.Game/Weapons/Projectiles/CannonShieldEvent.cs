namespace Grimvale.Game;

/// <summary>The area of an ion shield: it hurts whoever enters, and again whoever stays.</summary>
public sealed class CannonShieldEvent : Component
{
    private const float RepeatSeconds = 3f;
    private const float AttackShare = 0.2f;
    private const float OwnerlessDamage = 50f;

    public Player? player;

    /// <summary>Seconds since anyone last entered or was hit again; there is one timer for all.</summary>
    private float time;

    private float Damage => player is null ? OwnerlessDamage : player.Attack * AttackShare;

    public void PlayerStayInDamage(Collider other) => WeaponHits.OpponentOf(player, other)?.NPlayerOnHitted(Damage);

    protected override void OnUpdate() => time += Clock.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        time = 0;
        if (WeaponHits.IsVersus)
            PlayerStayInDamage(other);
        else if (WeaponHits.EnemyOf(other) is { } enemy)
            Hurt(enemy);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (time >= RepeatSeconds)
            OnTriggerEnter(other);
    }

    private void Hurt(Enemy enemy)
    {
        if (!WeaponHits.IsBossRush)
        {
            // Not a proper hit: it neither wakes nor slows.
            enemy.HP -= Damage;
            enemy.ShowHittedDamage(Damage);
        }
        else if (WeaponHits.IsLocal(player))
        {
            // Every machine shows every shield, and only its owner's may count.
            GameSetup.Instance?.ReqHitNEnemy(enemy.enemyID, Damage);
        }
    }
}

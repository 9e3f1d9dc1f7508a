namespace Grimvale.Tests;

/// <summary>Gives each test an arena of its own.</summary>
public abstract class ArenaTest : IDisposable
{
    protected ArenaTest() => Arena = new Arena(GameDriver.Empty());

    protected Arena Arena { get; }

    protected GameDriver Game => Arena.Game;

    protected static int Bullets => Scene.FindComponents<CommonEnemyBulletScript>().Length;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Hit(Enemy enemy, float damage) => enemy.OnHit(new DamageProperty { damage = damage }, WeaponType.NoGun);

    /// <summary>From here on the battle no longer steps the enemies.</summary>
    protected void SwitchToBossRush() => Game.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_PVE_BossRush;
}

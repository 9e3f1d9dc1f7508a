/*
 * Joins two games into one boss rush party, lets the second shoot at the boss for 30 steps of 0.1
 * seconds, and compares what the two games recorded. The shooter's own record must hold damage and
 * the watcher's own record none, while the boss on the watcher's side must still have lost health.
 */
namespace Grimvale.Tests;

/// <summary>Every machine of a boss rush shows every shot, yet a hit may count only on the shooter's own.</summary>
public sealed class RemoteGunTests
{
    [Theory]
    [InlineData(WeaponType.Longinus)]
    [InlineData(WeaponType.Hellfire)]
    [InlineData(WeaponType.Ion_Cannon)]
    public void InBossRushOnlyTheShootersMachineCountsTheHits(WeaponType type)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_PVE_BossRush).WaitForFight();
        var (watcher, shooter) = (party.Games[0], party.Games[1]);
        foreach (var game in party.Games)
        {
            game.Hero().SetHpLimit(100_000);
            game.Hero().GetFullyHealed();
        }

        var hero = shooter.Hero();
        var sticks = (TopWatchingInputController)hero.InputController!;
        var health = watcher.Boss().enemy.HP;
        shooter.Read(() =>
        {
            hero.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(type));
            return shooter;
        }).Wait(0.5f);
        // The hero is put back before the boss at each step, so that neither one's movement spoils
        // the aim.
        for (var step = 0; step < 30; step++)
        {
            shooter.Read(() => StandBeforeTheBoss(hero, sticks));
            shooter.Wait(0.1f);
        }

        // The trigger is let go first, and the wait lets shots still in flight land before the
        // records are read.
        shooter.Read(() => sticks.bFire = false);
        shooter.Wait(4);
        var dealt = shooter.RecordOf(shooter.Id()).m_iMyDamage;
        Assert.True(dealt > 0);
        Assert.Equal(0, watcher.RecordOf(watcher.Id()).m_iMyDamage);
        // The watcher's boss must lose at least 1 and no more than the shooter dealt; a hit
        // counted on both machines could push the loss above that.
        Assert.InRange(health - watcher.Boss().enemy.HP, 1, dealt);
    }

    private static bool StandBeforeTheBoss(Player hero, TopWatchingInputController sticks)
    {
        var place = NEnemyManager.Instance!.GetNEnemyInfoByID(0)!.enemy.GetPosition() + new Vector3(0, 0, -4);
        hero.GetTransform().Position = place with { Y = hero.GetTransform().Position.Y };
        hero.GetTransform().LocalRotation = Quaternion.Identity;
        (sticks.ShootDirection, sticks.bFire) = (Vector3.Zero, true);
        return true;
    }
}

/*
 * Fills the config's weapon slots, one index for each gun across three arrays, then the shells and
 * the rocket's blast.
 */
namespace Grimvale.Content;

// The guns and their ammunition.
public static partial class BattleRegistry
{
    static partial void FillWeapons(GameConfigScript config, ResourceCatalog catalog)
    {
        foreach (var type in WeaponContent.Guns)
        {
            var slot = (int)type - 1;
            config.weapons[slot] = catalog.Get<SceneObject>(Weapon.TemplatePath(type));
            // Bullets and hit particles are looked up with Find and not Get, as a gun need not
            // have them.
            config.weaponBullets[slot] = catalog.Find<SceneObject>(WeaponContent.BulletPath(type));
            config.weaponBulletHitParticles[slot] = catalog.Find<SceneObject>(WeaponContent.HitPath(type));
        }

        config.BulletShell01 = catalog.Get<SceneObject>(WeaponContent.ShellPath(ShellKind.Brass));
        config.BulletShell02 = catalog.Get<SceneObject>(WeaponContent.ShellPath(ShellKind.Hull));
        config.BulletShell03 = catalog.Get<SceneObject>(WeaponContent.ShellPath(ShellKind.Cell));
        config.rocketExlposion = catalog.Get<SceneObject>(WeaponContent.ExplosionPath);
        // These defaults take slot 0, the gun of value 1, and only where nothing is set; they must
        // follow the loop that fills it.
        config.hitParticles01 ??= config.weaponBulletHitParticles[0];
        config.projectile ??= config.weaponBullets[0];
    }
}

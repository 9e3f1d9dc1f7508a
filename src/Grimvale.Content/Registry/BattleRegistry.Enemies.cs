/*
 * Copies the enemy bodies and two spore objects from the catalog into the config.
 */
namespace Grimvale.Content;

// The enemies' bodies.
public static partial class BattleRegistry
{
    static partial void FillEnemies(GameConfigScript config, ResourceCatalog catalog)
    {
        // Slots count from 0 and types from 1: type 1 fills enemy[0].
        foreach (EnemyType type in Bestiary.Types)
            config.enemy[(int)type - 1] = catalog.Get<SceneObject>(Bestiary.PathOf(type));
        config.SporeThorn = catalog.Get<SceneObject>(Bestiary.ThornPath);
        config.SporeChild = catalog.Get<SceneObject>(Bestiary.PodPath);
    }
}

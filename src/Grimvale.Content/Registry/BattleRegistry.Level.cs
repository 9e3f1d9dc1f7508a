/*
 * Copies the templates of map objects, their blasts and the machines into the config.
 */
namespace Grimvale.Content;

public static partial class BattleRegistry
{
    static partial void FillLevel(GameConfigScript config, ResourceCatalog catalog)
    {
        config.Jerrican = catalog.Get<SceneObject>(MapObjects.JerricanPath);
        config.Exlposion02 = catalog.Get<SceneObject>(LevelEffects.FuelBlastPath);
        config.JerricanExplodeFloor = catalog.Get<SceneObject>(LevelEffects.ScorchPath);
        config.JerricanExplodeAudio = catalog.Get<SceneObject>(LevelEffects.BangPath);
        config.woodBoxes = catalog.Get<SceneObject>(MapObjects.WoodBoxPath);
        config.woodExplode = catalog.Get<SceneObject>(LevelEffects.SplintersPath);
        // Enum.GetValues sorts by value, so the array follows the kinds' numbers; a gap in them
        // would shift the later places.
        config.machines = [.. Enum.GetValues<MachineType>().Select(kind => catalog.Get<SceneObject>(Turrets.PathOf(kind)))];
    }
}

/*
 * Copies the hero, the grenades and two blasts into the config. The paths come from the constants
 * under which the templates are registered, so a changed path needs no edit here.
 */
namespace Grimvale.Content;

public static partial class BattleRegistry
{
    static partial void FillPlayer(GameConfigScript config, ResourceCatalog catalog)
    {
        config.player = catalog.Get<SceneObject>(HeroContent.PlayerPath);
        config.playerUIShow = catalog.Get<SceneObject>(HeroContent.PreviewPath);
        config.FragGrenade = catalog.Get<SceneObject>(GrenadeTemplates.FragPath);
        config.StormGrenade = catalog.Get<SceneObject>(GrenadeTemplates.StormPath);
        config.Exlposion01 = catalog.Get<SceneObject>(GrenadeTemplates.FragBlastPath);
        config.Exlposion03 = catalog.Get<SceneObject>(GrenadeTemplates.StormBlastPath);
    }
}

namespace Grimvale.Content;

/// <summary>Makes the registry of templates that every battle scene carries; each subject fills its slots in a file of its own.</summary>
public static partial class BattleRegistry
{
    /// <summary>Adds the registry's object to a scene.</summary>
    public static GameConfigScript AddRegistry(this SceneObject scene, ResourceCatalog catalog)
    {
        var holder = scene.AddChild(GameApp.RegistryName);
        var config = holder.AddComponent<GameConfigScript>();
        FillPlayer(config, catalog);
        FillWeapons(config, catalog);
        FillEnemies(config, catalog);
        EnemyEffectTemplates.Fill(config, catalog);
        FillLevel(config, catalog);
        FillSounds(config);
        return config;
    }

    static partial void FillPlayer(GameConfigScript config, ResourceCatalog catalog);

    static partial void FillWeapons(GameConfigScript config, ResourceCatalog catalog);

    static partial void FillEnemies(GameConfigScript config, ResourceCatalog catalog);

    static partial void FillLevel(GameConfigScript config, ResourceCatalog catalog);

    static partial void FillSounds(GameConfigScript config);
}

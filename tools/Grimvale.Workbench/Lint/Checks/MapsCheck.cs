namespace Grimvale.Workbench;

/// <summary>In every battle scene the floor is closed in and every spawn point reaches the player's start.</summary>
internal sealed class MapsCheck : ILintCheck
{
    public IEnumerable<string> Faults(ResourceCatalog catalog) =>
        MapTour.BattleScenes.AsParallel()
            .SelectMany(scene => MapSurvey.Faults(scene).Select(fault => $"scene {scene.Name}: {fault}"));
}

namespace Grimvale.Workbench;

/// <summary>A battle scene with its scenery, colliders and markers, but with no battle in it.</summary>
public sealed class MapTour
{
    /// <summary>Puts the scene into an empty game.</summary>
    public MapTour(GameDriver game, SceneDefinition scene)
    {
        game.Host.MakeCurrent();
        var contents = scene.Contents.Clone();
        foreach (var script in contents.WithDescendants().SelectMany(member => member.Components).Where(IsRule))
            script.Enabled = false;

        // These act as soon as they are created, enabled or not.
        foreach (var root in contents.Transform.Children.Select(child => child.Object))
        {
            if (root.GetComponent<GameScript>() is null && root.GetComponent<GameSetup>() is null)
                Scene.Instantiate(root, root.Transform.Position, root.Transform.Rotation);
        }

        Start = Scene.FindWithTag(Tags.Respawn)!.Transform.Position;
        SpawnPoints = [.. contents.GetComponentsInChildren<EnemySpawnScript>().Select(spawn => spawn.Transform.Position)];
        Stations = [.. StationsOf(contents).Select(station => (station.Object.Name, station.Position))];
    }

    /// <summary>The battle scenes by number; none is built by listing them.</summary>
    public static IEnumerable<SceneDefinition> BattleScenes =>
        GameDriver.Catalog.Scenes.Where(scene => scene.Name == SceneNames.Map(scene.Index)).OrderBy(scene => scene.Index);

    public Vector3 Start { get; }

    public List<Vector3> SpawnPoints { get; }

    /// <summary>Where a survival scene has its exits, and where a network battle puts its players and enemies.</summary>
    public List<(string Name, Vector3 Place)> Stations { get; }

    private static IEnumerable<Transform> StationsOf(SceneObject contents)
    {
        var network = contents.GetComponentInChildren<GameSetup>();
        SceneObject?[] groups =
        [
            contents.GetComponentInChildren<GameConfigScript>()?.SurvivalModeExitDoor_Parent,
            network?.m_spawnSimpleGO,
            network?.m_spawnTeamGO,
            contents.Find(MapBuilder.BirthPointsName),
        ];
        return groups.OfType<SceneObject>().SelectMany(group => group.Transform.Children);
    }

    private static bool IsRule(Component component) => component.GetType().Assembly == typeof(GameScript).Assembly;
}

namespace Grimvale.Content;

// What the rules need of a map.
public sealed partial class MapBuilder
{
    public const string BirthPointsName = "NEmenySpawn";

    private const float WaypointRadius = .7f;

    private readonly List<Action<SceneObject, ResourceCatalog>> fittings = [];

    // What templates stand on: routes and spawn points keep clear of it, but the templates bring their own colliders.
    private readonly List<Obstacle> taken = [];
    private Func<OzuTriggerScript> makeDirector = () => new OzuWaveTriggerScript();
    private Vector2 start;

    /// <summary>Where the player begins; (0, 0) unless this is called.</summary>
    public MapBuilder StartAt(Xy point)
    {
        start = point.Vector;
        return this;
    }

    /// <summary>Replaces the story's wave director.</summary>
    public MapBuilder DirectedBy<T>() where T : OzuTriggerScript, new()
    {
        makeDirector = () => new T();
        return this;
    }

    /// <summary>Places copies of a template, which takes up the floor within <paramref name="radius"/>.</summary>
    public MapBuilder Place(string template, double radius, params Site[] sites)
    {
        Reserve(radius, sites);
        return Copies(template, sites);
    }

    public MapBuilder Jerricans(params Site[] sites) => Place(MapObjects.JerricanPath, .6, sites);

    /// <summary>
    /// Sliding doors, each in a gap of <see cref="MapObjects.DoorWidth"/>. A worm may plug one, so routes go round.
    /// </summary>
    public MapBuilder Doors(params Site[] sites)
    {
        taken.AddRange(sites.Select(site => new Obstacle(site, new Vector2(MapObjects.DoorWidth, 1))));
        return Copies(MapObjects.PathDoorPath, sites);
    }

    /// <summary>Makes it a survival scene, with two or more exits well apart, which appear when its wave is cleared.</summary>
    public MapBuilder Survival(params Site[] exits) => DirectedBy<OzuSurvivalTriggerScript>().Fit((scene, catalog) =>
    {
        SceneObject parent = scene.AddChild("Exits");
        Array.ForEach(exits, exit => Copy(parent, catalog, MapObjects.ExitDoorPath, exit));
        parent.SetActiveWithChildren(false);
        scene.GetComponentInChildren<GameConfigScript>()!.SurvivalModeExitDoor_Parent = parent;
    });

    /// <summary>Stands the four energy balls on the corners of a rectangle, from the south-west clockwise.</summary>
    public MapBuilder Feedways(Area square)
    {
        Site[] corners = [.. square.Outline[..4].Select(corner => new Site(corner.X, corner.Y))];
        Reserve(1.5, corners);
        return DirectedBy<OzuMap5TriggerScript>().Fit((scene, catalog) =>
        {
            foreach ((int index, Site corner) in corners.Index())
                Copy(scene, catalog, MapObjects.FeedwayPath, corner).Name = $"Ball{index + 1}";
        });
    }

    /// <summary>
    /// Marks three turrets for an edge of the balls' rectangle: 1 west, 2 south, 3 east, 4 north. The last sweeps widest.
    /// </summary>
    public MapBuilder Turrets(int edge, Site first, Site second, Site wide)
    {
        Site[] sites = [first, second, wide];
        Reserve(1, sites);
        return Fit((scene, _) =>
        {
            foreach ((int index, Site site) in sites.Index())
                Stand(scene.AddChild($"Turret_{edge}_{index + 1}"), site).Tag = Tags.LaserPosition;
        });
    }

    /// <summary>Makes it a network scene.</summary>
    /// <param name="solo">Three starting places for each seat, which are also where the dead return.</param>
    /// <param name="teams">A starting place for each seat.</param>
    /// <param name="births">Where a boss rush's enemies appear, the bosses at the first ones.</param>
    public MapBuilder Network(Site[] solo, Site[] teams, Site[] births) => DirectedBy<OzuNPVPTriggerScript>()
        .Fit((scene, catalog) =>
    {
        Markers(scene, NEnemyManager.BirthPointsName, births);
        SceneObject network = scene.AddChild(nameof(GameSetup));
        network.Add(new GameSetup
        {
            m_spawnSimpleGO = Markers(scene, "SoloStarts", solo),
            m_spawnTeamGO = Markers(scene, "TeamStarts", teams),
        });
        network.Add(new PlayerManager
        {
            m_playerObjPrefab = catalog.Get<SceneObject>(HeroContent.RemotePlayerPath),
            RedMarker = catalog.Get<SceneObject>(NetworkMarkers.RedPath),
            BlueMarker = catalog.Get<SceneObject>(NetworkMarkers.BluePath),
        });
        network.AddComponent<NEnemyManager>();
    });

    /// <summary>Adds every root object of the battle scene.</summary>
    public void Fill(SceneObject scene, SceneObject scenery, ResourceCatalog catalog)
    {
        scene.AddRegistry(catalog);
        Camera camera = scene.AddBattleCamera();
        (camera.Lighting, camera.Background) = (Mood.Lighting, Mood.Zenith.ToColor());
        Marker(scene, Tags.Respawn, start).Tag = Tags.Respawn;
        SceneObject parameters = scene.AddChild(Tags.Parameters);
        parameters.Tag = Tags.Parameters;
        parameters.Add(new GameParametersScript { questType = QuestType.Survival });

        Stand(scene.AddCopy(scenery), default);
        AddSolids(Stand(scene.AddChild("Solids"), default));
        Obstacle[] inTheWay = [.. obstacles, .. OuterWalls(), .. taken];
        var plan = new FloorPlan(Bounds, inTheWay, start);
        AddWaypoints(scene.AddChild("Paths"), new RouteGraph(plan, inTheWay));
        AddDirector(scene.AddChild("Director"), plan);
        fittings.ForEach(fit => fit(scene, catalog));

        // Last, because it builds the battle as it is created, from all of the above.
        scene.AddChild(GameApp.DriverName).AddComponent<GameScript>();
    }

    private static SceneObject Stand(SceneObject item, Site site)
    {
        item.Transform.LocalPosition = new Vector3(site.X, FloorHeight, site.Z);
        item.Transform.LocalRotation = site.Rotation;
        return item;
    }

    private static SceneObject Copy(SceneObject parent, ResourceCatalog catalog, string template, Site site) =>
        Stand(parent.AddCopy(catalog.Get<SceneObject>(template)), site);

    private static SceneObject Marker(SceneObject parent, string name, Vector2 point) =>
        parent.AddChild(name, new Vector3(point.X, Constant.FLOORHEIGHT, point.Y));

    private static SceneObject Markers(SceneObject scene, string name, Site[] sites)
    {
        SceneObject group = scene.AddChild(name);
        Array.ForEach(sites, site => Marker(group, name + "Point", site.Point));
        return group;
    }

    private static void AddWaypoints(SceneObject root, RouteGraph graph)
    {
        List<WayPoint> added = [];
        foreach ((Vector2 point, int[] links) in graph.Nodes)
        {
            WayPoint[] edges = Array.ConvertAll(links, link => added[link]);
            added.Add(Marker(root, nameof(WayPoint), point).Add(new WayPoint { radius = WaypointRadius, edges = edges }));
        }
        root.AddComponent<PathfindingFloyd>().CalcPath();
    }

    private void AddDirector(SceneObject root, FloorPlan plan)
    {
        root.Add(makeDirector()).m_EnemySpawnRoot = root;
        foreach (Vector2 point in plan.SpawnPoints())
            Marker(root, "Spawn", point).AddComponent<EnemySpawnScript>();
    }

    private void AddSolids(SceneObject root)
    {
        const float Depth = 2;
        root.Layer = PhysicsLayer.FLOOR;
        root.Add(new BoxCollider
        {
            Center = new Vector3(Bounds.Centre.X, -Depth / 2, Bounds.Centre.Y),
            Size = new Vector3(Extent.Size.X, Depth, Extent.Size.Y),
        });
        foreach (Obstacle obstacle in obstacles.Where(ReachesIn).Concat(OuterWalls()))
            obstacle.AddTo(root);

        bool ReachesIn(Obstacle obstacle) => Bounds.DistanceTo(obstacle.Site.Point) <= obstacle.Size.Length() / 2;
    }

    private void Reserve(double radius, Site[] sites) =>
        taken.AddRange(sites.Select(site => new Obstacle(site, new Vector2((float)radius * 2), IsRound: true)));

    private MapBuilder Copies(string template, Site[] sites) =>
        Fit((scene, catalog) => Array.ForEach(sites, site => Copy(scene, catalog, template, site)));

    private MapBuilder Fit(Action<SceneObject, ResourceCatalog> fitting)
    {
        fittings.Add(fitting);
        return this;
    }
}

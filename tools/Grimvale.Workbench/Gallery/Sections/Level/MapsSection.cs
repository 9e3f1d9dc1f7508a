/*
 * Photographs each battle scene in two ways. Shoot tours the bare map with a dressed hero, saves
 * the map's picture for the pages and fills a sheet with nine views, three fixed and six near
 * chosen spots. ShootFight then starts an arena on the same map, sets enemies at the spawn places
 * and takes one picture after a second. Scenes that contain a GameSetup get only the tour.
 */
using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>Each battle scene from above, from the battle cameras, in mid-fight and as the pages show it.</summary>
/// <remarks>The environment variable GRIMVALE_MAPS, such as "1,19", picks some of the scenes.</remarks>
internal sealed class MapsSection : IGallerySection
{
    /// <summary>
    /// The three offsets run from the place looked at to the camera, so a larger y means a steeper
    /// view.
    /// </summary>
    private static readonly Vector3 Steep = new(0, 10.8f, -6.75f);
    private static readonly Vector3 Slanted = new(0, 9, -9);
    private static readonly Vector3 CloseUp = new(0, 1, -4);

    /// <summary>
    /// The order matters: ShootFight gives the nearest places to the first entries, so the seven
    /// zombies stand in front and the special enemies behind.
    /// </summary>
    private static readonly EnemyType[] Attackers =
        [.. Enumerable.Repeat(EnemyType.E_ZOMBIE, 7), EnemyType.E_BOOMER, EnemyType.E_SWAT, EnemyType.E_BATCHER];

    // As shares of the way from the map's middle to its edges.
    private static readonly Vector2[] Spots =
        [new(-.6f, .55f), new(0, .9f), new(.6f, .55f), new(-.6f, -.6f), new(0, -.95f), new(.6f, -.6f)];

    public void Shoot(Gallery gallery)
    {
        var wanted = Environment.GetEnvironmentVariable("GRIMVALE_MAPS")?.Split(',');
        // Without the variable, wanted is null, the comparison holds and every scene is taken.
        // Entries are compared as exact text, so "1,19" picks scenes 1 and 19, while "01" or a
        // number after a space picks none.
        foreach (var scene in MapTour.BattleScenes.Where(scene => wanted?.Contains($"{scene.Index}") != false))
        {
            Shoot(gallery, scene, $"{scene.Index:00}");
            if (scene.Contents.GetComponentInChildren<GameSetup>() is null)
                ShootFight(gallery, scene.Index);
        }
    }

    private static void ShootFight(Gallery gallery, int number)
    {
        const float Nearest = 6f;
        var arena = Arena.OnMap(gallery.Empty(), number);
        var start = arena.Player.GetTransform().Position;
        // Leaves out places within 6 units of the player and sorts the others by distance from
        // where he starts.
        var places = Scene.FindComponents<EnemySpawnScript>().Select(spawn => spawn.Transform.Position)
            .Where(place => Vector3.Distance(place, start) > Nearest).OrderBy(place => Vector3.Distance(place, start));
        // Zip ends with the shorter list, so at most ten enemies appear, and fewer on a map with
        // few places.
        foreach (var (place, type) in places.Zip(Attackers))
            arena.Spawn(type, place.X, place.Z);

        GameApp.Battle.RefreshMachine();
        arena.Game.Wait(1);
        gallery.Snap($"{number:00}-fight");
    }

    private static void Shoot(Gallery gallery, SceneDefinition scene, string name)
    {
        var building = Stopwatch.StartNew();
        // The time printed covers reading Contents and the search for waypoints together.
        var waypoints = scene.Contents.GetComponentsInChildren<WayPoint>().Count;
        Console.WriteLine($"{scene.Name}: built in {building.ElapsedMilliseconds} ms, {waypoints} waypoints");

        var game = gallery.Empty();
        var map = new MapTour(game, scene);
        var hero = Scene.Instantiate(Hero.Dressed(Avatar.AvatarSuiteType.Driver, Avatar.AvatarSuiteType.Driver));
        hero.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        game.Wait(1);
        gallery.Save(name + "-picture", Resources.Get<Texture>(BattleMap.PicturePath(scene.Index)).Pixels);

        // The box around the spawn points stands for the map's extent. Aggregate has no seed here,
        // so a map without spawn points would throw.
        var bounds = Bounds.FromMinMax(map.SpawnPoints.Aggregate(Vector3.Min), map.SpawnPoints.Aggregate(Vector3.Max));
        using var sheet = gallery.Sheet(name, columns: 3, tileWidth: 640, tileHeight: 426);
        // The offset grows with the map's depth: a depth of 40 puts the camera 42 up and 12 back.
        Add("overview", bounds.Center, new Vector3(0, 1.05f, -.3f) * bounds.Size.Z);
        Add("slanted", map.Start, Slanted);
        Add("opening", map.Start, CloseUp);
        foreach (var spot in Spots)
        {
            var goal = bounds.Center + bounds.Extents * new Vector3(spot.X, 0, spot.Y);
            // The goal may lie inside a wall or off the streets, so the nearest spawn point is
            // used instead. Two goals can end at the same point and give two equal tiles.
            var place = map.SpawnPoints.MinBy(spawn => Vector3.Distance(spawn, goal));
            Add($"{place.X}, {place.Z}", place, Steep);
        }

        void Add(string caption, Vector3 place, Vector3 offset)
        {
            Look(place, offset);
            sheet.Add(caption);
        }

        // Moves the hero to the place and aims the camera one unit above it. From place + offset
        // to place + up the direction is up - offset, so the place itself drops out: Steep gives
        // (0, -9.8, 6.75).
        void Look(Vector3 place, Vector3 offset)
        {
            hero.Transform.Position = place;
            Camera.Main!.Transform.Position = place + offset;
            Camera.Main.Transform.Rotation = Quaternion.LookRotation(Vector3.Up - offset);
        }
    }
}

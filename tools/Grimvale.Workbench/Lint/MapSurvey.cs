/*
 * Opens a game for one battle scene, takes the floor that Terrain finds from the player's start,
 * and tests spawn points, floor spots, goals and stations by route, distance and room. The start
 * must have room and the floor must be closed in; if either fails, that is the only fault
 * returned. Routes, sight lines and components come from static members, so a survey has to run
 * while its game is open.
 */
namespace Grimvale.Workbench;

/// <summary>Walks a battle scene in the physics world, to find what would trap an enemy or let a player out.</summary>
public sealed class MapSurvey(MapTour map)
{
    private const float StationRadius = 1.4f;
    private const float FarSpawnDistance = 15f;
    private const float SpawnRange = 40f;
    private const float Reach = 3f;
    private const int SampleEvery = 7;

    public static List<string> Faults(SceneDefinition scene)
    {
        using var game = GameDriver.Empty();
        // The spread runs the survey to its end before the game is disposed.
        return [.. new MapSurvey(new MapTour(game, scene)).Faults()];
    }

    public IEnumerable<string> Faults()
    {
        if (!Terrain.HasRoom(map.Start))
            return ["the player starts inside something"];
        if (new Terrain(map.Start) is not { IsClosedIn: true } terrain)
            return ["the floor is not closed in"];

        var floor = terrain.Floor.ToList();
        var cutOff = map.SpawnPoints.Where(spawn => !Reaches(spawn, map.Start));
        var crowded = floor.Where(spot => !HasFarSpawn(spot));
        // Only spots 0, 7, 14 and so on are tried, which limits the number of path searches on a
        // large floor.
        var hidden = floor.Where((spot, i) => i % SampleEvery == 0 && !Reaches(map.Start, spot));
        var unused = Scene.FindComponents<Component>().Where(part => part is EnergyFeedwayScript or JerricanScript or PathDoor)
            .Where(goal => !floor.Exists(spot => Vector3.Distance(spot, goal.Transform.Position) < Reach));
        var cramped = map.Stations
            .Where(station => !Terrain.HasRoom(station.Place, StationRadius) || !Reaches(station.Place, map.Start));
        // The queries are lazy until spread here, so Take also ends the searching: one crowded
        // spot or three hidden ones are enough.
        return
        [
            .. cutOff.Select(spawn => $"no route from the spawn point at {Flat(spawn)}"),
            .. crowded.Take(1).Select(spot => $"no spawn point is far enough from {Flat(spot)}"),
            .. hidden.Take(3).Select(spot => $"no route to {Flat(spot)}"),
            .. unused.Select(goal => $"'{goal.Object.Name}' is out of reach"),
            .. cramped.Select(station => $"no room at '{station.Name}' {Flat(station.Place)}"),
        ];
    }

    private static string Flat(Vector3 place) => FormattableString.Invariant($"({place.X:0.#}, {place.Z:0.#})");

    /// <summary>Whether the path finder gives a route of which every leg is in plain sight.</summary>
    private static bool Reaches(Vector3 from, Vector3 to)
    {
        if (Pathfinding.Instance().FindPath(from, to) is not { } route)
            return false;

        // The starting place goes before the route so that the first leg is tested too: stops A
        // and B give the legs from-A and A-B. A leg whose hit is a trigger still counts as open.
        Vector3[] stops = [from, .. route.Select(stop => stop.AsVector3())];
        return stops.Zip(stops.Skip(1))
            .All(leg => !Physics.Linecast(leg.First + Vector3.Up, leg.Second + Vector3.Up, out var hit, Terrain.Solids)
            || hit.Collider.IsTrigger);
    }

    /// <summary>
    /// Both limits are exclusive and a single spawn point must meet both: with spawns 10 and 45
    /// away, the spot has none.
    /// </summary>
    private bool HasFarSpawn(Vector3 spot) =>
        map.SpawnPoints.Exists(spawn => Vector3.Distance(spawn, spot) is > FarSpawnDistance and < SpawnRange);
}

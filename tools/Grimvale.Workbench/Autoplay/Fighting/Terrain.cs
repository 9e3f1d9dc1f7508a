/*
 * Maps the floor as a grid of half-unit cells around a start and measures walks on it. The
 * constructor floods outwards with physics checks, links neighbouring cells and works out the room
 * around each; later queries only look up these results, so changes in the scene need a new
 * Terrain. Spread serves both the room and the walks: it gives each cell its distance from the
 * nearest of some source cells, in steps along the two axes.
 */
namespace Grimvale.Workbench;

/// <summary>The floor that can be walked to from a place in the current scene; doors count as shut. Places are (x, z).</summary>
public sealed class Terrain
{
    public const float Stride = 0.5f;
    public const int Solids = Layers.ObstacleMask | Layers.WallMask;

    private const float BodyRadius = 0.45f;
    private const int FarthestStrides = 300;

    private static readonly (int X, int Z)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Vector3 origin;
    private readonly Dictionary<(int X, int Z), int> indices = [];
    private readonly List<(int X, int Z)> cells = [];
    private readonly int[][] neighbours;
    private readonly float[] room;

    public Terrain(Vector3 start)
    {
        origin = start;
        Flood();
        // Flood must be done by now, as this needs every cell's index, and Spread below needs
        // these links.
        neighbours = [.. cells.Select(cell => Around(cell).Where(indices.ContainsKey).Select(next => indices[next]).ToArray())];
        // A cell that lacks one of its four neighbours is an edge with room 0; each step inwards
        // adds half a unit.
        room = Spread(Enumerable.Range(0, cells.Count).Where(index => neighbours[index].Length < Ways.Length));
    }

    /// <summary>
    /// Turns false once the flood passes 300 strides, or 150 units, from the start on either axis;
    /// the flood then stops, leaving the floor incomplete.
    /// </summary>
    public bool IsClosedIn { get; private set; } = true;

    public IEnumerable<Vector3> Floor => cells.Select(PlaceOf);

    public static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    public static bool HasRoom(Vector3 feet, float radius = BodyRadius) =>
        Physics.OverlapSphere(feet + Vector3.Up, radius, Solids).TrueForAll(hit => hit.IsTrigger);

    public bool CanStandAt(Vector2 place) => indices.ContainsKey(CellOf(place));

    /// <summary>How far it is to the nearest obstacle.</summary>
    public float RoomAt(Vector2 place) => ValueAt(room, place) ?? 0;

    /// <summary>Gives, for any place, the length of the walk from there to the nearest goal, or as near to it as the floor goes.</summary>
    public Func<Vector2, float?> WalkTo(IEnumerable<Vector2> goals)
    {
        // The whole field is computed here, once, so the returned function is a mere lookup.
        // Without goals it gives null everywhere.
        var lengths = Spread(goals.Select(NearestTo).Distinct());
        return place => ValueAt(lengths, place);
    }

    private static IEnumerable<(int X, int Z)> Around((int X, int Z) cell) => Ways.Select(way => (cell.X + way.X, cell.Z + way.Z));

    /// <summary>
    /// Rounds to the nearest cell: with the origin at x 2, a place at x 3.3 is 2.6 strides away and
    /// falls in cell 3.
    /// </summary>
    private (int X, int Z) CellOf(Vector2 place) =>
        ((int)MathF.Round((place.X - origin.X) / Stride), (int)MathF.Round((place.Y - origin.Z) / Stride));

    /// <summary>
    /// Each cell takes the height of the start, so the floor is treated as level.
    /// </summary>
    private Vector3 PlaceOf((int X, int Z) cell) => origin + new Vector3(cell.X, 0, cell.Z) * Stride;

    private int NearestTo(Vector2 place) => indices.TryGetValue(CellOf(place), out var index)
        ? index
        : indices[cells.MinBy(cell => Vector2.DistanceSquared(Flat(PlaceOf(cell)), place))];

    private float? ValueAt(float[] field, Vector2 place) =>
        indices.TryGetValue(CellOf(place), out var index) && field[index] >= 0 ? field[index] : null;

    private void Flood()
    {
        HashSet<(int X, int Z)> seen = [(0, 0)];
        Stack<(int X, int Z)> open = new(seen);
        while (IsClosedIn && open.TryPop(out var cell))
        {
            IsClosedIn = Math.Max(Math.Abs(cell.X), Math.Abs(cell.Z)) <= FarthestStrides;
            // The start is accepted unchecked, so there is at least one cell and NearestTo has
            // something to find.
            if (cell != (0, 0) && !HasRoom(PlaceOf(cell)))
                continue;

            indices[cell] = cells.Count;
            cells.Add(cell);
            // Cells are marked as seen when pushed, so none is checked twice.
            foreach (var next in Around(cell).Where(seen.Add))
                open.Push(next);
        }
    }

    /// <summary>The walking distance of each cell from the nearest source, or -1 if there is none.</summary>
    private float[] Spread(IEnumerable<int> sources)
    {
        var lengths = new float[cells.Count];
        Array.Fill(lengths, -1);
        // The queue holds the sources before the loop, so a lazy query is run only once.
        Queue<int> open = new(sources);
        foreach (var source in open)
            lengths[source] = 0;

        while (open.TryDequeue(out var index))
        {
            foreach (var next in neighbours[index])
            {
                // Steps are of equal length and taken in order of distance, so the first length a
                // cell gets is its shortest.
                if (lengths[next] >= 0)
                    continue;

                lengths[next] = lengths[index] + Stride;
                open.Enqueue(next);
            }
        }

        return lengths;
    }
}

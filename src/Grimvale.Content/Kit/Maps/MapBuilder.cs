namespace Grimvale.Content;

/// <summary>Takes the description of a map and makes a battle scene of it. North is +z, the top of the screen.</summary>
public sealed partial class MapBuilder
{
    public const float FloorHeight = 10000;

    private const float GroundMargin = 28;
    private const float WallThickness = 4;

    private readonly Grid<Paving> squares;
    private readonly List<(Paving Paving, Vector2 Centre, float Radius)> discs = [];
    private readonly List<(Prop Prop, Matrix4x4 Frame)> props = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly Random random = new(1);

    /// <param name="bounds">Where the fight takes place, in whole units; unseen walls close it in.</param>
    public MapBuilder(Area bounds, Paving ground, Mood mood)
    {
        (Bounds, Mood) = (bounds, mood);
        squares = new Grid<Paving>(Extent, 1, _ => ground);
    }

    public Area Bounds { get; }
    public Mood Mood { get; }

    /// <summary>All of the ground, which reaches past the bounds as far as a camera sees.</summary>
    public Area Extent => Bounds.Grown(GroundMargin);

    /// <summary>Lays rectangles of whole units over what was laid before.</summary>
    public MapBuilder Pave(Paving paving, params ReadOnlySpan<Area> areas)
    {
        foreach (Area area in areas)
            squares.Change(area with { East = area.East - 1, North = area.North - 1 }, (_, _) => paving);
        return this;
    }

    public MapBuilder PaveDisc(Paving paving, Xy centre, double radius)
    {
        discs.Add((paving, centre.Vector, (float)radius));
        return this;
    }

    public MapBuilder Put(Prop prop, params ReadOnlySpan<Site> sites)
    {
        foreach (Site site in sites)
            Add(prop, site, Vector3.One);
        return this;
    }

    public MapBuilder Row(Prop prop, Site first, int count, Xy step)
    {
        for (int i = 0; i < count; i++)
            Put(prop, first with { X = first.X + step.X * i, Z = first.Z + step.Y * i });
        return this;
    }

    /// <summary>Puts a prop at each point with a turn and a size of its own, as trees and rocks have.</summary>
    public MapBuilder Plant(Prop prop, params ReadOnlySpan<Xy> points)
    {
        foreach (Xy point in points)
            Add(prop, (point.X, point.Y, random.NextDouble() * 360), new Vector3(.85f + random.NextSingle() * .3f));
        return this;
    }

    /// <summary>Joins copies of a prop that runs along x into a wall, fence or line. Its front is on the right of the way.</summary>
    public MapBuilder Run(Prop piece, params ReadOnlySpan<Xy> path)
    {
        for (int leg = 1; leg < path.Length; leg++)
        {
            Vector2 from = path[leg - 1].Vector, way = path[leg].Vector - from;
            float yaw = float.RadiansToDegrees(MathF.Atan2(-way.Y, way.X));
            int count = Math.Max(1, (int)MathF.Round(way.Length() / Props.PieceLength));
            var stretch = new Vector3(way.Length() / count / Props.PieceLength, 1, 1);
            for (int i = 0; i < count; i++)
                props.Add((piece, Matrix4x4.CreateScale(stretch) * Along((i + .5f) / count).Frame));

            // One obstacle for the whole leg leaves no seams to catch on.
            Matrix4x4 whole = Matrix4x4.CreateScale(way.Length() / Props.PieceLength, 1, 1) * Along(.5f).Frame;
            obstacles.AddRange(piece.Obstacles.Select(obstacle => obstacle.Within(whole, yaw)));

            Site Along(float share) => new(from.X + way.X * share, from.Y + way.Y * share, yaw);
        }
        return this;
    }

    /// <summary>Runs a wall along the bounds, with a low one on the south side, where it would hide the player.</summary>
    public MapBuilder Enclose(Prop wall, Prop south)
    {
        Xy[] outline = Bounds.Outline;
        return Run(wall, outline.AsSpan(..4)).Run(south, outline.AsSpan(3..));
    }

    /// <summary>Plants a prop at random, clear of what has been put so far: in the bounds or an area, on any paving or one.</summary>
    public MapBuilder Scatter(Prop prop, int count, Area? within = null, Paving? on = null)
    {
        const int TriesEach = 20;
        Area area = within ?? Bounds.Grown(2);
        for (int tries = count * TriesEach; tries > 0 && count > 0; tries--)
        {
            Vector2 point = area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
            if ((on is null || on == PavingAt(point)) && obstacles.TrueForAll(obstacle => obstacle.DistanceTo(point) > .5f))
            {
                Plant(prop, point);
                count--;
            }
        }
        return this;
    }

    /// <summary>Pools of light from lamps that are not seen.</summary>
    public MapBuilder Light(Pigment colour, double radius, params ReadOnlySpan<Site> sites) =>
        Put(new Prop().Shines(colour, radius), sites);

    private Paving PavingAt(Vector2 point) =>
        discs.FindLast(disc => Vector2.Distance(disc.Centre, point) < disc.Radius).Paving ?? squares[point - new Vector2(.5f)];

    private void Add(Prop prop, Site site, Vector3 scale)
    {
        Matrix4x4 frame = Matrix4x4.CreateScale(scale) * site.Frame;
        props.Add((prop, frame));
        obstacles.AddRange(prop.Obstacles.Select(obstacle => obstacle.Within(frame, site.Yaw)));
    }

    private IEnumerable<Obstacle> OuterWalls()
    {
        Vector2 outer = Bounds.Grown(WallThickness).Size, reach = (Bounds.Size + new Vector2(WallThickness)) / 2;
        foreach (int side in (int[])[-1, 1])
        {
            yield return Wall((Bounds.Centre.X + reach.X * side, Bounds.Centre.Y), outer with { X = WallThickness });
            yield return Wall((Bounds.Centre.X, Bounds.Centre.Y + reach.Y * side), outer with { Y = WallThickness });
        }

        static Obstacle Wall(Site site, Vector2 size) => new(site, size, Layer: PhysicsLayer.WALL);
    }
}

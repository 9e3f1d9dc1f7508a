/*
 * Lays out the models of the campaign map and stamps them on a canvas. The constructor places
 * landmarks, then buildings, trees and traffic, and sorts them all by depth; Paint only replays
 * the result. Fill scatters models at random and uses HasRoom to keep them off claimed ground,
 * roads and water. The list of claimed circles grows as it goes, so earlier calls get the better
 * places.
 */
using SkiaSharp;
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Everything that stands on the campaign map: the landmarks, and the houses, woods and wrecks between them.</summary>
internal sealed partial class Town
{
    private const float HouseScale = 4.3f;
    private const float TreeScale = 6;
    private const float CarScale = 5.2f;

    /// <summary>The points of a model's ground that are tested, in units of its reach.</summary>
    private static readonly Vector2[] Footprint =
        [new(0, 0), new(-.9f, .1f), new(.9f, .1f), new(0, -.9f), new(0, -.45f), new(0, .35f), new(0, .7f)];

    /// <summary>
    /// In order of placing until the constructor sorts it; Paint relies on the sorted order.
    /// </summary>
    private readonly List<(Miniature Model, Vector2 At)> pieces = [];
    /// <summary>
    /// Starts as a copy of the clearings, so added circles do not alter TownPlan.
    /// </summary>
    private readonly List<(Vector2 Centre, float Radius)> taken = [.. TownPlan.Clearings];
    /// <summary>
    /// The fixed seed gives the same town each time. Steps share this one sequence, so an extra
    /// draw or a changed number of tries moves what is placed later.
    /// </summary>
    private readonly Random random = new(11);
    /// <summary>
    /// Roads are widened by 4 beyond their painted width of 20, which keeps models off the kerb.
    /// </summary>
    private readonly SKPath roadsAndWater = TownPlan.Roads().Thick(TownPlan.RoadWidth + 4).With(TownPlan.Water());

    public Town()
    {
        AddLandmarks();
        AddBuildings();
        AddTrees();
        AddTraffic();
        // What stands higher on the map is farther away and must be stamped first, or it would
        // cover what stands in front.
        pieces.Sort((a, b) => a.At.Y.CompareTo(b.At.Y));
    }

    public void Paint(Canvas canvas)
    {
        foreach (var (model, at) in pieces)
            model.Stamp(canvas, at);
    }

    private void AddBuildings()
    {
        var (downtown, works, suburbs) = (TownPlan.Downtown(), TownPlan.Works(), TownPlan.Suburbs());
        // A broad band along the roads; the villas below must lie in it, so they line the streets.
        var roadside = TownPlan.Roads().Thick(150);
        Fill(tries: 5000, downtown.Contains,
            new(() => Offices(0x70687C, 10, 3), HouseScale), new(() => Offices(0x84584C, 8, 4), HouseScale),
            new(() => Offices(0x586878, 8, 2), HouseScale), new(() => Shop("DINER", 0x907860, 0xE05040), HouseScale),
            new(() => Shop("GUNS", 0x687468, 0x40A0E0, storeys: 1), HouseScale));
        Fill(tries: 1200, works.Contains,
            new(() => StorageTank(0x909890, 3, 5), HouseScale), new(() => Container(0xA05030), CarScale),
            new(Transformer, TreeScale));
        Fill(tries: 2600, (x, y) => suburbs.Contains(x, y) && roadside.Contains(x, y) && !downtown.Contains(x, y),
            new(() => Villa(0xA09080, 0x7C3C34), HouseScale), new(() => Villa(0x8090A0, 0x3C4860), HouseScale, yaw: 40),
            new(() => Villa(0x98A088, 0x5C4838), HouseScale));
    }

    private void AddTrees()
    {
        var (works, suburbs) = (TownPlan.Works(), TownPlan.Suburbs());
        Fill(tries: 1500, suburbs.Contains,
            new(() => Tree(0x4C7838), TreeScale), new(() => Tree(0xB06830), TreeScale), new(DeadTree, TreeScale));
        // The product of sines leaves glades in the forest: near x = 110, y = 79 it is about 1, so
        // nothing grows there.
        Fill(tries: 4200, (x, y) => !suburbs.Contains(x, y) && !works.Contains(x, y)
                && MathF.Sin(x / 70) * MathF.Sin(y / 50) < .45f,
            new(Pine, TreeScale), new(Pine, TreeScale * 1.35f), new(() => Tree(0x386040), TreeScale * 1.2f));
    }

    /// <summary>Abandoned cars, and the dead who walk between them.</summary>
    private void AddTraffic()
    {
        // Half of the entries are zombies, so about half of the traffic is on foot.
        Miniature[] models =
        [
            new(() => Car(0xB04038), CarScale, yaw: 100), new(Wreck, CarScale, yaw: 60), new(PoliceCar, CarScale, yaw: -60),
            new(EnemyType.E_ZOMBIE, 20, turn: 40), new(EnemyType.E_ZOMBIE, 20, turn: -50), new(EnemyType.E_ZOMBIE, 18, turn: 10),
        ];
        using var roads = new SKPathMeasure(TownPlan.Roads());
        // The measure already stands on the first contour, so that one is walked before
        // NextContour is asked for another.
        do
        {
            for (var along = 30f; along < roads.Length; along += random.Range(24f, 110f))
            {
                var point = roads.GetPosition(along);
                // Added without HasRoom, which would refuse a place on a road.
                pieces.Add((models[random.Next(models.Length)], new Vector2(point.X, point.Y + random.Range(-4f, 5f))));
            }
        }
        while (roads.NextContour());
    }

    /// <summary>Tries random places of a district, and puts a random model on each where it has room.</summary>
    private void Fill(int tries, Func<float, float, bool> district, params Miniature[] models)
    {
        // This counts attempts, not models; a crowded district ends up with far fewer.
        for (var i = 0; i < tries; i++)
        {
            // Places up to 20 below the lower edge are allowed, so that models there still show
            // their tops.
            var at = new Vector2(random.Range(0f, PanoramaAtlas.Width), random.Range(0f, PanoramaAtlas.Height + 20));
            var model = models[random.Next(models.Length)];
            // The district is tested first because Reach renders the model when it is first read.
            if (!district(at.X, at.Y) || !HasRoom(at, model.Reach))
                continue;
            pieces.Add((model, at));
            taken.Add((at, model.Reach));
        }
    }

    /// <summary>
    /// Circles may overlap slightly, as only 0.9 of the new reach counts: beside a clearing of
    /// radius 70, a model with reach 20 must keep 88 away. Roads and water are tested at the
    /// footprint's points.
    /// </summary>
    private bool HasRoom(Vector2 at, float reach) =>
        !taken.Exists(other => Vector2.Distance(other.Centre, at) < other.Radius + reach * .9f)
        && !Footprint.Any(corner => roadsAndWater.Contains(at.X + corner.X * reach, at.Y + corner.Y * reach));
}

/*
 * Lays out the estate as a crossroads with a fountain at its centre and a themed plot in each
 * quarter. Describe hands one builder to each helper, and each changes it in place. LayStreets
 * goes first because later paving covers earlier paving: the fountain's brick disc and the
 * checkpoint's tarmac are both laid over what it put down. The plots join the streets through
 * paths whose ends match the pavement's edges, so street widths cannot change alone. Houses and
 * the background trees stand beyond the builder's bounds.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 1: a wealthy estate round a fountain, abandoned in the middle of its evacuation.</summary>
internal sealed class LuxuryHeights : BattleMap
{
    private const int White = 0xE4E2DA;
    private const int Sandstone = 0xB4A890;

    /// <summary>
    /// These surfaces are fields because several helpers share them, and because AddLitter later
    /// passes the same lawn and road objects to pick where cracks, oil, puddles and tufts go.
    /// </summary>
    private readonly Paving lawn = Paving.Grass(0x4C7C40);
    private readonly Paving road = Paving.Asphalt(0x585A64);
    private readonly Paving pavement = Paving.Slabs(0x98948C, 4, 4);
    private readonly Paving brick = Paving.Slabs(0xA06C54, 6, 12, staggered: true);

    protected override int Number => 1;

    protected override (Xyz Eye, Xyz Target) Postcard => ((-9, 6.5, -12), (0, .5, 3));

    protected override MapBuilder Describe()
    {
        // The camera stops at x = ±22.8, z = -38.66 and z = 26.53 on this map, so the walls stand just past those.
        var map = new MapBuilder((-26, -30, 26, 32), lawn, Mood.Dusk).StartAt((0, -5.5));
        LayStreets(map);
        AddFountain(map);
        AddTraffic(map);
        AddPoolGarden(map);
        AddRoseGarden(map);
        AddTennisCourt(map);
        AddCheckpoint(map);
        AddNeighbours(map);
        AddLitter(map);
        return map;
    }

    private void LayStreets(MapBuilder map)
    {
        // The wide pavement goes down first and the narrower road over it. A strip from -6 to 6
        // under a road from -4 to 4 leaves 2 of pavement showing on each side; in the other order
        // the road would be hidden.
        map.Pave(pavement, (-6, -58, 6, 60), (-54, -6, 54, 6), (-10, -10, 10, 10), (-54, 30, 54, 32))
            .Pave(road, (-4, -58, 4, 60), (-54, -4, 54, 4), (-8, -8, 8, 8));

        Prop kerb = Kerb(0xB8B4AC), dashes = Line(0xE8C040, share: .55), lantern = Lantern();
        // One quarter of the kerb is mirrored into all four by the signs of x and z, tracing the
        // road's edges at 4 and 8. The third lantern is staggered across the street: the side with
        // positive x gets it at 18 and the other at 26, so (1, 1) gives (4.9, 18) and (-1, 1)
        // gives (-4.9, 26).
        foreach ((int x, int z) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            map.Run(kerb, (4 * x, 46 * z), (4 * x, 8 * z), (8 * x, 8 * z), (8 * x, 4 * z), (44 * x, 4 * z))
                .Put(lantern, (8.8 * x, 8.8 * z), (19 * x, 4.9 * z), (4.9 * x, (x > 0 ? 18 : 26) * z));
        }

        // The dashes begin at 12, which keeps them off the crossings centred at 9.8. The third
        // figure of a placement is its turn in degrees, and the four arrows are one arrow turned
        // about the junction: (2, -14) turned halfway round becomes (-2, 14, 180).
        map.Run(dashes, (0, 12), (0, 48)).Run(dashes, (0, -12), (0, -39)).Run(dashes, (12, 0), (42, 0))
            .Run(dashes, (-12, 0), (-42, 0))
            .Put(Crossing(7), (0, 9.8), (0, -9.8), (9.8, 0, 90), (-9.8, 0, 90))
            .Put(Arrow(White), (2, -14), (-2, 14, 180), (14, 2, 270), (-14, -2, 90))
            .Put(Manhole(), (3.4, -6.2), (-17, 1.8), (2, 22), (-2, -22))
            .Put(Hydrant(), (-4.8, -9), (14, 4.8), (4.8, 24))
            .Put(Bin(0x3C6C50), (5, -12), (-14, 5.2), (-5.2, 20), (23, -5.2))
            .Put(Bench(), (-6.6, 9.3), (6.6, 9.3), (-9.3, -6.4, 270));
    }

    /// <summary>
    /// Everything here shares the centre (0, .5) except the light, which is at (0, -5), close to
    /// the start at (0, -5.5). The start lies 6 from the fountain's centre, outside the 4.6 ring.
    /// </summary>
    private void AddFountain(MapBuilder map) => map
        .PaveDisc(brick, (0, .5), 4)
        .Put(Circle(4, .3, 0xC0BCB0), (0, .5))
        .Put(Circle(4.6, .12, ((Pigment)White).Faded(.5)), (0, .5))
        .Put(Fountain(), (0, .5))
        .Light(((Pigment)0xFFC070).Faded(.4), 8, (0, -5));

    /// <summary>
    /// The bus at x -30, the van at x 29 and the van at z 35 are past the map's bounds, still on
    /// the roads. The trestles at x 25, x -25 and z 31 stand just inside those same road ends.
    /// </summary>
    private static void AddTraffic(MapBuilder map) => map
        .Put(PoliceCar(), (6.6, -2.2, 35), (-2, 29, 70))
        .Put(Wreck(), (-7, 4.6, 300), (2, -21, 200))
        .Put(Skid(), (-8.5, 4, 80), (2.2, -19, 190), (1.5, 15, 20))
        .Put(Car(0xC8402E, lightsOn: true), (2.2, 16.5, 18), (-20, -2.2, 262))
        .Put(Car(0x3C78B0), (21, 2.2, 96), (-2.6, -15.5, 4))
        .Put(Bus(0xE0A424), (-30, 0, 12))
        .Put(Van(0xD8D8D0, 0x2C9C78), (29, -.5, 165), (1.6, 35, 100))
        .Put(Trestle(), (25, 2, 85), (25, -2.2, 97), (-25, 2, 92), (2.2, 31, 4))
        .Plant(TrafficCone(), (4.2, -5.4), (5.6, -6.6), (7.2, -6), (23, .5), (-23.5, 3), (1, 27), (-1, -26))
        .Plant(Luggage(), (-4.6, -5), (4, 13.5), (-17, -4.5), (18, 1))
        .Put(Shroud(), (9, 3, 70))
        .Jerricans((-6.5, -12), (12, 7.5), (-3, 23), (17, -3), (-22, 7.5));

    /// <summary>
    /// Two brick paths meet the deck's edges: one runs from the pavement at z 6 to the deck at 12,
    /// the other from the deck at 23 to the strip at 30. The front hedge stops at x -18.5 to leave
    /// the path from -17 to -14 open.
    /// </summary>
    private void AddPoolGarden(MapBuilder map) => map
        .Pave(Paving.Planks(0xA07C54), (-23, 12, -10, 23))
        .Pave(brick, (-17, 6, -14, 12), (-17, 23, -14, 30))
        .Run(Hedge(), (-25, 7), (-18.5, 7)).Run(Hedge(), (-7, 13), (-7, 19))
        .Run(PicketFence(), (-6.6, 23), (-6.6, 29), (-12.6, 29))
        .Put(SwimmingPool(), (-16.5, 17))
        .Row(Lounger(0x48A8C0), (-19, 21.4), 3, (1.7, 0))
        .Put(Parasol(0xE05848), (-11.5, 21.5))
        .Put(Barbecue(), (-22, 22))
        .Put(Planter(Sandstone), (-10.8, 12.8), (-22.2, 12.8))
        .Put(FlowerBed(0xE85C88), (-11.8, 10.8), (-20, 26), (-11, 26))
        .Plant(Flamingo(), (-12.5, 8), (-11.4, 7.4), (-9, 16))
        .Plant(Tree(0xC8783C), (-24, 28.5))
        .Put(Lantern(), (-13.2, 27.5));

    /// <summary>
    /// The paths cross at (16.5, 18.5), the middle of both 15 to 18 and 17 to 20, and the disc,
    /// ring and statue repeat that point. Shift one and the rest must follow.
    /// </summary>
    private void AddRoseGarden(MapBuilder map) => map
        .Pave(brick, (15, 6, 18, 30), (6, 17, 26, 20))
        .PaveDisc(Paving.Cobbles(Sandstone), (16.5, 18.5), 4.2)
        .Put(Circle(4.2, .3, 0x80786C), (16.5, 18.5))
        .Put(Statue(0x6CA494), (16.5, 18.5))
        .Run(Hedge(), (8, 15), (8, 12), (12, 12)).Run(Hedge(), (8, 23), (8, 27), (12, 27)).Run(Hedge(), (21, 10), (25, 10))
        .Put(FlowerBed(0xE03C48), (12, 15), (21, 15), (21, 22.5), (12, 22.5))
        .Put(FlowerBed(0xF0C838), (13.8, 9, 90), (19.2, 27, 90), (21.5, 7.2))
        .Put(Bench(), (23.5, 20.8))
        .Put(Lantern(), (19.4, 12.6), (13.8, 25.5))
        .Plant(Bush(0x40783C, 0xF0E8F0), (24.5, 13), (22.5, 26), (7.4, 21.2))
        .Plant(Tree(0xD888A8), (24, 28.5));

    private void AddTennisCourt(MapBuilder map)
    {
        Prop line = Line(White, .12);
        // Court, inner lines and net share the centre (-17, -19.5). The court spans x -21 to -13
        // and z -25 to -14; the inner box is 6 by 6 about the same point, and the low wire fence
        // crosses it at z -19.5 as the net. The casts turn a tuple into an Area, since a bare
        // tuple has no Outline.
        map.Pave(Paving.Asphalt(0xA05C44), (-24, -27, -10, -12)).Pave(Paving.Asphalt(0x3C7078), (-21, -25, -13, -14))
            .Pave(brick, (-18, -12, -15, -6))
            .Run(line, ((Area)(-21, -25, -13, -14)).Outline).Run(line, ((Area)(-20, -22.5, -14, -16.5)).Outline)
            .Run(line, (-17, -22.5), (-17, -16.5))
            .Run(WireFence(1), (-20.5, -19.5), (-13.5, -19.5))
            .Run(PicketFence(), (-25, -6.6), (-19, -6.6)).Run(Hedge(), (-7.4, -16), (-7.4, -24))
            .Put(Floodlight(0xD8E8FF), (-23.2, -12.8, 315), (-10.8, -12.8, 45))
            .Put(Bench(), (-23.2, -19.5, 270))
            .Put(FlowerBed(0x9C70E0), (-12.5, -7.2), (-21.5, -9.5))
            .Put(Mailbox(), (-14.4, -6.5))
            .Plant(Bush(0x40783C, 0xF0A0C0), (-12, -10), (-8, -27.5));
    }

    private void AddCheckpoint(MapBuilder map)
    {
        Prop bay = Line(White, .12), sandbags = Sandbags();
        // The first area is the car park; the second links it to the cross street's edge at z -4
        // and the third to the main street's edge at x 4.
        map.Pave(road, (11, -27, 24, -13), (15, -13, 20, -4), (4, -27, 11, -23));
        // Lines fall at x 12, 15, 18 and 21, since 24 is excluded, giving three bays 3 wide. The
        // car at x 19.5 is in the middle of the last one.
        for (int x = 12; x < 24; x += 3)
            map.Run(bay, (x, -26.5), (x, -22));
        map.Put(Signboard("LUXURY HEIGHTS", 0x1C4038, 0xF0D080, 5), (10.6, -11, 10))
            .Put(FlowerBed(0xF08838), (10.4, -12.2, 10), (12.8, -7.2))
            .Put(Car(0xE0DCD0), (19.5, -24.4, 176)).Put(Ambulance(), (22, -16.5, 15))
            .Run(sandbags, (11, -17), (11, -20)).Run(sandbags, (14, -18), (17, -18))
            .Put(Crates(0x64744C), (15.6, -19.2)).Put(Brazier(), (12.4, -15))
            .Row(Shroud(), (22.5, -21, 90), 3, (0, -1.3))
            .Put(Floodlight(0xFFE8C0), (14, -12.6, 340))
            .Run(Barrier(0xC23A30), (-4, -29.4), (4, -29.4))
            .Put(Stencil("EVACUATE", (6, 1.4), White), (0, -25.5))
            .Plant(Bush(0x40783C), (8, -19), (25.2, -8), (25.2, -11));
    }

    private void AddNeighbours(MapBuilder map)
    {
        // Each villa is built once and placed several times. The houses sit past the bounds, at x
        // 31 or -31 and z 35.5 or more, turned 90 on the right and 270 on the left. The bushes at
        // z -32 run from -24 to -9 and from 9 to 24, leaving the road's end open between them.
        Prop cream = Villa(0xD8C8A8, 0xA84C38), blue = Villa(0xA4BCCC, 0x485068), rose = Villa(0xD4A89C, 0x58645C);
        map.Enclose(IronFence(Sandstone), IronFence(Sandstone, 1.3))
            .Put(cream, (-16, 35.5), (25, 35.5), (31, 14, 90), (-31, -16, 270))
            .Put(blue, (10.5, 35.5), (-31, 14, 270), (31, -14, 90), (-30, 35.5))
            .Put(rose, (31, 28, 90), (-31, 27, 270), (-14, 49), (12, 49))
            .Scatter(Pine(), 22, (-44, 44, 44, 56), lawn)
            .Plant(Tree(0x4C8440), (-28.5, 8.5), (28.5, 21), (-28.5, -22), (28.5, -26), (-28.5, -28), (28.5, -8), (-22.5, 34))
            .Row(Bush(0x40783C), (-24, -32), 6, (3, 0)).Row(Bush(0x40783C), (9, -32), 6, (3, 0));
    }

    private void AddLitter(MapBuilder map) => map
        .Scatter(Crack(), 26, on: road).Scatter(Oil(), 10, on: road).Scatter(Puddle(), 10, on: road)
        .Scatter(Blood(), 22).Scatter(BloodTrail(), 8).Scatter(Papers(), 30).Scatter(Leaves(0xD08434), 70)
        .Scatter(Tufts(0x5C9444), 90, on: lawn).Scatter(Tufts(0x5C9444, 0xF0E8C0), 40, on: lawn)
        .Put(BloodTrail(), (-2.4, -6.4, 300));
}

/*
 * Lays out a filling station north of a road that runs past the bounds on both sides. Describe
 * starts from a ground of plain road, and LayRoad covers the parts that are not road with verge.
 * AddForecourt then adds the pumps and the paved strip along the north edge, and AddWorkshops sets
 * more shops on that strip and builds the car wash. The scatters at the end use the two paving
 * fields to choose their ground.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Luxury Heights: the last filling station before the motorway, where the queue never moved.</summary>
internal sealed class FillingStation : BattleMap
{
    private const int Brand = 0xE0502C;
    private const int White = 0xE4E2DA;

    /// <summary>
    /// Serves as the base ground and again as the target of the crack scatter, so the cracks keep
    /// to bare road and off the forecourt slabs.
    /// </summary>
    private readonly Paving road = Paving.Asphalt(0x5C5E68);
    /// <summary>
    /// Shared by LayRoad, which paves with it, and Describe, which grows tufts on it. Reading it is
    /// why LayRoad is not static like the other helpers.
    /// </summary>
    private readonly Paving verge = Paving.Grass(0x5C7444);

    protected override int Number => 6;

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -17, 20, 17), road, Mood.Dusk with { Shade = 0x9CA4C8, Horizon = 0xC85868 })
            .StartAt((0, -2)).Survival((-17.5, -13), (17.5, -10), (3, 14));
        LayRoad(map);
        AddForecourt(map);
        AddWorkshops(map);
        return map.Jerricans((-7.5, 5), (7.5, -1.5), (-5, 12), (12, 13), (-12, -5))
            .Scatter(Oil(), 20).Scatter(Crack(), 22, on: road).Scatter(Papers(), 16).Scatter(Blood(), 14)
            .Scatter(Puddle(), 8, (11, -2, 19, 14)).Scatter(Tufts(0x6C8C44), 50, on: verge);
    }

    private void LayRoad(MapBuilder map)
    {
        Prop kerb = Kerb(0xB8B4AC);
        // The verges leave a road from y = -17 to -8, and the dashed line at -12.5 is its middle.
        // The three islands leave two entrances 8 wide, x = -15 to -7 and 7 to 15, with the arrows
        // at their centres, -11 and 11. The middle island gets a closed kerb; the side ones stay
        // open at x = -20 and 20, where they join the outer verge.
        map.Pave(verge, (-48, -45, 48, -17), (-48, -8, -20, 45), (20, -8, 48, 45))
            .Pave(verge, (-7, -8, 7, -6), (-20, -8, -15, -6), (15, -8, 20, -6))
            .Run(kerb, ((Area)(-7, -8, 7, -6)).Outline).Run(kerb, (-20, -8), (-15, -8), (-15, -6), (-20, -6))
            .Run(kerb, (20, -8), (15, -8), (15, -6), (20, -6)).Run(Line(0xE8C040, share: .55), (-42, -12.5), (42, -12.5))
            .Put(Signboard("LAST STOP FUEL", Brand, White, 5), (-3.5, -7)).Put(FlowerBed(0xF0C838), (3.5, -7))
            .Put(Arrow(White), (-11, -7), (11, -7, 180)).Put(Lantern(), (6.2, -7), (-17, -7), (17, -7))
            .Put(Wreck(), (5, -12, 60)).Put(Skid(), (9, -11, 80)).Put(PoliceCar(), (-8, -14.5, 280))
            .Put(Van(0xD8D8D0, 0x3474C4), (14, -15.3, 95)).Plant(Luggage(), (11, -13), (-12, -11))
            .Light(((Pigment)0xFFD8A0).Faded(.4), 7, (-12, -11), (13, -11), (0, 13))
            .Put(Bus(0x3C8C84), (-25, -11, 80)).Put(Car(0xC8A838), (23.5, -14, 100))
            .Enclose(WireFence(), Barrier(Brand)).Row(Bush(0x40783C), (-21, -19), 11, (4.2, 0))
            .Scatter(Pine(), 12, (-32, -6, -22, 26)).Scatter(Pine(), 12, (22, -6, 32, 26));
    }

    /// <summary>
    /// The cast to Area is needed because a bare tuple has no Outline. The forecourt rectangle is
    /// written twice, for slabs and border, and both must change together.
    /// </summary>
    private static void AddForecourt(MapBuilder map) => map
        .Pave(Paving.Slabs(0x8C8C88, 1, 1), (-9, -4, 9, 10)).Run(Line(Brand, .3), ((Area)(-9, -4, 9, 10)).Outline)
        .Put(FuelPumps(Brand), (-4.6, 1), (4.6, 1), (-4.6, 7.5), (4.6, 7.5))
        .Put(Car(0x3C78B0, lightsOn: true), (5, 5.6, 90)).Put(Car(0x58A070), (-5.2, -.8, 265))
        .Put(Stencil("NO SMOKING", (5, 1), 0xE8C040), (-1.5, 4.2))
        .Pave(Paving.Slabs(0xA08878, 4, 4), (-20, 15, 20, 17))
        .Put(Shop("LAST STOP", 0xD8D0BC, Brand, 1), (0, 16.6)).Put(Shop("DINER", 0x88B4B4, 0xF078A0, 1), (8, 16.6))
        .Put(VendingMachine(0x3474C4), (-4.8, 16)).Put(Bin(0x3C6C50), (7, 16));

    /// <summary>
    /// The car wash is centred on x = 15.5: grating, brushes, arrow and light share that line. The
    /// grating lies inside the tiles, so it is paved after them. The puddles in Describe use an
    /// area drawn around this bay.
    /// </summary>
    private static void AddWorkshops(MapBuilder map) => map
        .Put(Shop("TIRES", 0x8C8478, 0xE8B424, 1), (-10, 16.6)).Put(Shop("CAR WASH", 0xA4BCCC, 0x4898E0, 1), (16, 16.6))
        .Put(Tanker(Brand), (-14.5, 5, 8)).Run(HazardLine(), (-11.4, 0), (-11.4, 11)).Put(Manhole(), (-18, 3), (-18, 6))
        .Plant(Tyres(), (-13, 15.8), (-14.1, 15.6), (-8, 15.9), (-19, -4.8)).Put(Drums(0x3C70A8), (-18.6, 15.6))
        .Plant(TrafficCone(), (-12, -1.5), (-16.5, -1), (12.5, 0), (1, -11), (0, -14))
        .Pave(Paving.Tiles(0x6898B8, 0x5884A8, 6), (12, 2, 19, 12)).Pave(Paving.Grating(0x8A949E, 0x101820), (15, 2, 16, 12))
        .Put(WashBrushes(), (15.5, 4.5), (15.5, 9.5)).Put(Arrow(White), (15.5, -1))
        .Light(((Pigment)0x80D0FF).Faded(.6), 6, (15.5, 7)).Put(Floodlight(0xFFE8C0), (-19, 11, 280));
}

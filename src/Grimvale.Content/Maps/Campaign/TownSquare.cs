/*
 * Sets a market square inside a ring of shops, with its middle kept for a round centrepiece.
 * Describe opens the builder on cobbles and names the trigger script that runs the map, the same
 * one the clinic map uses. LaySquare then paves round the cobbles, AddMarket dresses the edges and
 * AddFrontages closes the sides. Jerricans and litter follow, some of it limited to the cobbles
 * through the shared field.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 3: a cobbled market square below the town hall, left open for the spore boss.</summary>
internal sealed class TownSquare : BattleMap
{
    private const int Kerbstone = 0xB8AC98;

    private readonly Paving cobbles = Paving.Cobbles(0x7C7870, 7);

    protected override int Number => 3;

    protected override (Xyz Eye, Xyz Target) Postcard => ((-3.5, 5, -9), (2, 3.6, 15));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -17, 20, 17), cobbles, Mood.Dusk with { Shade = 0xB0A8C0, Horizon = 0xE08850 })
            .DirectedBy<OzuMap3TriggerScript>().StartAt((0, -3));
        LaySquare(map);
        AddMarket(map);
        AddFrontages(map);
        return map.Jerricans((-8, 9), (9, -7), (13, 9), (-12, -11))
            .Scatter(Leaves(0xD08434), 40).Scatter(Papers(), 24).Scatter(Blood(), 12).Scatter(Puddle(), 8, on: cobbles)
            .Scatter(Slime(), 6).Scatter(Tufts(0x6C8C44), 24, on: cobbles);
    }

    private static void LaySquare(MapBuilder map)
    {
        // This rectangle is the area left as bare cobbles. The slabs around it stop at the same
        // figures, -17, -15, 17 and 14, and the kerb follows its outline, so a change here needs
        // the matching change in the paving below.
        Area square = (-17, -15, 17, 14);
        // Discs and rings about (0, 2) pair up by radius, 7.5 and 4, and the larger disc must come
        // first or it would cover the smaller. The four inner lanterns are about 8.2 from the
        // centre, just outside the ring.
        map.Pave(Paving.Slabs(0x8C887C, 4, 4), (-30, 14, 30, 24), (-24, -17, -17, 14), (17, -17, 24, 14), (-48, -19, 48, -15))
            .Pave(Paving.Asphalt(0x54565E), (-48, -27, 48, -19))
            .Run(Kerb(Kerbstone), square.Outline).Run(Kerb(Kerbstone), (-36, -19), (36, -19))
            .PaveDisc(Paving.Slabs(0x806458, 6, 12, staggered: true), (0, 2), 7.5)
            .PaveDisc(Paving.Slabs(0xB0A48C, 4, 4), (0, 2), 4)
            .Put(Circle(7.5, .45, Kerbstone), (0, 2)).Put(Circle(4, .3, 0x6C6458), (0, 2))
            .Put(Statue(0x64A894), (0, 2))
            .Put(FlowerBed(0xF0C838), (0, 4), (-2, 2, 90), (2, 2, 90))
            .Put(Lantern(), (-6, -3.6), (6, -3.6), (-6, 7.6), (6, 7.6))
            .Put(Lantern(), (-17.6, -9), (17.6, -9), (-17.6, 6), (17.6, 6), (-7, -15.6), (7, -15.6))
            .Put(Bench(), (-8.3, 2, 270), (8.3, 2, 90))
            .Put(Manhole(), (3, -10), (-12, 11));
    }

    /// <summary>
    /// Stalls, vehicles and growths keep to the rim, leaving the ground round the statue open. The
    /// bus at z -22 is beyond the map's edge at -17, on the street.
    /// </summary>
    private static void AddMarket(MapBuilder map) => map
        .Put(Stall(0xD04C40), (-14, 7, 345), (12.5, -11.5, 15))
        .Put(Stall(0x3C9C78), (-14.5, -1, 350)).Put(Stall(0xE0A830), (-4.5, -11, 355))
        .Put(Crates(), (-15.5, -2.4, 10), (15, -12.4, 30))
        .Put(Parasol(0x3C70B8), (15, 3), (14, -2))
        .Put(Wreck(), (-17.5, -14, 60)).Put(PoliceCar(), (9, 12.5, 75)).Put(Bus(0x3C8C84), (5, -22, 85))
        .Put(RadioMast(), (17.6, 14.8)).Put(ControlDesk(), (14.6, 15.8))
        .Plant(Growth(), (-18, 15), (-9, 15.6), (18.6, -15), (18.8, -3.5), (-18.8, 2), (3, -15.8))
        .Put(Bin(0x3C6C50), (-6.6, 16.2), (-19, -6));

    /// <summary>
    /// Shops stand 8 apart, and their edges meet the other pieces: the one at x 13 reaches back to
    /// 9, where the barrier in front of the town hall ends, and the last side shop at z -11.5
    /// reaches -15.5, where the iron fence starts. That fence closes the fourth side along z -17.
    /// The dashes at z -23 follow the middle of the road.
    /// </summary>
    private static void AddFrontages(MapBuilder map) => map
        .Put(TownHall(), (0, 19))
        .Run(Barrier(0xC23A30), (-9, 17), (-3, 17)).Run(Sandbags(), (-3, 17.2), (3, 17.2))
        .Run(Barrier(0xC23A30), (3, 17), (9, 17))
        .Put(Shop("BAKERY", 0xC8A878, 0xD06838), (-13, 17.2)).Put(Shop("BOOKS", 0x8C9CA8, 0x3C9C78, 3), (-21, 17.2))
        .Put(Shop("LAKESIDE FM", 0xA06858, 0x4898E0, 3), (13, 17.2)).Put(Shop("HOTEL", 0xB8B09C, 0xC04878), (21, 17.2))
        .Put(Shop("BUTCHER", 0xB87C6C, 0xC83C34), (-20.2, 12.5, 270)).Put(Shop("TOYS", 0x94AC94, 0xE8B424), (-20.2, 4.5, 270))
        .Put(Shop("BARBER", 0xC0B498, 0x4878C8), (-20.2, -3.5, 270)).Put(Shop("PIZZA", 0xA06858, 0x58A848), (-20.2, -11.5, 270))
        .Put(Shop("BANK", 0xA8A8B0, 0xC8A040), (20.2, 12.5, 90)).Put(Shop("CAFE", 0xC8A090, 0x4878C8), (20.2, 4.5, 90))
        .Put(Shop("FLOWERS", 0x9CB0A0, 0xE070A0), (20.2, -3.5, 90)).Put(Shop("GUNS", 0x8C8478, 0xE06030), (20.2, -11.5, 90))
        .Run(IronFence(Kerbstone, 1.3), (20, -15.5), (20, -17), (-20, -17), (-20, -15.5))
        .Run(Line(0xE8C040, share: .55), (-33, -23), (33, -23));
}

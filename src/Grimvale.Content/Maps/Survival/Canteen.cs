/*
 * Lays out a hospital canteen with its kitchen across the north end, from y = 8 up, and the dining
 * hall south of it. Describe creates the builder and passes it to RaiseWalls, FurnishKitchen and
 * FurnishHall, which add to it in place. RaiseWalls goes first because it tiles the whole bounds,
 * and the other two pave smaller floors over those tiles. Jerricans and litter close the chain.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Central Hospital: the canteen, left in the middle of lunch, with its kitchen and winter garden.</summary>
internal sealed class Canteen : BattleMap
{
    private const int Cream = 0xE0D0A8;
    private const int Orange = 0xD06838;
    /// <summary>
    /// Used for the ceiling as well as the pools of light on the floor, so the two keep one tint.
    /// </summary>
    private const int WarmLight = 0xFFE8C0;

    protected override int Number => 14;

    protected override MapBuilder Describe()
    {
        // The start is 4 from the middle of the wooden disc in FurnishHall, whose radius is 4.6,
        // so it lies on the boards.
        var map = new MapBuilder((-20, -17, 20, 17), Paving.Grass(0x304438), Mood.Indoors with { Shade = 0xACA4A4 })
            .StartAt((0, -3.5)).Survival((-17, 5), (17, 5), (0, -14.5));
        RaiseWalls(map);
        FurnishKitchen(map);
        FurnishHall(map);
        // Growing by a negative amount shrinks the area, which keeps the litter off the walls. The
        // slime has its own area inside the kitchen.
        Area floor = map.Bounds.Grown(-1);
        return map.Jerricans((-13, 12), (11, 5), (-4, -11))
            .Scatter(Groceries(3), 16, floor).Scatter(Blood(), 16, floor).Scatter(BloodTrail(), 6, floor.Grown(-2))
            .Scatter(Papers(), 18, floor).Scatter(Slime(), 5, (-12, 9, 12, 15));
    }

    private static void RaiseWalls(MapBuilder map)
    {
        // The slabs, parasols and trees lie outside the bounds. The parasols stand at y = -20 on
        // the slab strip, from x = -15 to 15.
        map.Pave(Paving.Tiles(0xB09C80, 0xA07C60, 3), map.Bounds).Pave(Paving.Slabs(0x585C60, 4, 4), (-22, -21, 22, -17))
            .Enclose(WindowWall(Cream, Orange, 0x5878B8), RoomWall(Cream, Orange)).Ceiling(4, 0x60544C, WarmLight)
            .Row(Parasol(Orange), (-15, -20), 6, (6, 0))
            .Row(Tree(0x3C6444), (-23.5, -15), 6, (0, 6.5)).Row(Tree(0x3C6444), (23.5, -15), 6, (0, 6.5));
        // Three columns at x = -13, 0 and 13 with three lights apiece make nine pools.
        for (int x = -13; x <= 13; x += 13)
            map.Light(((Pigment)WarmLight).Faded(.38), 7, (x, 13), (x, 0), (x, -11));
    }

    /// <summary>
    /// The line y = 8 divides kitchen from hall. The two buffets stop at x = -2 and 2, which leaves
    /// a way through 4 wide in the middle, and another 4 wide lies between the wall stub at -15 and
    /// the buffet at -11.
    /// </summary>
    private static void FurnishKitchen(MapBuilder map) => map
        .Pave(Paving.Tiles(0x9CA8A8, 0x808C90, 6), (-20, 8, 20, 17))
        .Run(Buffet(), (-11, 8), (-2, 8)).Run(Buffet(), (2, 8), (11, 8))
        .Run(RoomWall(Cream, Orange), (-20, 8), (-15, 8)).Put(Counter("PAY HERE", Orange), (17.6, 8))
        .Row(Stove(), (-6.6, 15.9), 6, (2.65, 0)).Put(AlarmScreen("SOUP OF THE DAY", 0x8CF030), (0, 16.4))
        .Row(Shelves(), (-18.3, 16.2), 3, (2.5, 0)).Put(Freezer(), (13, 15.9), (16.3, 15.9))
        .Put(FruitTable(2), (-18.2, 11.5), (18.2, 12)).Put(Growth(), (9.8, 15.4)).Put(Stove(), (-6, 12, 180), (6, 12));

    private static void FurnishHall(MapBuilder map) => map
        .PaveDisc(Paving.Planks(0xA07C54), (0, .5), 4.6).Put(Circle(4.6, .25, Cream), (0, .5)).Put(Pond(1.9), (0, 1))
        .Put(DiningTable(0x2C9C98), (-8, 2, 20), (14, -1), (-14, -7, 40), (7.5, -10.5, 10))
        .Put(DiningTable(0xD84C3C), (8, 2, 50), (-14, -1, 15), (14, -7, 30), (-8, -10.5, 60))
        .Put(DiningTable(0xE8B424), (-7, -4.2), (7, -4.2, 35), (-14, -13, 10), (14, -13, 55))
        .Put(VendingMachine(0xD03C34), (-19.2, -3, 270)).Put(VendingMachine(0x3474C4), (-19.2, -4.4, 270), (19.2, -4, 90))
        .Put(Planter(Cream), (-19, -16), (19, -16), (-4, -16), (4, -16), (-19, 1), (19, 1))
        .Put(Bin(Orange), (19, -10), (-19, -10)).Put(Wheelchair(), (2.6, -9, 140));
}

/*
 * Lays out a supermarket with its tills at the south end, shelves in the middle, and fruit and
 * freezers in the north corners. Describe runs RaiseWalls, StockShelves and AddTills on one
 * builder, then adds jerricans and litter. RaiseWalls has to be first, since it tiles the whole
 * bounds and the departments pave over that. The asphalt given to the constructor is left showing
 * outside as the car park.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Luxury Heights: the floor of a looted supermarket, from the tills to the freezers.</summary>
internal sealed class Supermarket : BattleMap
{
    private const int Cream = 0xD8D0B8;
    private const int Green = 0x24966C;
    /// <summary>
    /// Shared by the ceiling and the nine pools of light, so they keep the same tint.
    /// </summary>
    private const int TubeLight = 0xFFF8E0;

    protected override int Number => 7;

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -17, 20, 17), Paving.Asphalt(0x40424C), Mood.Indoors)
            .StartAt((0, -3)).Survival((-17, -14), (17, -14), (0, 13));
        RaiseWalls(map);
        StockShelves(map);
        AddTills(map);
        // The bounds are shrunk by 1 to keep groceries and litter out of the walls, and the blood
        // trails by 2 more.
        Area floor = map.Bounds.Grown(-1);
        return map.Jerricans((-5, 9), (8, -5), (-12, -6))
            .Scatter(Groceries(1), 14, floor).Scatter(Groceries(2), 14, floor)
            .Scatter(Blood(), 14, floor).Scatter(BloodTrail(), 6, floor.Grown(-2)).Scatter(Papers(), 14, floor);
    }

    private static void RaiseWalls(MapBuilder map)
    {
        // The FRESH and FROZEN screens hang at x = -13 and 13, over the departments that
        // StockShelves paves in those corners. The cars, dumpsters and vans stand outside the
        // bounds.
        map.Pave(Paving.Tiles(0xC0B090, 0xAC9C7C), map.Bounds).Pave(Paving.Slabs(0x686864, 4, 4), (-24, -19, 24, -17))
            .Enclose(RoomWall(Cream, Green, 4), RoomWall(Cream, Green)).Ceiling(4, 0x5C5C50, TubeLight)
            .Put(AlarmScreen("FRESH", 0x58D868), (-13, 16.4)).Put(AlarmScreen("HEIGHTS MARKET", 0xFFB020), (0, 16.4))
            .Put(AlarmScreen("FROZEN", 0x58B8F0), (13, 16.4))
            .Put(Car(0xC8402E), (-12, -22)).Put(Car(0xE0DCD0), (3, -22, 175)).Put(Car(0x3C78B0), (12, -22, 8))
            .Row(Dumpster(), (-22, -8, 270), 3, (0, 9)).Row(Van(Cream, Green), (23, -6), 3, (0, 8));
        // x takes the values -13, 0 and 13, with three lights in each column.
        for (int x = -13; x <= 13; x += 13)
            map.Light(((Pigment)TubeLight).Faded(.35), 7, (x, 11), (x, 0), (x, -11));
    }

    /// <summary>
    /// Four aisles stand in two rows, from x = 6 to 12 on either side, which leaves the middle open
    /// for the tin pyramid. Its disc of radius 3.4 keeps a lane of 2.6 to the shelves. The puddles
    /// are confined to the freezer department.
    /// </summary>
    private static void StockShelves(MapBuilder map) => map
        .PaveDisc(Paving.Tiles(0xB85040, 0xC8BCA0, 6), (0, 2), 3.4).Put(Circle(3.4, .2, 0xE8B424), (0, 2))
        .Put(TinPyramid(), (0, 2))
        .Put(Stencil("SALE", (3.4, 1.2), 0xC23A30), (0, -5))
        .Run(Aisle(1), (-12, -2), (-6, -2)).Run(Aisle(2), (6, -2), (12, -2)).Run(Aisle(3), (-12, 3.5), (-6, 3.5))
        .Run(Aisle(4), (6, 3.5), (12, 3.5)).Run(Aisle(5), (-19, -8), (-19, 4)).Run(Aisle(6), (19, -8), (19, 4))
        .Run(Aisle(7), (-6, 16), (6, 16))
        .Pave(Paving.Planks(0xA07C54), (-20, 7, -7, 17)).Put(FruitTable(0), (-15.5, 10.5, 10), (-10, 15.4))
        .Put(FruitTable(1), (-9.5, 10, 350), (-18.2, 15.4), (-12.7, 15.4)).Put(Crates(), (-15.4, 15.9))
        .Pave(Paving.Tiles(0x98B8CC, 0x84A4BC, 6), (7, 7, 20, 17)).Put(Freezer(), (10.5, 10.5), (13.8, 10.5), (18.9, 11, 90))
        .Row(Freezer(), (9.5, 15.9), 3, (3.3, 0)).Scatter(Puddle(), 4, (8, 7, 19, 15));

    /// <summary>
    /// Five checkouts stand 5 apart from x = -10 to 10. The four arrows start half a step later, at
    /// -7.5, so they mark the lanes between the tills; adding a checkout calls for one more arrow.
    /// The parked trolleys are only .55 apart, so that they nest in a line from x = -9 to -6.25.
    /// </summary>
    private static void AddTills(MapBuilder map) => map
        .Pave(Paving.Tiles(0x6C9478, 0x60846C), (-13, -13, 13, -8)).Row(Checkout(), (-10, -10.5), 5, (5, 0))
        .Row(Arrow(Cream), (-7.5, -10.5, 180), 4, (5, 0)).Row(Trolley(), (-9, -15.8, 90), 6, (.55, 0))
        .Put(Planter(Cream), (-3, -16), (3, -16)).Put(Stencil("THANK YOU", (5, 1), 0xF0E8D0), (0, -14.2))
        .Put(FlowerBed(0xE85C88), (8, -15.8))
        .Plant(Trolley(), (-5.2, -1.6), (12.8, 3), (6, 14.6), (-17.6, -6.5), (11.2, -10), (3.6, 8));
}

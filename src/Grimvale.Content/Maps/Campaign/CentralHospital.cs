/*
 * Lays out the hospital as one MapBuilder, which the helper methods change in place, so their
 * calls need no result. Describe raises the walls and the common floor first, then furnishes the
 * grounds and rooms, and scatters blood, papers and rubble at the end. Places are given as x and
 * z, with an optional third figure that turns the prop in degrees. The walls at x = -8 and 8 and
 * at z = -6 and 5 divide the plan, and the furniture is placed to fit them, so a wall cannot move
 * alone.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 2: the hospital floor where it all began, with a lobby between two wards, a theatre and a laboratory.</summary>
internal sealed class CentralHospital : BattleMap
{
    private const int Plaster = 0xC4D0CC;
    private const int Teal = 0x2C8C88;
    private const int TubeLight = 0xD8F4F0;

    protected override int Number => 2;

    /// <summary>
    /// The eye stays below the ceiling at 4 and inside the wall at x = 8; beyond either, the view
    /// would be blocked.
    /// </summary>
    protected override (Xyz Eye, Xyz Target) Postcard => ((7, 3.2, -6), (-3, 1, 9));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-24, -21, 24, 21), Paving.Grass(0x304438), Mood.Indoors with { Shade = 0x94A4AC })
            .StartAt((0, -1));
        RaiseWalls(map);
        AddGrounds(map);
        FurnishLobby(map);
        FurnishWards(map);
        FurnishTheatre(map);
        FurnishLaboratory(map);
        Area floor = map.Bounds;
        // Blood trails get an area drawn in by 3 on every side, which keeps their centres off the
        // outer walls.
        return map.Jerricans((-6, 11), (10, -3), (-19, -3), (5.5, -16), (20, 8))
            .Scatter(Blood(), 24, floor).Scatter(BloodTrail(), 12, floor.Grown(-3)).Scatter(Papers(), 44, floor)
            .Scatter(Crack(), 14, floor).Scatter(Rubble(0xB0B8B4), 10, floor);
    }

    /// <summary>
    /// The breaks between runs are the doorways. Those with doors, at (-16, 5) and (16, -6), are 10
    /// wide, for example from x = -21 to -11, which just takes MapObjects.DoorWidth of 9.96. The
    /// others are 6 wide and stay open, so each corner room has two ways in.
    /// </summary>
    private static void RaiseWalls(MapBuilder map)
    {
        Prop wall = RoomWall(Plaster, Teal);
        map.Pave(Paving.Tiles(0xA8B4B0, 0x84989C), map.Bounds)
            .Enclose(WindowWall(Plaster, Teal, 0x5878B8), wall).Ceiling(4, 0x4C5C60, TubeLight)
            .Doors((-16, 5), (16, -6))
            .Run(wall, (-24, 5), (-21, 5)).Run(wall, (-11, 5), (-8, 5), (-8, 8)).Run(wall, (-8, 14), (-8, 21))
            .Run(wall, (8, 21), (8, 15)).Run(wall, (8, 9), (8, 5), (13, 5)).Run(wall, (19, 5), (24, 5))
            .Run(wall, (-24, -6), (-19, -6)).Run(wall, (-13, -6), (-8, -6), (-8, -10)).Run(wall, (-8, -16), (-8, -21))
            .Run(wall, (24, -6), (21, -6)).Run(wall, (11, -6), (8, -6), (8, -10)).Run(wall, (8, -16), (8, -21));
        // Three columns of three lamps, over the western rooms, the lobby and the eastern rooms.
        for (int x = -16; x <= 16; x += 16)
            map.Light(((Pigment)TubeLight).Faded(.42), 7, (x, 14), (x, 0), (x, -13));
    }

    /// <summary>
    /// All of this lies outside the map's bounds and serves as a backdrop: the street to the south,
    /// pines to the north and a line of trees on either side.
    /// </summary>
    private static void AddGrounds(MapBuilder map) => map
        .Pave(Paving.Slabs(0x585C60, 4, 4), (-26, -23, 26, -21)).Pave(Paving.Asphalt(0x383A42), (-52, -31, 52, -23))
        .Run(Kerb(0x787C80), (-30, -23), (30, -23))
        .Put(Ambulance(), (-5, -25.5, 80)).Put(PoliceCar(), (14, -25, 280))
        .Scatter(Pine(), 22, (-36, 24, 36, 36))
        .Row(Tree(0x3C6444), (-27.5, -18), 7, (0, 6.5)).Row(Tree(0x3C6444), (27.5, -18), 7, (0, 6.5));

    /// <summary>
    /// Covers the hall between the corner rooms and the corridors that lead off it to the west and
    /// east.
    /// </summary>
    private static void FurnishLobby(MapBuilder map)
    {
        Prop seats = Seats(0xE08434);
        // The three guide lines start .6 apart, so they run side by side from the entrance. Red
        // then turns west and yellow east, both short of the room walls at z = -6.
        map.Run(Line(0xD04038, .25), (-.6, -20), (-.6, -4.6), (-23, -4.6)).Run(Line(0x3878C8, .25), (0, -20), (0, -3))
            .Run(Line(0xE8B424, .25), (.6, -20), (.6, -4.6), (23, -4.6))
            .Put(MedicalCross(5), (0, .5))
            .Put(Counter("RECEPTION", Teal), (0, 6))
            .Put(Planter(0xD8D8D0), (-4, 6), (4, 6), (-7, -20), (7, -20), (-23, 4), (23, -5))
            .Put(seats, (-4.5, -8), (4.5, -8), (-4.5, -12), (4.5, -12), (-6.9, 17, 270), (6.9, 17.5, 90), (10.6, 4), (-10.5, -5, 180))
            .Put(AlarmScreen("QUARANTINE", 0xFF4030), (0, 20.4))
            .Run(Sandbags(), (-3, 16), (3, 16)).Run(HazardLine(), (-6, 14.4), (6, 14.4))
            .Put(VendingMachine(0xD03C34), (20.4, 4.1)).Put(VendingMachine(0x3474C4), (21.8, 4.1))
            .Put(Bed(0x6CA8C8, bloodied: true), (-13, -.5, 62), (16, 0, 290), (2.5, 11, 115))
            .Put(Wheelchair(), (5.5, 1.5, 40), (-6, -2.5, 200), (-19.5, 1.5, 300), (-3, -17, 120))
            .Put(Shroud(), (-4.8, 2, 25), (21, -1, 100))
            .Put(Stencil("WARD A", (4, 1), Teal), (-16, 2.8)).Put(Stencil("SURGERY", (4.4, 1), 0xB83C34), (16, 3));
    }

    /// <summary>
    /// The upper ward spans z = 5 to 21 and the lower one z = -21 to -6. Their paving goes over the
    /// floor that RaiseWalls has laid, so that has to come first.
    /// </summary>
    private static void FurnishWards(MapBuilder map)
    {
        Prop clean = Bed(0x6CA8C8), soiled = Bed(0x88C0A0, bloodied: true), curtain = Curtain(0x78C4BC);
        map.Pave(Paving.Tiles(0x94B4C4, 0x88A4B8, 6), (-24, 5, -8, 21))
            .Pave(Paving.Tiles(0xBCB094, 0xA89C84, 6), (-24, -21, -8, -6))
            .Row(clean, (-21.8, 19.3), 2, (7.8, 0)).Row(soiled, (-17.9, 19.3), 2, (7.6, 0))
            .Row(curtain, (-19.9, 19.2, 90), 3, (3.9, 0))
            .Put(soiled, (-22.3, 12.5, 270), (-22.3, -10, 270), (-13.5, -19.3, 180))
            .Put(clean, (-15.5, 11.5, 100), (-22.3, 8.5, 270))
            .Put(clean, (-22.3, -14, 270), (-22.3, -18, 270), (-17.5, -19.3, 180), (-15, -12.5, 20))
            .Row(curtain, (-22.2, -16), 2, (0, 4)).Put(curtain, (-22.2, 10.5), (-15.5, -19.2, 90))
            .Put(Monitor(), (-13.6, 12, 10), (-23, 14.2, 300), (-13.6, -12.6, 30))
            .Put(Shelves(), (-10.6, -6.9));
    }

    /// <summary>
    /// The room runs from x = 8 to 24 and z = 5 to 21, so the circle and the table at (16, 13) mark
    /// its exact middle.
    /// </summary>
    private static void FurnishTheatre(MapBuilder map) => map
        .Pave(Paving.Tiles(0x74AC98, 0x68A08C, 8), (8, 5, 24, 21))
        .Put(Circle(3, .2, 0xD8E8E0), (16, 13))
        .Put(OperatingTable(), (16, 13, 20))
        .Put(Monitor(), (14.6, 14.6), (22.8, 12, 70))
        .Row(Shelves(), (10, 20.2), 3, (2.5, 0))
        .Put(Curtain(0xB0D8D0), (21.8, 17))
        .Row(Shroud(), (19.5, 19.2), 3, (1.4, 0))
        .Put(Blood(6), (16.8, 11.4), (15, 12));

    /// <summary>
    /// The tanks stand in a column at x = 22.4, from z = -9.5 down to -19.1, and the hazard line at
    /// 20.6 runs along their front.
    /// </summary>
    private static void FurnishLaboratory(MapBuilder map) => map
        .Pave(Paving.Plates(0x748088), (8, -21, 24, -6))
        .Row(SpecimenTank(), (22.4, -9.5), 4, (0, -3.2))
        .Run(HazardLine(), (20.6, -7), (20.6, -21))
        .Put(ControlDesk(), (15, -13.5))
        .Put(Growth(), (11, -19))
        .Put(Drums(0xE8B424, Pigment.Glow(0x8CF030)), (17.5, -19.6))
        .Scatter(Slime(), 7, (9, -20, 21, -7));
}

/*
 * Lays out a cellar mortuary around a central operating theatre. RaiseWalls tiles the floor and
 * walls off two corner rooms, and the three Furnish methods then fill the theatre, the stores and
 * the chapel. They change one builder and have to follow RaiseWalls, because their floors go over
 * its tiles. The room floors repeat the wall coordinates, so a wall can't be moved on its own.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Central Hospital: the mortuary in the cellar, between its cold store and its furnaces.</summary>
internal sealed class Morgue : BattleMap
{
    private const int Tile = 0x9CB0BC;
    private const int Slate = 0x3C5878;
    /// <summary>
    /// Tints the ceiling, the pools of light and the MORTUARY screen alike.
    /// </summary>
    private const int ColdLight = 0xA8E0FF;

    protected override int Number => 13;

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -17, 20, 17), Paving.Slabs(0x383C44, 1, 1), Mood.Indoors with { Shade = 0x8C9CB4 })
            .StartAt((0, -2)).Survival((-17, -1.5), (17, -1.5), (0, -14));
        RaiseWalls(map);
        FurnishTheatre(map);
        FurnishStores(map);
        FurnishChapel(map);
        Area floor = map.Bounds.Grown(-1);
        return map.Jerricans((12, 7), (-5, 11), (6, -9))
            .Scatter(Blood(), 14, floor).Scatter(BloodTrail(), 9, floor.Grown(-2)).Scatter(Papers(), 16, floor)
            .Scatter(Crack(), 12, floor).Scatter(Slime(), 4, floor);
    }

    private static void RaiseWalls(MapBuilder map)
    {
        Prop wall = RoomWall(Tile, Slate);
        // Gaps between the wall runs are the doorways, and all four are 5 wide. The furnace room
        // opens at x = 9 from y = 6 to 11 and at y = 3 from x = 12 to 17; the chapel opens at y =
        // -6 from x = -17 to -12 and at x = -8 from y = -14 to -9. The pipes and transformers
        // stand outside the bounds.
        map.Pave(Paving.Tiles(0x8498A4, 0x748894, 6), map.Bounds)
            .Enclose(RoomWall(Tile, Slate, 4), wall).Ceiling(4, 0x384450, ColdLight)
            .Run(wall, (9, 17), (9, 11)).Run(wall, (9, 6), (9, 3), (12, 3)).Run(wall, (17, 3), (20, 3))
            .Run(wall, (-20, -6), (-17, -6)).Run(wall, (-12, -6), (-8, -6), (-8, -9)).Run(wall, (-8, -14), (-8, -17))
            .Run(Pipes(0x5888A8), (-24, -19), (24, -19)).Run(Pipes(0xB85C40), (-22, -18), (-22, 18))
            .Run(Pipes(0xB85C40), (22, 18), (22, -18)).Row(Transformer(), (-16, -22), 5, (8, 0))
            .Light(((Pigment)ColdLight).Faded(.55), 7, (0, 4), (-14, 9), (-14, 0), (0, 13), (0, -9), (14, -11), (14, -1));
    }

    /// <summary>
    /// The drawers form one unbroken bank from x = -19.5 to 8.5, stopping just short of the furnace
    /// room's wall at 9. The middle run is a separate prop, on the stretch where the screen hangs.
    /// </summary>
    private static void FurnishTheatre(MapBuilder map) => map
        .PaveDisc(Paving.Tiles(0xB4C8C8, 0xA0B8BC, 8), (0, 3.5), 4).Put(Circle(4, .3, Slate), (0, 3.5))
        .Put(OperatingTable(), (0, 3.5, 70)).Put(Blood(6), (.8, 2), (-1, 2.4)).Put(Manhole(), (0, -5), (0, 10))
        .Put(Slab(occupied: true), (-5.5, .5), (4.8, 9.5), (-3.5, -8.5, 70)).Put(Slab(occupied: false), (5.5, -.5, 12))
        .Pave(Paving.Grating(0x8A949E, 0x281014), (-20, -4, 20, -3))
        .Run(ColdDrawers(3), (-19.5, 16), (-4.5, 16)).Run(ColdDrawers(1), (-4.5, 16), (4.5, 16))
        .Run(ColdDrawers(3), (4.5, 16), (8.5, 16)).Put(AlarmScreen("MORTUARY", ColdLight), (0, 16.4));

    /// <summary>
    /// The cold store in the northwest is marked off only by its floor and two rows of drawers,
    /// while the furnace room's floor matches its walls. The hazard line crosses that room in front
    /// of both furnaces.
    /// </summary>
    private static void FurnishStores(MapBuilder map) => map
        .Pave(Paving.Plates(0x98B4C8), (-20, 3, -9, 17)).Run(ColdDrawers(2), (-16, 4), (-10, 4))
        .Run(ColdDrawers(2), (-16, 9.5), (-10, 9.5))
        .Put(Slab(occupied: false), (-14, 14.1)).Put(Shroud(), (-18.5, 12), (-11, 6.8, 80), (-17, 7, 20))
        .Pave(Paving.Slabs(0x785848, 6, 12, staggered: true), (9, 3, 20, 17)).Put(Furnace(), (12, 15.4), (17, 15.4))
        .Run(HazardLine(), (9.5, 12.6), (19.5, 12.6)).Put(Coffin(), (17.5, 8.5, 20))
        .Row(SpecimenTank(), (18.6, -8), 4, (0, -2.4)).Put(ControlDesk(), (12.5, -9))
        .Row(Shroud(), (8.5, -15), 5, (1.4, 0));

    /// <summary>
    /// The carpet, the coffin, the light and the east doorway are all centred on y = -11.5, so the
    /// aisle leads straight from the door to the coffin. Moving the doorway in RaiseWalls breaks
    /// that line.
    /// </summary>
    private static void FurnishChapel(MapBuilder map) => map
        .Pave(Paving.Planks(0x785438), (-20, -17, -8, -6)).Pave(Paving.Asphalt(0x7C2C3C), (-20, -13, -8, -10))
        .Put(Coffin(), (-18.2, -11.5)).Put(Candles(), (-18.5, -9), (-18.5, -14), (-16.8, -13.4))
        .Light(((Pigment)0xFFC070).Faded(.6), 6, (-14, -11.5))
        .Put(Bench(), (-13.5, -15.4, 90), (-11, -15.4, 90), (-10.5, -7.6, 90)).Put(FlowerBed(0xF0E8F0), (-18, -15.8));
}

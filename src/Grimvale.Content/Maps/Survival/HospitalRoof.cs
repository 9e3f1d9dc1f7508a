/*
 * Lays out a hospital roof with a helicopter pad between towers. Describe passes one builder
 * through AddPad, AddPlant and AddTowers, which add to it without returning anything. AddPad must
 * run first, since it paves the whole roof and the pad on which the rest stands. The litter comes
 * last, in an area drawn in from the walls.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Central Hospital: the roof between its towers, where the last helicopter is still waiting.</summary>
internal sealed class HospitalRoof : BattleMap
{
    private const int Concrete = 0xB0B8B8;
    private const int Amber = 0xE8B424;

    /// <summary>
    /// The with expression makes a changed copy, so the shared Mood.Dusk keeps its own shade and
    /// horizon.
    /// </summary>
    private static readonly Mood Twilight = Mood.Dusk with { Shade = 0x9CACCC, Horizon = 0xA86898 };

    protected override int Number => 12;

    protected override MapBuilder Describe()
    {
        // The start lies on the pad, 4 south of its centre at (0, 2). The dirt is the ground that
        // shows beyond the roof slabs.
        var map = new MapBuilder((-20, -17, 20, 17), Paving.Dirt(0x484C58), Twilight)
            .StartAt((0, -2)).Survival((0, 14.5), (-17, -14), (17, -14));
        AddPad(map);
        AddPlant(map);
        AddTowers(map);
        Area roof = map.Bounds.Grown(-1);
        return map.Jerricans((-7, 10.5), (-8, -5), (11, -8))
            .Scatter(Puddle(), 14, roof).Scatter(Crack(), 18, roof).Scatter(Blood(), 14, roof).Scatter(Papers(), 20, roof);
    }

    /// <summary>
    /// Paving goes from large to small: slabs over the bounds, two crossing walkways, then the pad
    /// over the walkway that runs through it. The pad, its two rings and the H mark share the
    /// centre (0, 2) and must move together. The helicopter stands about 4.5 from that centre, just
    /// within the inner ring of 4.6.
    /// </summary>
    private static void AddPad(MapBuilder map) => map
        .Pave(Paving.Slabs(0x787C84, 2, 2), map.Bounds).Pave(Paving.Plates(0xA09880), (-2, -17, 2, 17), (-20, -11, 20, -9))
        .PaveDisc(Paving.Asphalt(0x38645C), (0, 2), 7).Put(Circle(7, .3, 0xE4E2DA), (0, 2)).Put(Circle(4.6, .4, Amber), (0, 2))
        .Put(Helipad(), (0, 2)).Put(Helicopter(), (3.4, 5, 55))
        .Put(Bed(0x6CA8C8, bloodied: true), (-5.5, 3.5, 320)).Put(Wheelchair(), (-3.4, 11, 30))
        .Plant(Luggage(), (4, -3), (-1, 10))
        .Put(Stencil("SOS", (6, 2.6), 0xE4E2DA), (-8, -13.8)).Put(Brazier(), (-12, -13.5), (-4, -13.5))
        .Put(MedicalTent(0xB8BCA8), (-16.5, 14.2)).Row(Shroud(), (-12.6, 14.8), 4, (1.4, 0))
        .Put(Floodlight(0xE0F0FF), (-10.5, 9, 315), (9, -5, 135), (19, 9, 70));

    /// <summary>
    /// The hazard lines follow the north edge of the cross walkway and break between x = -2 and 2,
    /// where the other walkway passes.
    /// </summary>
    private static void AddPlant(MapBuilder map) => map
        .Put(AirHandler(), (-14, 6), (-14, 4.3), (13.5, -3), (16.4, -3), (8, -13.5))
        .Put(Skylight(), (-14, -3.5), (13.5, 4.5), (12.5, 11))
        .Run(Pipes(0x5888A8), (-19.2, -7), (-19.2, 8)).Run(Pipes(0xB85C40), (7.5, 16), (16.5, 16))
        .Put(RadioMast(), (18, 15)).Run(HazardLine(), (-20, -8.7), (-2, -8.7)).Run(HazardLine(), (2, -8.7), (20, -8.7));

    /// <summary>
    /// The brick walls stop at x = -7 and 7, and the hospital front of width 14 at (0, 17) fills
    /// that gap. The south side has only a railing, with two rows of solar panels beyond it from x
    /// = -21 to 21.
    /// </summary>
    private static void AddTowers(MapBuilder map) => map
        .Run(BrickWall(Concrete, 1), (-20, -17), (-20, 17), (-7, 17)).Run(BrickWall(Concrete, 1), (7, 17), (20, 17), (20, -17))
        .Run(Railing(Amber), (20, -17), (-20, -17))
        .Put(Offices(Concrete, 14, 1, "CENTRAL HOSPITAL", 0x24966C), (0, 17))
        .Put(Offices(0x98A8B0, 16, 4), (-15.5, 20), (15.5, 20), (-23, 9, 270), (23, 9, 90))
        .Put(Offices(0xA8A8A0, 16, 2), (-23, -8, 270), (23, -8, 90))
        .Row(SolarPanel(), (-21, -19.5), 15, (3, 0)).Row(SolarPanel(), (-21, -22.3), 15, (3, 0));
}

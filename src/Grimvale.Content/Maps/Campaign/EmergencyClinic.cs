/*
 * Assembles the clinic map on a builder that starts as open grass. Describe passes that one
 * builder through the three Add methods and then adds growths, jerricans and litter. The helpers
 * return nothing and work by changing the builder they are handed, so their order is the order of
 * laying. The tarmac and verge objects are shared between the paving calls and the later scatter
 * calls that name them.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 4: a clinic's forecourt, with its ambulances hemmed in and spore pods breaking through the tarmac.</summary>
internal sealed class EmergencyClinic : BattleMap
{
    private const int White = 0xE4E2DA;

    private static readonly Mood Miasma = Mood.Dusk with { Shade = 0xA4BCB8, Zenith = 0x14242C, Horizon = 0x88A058 };

    private readonly Paving tarmac = Paving.Asphalt(0x5C6468);
    private readonly Paving verge = Paving.Grass(0x54703C);

    protected override int Number => 4;

    /// <summary>
    /// Three-figure points carry height in the middle, so the eye stands 5 up at ground position
    /// (7, -4); two-figure points elsewhere are ground positions only.
    /// </summary>
    protected override (Xyz Eye, Xyz Target) Postcard => ((7, 5, -4), (-2, 2, 15));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-21, -17, 21, 17), verge, Miasma).DirectedBy<OzuMap3TriggerScript>().StartAt((0, -1));
        AddClinic(map);
        AddAmbulanceBay(map);
        AddTriage(map);
        return map.Plant(Growth(), (-19, 15), (8, 15), (19, -15), (-8.5, -6), (7.5, 3.5), (-2, -15.4), (19.5, 9))
            .Jerricans((-9, 4), (7, -8), (12, 11), (-13, -13))
            .Scatter(Crack(), 22, on: tarmac).Scatter(Slime(), 12).Scatter(Blood(), 12).Scatter(Papers(), 20)
            .Scatter(Oil(), 8, on: tarmac).Scatter(Tufts(0x6C9444), 60, on: verge);
    }

    /// <summary>
    /// The tarmac is an L that leaves the corner x 12 to 21, z -8 to 13 as verge, plus a drive
    /// between x -12 and -4. Kerbs, hedges and the barrier repeat those edges as plain numbers, so
    /// moving the paving means moving them too. The first office figure is its width: 20 centred on
    /// 0 ends at 10, where the 14-wide wing centred on 17 begins.
    /// </summary>
    private void AddClinic(MapBuilder map) => map
        .Pave(tarmac, (-21, -14, 12, 13), (-12, -45, -4, -14), (12, -14, 21, -8))
        .Pave(Paving.Slabs(0xA0A4A0, 4, 4), (-30, 13, 30, 20))
        .Run(Kerb(0xC0C0B8), (-21, 13), (12, 13), (12, -8), (21, -8))
            .Run(Kerb(0xC0C0B8), (-4, -17), (-4, -14), (21, -14)).Run(Kerb(0xC0C0B8), (-12, -17), (-12, -14), (-21, -14))
        .Put(Offices(0xC8D0D0, 20, 2, "EMERGENCY"), (0, 17.3))
        .Put(Offices(0x98B0B4, 14, 3), (-17, 17.3), (17, 17.3))
        .Run(WireFence(), (-21, -17), (-21, 17)).Run(WireFence(), (21, 17), (21, -17))
        .Run(Hedge(1), (21, -17.4), (-4, -17.4)).Run(Barrier(0xC23A30), (-4, -17.2), (-12, -17.2))
        .Run(Hedge(1), (-12, -17.4), (-21, -17.4))
        .Scatter(Pine(), 16, (-36, -18, -23, 16)).Scatter(Tree(0x4C7C44), 14, (23, -18, 36, 16))
        .Put(Planter(0xC0C0B8), (-5.2, 16.2), (5.2, 16.2)).Put(Wheelchair(), (3.5, 13.8, 30), (9, -3, 250))
        .Put(Lantern(0xD0F0E0), (-9, 13.6), (11, 13.6), (-20, -9), (3, -14.6))
        .Put(Circle(4.6, .35, 0xD8B030), (0, 0)).Put(MedicalCross(5.6), (0, 0))
        .Light(((Pigment)0xD0F0E0).Faded(.35), 8, (0, 0));

    private static void AddAmbulanceBay(MapBuilder map)
    {
        Prop bay = Line(0xD8B030, .14);
        // Five lines, at z -5, -1, 3, 7 and 11, mark out four bays 4 deep. The ambulances at z 1
        // and z 9 stand on the middle of their bays.
        for (int z = -5; z <= 11; z += 4)
            map.Run(bay, (-20.5, z), (-14, z));
        map.Put(Ambulance(), (-18, 9, 268), (-17.4, 1, 280), (-4.5, 8, 55), (-8, -21, 20))
            .Put(Wreck(), (4, -11, 110)).Put(Car(0x4878A8, lightsOn: true), (-15, -9.5, 300)).Put(Skid(), (-3.6, 8.5, 235))
            .Put(Stencil("AMBULANCES ONLY", (8, 1.1), White), (3, 10.5))
            .Put(Arrow(White), (-8, -11), (-11.5, -1), (9.5, 7, 180))
            .Put(Dumpster(), (-19.4, -12.6, 20))
            .Plant(TrafficCone(), (-5.5, -3.5), (-6, -1.6), (5, -5), (-11, -13), (-13, 6));
    }

    private static void AddTriage(MapBuilder map) => map
        .Put(MedicalTent(0x8C9C74), (18.4, 4.6), (18.4, -3.4, 90))
        .Put(Bed(0x88C0A0, bloodied: true), (14, 8, 10), (1.5, 14.6, 80))
        .Row(Shroud(), (13, -11), 4, (1.4, 0))
        .Put(Crates(0xC8CCC4), (19.5, .6))
        .Put(Floodlight(0xE8F8E0), (12.8, 1, 70));
}

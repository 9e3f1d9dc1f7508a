/*
 * Puts together the plant's yard, working from the ground up. Describe starts a builder on gravel,
 * and LayYard covers the playable area with concrete and two crossing roads. AddSwitchyard then
 * lays gravel again over one corner, so it has to run after LayYard or the concrete would bury it.
 * The remaining helpers stand tanks, freight and buildings on that ground, and Describe ends with
 * jerricans and litter. Much of AddWorks lies past the bounds as background.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 6: the plant's yard under its cooling towers, with a switchyard, a tank farm, freight and leaking waste.</summary>
internal sealed class NuclearPlant : BattleMap
{
    private const int Amber = 0xE8B424;
    private const int WorkLight = 0xFFD890;

    private static readonly Pigment Waste = Pigment.Glow(0x8CF030);

    /// <summary>
    /// The with expression copies Mood.Dusk and replaces three colours, leaving the shared mood as
    /// it was for the other maps that use it.
    /// </summary>
    private static readonly Mood Smog = Mood.Dusk with { Shade = 0xACB4B8, Zenith = 0x1A2434, Horizon = 0xB8A048 };

    private readonly Paving concrete = Paving.Slabs(0x888880, 1, 1);
    private readonly Paving gravel = Paving.Dirt(0x70685C);

    protected override int Number => 11;

    protected override (Xyz Eye, Xyz Target) Postcard => ((-3, 5, -9), (5, 4, 20));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-24, -22, 24, 22), gravel, Smog).StartAt((0, -4.5));
        LayYard(map);
        AddWasteStore(map);
        AddSwitchyard(map);
        AddFreight(map);
        AddWorks(map);
        return map.Jerricans((-5.5, 5), (6, -9), (-13, -6.5), (19, 2.5), (5, 17))
            .Scatter(Crack(), 30).Scatter(Oil(), 16).Scatter(Slime(), 10).Scatter(Blood(), 12).Scatter(Puddle(), 8, on: concrete)
            .Scatter(Rubble(0x98948C), 14).Scatter(Tufts(0x8C8C48), 60, on: gravel);
    }

    private void LayYard(MapBuilder map)
    {
        Prop line = Line(Amber);
        // The roads cover x -4 to 4 and z -5 to 1. Each of the four line runs turns a corner .4
        // inside those edges, at 3.6 and at -4.6 or .6, so the junction itself stays free of
        // lines.
        map.Pave(concrete, (-24, -22, 24, 26)).Pave(Paving.Asphalt(0x505258), (-4, -50, 4, 22), (-24, -5, 24, 1))
            .Run(line, (-3.6, -22), (-3.6, -4.6), (-24, -4.6)).Run(line, (3.6, -22), (3.6, -4.6), (24, -4.6))
            .Run(line, (-3.6, 22), (-3.6, .6), (-24, .6)).Run(line, (3.6, 22), (3.6, .6), (24, .6))
            .Put(RadiationSign(3.6), (0, -1))
            .Put(Stencil("RESTRICTED", (6, 1.2), Amber), (0, -14), (0, 12))
            .Run(WireFence(), (-24, -22), (-24, 22)).Run(WireFence(), (24, 22), (24, -22))
            .Run(Barrier(Amber), (24, -22), (-24, -22))
            .Put(Floodlight(WorkLight), (-5, 2, 315), (5, -6, 135), (-22.8, -6, 250), (22.8, -6, 100), (-5, -17, 270), (5, 11, 90))
            .Put(Van(0x404850, Amber), (1, -19, 70)).Put(Wreck(), (-16, -1.4, 80))
            .Plant(TrafficCone(), (2.6, 3), (3, 5), (12, -3), (-2, -10));
    }

    /// <summary>
    /// Pipe ends are worked out from the tanks, whose first figure acts as a radius: 11.5 + 1.9
    /// gives the start at 13.4, and 21 - 2.4 gives the end at 18.6. Resizing or moving a tank means
    /// working them out again. The hazard outline is likewise centred on the pit at (10, 5.5).
    /// </summary>
    private static void AddWasteStore(MapBuilder map) => map
        .Put(WastePit(), (10, 5.5))
        .Run(HazardLine(), ((Area)(5.4, 2.4, 14.6, 8.6)).Outline)
        .Put(Drums(Amber, Waste), (15, 7), (7.5, -6.8), (22.4, 9), (-6.5, 20.6))
        .Put(StorageTank(0xB0B8BC, 1.9, 1.7), (11.5, 15)).Put(StorageTank(0xB0B8BC, 2.4, 3.2), (21, 19), (21, 13.8))
        .Run(Pipes(0x489078), (13.4, 15), (18.6, 15)).Run(Pipes(0xB86028), (7, 21), (18.6, 21));

    private void AddSwitchyard(MapBuilder map)
    {
        Prop fence = Railing(Amber);
        // The gravel is the same object that Describe passes to the tuft scatter. Each row puts
        // transformers at x -19.5 and -13. The front railing is broken from x -21 to -11, and the
        // doors at x -16 are the middle of that gap; the side railing has its own gap from z 9 to
        // 16.
        map.Pave(gravel, (-24, 4, -8, 22))
            .Row(Transformer(), (-19.5, 9), 2, (6.5, 0)).Row(Transformer(), (-19.5, 15), 2, (6.5, 0))
            .Doors((-16, 4))
            .Run(fence, (-24, 4), (-21, 4)).Run(fence, (-11, 4), (-8, 4), (-8, 9)).Run(fence, (-8, 16), (-8, 22))
            .Put(RadioMast(), (-22.4, 20.4))
            .Put(Signboard("HIGH VOLTAGE", Amber, 0x1E1E22), (-15, 21))
            .Light(((Pigment)0x60A8FF).Faded(.6), 7, (-16, 12));
    }

    private static void AddFreight(MapBuilder map) => map
        .Put(Container(0xB04830), (-22.5, -11), (22.5, -18.5), (-12, -14, 6))
        .Put(Container(0x34688C), (-22.5, -17.5), (17.5, -12.5, 355))
        .Put(Container(0x4C8454), (-20, -11), (20, -18.5))
        .Put(Forklift(), (-7.5, -9, 50)).Put(Crates(), (-16.5, -20.6), (11, -18, 20), (22.6, -9, 90))
        .Put(Turbine(0xB86028), (10.5, -12.5))
        .Put(Tyres(), (-10.2, -16), (15.6, -10.4)).Put(Brazier(), (-16.5, -15), (14, -20.6));

    /// <summary>
    /// The offices are 22 wide about x 0, so they end at -11 and 11, exactly where the brick walls
    /// take over and carry on to the yard's corners. Together they close the side at z 22.3, which
    /// LayYard leaves without a fence.
    /// </summary>
    private static void AddWorks(MapBuilder map) => map
        .Put(Offices(0x98A0A4, 22, 1, "LAKESIDE NUCLEAR", 0x34688C), (0, 22.3))
        .Run(BrickWall(0x8C8C88, 2.6), (-24, 22.3), (-11, 22.3)).Run(BrickWall(0x8C8C88, 2.6), (11, 22.3), (24, 22.3))
        .Put(CoolingTower(), (20, 33), (-20, 33), (5, 42))
        .Light(((Pigment)WorkLight).Faded(.9), 12, (18, 27), (-18, 27))
        .Row(StorageTank(0x98A0A4, 3, 5), (29, -14), 4, (0, 9))
        .Run(Pipes(0xB86028), (-26, -30), (-26, 24)).Run(Pipes(0x489078), (-28, -30), (-28, 24))
        .Row(Container(0x787060), (-32, -16), 4, (0, 8));
}

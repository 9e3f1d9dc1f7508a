/*
 * Fills the common death-match arena with railway lines, and lets the tracks decide where nearly
 * everything else goes. LayTracks fixes the four rail positions, AddFreight stands its wagons on
 * those same figures, and AddStation builds a platform along one side. Nothing links the figures
 * in code, so moving a track means editing all three helpers.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Death match: a goods yard whose stranded wagons make lanes between the two ends.</summary>
internal sealed class RailYard : DeathMatchMap
{
    private const int Brick = 0x94584C;
    private const int WorkLight = 0xFFE0B0;

    private readonly Paving ballast = Paving.Cobbles(0x8C887C, 22);

    protected override int Number => 15;

    protected override MapBuilder Describe()
    {
        MapBuilder map = Arena(ballast, Mood.Dusk with { Shade = 0xB0B0C4, Horizon = 0xD89858 });
        LayTracks(map);
        AddFreight(map);
        AddStation(map);
        return map.Scatter(Tufts(0x8C9450), 70, on: ballast).Scatter(Oil(), 14).Scatter(Puddle(), 10).Scatter(Papers(), 12)
            .Scatter(Rubble(0x303034), 16).Scatter(Blood(), 6);
    }

    private static void LayTracks(MapBuilder map)
    {
        Prop track = Track();
        // The line at z -20 is outside the arena, which ends at -17; the other three cross it. All
        // run to x 39 and -39, well past the ends at 20.
        foreach (int z in (int[])[-20, -9, 0, 9])
            map.Run(track, (-39, z), (39, z));
        // The plank crossings run from the arena's edge to the platform at z 12, over all three
        // inner tracks. Signals stand 2.2 to the side of a track: 11.2 is 9 + 2.2, and -11.2 is -9
        // - 2.2.
        map.Pave(Paving.Planks(0x886C50), (-7, -17, -4, 12), (4, -17, 7, 12))
            .Put(Signal(0xFF4030), (-13, 2.2), (8, 11.2), (-8, -6.8)).Put(Signal(0x48E878), (13, -2.2), (1, -11.2))
            .Put(Floodlight(WorkLight), (-19.2, 10.8, 290), (19.2, -10.8, 110), (-19.2, -16, 230), (19.2, 2.8, 90))
            .Light(((Pigment)WorkLight).Faded(.45), 8, (0, -4), (0, 5), (-14, -3), (14, 4), (10, -13), (-10, -13));
    }

    /// <summary>
    /// Every wagon's second figure is a track: -20, -9, 0 or 9. Along z 9 the wagons are centred at
    /// -10.5, 0 and 10.5, which puts the plank crossings, at 4 to 7 on either side, between them.
    /// </summary>
    private static void AddFreight(MapBuilder map) => map
        .Put(Locomotive(0x2C8C78), (0, 0), (-25, 9))
        .Put(Hopper(0xA84C30, 0x303038), (-10.5, 9), (10.5, -9), (-24, -9), (-6, -20), (24, 0))
        .Put(Hopper(0x3C6C98, 0xB09060), (0, 9), (.5, -20), (-24, 0), (24, 9))
        .Put(LogWagon(), (-10.5, -9), (10.5, 9), (7, -20), (24, -9))
        .Put(Crates(), (-11.5, -3, 80), (11.5, 3, 100), (-1, -14.5, 10)).Put(Drums(0x3C70A8), (-9, 4.4), (9, -4.4), (1, -14.2))
        .Run(Sandbags(), (-13.5, 4), (-13.5, 6)).Run(Sandbags(), (13.5, -4), (13.5, -6));

    /// <summary>
    /// The platform's edge, its kerb and the end of the plank crossings are all at z 12, with the
    /// painted line .5 further in.
    /// </summary>
    private static void AddStation(MapBuilder map) => map
        .Pave(Paving.Slabs(0x989084, 3, 3), (-48, 12, 48, 20)).Run(Line(0xE8C040, .3), (-30, 12.5), (30, 12.5))
        .Run(Kerb(0xB8B4AC), (-30, 12), (30, 12)).Enclose(WireFence(), WireFence(1.2))
        .Put(Offices(Brick, 18, 2, "GRIMVALE GOODS", 0x2C5848), (0, 16.6)).Put(Offices(0x787068, 14, 1), (-18, 18), (18, 18))
        .Put(Bench(), (-6, 16), (6, 16)).Put(Lantern(), (-13, 16.2), (13, 16.2)).Plant(Luggage(), (-4, 14), (12, 14.5))
        .Put(Container(0xC87830), (-23.5, 4.5, 90), (23.5, -4.5, 90), (-23.5, -14, 85), (23.5, 14, 95));
}

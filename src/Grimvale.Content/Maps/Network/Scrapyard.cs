/*
 * Turns the common death-match arena into a breaker's yard round a central fire. AddStacks lays
 * the pad, the burning heap and the car stacks that give cover inside the arena, while AddWorks
 * adds the walls, crane, shop and the larger heaps beyond the edge. Describe scatters litter at
 * the end, with puddles and tufts limited to the mud it opened the arena with.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Death match: a breaker's yard, with stacks of flattened cars round a burning heap.</summary>
internal sealed class Scrapyard : DeathMatchMap
{
    private const int WorkLight = 0xFFD8A0;

    private readonly Paving mud = Paving.Dirt(0x887864);

    protected override int Number => 16;

    protected override MapBuilder Describe()
    {
        MapBuilder map = Arena(mud, Mood.Dusk with { Shade = 0xBCB0B0, Zenith = 0x2C1C2C, Horizon = 0xE06C30 });
        AddStacks(map);
        AddWorks(map);
        return map.Scatter(Oil(), 22).Scatter(Puddle(), 12, on: mud).Scatter(Skid(), 10).Scatter(Rubble(0x8C4C2C), 16)
            .Scatter(Rubble(0x8A949E), 12).Scatter(Tufts(0x989048), 50, on: mud);
    }

    /// <summary>
    /// The pad reaches z -5 and the arena's start is at (0, -6), so enlarging the pad or its fire
    /// would bring them onto it. The flames are attached to the heap at an offset of 1.2 up, so
    /// they move with it, but the light at (0, 0) is placed separately.
    /// </summary>
    private static void AddStacks(MapBuilder map) => map
        .Pave(Paving.Slabs(0x80807C, 1, 1), (-6, -5, 6, 5)).Run(HazardLine(), ((Area)(-6, -5, 6, 5)).Outline)
        .Put(ScrapHeap(2.2, 1.3).Emits(Fx.Flames(Fx.Fire, 1.4f), (0, 1.2, 0)), (0, .5))
        .Light(((Pigment)0xFF8A38).Faded(.9), 8, (0, 0))
        .Put(CrushedCars(0xC8402E, 0x48A0B0), (-11, 1, 5), (4.5, -9, 80), (12, 9.5, 95))
        .Put(CrushedCars(0x3C78B0, 0xE0B030), (11, -1, 185), (-4.5, 8.5, 100), (-12, -9.5, 85))
        .Put(CrushedCars(0xD8D0BC, 0x58A070), (-12, 9, 60), (12, -8.5, 240))
        .Put(ScrapHeap(1.4, 1), (-4, -11), (5, 8.5))
        .Plant(Tyres(), (-2.4, -11.6), (6.4, 9.2), (-19, -16), (19, 16), (-19, 9.5), (19, -9.5), (2, -16), (3.1, -16.1))
        .Put(Drums(0xE8B424, Pigment.Glow(0x8CF030)), (-13, 15.6), (13, -15.6));

    /// <summary>
    /// The plates at each end lie under the middle team starts, at x 17 and -17, and must stay free
    /// of props. Heaps and stacks with x beyond 20 or z beyond 17 are outside the arena and only
    /// fill the view.
    /// </summary>
    private static void AddWorks(MapBuilder map) => map
        .Pave(Paving.Plates(0x806858), (-20, -3, -14, 3), (14, -3, 20, 3))
        .Enclose(BrickWall(0x6C7478, 2), WireFence(1.2))
        .Put(MagnetCrane(), (2.5, 15, 90)).Put(Shop("SCRAP & SPARES", 0x8C7C68, 0xE8B424, 1), (11, 16.6))
        .Put(ScrapHeap(4, 4), (-9, 22), (-25, 12), (25, -6), (19, 22), (-25, -10), (25, 13))
        .Put(CrushedCars(0xC8402E, 0xD8D0BC, 0x3C78B0, 0xE0B030), (-22, 3), (-22, -2), (22, 4), (22, -14), (-16, 19, 90))
        .Put(ScrapHeap(2, 1.2), (-14, -20), (-2, -20.5), (16, -20)).Put(Wreck(), (7, -19.5, 80))
        .Put(Bus(0x9C7C34), (-24, -17, 30))
        .Put(Floodlight(WorkLight), (-19.2, -9.5, 270), (19.2, 9.5, 90), (-6, 16.2), (-19.2, 16, 315), (19.2, -16, 135))
        .Put(Brazier(), (-6, -16), (-19.2, 3), (19.2, -3));
}

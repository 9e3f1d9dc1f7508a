/*
 * Describes the comic's two sets as maps and turns them into scenery for ComicCamera. Each is
 * built when first asked for and then shared by every picture that uses it; the camera clones it
 * before adding shadows, so the shared copy stays unchanged.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>The two places where the comic is played. Both are seen from the south, against the painted town.</summary>
internal static class ComicSets
{
    /// <summary>The high street, which runs north between x = -4 and 4.</summary>
    public static Lazy<SceneObject> Street { get; } = new(() => UnderPaintedSky(DescribeStreet()));

    /// <summary>The plant's yard, with the leaking drums at its origin.</summary>
    public static Lazy<SceneObject> Yard { get; } = new(() => UnderPaintedSky(DescribeYard()));

    private static MapBuilder DescribeStreet()
    {
        // Kept in a variable because the cracks and puddles below name this same paving to stay on
        // the road.
        Paving road = Paving.Asphalt(0x585A64);
        Prop kerb = Kerb(0xB8B4AC);
        return new MapBuilder((-8, -8, 8, 16), Paving.Slabs(0x88847C, 4, 4), Mood.Dusk)
            .Pave(road, (-4, -30, 4, 44))
            .Run(kerb, (-4, -12), (-4, 30)).Run(kerb, (4, -12), (4, 30))
            .Run(Line(0xE8C040, share: .55), (0, -12), (0, 36))
            .Put(Shop("DINER", 0xB0705C, 0xE05040, 1), (-7.5, 4, 270))
            .Put(Shop("BOOKS", 0x8894A4, 0x40A890), (-7.5, 13, 270))
            .Put(Shop("MOTEL", 0xB0A088, 0xE0A030, 1), (-7.5, 22, 270))
            .Put(Shop("GUNS", 0xA08870, 0xD06030, 1), (7.5, 5, 90))
            .Put(Shop("BAKERY", 0xB89C98, 0x50A0E0, 1), (7.5, 14, 90))
            .Put(Lantern(), (-4.7, -1), (4.7, 1), (-4.7, 9), (4.7, 11), (-4.7, 19), (4.7, 21))
            .Put(Hydrant(), (4.8, -1.5)).Put(Bin(0x3C6C50), (-5.2, 1), (5.4, 8))
            .Put(PoliceCar(), (-2.8, 6.5, 25)).Put(Car(0xC8402E, lightsOn: true), (2.9, 9, 345)).Put(Wreck(), (-2, 18, 70))
            .Plant(DeadTree(), (8, 24), (12, 28))
            .Scatter(Crack(), 10, on: road).Scatter(Papers(), 14).Scatter(Leaves(0xD08434), 20).Scatter(Puddle(), 4, on: road);
    }

    /// <summary>
    /// The cameras of the leak pictures aim close to the origin, so moving the first drums or the
    /// slime means aiming them again.
    /// </summary>
    private static MapBuilder DescribeYard() => new MapBuilder((-8, -6, 8, 6), Paving.Slabs(0x70747C, 2, 2), Mood.Dusk)
        .Run(WireFence(), (-15, 5), (15, 5)).Run(Pipes(0x8C9498), (-12, 3.6), (12, 3.6)).Run(HazardLine(), (-12, 2.2), (12, 2.2))
        .Put(Drums(0xE0B020, Pigment.Glow(0x8CF030)), (0, 0), (1.9, 1.2, 70))
        .Put(Slime(), (0, -1.2), (-1.2, -.8, 80)).Put(Slime(5), (.5, -2.2), (1.4, -1, 40))
        .Put(Crates(0x64744C), (-6, 1.2)).Put(Floodlight(0xD8FFD0), (-3, 3)).Put(TrafficCone(), (3, -.6));

    private static SceneObject UnderPaintedSky(MapBuilder map)
    {
        SceneObject scenery = map.BuildScenery();
        // The set is drawn over the painted town, which its own sky would hide. The lookup expects
        // an object named exactly Sky and fails at once without it.
        scenery.Find("Sky")!.SetActiveWithChildren(false);
        return scenery;
    }
}

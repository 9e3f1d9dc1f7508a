/*
 * Lays out a park on a ground of lawn. LayPaths crosses it with cobbled paths, AddPlayArea sets
 * round play surfaces over them, AddLawns adds the pond and the party, and AddNeighbours fences
 * the park and puts houses and trees outside. They run in turn on one builder, and the play area
 * must follow the paths because it overlaps them. Leaves then fall anywhere, while puddles and
 * tufts are tied to a paving.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Luxury Heights: an autumn park with a playground, a duck pond and an abandoned birthday party.</summary>
internal sealed class Playground : BattleMap
{
    /// <summary>
    /// Both the base ground and the target of the tufts, which therefore stay off paths, sand and
    /// play surfaces.
    /// </summary>
    private readonly Paving lawn = Paving.Grass(0x64803C);
    private readonly Paving path = Paving.Cobbles(0xA09480, 9);

    protected override int Number => 5;

    protected override MapBuilder Describe()
    {
        // The start is at the crossing of the two main paths. All three Survival sites lie on
        // those paths too.
        var map = new MapBuilder((-20, -17, 20, 17), lawn, Mood.Dusk with { Shade = 0xBCACC0 })
            .StartAt((0, -2.5)).Survival((-17.5, -3), (17.5, -3), (0, 14.5));
        LayPaths(map);
        AddPlayArea(map);
        AddLawns(map);
        AddNeighbours(map);
        return map.Jerricans((-9, -6), (9, 0), (-3, 12))
            .Scatter(Leaves(0xD08434), 70).Scatter(Leaves(0xC04C2C), 40).Scatter(Blood(), 12).Scatter(Puddle(), 5, on: path)
            .Scatter(Tufts(0x74983C), 60, on: lawn).Scatter(Tufts(0x74983C, 0xF0E8C0), 30, on: lawn);
    }

    /// <summary>
    /// The paths run to x = -48 and 48, far past the bounds, so they don't end in view at the
    /// fence. The lanterns stand just beside the cobbles: the main path spans y = -5 to -1 and its
    /// lanterns are at -5.6 and -.4.
    /// </summary>
    private void LayPaths(MapBuilder map) => map
        .Pave(path, (-48, -5, 48, -1), (-2, -20, 2, 20), (-48, 17, 48, 20), (-48, -20, 48, -17))
        .Pave(Paving.Asphalt(0x585A64), (-48, -28, 48, -20))
        .Put(Lantern(), (-7.5, -.4), (7.5, -5.6), (-15, -5.6), (15, -.4), (2.6, 12), (-2.6, -11))
        .Put(Bench(), (-12, -.3), (12, -.3)).Put(Bin(0x3C6C50), (-14.2, -.3), (2.8, -14))
        .Put(Hopscotch(), (4, -3, 90), (0, -10));

    /// <summary>
    /// Each play surface is a disc with a circle of the same radius as its rim, so the two numbers
    /// belong together. The largest, radius 6 around (0, 4.5), reaches down to y = -1.5 and covers
    /// the edge of the main path. The smaller blue disc must come after it to show.
    /// </summary>
    private static void AddPlayArea(MapBuilder map) => map
        .PaveDisc(Paving.Asphalt(0xB05C48), (0, 4.5), 6).PaveDisc(Paving.Asphalt(0x3C8498), (0, 4.5), 3.2)
        .Put(Circle(6, .3, 0xD8C890), (0, 4.5)).Put(Circle(3.2, .16, 0xD8C890), (0, 4.5))
        .Put(Slide(), (0, 4.5, 25)).Put(Seesaw(), (-4.2, 3, 70))
        .PaveDisc(Paving.Dirt(0x80603C), (-12, 9), 4.2).Put(Circle(4.2, .3, 0x54402E), (-12, 9)).Put(Swings(), (-12, 9.5))
        .PaveDisc(Paving.Asphalt(0x7858A0), (11.5, 6), 3.2).Put(Circle(3.2, .25, 0xD8C890), (11.5, 6))
        .Put(Roundabout(), (11.5, 6))
        .PaveDisc(Paving.Dirt(0xD0B880), (9, 13), 2.6).Put(Circle(2.6, .35, 0x96683C), (9, 13)).Put(Sandcastle(), (9, 13, 20))
        .Put(Football(), (4.2, 2)).Light(((Pigment)0xFFD8A0).Faded(.5), 7, (0, 3), (-12, 8), (12, 8));

    /// <summary>
    /// The confetti area holds both picnic tables and all the balloons, so moving the party means
    /// moving it as well.
    /// </summary>
    private static void AddLawns(MapBuilder map) => map
        .Put(Pond(3.2), (-10.5, -11)).Plant(Rock(), (-14.2, -12.5)).Put(FlowerBed(0xF0C838), (-4.6, -6.2), (4.6, -6.2))
        .Put(PicnicTable(), (8, -11, 15), (14.5, -10, 340)).Put(Barbecue(), (18.8, -15.8))
        .Plant(Balloons(), (9.8, -9.6), (16.4, -9.2), (5.5, -14)).Scatter(Confetti(), 12, (5, -15, 18, -7))
        .Run(Hedge(), (-20, 3), (-16, 3)).Run(Hedge(), (16, 11), (20, 11))
        .Plant(Bush(0x6C843C, 0xF0A0C0), (-6, 16), (-19, -16), (19, 2), (14, 16), (-19, -8))
        .Plant(Tree(0xD07C30), (-18.8, 15.8), (18.8, 15.8));

    /// <summary>
    /// The trees stand in two rows on either side. The outer row starts 4 further north with the
    /// same step of 7, so its trees fall between those of the inner row. The van and the car are
    /// parked on the street south of the park.
    /// </summary>
    private static void AddNeighbours(MapBuilder map) => map
        .Enclose(IronFence(0xA8705C), PicketFence())
        .Put(Villa(0xD8C8A8, 0xA84C38), (-16, 21), (13, 21)).Put(Villa(0xA4BCCC, 0x485068), (-2, 21), (-30, 21), (27, 21))
        .Row(Tree(0xC8502C), (-22.5, -14), 5, (0, 7)).Row(Tree(0xD8A030), (22.5, -14), 5, (0, 7))
        .Row(Tree(0xD8A030), (-27, -10), 4, (0, 7)).Row(Tree(0xD07C30), (27, -10), 4, (0, 7))
        .Put(Van(0xF0C8D8, 0x48B8D0), (8, -21.6, 90)).Put(Car(0x3C78B0), (-11, -21.4, 275));
}

/*
 * Lays out the last hole of a golf course, with a terrace and clubhouse along the north edge.
 * Describe begins with rough grass, MowCourse cuts the fairway, greens and path into it,
 * AddHazards places the obstacles and AddClubhouse closes the edges. The helpers work on one
 * builder in turn. What they leave as rough is where the tufts are scattered.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Luxury Heights: the last hole of the golf course, below the club's terrace.</summary>
internal sealed class GolfClub : BattleMap
{
    private const int Marble = 0xD8D0BC;
    private const int ClubGreen = 0x2C6C54;

    /// <summary>
    /// Kept in a field because it is both the base ground and the target of the tuft scatters. Mown
    /// stripes, greens, path and terrace are other pavings, so the tufts stay off them.
    /// </summary>
    private readonly Paving rough = Paving.Grass(0x3C6C40);

    protected override int Number => 8;

    protected override MapBuilder Describe()
    {
        // The start is 3.5 south of the first hole, inside its green of radius 4.2.
        var map = new MapBuilder((-21, -17, 21, 17), rough, Mood.Dusk with { Shade = 0xB0B8CC, Horizon = 0xE8A058 })
            .StartAt((0, -1.5)).Survival((-18, 8), (18, 8), (0, -14));
        MowCourse(map);
        AddHazards(map);
        AddClubhouse(map);
        return map.Jerricans((-9, 7), (12, -5), (-5, -5))
            .Scatter(Tufts(0x4C8C44), 90, on: rough).Scatter(Tufts(0x4C8C44, 0xF0D848), 40, on: rough)
            .Scatter(Blood(), 14).Scatter(BloodTrail(), 5).Scatter(Leaves(0xA8A040), 24);
    }

    private static void MowCourse(MapBuilder map)
    {
        Paving light = Paving.Grass(0x6CA050), dark = Paving.Grass(0x487C40), green = Paving.Asphalt(0x609C54);
        // Fourteen stripes of 2 make a fairway from x = -14 to 14. They end at y = 7, where the
        // dirt path begins.
        for (int stripe = 0; stripe < 14; stripe++)
            map.Pave(stripe % 2 == 0 ? light : dark, (stripe * 2 - 14, -17, stripe * 2 - 12, 7));
        // The cast gives the collection expression a type, without which foreach can't take it.
        // Under the green goes a dark collar .7 wider, so the order of the two discs matters. At
        // the first hole the collar reaches y = 2 + 4.9 = 6.9, just short of the path.
        foreach ((Xy hole, double radius) in (ReadOnlySpan<(Xy, double)>)[((0, 2), 4.2), ((14.5, -11.5), 3)])
            map.PaveDisc(dark, hole, radius + .7).PaveDisc(green, hole, radius)
                .Put(GolfFlag(0xE83C30), (hole.X + .6, hole.Y + .4));
        map.Pave(Paving.Dirt(0xA09478), (-49, 7, 49, 10))
            .Light(((Pigment)0xFFF0C0).Faded(.45), 8, (0, 1), (13, -10), (-13, -6), (0, -12));
    }

    /// <summary>
    /// Obstacles have fixed sites picked around the greens and the start, so moving a hole in
    /// MowCourse means checking them again.
    /// </summary>
    private static void AddHazards(MapBuilder map) => map
        .Put(Bunker(2), (-7, 1.5), (5.5, -8, 120)).Put(Bunker(5), (7.6, 2.6, 40), (-16, -13))
        .Put(Pond(3.4), (-13.5, -4.5)).Plant(Flamingo(), (-9.6, -6), (-10.2, -7.2), (-14, -.2))
        .Put(GolfCart(ClubGreen), (4.6, -2.6, 50), (-6, 8.4, 95)).Put(GolfCart(0xD8A030), (-6.5, -12, 310), (11, 8.6, 260))
        .Run(Hedge(), (-1.5, -8), (1.5, -7)).Run(Hedge(), (8.5, -13.5), (9.5, -10.5)).Put(Bench(), (-1, -6.9, 342))
        .Plant(Rock(), (15, 1), (16, 1.6), (-20, -16)).Plant(Bush(0x40783C, 0xF0A0C0), (15.2, 2.4), (20, -5), (20, -16), (-20, 3))
        .Put(Signboard("HOLE 18", ClubGreen, Marble, 2.6), (-3.6, 6.4)).Put(Floodlight(0xFFF0C0), (20, -2, 90), (-20, -9, 270));

    /// <summary>
    /// The hedges leave the north edge open from x = -9 to 9, which is the width of 18 given to the
    /// clubhouse at (0, 17). Change the width and the hedge ends together, or a gap opens beside
    /// the building. The last bunkers, pines and trees stand outside the bounds as scenery.
    /// </summary>
    private static void AddClubhouse(MapBuilder map) => map
        .Pave(Paving.Slabs(0xB4A890, 3, 3), (-15, 10, 15, 19))
        .Put(Offices(Marble, 18, 2, "HEIGHTS GOLF CLUB", ClubGreen), (0, 17))
        .Put(Villa(Marble, ClubGreen), (-17.5, 19), (14, 19))
        .Put(Parasol(ClubGreen), (-12, 14), (-6.5, 14.5), (6.5, 14.5), (12, 14))
        .Put(Lantern(), (-3, 10.6), (3, 10.6), (-14.4, 10.6), (14.4, 10.6)).Put(FlowerBed(0xE03C48), (-9, 10.8), (9, 10.8))
        .Row(GolfCart(ClubGreen), (16.8, 15), 3, (1.6, 0)).Plant(Tree(0x4C8440), (-19, 15.5))
        .Run(Hedge(1.8), (-21, -17), (-21, 17), (-9, 17)).Run(Hedge(1.8), (9, 17), (21, 17), (21, -17))
        .Run(PicketFence(), (21, -17), (-21, -17)).Put(Bunker(3), (-5, -21), (12, -22, 80))
        .Scatter(Pine(), 16, (-32, -18, -23, 20)).Scatter(Tree(0x4C8440), 14, (23, -18, 32, 20));
}

/*
 * Describes a football ground on one MapBuilder. Describe sets the bounds, mood and start sites,
 * then hands the same builder to MarkPitch, AddRefuge and AddStands, which return nothing and work
 * by changing it. The scattered litter is asked for last, part of it held to the pitch. The centre
 * spot is (0, 0), y grows to the north, and a third number on a site is its turn in degrees.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>The boss rush: a floodlit football ground that was a refuge, with the pitch left open for the bosses.</summary>
internal sealed class Stadium : BattleMap
{
    private const int White = 0xE4E2DA;
    private const int ClubRed = 0xB83840;
    private const int ClubBlue = 0x3464A8;
    private const int Floodlit = 0xE8F4FF;

    // The team starts together, across the halfway line from the first boss.
    private static readonly Site[] Starts = [.. Enumerable.Range(0, 12).Select(i => new Site(i % 4 * 2 - 3, -6 - i / 4 * 2))];
    private static readonly Site[] Births =
        [(0, 8), (-9, 8), (9, 8), (-16, 2), (16, 2), (-17, -9), (17, -9), (-17, 10), (17, 10)];
    /// <summary>
    /// The stripes, the outline and the scattered trails, tufts and slime follow this area. The box
    /// lines, goals, flags and halfway line carry their own numbers and must be moved by hand.
    /// </summary>
    private static readonly Area Pitch = (-21, -13, 21, 13);

    protected override int Number => 18;

    protected override MapBuilder Describe()
    {
        // Starts is a grid four wide and three deep: i = 0 gives (-3, -6) and i = 11 gives (3,
        // -10). The slice [..8] keeps the front two rows, y = -6 and -8.
        var map = new MapBuilder((-24, -17, 24, 17), Paving.Slabs(0x686C74, 2, 2), Mood.Dusk with { Horizon = 0xB83C38 })
            .StartAt((0, -6)).Network(Starts, Starts[..8], Births);
        MarkPitch(map);
        AddRefuge(map);
        AddStands(map);
        return map.Scatter(Blood(), 20).Scatter(BloodTrail(), 8, Pitch).Scatter(Papers(), 26).Scatter(Confetti(), 16)
            .Scatter(Tufts(0x5C9444), 40, Pitch).Scatter(Slime(), 5, Pitch);
    }

    private static void MarkPitch(MapBuilder map)
    {
        Paving light = Paving.Grass(0x58904C), dark = Paving.Grass(0x3C6C40);
        Prop line = Line(White, .2);
        // The asphalt covers the whole bounds, so it has to go down before the stripes that lie
        // inside it.
        map.Pave(Paving.Asphalt(0x9C5444), map.Bounds);
        // Fourteen stripes of 3 fill the 42 between the goal lines exactly: stripe 0 spans -21 to
        // -18 and stripe 13 spans 18 to 21.
        for (int stripe = 0; stripe < 14; stripe++)
            map.Pave(stripe % 2 == 0 ? light : dark, (stripe * 3 - 21, Pitch.South, stripe * 3 - 18, Pitch.North));
        map.Run(line, Pitch.Outline).Run(line, (0, -13), (0, 13)).Put(Circle(4.5, .2, White), (0, 0))
            .Put(Circle(.3, .3, White), (-16, 0), (16, 0)).Put(ClubBadge(ClubRed, ClubBlue), (0, 0)).Put(Football(), (1.6, -2.4))
            .Put(Goal(), (22, 0, 90), (-22, 0, 270)).Put(Flag(0xE8B424), (-21, 13), (21, 13), (-21, -13), (21, -13));
        // The sign mirrors the penalty boxes in x, but for the thin touchline and the light at (0,
        // 6) it flips y instead. Two passes give six lights.
        foreach (int side in (int[])[-1, 1])
        {
            map.Run(line, (21 * side, 7), (14 * side, 7), (14 * side, -7), (21 * side, -7))
                .Run(line, (21 * side, 4), (18 * side, 4), (18 * side, -4), (21 * side, -4))
                .Run(Line(White, .1), (-24, 15 * side), (24, 15 * side))
                .Light(((Pigment)Floodlit).Faded(.45), 10, (14 * side, 7), (14 * side, -7), (0, 6 * side));
        }
    }

    private static void AddRefuge(MapBuilder map)
    {
        Prop sandbags = Sandbags();
        map.Put(Crater(), (-7, 3.5), (12, 5, 40), (-15, -7, 90), (7, -10, 200), (3, 10, 10))
            .Put(Stencil("HELP US", (7, 1.8), White), (0, -11))
            .Run(sandbags, (-10, -3), (-7, -4.5)).Run(sandbags, (7, -4.5), (10, -3)).Put(Ambulance(), (-12, 14.8, 80))
            .Put(MedicalTent(0x788460), (21.4, 14.6), (-21.4, 14.6)).Put(Crates(0x64744C), (17.8, 16), (-15, -16))
            .Put(Seats(ClubRed), (-7.5, 16.2)).Put(Seats(ClubBlue), (7.5, 16.2)).Row(Shroud(), (10, -15.2), 5, (1.4, 0))
            .Put(Floodlight(Floodlit), (-23.2, 9, 280), (23.2, 9, 80), (-23.2, -16.2, 225), (23.2, -16.2, 135), (11, 16.2));
    }

    private static void AddStands(MapBuilder map)
    {
        Prop[] boards =
            [Hoarding("LAKESIDE FM", ClubBlue), Hoarding("GO GRIMVALE", ClubRed), Hoarding("LAST STOP FUEL", 0xC07820)];
        // Sixteen boards 3 apart run from x = -22.5 to 22.5. Both long sides use the same index,
        // so facing boards match.
        for (int i = 0; i < 16; i++)
            map.Put(boards[i % boards.Length], (i * 3 - 22.5, 17), (i * 3 - 22.5, -17));
        // These runs are listed so that the pitch lies on the right hand: north along the west
        // side, east along the north, south along the east.
        map.Run(Barrier(ClubBlue), (-24, -17), (-24, 17)).Run(Barrier(ClubBlue), (24, 17), (24, -17))
            .Run(Grandstand(ClubRed), (-27, 17), (27, 17))
            .Run(Grandstand(ClubBlue), (-24, -19), (-24, 17)).Run(Grandstand(ClubBlue), (24, 17), (24, -19))
            .Put(Bus(ClubRed), (-8, -20.5, 88)).Put(PoliceCar(), (9, -20, 280));
    }
}

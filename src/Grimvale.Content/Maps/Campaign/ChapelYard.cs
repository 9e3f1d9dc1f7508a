/*
 * Lays out the graveyard on one MapBuilder, which LayPaths, DigGraves and AddSurroundings change
 * in turn. The turf and path pavings are kept in fields, since they are both laid as ground and
 * named again to say where things may be scattered. Scattering in Describe comes last, once the
 * paths are down.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 7: a moonlit graveyard before the chapel, many of whose graves stand open.</summary>
internal sealed class ChapelYard : BattleMap
{
    private const int Granite = 0x7C8088;
    private const int GhostLight = 0x78F0C0;

    /// <summary>
    /// Copies the dusk lighting and replaces only its key and sky colours, so other changes to
    /// Mood.Dusk.Lighting show up here too.
    /// </summary>
    private static readonly Mood Moonlight = new()
    {
        Lighting = Mood.Dusk.Lighting with { Key = new(.56f, .6f, .7f), Sky = new(.52f, .52f, .64f) },
        Shade = 0xACB4D0,
        Zenith = 0x120E28,
        Horizon = 0x6C4C98,
    };

    private readonly Paving turf = Paving.Grass(0x486450);
    private readonly Paving path = Paving.Cobbles(0x787878, 6);

    protected override int Number => 19;

    protected override (Xyz Eye, Xyz Target) Postcard => ((10, 4.2, -4), (-1, 3.4, 18));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-23, -21, 23, 22), turf, Moonlight).StartAt((0, -4.5));
        LayPaths(map);
        DigGraves(map);
        AddSurroundings(map);
        // Puddles keep to the cobbles and tufts to the grass, while leaves, bones and blood may
        // fall on either.
        return map.Jerricans((-6.5, 4.6), (9.2, -8.6), (3.5, 13), (-19, -3), (-3.5, -15))
            .Scatter(Leaves(0xA06838), 70).Scatter(Bones(), 16).Scatter(Blood(), 10).Scatter(Puddle(), 5, on: path)
            .Scatter(Tufts(0x64845C), 130, on: turf).Scatter(Tufts(0x64845C, 0xB090F0), 30, on: turf);
    }

    /// <summary>
    /// Two paths cross under a round plaza of radius 5.4, and a forecourt widens the northern end.
    /// The kerbs begin at z = 5.2 and -5.2 because the plaza's edge crosses x = 2 at about 5.02.
    /// </summary>
    private void LayPaths(MapBuilder map)
    {
        Prop edging = Kerb(Granite);
        map.Pave(path, (-2, -49, 2, 18), (-23, -2, 23, 2), (-9, 14, 9, 22))
            .PaveDisc(Paving.Slabs(0x808084, 4, 4), default, 5.4).Put(Circle(5.4, .4, 0x5C5C68), (0, 0))
            .Put(Statue(0xC4C8D0, winged: true), (0, 0))
            .Run(edging, (-2, -21), (-2, -5.2)).Run(edging, (2, -21), (2, -5.2))
            .Run(edging, (-2, 5.2), (-2, 14), (-9, 14), (-9, 20)).Run(edging, (2, 5.2), (2, 14), (9, 14), (9, 20))
            .Put(Lantern(GhostLight), (-4.4, 4.2), (4.4, -4.2), (-14, 2.6), (14, -2.6), (-2.7, -12), (2.7, -19))
            .Put(Lantern(), (-4.4, 16), (4.4, 16))
            .Put(Candles(), (-1.4, -1.3), (1.3, -1.4), (-2.4, 17.2), (2.5, 17.3), (-10.4, 8.4), (11.8, -12.4), (16.4, 7), (-16.4, -12))
            .Put(Pumpkin(), (2.8, 8.5, 20), (-2.8, -7.5, 340), (-7, 19.2), (8, -2.6), (-19.5, 2.8, 330), (7.4, 19.3, 15))
            .Put(Bench(), (9, 2.7), (-9.5, 2.7));
    }

    /// <summary>
    /// Tries 40 plots, 5 rows of 8, whose spacing leaves the paths and the plaza free.
    /// </summary>
    private static void DigGraves(MapBuilder map)
    {
        Prop[] graves = [Grave(0), Grave(1), Grave(0), Grave(2), Grave(1), OpenGrave(), Grave(0)];
        int dug = 0;
        foreach (double z in (double[])[-17, -11.5, -6, 7.5, 12])
        {
            foreach (double x in (double[])[-19.5, -15.5, -11.5, -7, 7, 11, 15.5, 19.5])
            {
                // The value hangs on the plot's place and not on a random draw, so the yard looks
                // the same each time. The casts cut off the fraction (-11.5 gives -11), and no two
                // plots share a pair.
                float chance = TileNoise.Hash((int)x, (int)z);
                // Plots at .15 or less stay empty. The same number shifts and turns the grave: .5
                // gives no shift in x, .3 in z and no turn, while .2 gives -.3, .12 and -7.2
                // degrees. The counter moves on only when a grave is placed, so gaps do not break
                // the cycle of seven.
                if (chance > .15f)
                    map.Put(graves[dug++ % graves.Length], (x + chance - .5, z + chance * .6, chance * 24 - 12));
            }
        }
    }

    /// <summary>
    /// Pines and bushes are held to the turf, because the path runs on south past the fence to z =
    /// -49 and would otherwise be overgrown.
    /// </summary>
    private void AddSurroundings(MapBuilder map)
    {
        Prop dead = DeadTree(), pine = Pine();
        map.Enclose(IronFence(Granite, 2.2), BrickWall(Granite, 1))
            .Put(Chapel(), (0, 18.2))
            .Put(Crypt(), (-19.8, 17.8), (19.8, 17.8))
            .Put(Tomb(), (-13, 18.4), (13, 18.4), (21.4, 0), (-21.4, 0))
            .Plant(dead, (-22, 10), (22, 4.5), (-22, -9), (22, -14), (-16, 21), (16, 21), (-25, -18), (25, 14))
            .Plant(dead, (-5, 10.5), (13.2, -8), (-13.4, -14.5))
            .Plant(Rock(), (-21.8, -19.8), (21.8, -19.8), (-10.4, 21))
            .Scatter(pine, 22, (-38, 25, 38, 44), turf).Scatter(pine, 12, (-36, -22, -25, 24), turf)
            .Scatter(pine, 12, (25, -22, 36, 24), turf)
            .Put(Van(0x24242C, 0x8C78B0), (3, -24.5, 80))
            .Scatter(Bush(0x3C5848), 12, (-24, -26, 24, -22.5), turf);
    }
}

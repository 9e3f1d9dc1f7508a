/*
 * Dresses the common death-match arena as a funfair. Arena supplies the bounds, the starting
 * places and the network setup, so the code here only adds ground and props, which have to stay
 * off those starting places. AddMidway lays the crossing paths and the ride, AddSideshows fills
 * the four quarters between them, and AddSkyline puts the large attractions outside the bounds.
 * Describe finishes with litter, keeping the tufts to the turf.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Death match: a funfair at night with its lights still on, round the teacup ride.</summary>
internal sealed class Funfair : DeathMatchMap
{
    private const int Pink = 0xF078B8;
    private const int Cyan = 0x58D0F0;
    private const int Gold = 0xE8B424;

    private readonly Paving turf = Paving.Grass(0x487058);

    protected override int Number => 17;

    protected override MapBuilder Describe()
    {
        MapBuilder map = Arena(turf, Mood.Dusk with { Shade = 0xA8A0D0, Zenith = 0x180E30, Horizon = 0xB04890 });
        AddMidway(map);
        AddSideshows(map);
        AddSkyline(map);
        return map.Scatter(Confetti(), 70).Scatter(Papers(), 14).Scatter(Blood(), 8).Scatter(Tufts(0x588C58), 60, on: turf);
    }

    private static void AddMidway(MapBuilder map)
    {
        Paving sawdust = Paving.Dirt(0xAC9068);
        // The two paths are 6 wide and cross under the ride, so the tiled disc is laid after them.
        // One path runs on to z 22, which carries it up to the big wheel at z 20.
        map.Pave(sawdust, (-48, -3, 48, 3), (-3, -30, 3, 22)).PaveDisc(Paving.Tiles(0xB8A890, 0xA05058, 4), (0, 0), 7)
            .Put(Circle(7, .3, Gold), (0, 0)).Put(Teacups(), (0, 0))
            .Put(Lantern(Pink), (-7, 4), (7, -4), (-19.3, -9.5), (19.3, 9.5), (3.5, 16.2))
            .Put(Lantern(Cyan), (7, 4), (-7, -4), (-19.3, 9.5), (19.3, -9.5), (-3.5, -16.2))
            .Plant(Balloons(), (-4, 8), (4.5, -8), (-14.2, 9.5), (14.2, -8.5), (-19, -16), (19, 16))
            .Put(PopcornCart(), (-12.5, 0, 290), (12.5, 0, 70));
    }

    /// <summary>
    /// The two bumper-car floors are half-turn images of each other: negating (-15, -12, -5, -6)
    /// gives (5, 6, 15, 12). The prize booths take the other two quarters. Each floor's outline
    /// repeats its paving figures and must change with them.
    /// </summary>
    private static void AddSideshows(MapBuilder map) => map
        .Pave(Paving.Plates(0x68749C), (-15, -12, -5, -6), (5, 6, 15, 12))
        .Run(Line(Gold, .3), ((Area)(-15, -12, -5, -6)).Outline).Run(Line(Gold, .3), ((Area)(5, 6, 15, 12)).Outline)
        .Put(BumperCar(0xD84C3C), (-12.5, -8.5, 40), (7.5, 9.5, 300)).Put(BumperCar(0x48B8D0), (-7.5, -9.5, 290), (12.5, 8.5, 20))
        .Put(BumperCar(Gold), (-11.4, -9.8, 120), (0, -12, 70))
        .Put(PrizeBooth(0xD04C90), (-12, 9.5), (9, -9)).Put(PrizeBooth(0x48A8C8), (-9, 9.5), (12, -9))
        .Put(Signboard("FUN FOR ALL", 0x7C48A8, 0xFFE8A0), (0, 11.5))
        .Light(((Pigment)0xFFD8A0).Faded(.6), 6, (-10.5, 8), (10.5, -10), (10, 9), (-10, -9),
            (-16, 0), (16, 0), (0, 11), (0, -12));

    /// <summary>
    /// With the arena ending at x 20 and z 17, the wheel, tents, vans, bushes and pines here are
    /// all scenery beyond its edge.
    /// </summary>
    private static void AddSkyline(MapBuilder map) => map
        .Enclose(IronFence(0xB85878), PicketFence()).Put(FerrisWheel(), (0, 20))
        .Put(BigTop(0xC83C44), (-13, 23), (26.5, -7, 90), (-26.5, 8, 270))
        .Put(BigTop(0x3C70B8), (13, 23), (-26.5, -7, 270), (26.5, 8, 90))
        .Put(Van(0xF0C8D8, Cyan), (-10, -20, 90)).Put(Van(Gold, 0xC83C44), (11, -20, 265))
        .Row(Bush(0x40783C), (-21, -19), 3, (3, 0)).Row(Bush(0x40783C), (16, -19), 3, (3, 0))
        .Scatter(Pine(), 18, (-36, 28, 36, 36));
}

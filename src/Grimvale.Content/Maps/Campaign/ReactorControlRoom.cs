/*
 * Creates the reactor hall, whose layout hangs on the Balls rectangle. LayFloor paves the hall and
 * puts a numbered station at each of that rectangle's corners, and Describe passes the same
 * rectangle to Feedways, so the two cannot drift apart. AddMachinery lines the walls between those
 * steps. Turrets and litter come last, with the litter spread over the map's bounds.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Map 5: the hall round the open reactor, with an energy ball in each corner and turrets along the walls.</summary>
internal sealed class ReactorControlRoom : BattleMap
{
    private const int Amber = 0xE8B424;

    private static readonly Area Balls = (-14, -12, 14, 12);

    protected override int Number => 10;

    protected override (Xyz Eye, Xyz Target) Postcard => ((-7, 6, -11), (1, .8, 5));

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -18, 20, 18), Paving.Plates(0x343A42), Mood.Indoors with { Shade = 0xA8B0C4 })
            .StartAt((0, -7));
        LayFloor(map);
        AddMachinery(map);

        // Each edge's last turret sweeps widest, so it stands in the middle.
        return map.Feedways(Balls)
            .Turrets(1, (-17.5, -6, 90), (-17.5, 6, 90), (-14, 0, 90))
            .Turrets(2, (-7, -15.8, 0), (7, -15.8, 0), (0, -13, 0))
            .Turrets(3, (17.5, -6, 270), (17.5, 6, 270), (14, 0, 270))
            .Turrets(4, (-7, 15.5, 180), (7, 15.5, 180), (0, 12, 180))
            .Scatter(Oil(), 12, map.Bounds).Scatter(Blood(), 10, map.Bounds).Scatter(Papers(), 16, map.Bounds)
            .Scatter(Slime(), 4, map.Bounds);
    }

    private static void LayFloor(MapBuilder map)
    {
        Prop hazard = HazardLine();
        Paving grating = Paving.Grating(0x68727C, 0x125868);
        map.Pave(Paving.Plates(0x6C7682), map.Bounds)
            .Pave(grating, (-20, -1, 20, 1), (-1, -18, 1, 18))
            .PaveDisc(grating, default, 5.6)
            .Put(Circle(5.7, .3, Amber), (0, 0))
            .Put(ReactorCore(), (0, 0));

        Paving pad = Paving.Slabs(0x4C5460, 4, 4);
        // Only the first four points of the outline are taken, one for each corner. Index counts
        // from 0, hence the + 1 in the painted station number.
        foreach ((int index, Xy ball) in Balls.Outline[..4].Index())
        {
            // A rectangle of no size at the ball is grown by 3 on every side, so a ball at (-14,
            // -12) gets the pad (-17, -15, -11, -9). The label goes 2.2 below the ball, at z
            // -14.2, which keeps its .9 height inside the hazard line at -15. The ball's Y is the
            // second ground figure, not height.
            Area station = new Area(ball.X, ball.Y, ball.X, ball.Y).Grown(3);
            map.Pave(pad, station).Run(hazard, station.Outline)
                .Put(Stencil($"STATION {index + 1}", (4.4, .9), Amber), (ball.X, ball.Y - 2.2));
        }
    }

    private static void AddMachinery(MapBuilder map) => map
        .Enclose(CabinetWall(), Pipes(0xB86028)).Ceiling(6, 0x20262E, 0xE06848)
        .Put(AlarmScreen("CORE UNSTABLE", 0xFF4030), (0, 17.3))
        .Put(ControlDesk(), (-7, 6.5, 340), (7, 6.5, 20), (-7.4, -4.5, 20), (7.4, -4.5, 340), (-11.5, 16.9), (11.5, 16.9))
        .Put(Turbine(0x3C7C94), (-18.4, 0, 90), (18.4, 0, 90))
        .Put(StorageTank(0x8C98A0, 1.2, 1.8), (-18.2, 16.2), (18.2, 16.2))
        .Put(Drums(Amber, Pigment.Glow(0x8CF030)), (-18.4, -16.2), (18.4, -16.2))
        .Put(Crates(0x68747C), (-3, 16.8), (3.5, -16.8)).Put(Transformer(), (-18.4, 10, 270), (18.4, -10, 90))
        .Put(RadiationSign(2.6), (-4, -9.5), (4, 9))
        .Light(((Pigment)0xFF5030).Faded(.55), 6, (-19, -6), (19, 6), (-19, 6), (19, -6), (-7, -17), (7, -17))
        .Row(Turbine(0x485460), (-18, -22), 7, (6, 0));
}

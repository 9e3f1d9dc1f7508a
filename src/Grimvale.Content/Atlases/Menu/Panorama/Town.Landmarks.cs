/*
 * Places the fixed scenery of the map's named sites. Each call of Landmark gives a centre from
 * TownPlan and models with offsets from it, which end up in the same list of pieces that the rest
 * of Town fills. The constructor runs this first and sorts the list afterwards, so the order of
 * parts within a call does not decide what overlaps what.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

// What stands under each marker of the campaign map.
internal sealed partial class Town
{
    private void AddLandmarks()
    {
        // Offsets are in map units with y downwards, so a larger y stands nearer the viewer: the
        // fountain at -22, 44 lands on (172, 414).
        Landmark(TownPlan.LuxuryHeights,
            (new(() => Villa(0xF4E4C8, 0xD05840), 7.6f), 0, 8), (new(Fountain, 5.5f), -22, 44),
            (new(() => Car(0xF0C030), 6, yaw: 70), 28, 42), (new(() => Tree(0x60A040), 8), -54, 14));
        Landmark(TownPlan.Hospital,
            (new(() => Offices(0xE0ECEC, 15, 3, "HOSPITAL", 0x30A060), 6.2f), 0, 14), (new(Ambulance, 6, yaw: 100), -30, 46),
            (new(() => MedicalTent(0xE8E8E0), 6), 42, 42));
        Landmark(TownPlan.TownSquare, (new(TownHall, 5.6f), 0, 12), (new(() => Statue(0x58A090), 7), -28, 48));
        Landmark(TownPlan.Bank,
            (new(() => Offices(0xD8C8A0, 12, 2, "BANK", 0xC08818), 7), 0, 14),
            (new(() => Van(0x607080, 0xF0C030), 6, yaw: 90), 28, 46));
        Landmark(TownPlan.Plant,
            (new(CoolingTower, 4.4f), 22, 4), (new(CoolingTower, 5), -20, 28), (new(() => Drums(0xE0C030, 0x90F040), 9), 36, 40));
        Landmark(TownPlan.Reactor,
            (new(() => Offices(0x8898A8, 14, 1), 6), 0, -10), (new(ReactorCore, 10), 0, 30), (new(RadioMast, 5), 54, 12));

        // One Miniature can be stamped in several places and is rendered only once; the dead tree
        // serves both the chapel and the lair.
        Miniature grave = new(() => Grave(0), 10), cross = new(() => Grave(1), 10), deadTree = new(DeadTree, 9);
        Landmark(TownPlan.Chapel,
            (new(Chapel, 5.4f), 0, 18), (grave, -44, 44), (cross, 38, 46), (cross, -62, 24), (grave, 60, 32), (deadTree, 70, 6));
        Landmark(TownPlan.Lair, (new(Crypt, 8), 0, 8), (new(EnemyType.E_BATCHER, 44, turn: -20), 14, 40), (deadTree, -38, 22));
        AddCamps();
    }

    private void AddCamps()
    {
        // Shared for the same reason: the fire and the floodlight each stand at two sites, and the
        // walker twice at one.
        Miniature tent = new(() => Stall(0x687848), 11), fire = new(Brazier, 14), crates = new(() => Crates(), 9);
        Miniature floodlight = new(() => Floodlight(0xFFF0C0), 9), walker = new(EnemyType.E_ZOMBIE, 32, turn: -40);
        Landmark(TownPlan.MercCamp,
            (new(RadioMast, 5.4f), -8, -2), (tent, -32, 22), (new(() => MedicalTent(0x687848), 9), 26, 14),
            (fire, -2, 44), (crates, 36, 42));
        Landmark(TownPlan.Survival,
            (new(() => Bus(0xE0A828), 8.5f, yaw: 90), -2, 6), (fire, -30, 36), (walker, 6, 44), (walker, 36, 36),
            (floodlight, -52, 14));
        Landmark(TownPlan.Arena,
            (new(() => Container(0xD04030), 7, yaw: 50), -22, 14), (new(() => Container(0x3078D0), 7, yaw: -10), 22, 16),
            (floodlight, 0, -6), (new(Tyres, 9), 0, 40));
    }

    /// <summary>
    /// Nothing here tests for room or claims ground. The site's circle in TownPlan.Clearings keeps
    /// houses and trees away, so parts should stay within it, and a new site needs a circle of its
    /// own.
    /// </summary>
    private void Landmark(Vector2 centre, params ReadOnlySpan<(Miniature Model, float X, float Y)> parts)
    {
        foreach (var (model, x, y) in parts)
            pieces.Add((model, centre + new Vector2(x, y)));
    }
}

/*
 * Lays out a yacht club's pier by starting from water and building land on top. LayPier puts down
 * the deck and cuts two inlets back out of it, AddClutter fills the deck, AddMoorings places boats
 * and rocks, and AddWaterfront closes the north side with buildings. All four change the builder
 * that Describe made. The scatters are then held to the part of the deck north of the inlets.
 */
using static Grimvale.Content.Props;

namespace Grimvale.Content;

/// <summary>Survival in Luxury Heights: the yacht club's pier, with water on three sides and no boat that will start.</summary>
internal sealed class Marina : BattleMap
{
    private const int Navy = 0x284C88;
    private const int White = 0xE4E2DA;

    /// <summary>
    /// Used for the ground around the pier and again for the inlets, so both look like one body of
    /// water.
    /// </summary>
    private readonly Paving water = Paving.Water(0x246C90);

    protected override int Number => 9;

    protected override MapBuilder Describe()
    {
        var map = new MapBuilder((-20, -17, 20, 17), water, Mood.Dusk with { Shade = 0xA8B4D4, Horizon = 0xE88870 })
            .StartAt((0, -2.5)).Survival((-17, 13), (17, 13), (0, -14));
        LayPier(map);
        AddClutter(map);
        AddMoorings(map);
        AddWaterfront(map);
        // Starts at y = -6 because the inlets reach up to -8; from there north there is no water
        // to drop litter into. The three jetties to the south get none.
        Area deck = (-19, -6, 19, 16);
        return map.Jerricans((-5, 7.5), (6, -3), (-16, -12))
            .Scatter(Puddle(), 12, deck).Scatter(Blood(), 14, deck).Scatter(Papers(), 10, deck).Scatter(RopeCoil(), 6, deck);
    }

    private void LayPier(MapBuilder map)
    {
        Prop edge = QuayEdge();
        // The order matters: planks over the bounds, cobbles over their north end, then water for
        // the inlets. The edge goes clockwise around the land, with the deck on its right hand, in
        // and out of both inlets. The second run starts at (-12, -17), where the first one ends,
        // and the north side stays open for the waterfront.
        map.Pave(Paving.Planks(0x9C8060), map.Bounds).Pave(Paving.Cobbles(0x8C8C90, 7), (-20, 9, 20, 17), (-48, 17, 48, 45))
            .Pave(water, (-12, -17, -6, -8), (6, -17, 12, -8)).Run(Kerb(0xB8B4AC), (-20, 9), (20, 9))
            .Run(edge, (20, 17), (20, -17), (12, -17), (12, -8), (6, -8), (6, -17), (-6, -17), (-6, -8), (-12, -8), (-12, -17))
            .Run(edge, (-12, -17), (-20, -17), (-20, 17))
            .PaveDisc(Paving.Tiles(0x3C6098, 0xB8C0C8, 6), (0, 2.5), 3.4).Put(Circle(3.4, .3, White), (0, 2.5))
            .Put(Anchor(), (0, 2.5))
            .Put(Lantern(), (-5.4, -7.4), (5.4, -7.4), (-19.3, -3), (19.3, -3))
            .Put(Lantern(), (-10, 9.6), (10, 9.6), (-12.6, -16.3), (12.6, -16.3));
    }

    /// <summary>
    /// The NO DIVING signs lie at x = -9 and 9, just north of the two inlets. Two of the lifebuoys,
    /// (-9, -19) and (22.5, 1), float outside the bounds.
    /// </summary>
    private static void AddClutter(MapBuilder map) => map
        .Put(Motorboat(0xC8402E), (-11.5, 2, 60)).Put(Drums(Navy), (-18.6, 6.5), (18.6, -15.6))
        .Put(Crates(), (11, -1.5, 15), (11.6, -.4, 10), (-18.6, -15.8)).Put(Stall(0x3C88B8), (14, 5, 10))
        .Put(Crates(0x587898), (-5.6, -2.6, 340), (7, 8, 5)).Put(Drums(0xE8B424), (-15, -3.5)).Put(Forklift(), (15.5, -3.5, 50))
        .Light(((Pigment)0xFFD8A0).Faded(.45), 6, (0, -13), (12, 3), (-12, 2))
        .Put(Parasol(Navy), (-5.5, 13.5), (5.5, 13.5)).Put(Bench(), (19.1, -8, 90), (-19.1, -8, 270))
        .Plant(Lifebuoy(), (-2.5, -5), (15, -10), (-15, 7), (7, 5), (-9, -19), (22.5, 1))
        .Plant(Luggage(), (3, -10), (-15, -10), (16, -12)).Put(Stencil("NO DIVING", (4.6, 1), White), (-9, -6.6), (9, -6.6));

    /// <summary>
    /// One motorboat lies in each inlet, near x = -9 and 9; the other boats are moored outside the
    /// bounds.
    /// </summary>
    private static void AddMoorings(MapBuilder map) => map
        .Put(Motorboat(Navy), (-9, -12.4, 184), (23, -11, 5), (-2, -20, 85), (-23, 9, 175))
        .Put(Motorboat(0x2C9C78), (9, -12.6, 172), (-23, -12, 8), (16, -20.2, 275))
        .Put(Sailboat(0xC8402E), (-23.2, -2, 182), (28, 2, 20)).Put(Sailboat(0xE8B424), (23.2, 7, 356), (-29, 5, 150))
        .Put(Lighthouse(), (26, 16)).Plant(Rock(), (22.5, 15), (24, 12.8), (-22, 16), (-24, 16.4), (-26.5, 16));

    /// <summary>
    /// The club is 16 wide and so reaches from x = -8 to 8, with shops centred at -12 and 12 on
    /// either side. The brick wall carries on from x = 16.
    /// </summary>
    private static void AddWaterfront(MapBuilder map) => map
        .Put(Offices(0xD0D8DC, 16, 2, "YACHT CLUB", Navy), (0, 17))
        .Put(Shop("BAIT", 0x78A0A8, 0xE8B424), (-12, 17), (-28, 19)).Put(Shop("OYSTERS", 0xC8A090, 0x4878C8), (12, 17))
        .Put(Shop("SAILS", 0xB8B09C, 0xC83C34, 1), (-20, 17)).Run(BrickWall(0x9C988E), (16, 17), (22, 17))
        .Put(Planter(White), (-3.2, 16.2), (3.2, 16.2));
}

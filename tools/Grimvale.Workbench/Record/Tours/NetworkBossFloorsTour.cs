namespace Grimvale.Workbench;

/// <summary>
/// Three players in a boss rush held on the first floor where several bosses come at once, each hitting harder for the
/// floor: the seasoned one stands where he came in for a while, so that their blows land on him, they wear both bosses
/// down together, and all three surrender.
/// </summary>
public sealed class NetworkBossFloorsTour() : NetworkTour("network-boss-floors", NetworkSortie.Kind.Boss, seed: 5,
[
    new Seat { Save = Dressed(30, epinephrine: 1), StandsFor = 25, SurrendersAfter = 70 },
    new Seat { Save = Dressed(12), SurrendersAfter = 70 },
    new Seat { Save = Dressed(10), Style = FighterStyle.Beginner, SurrendersAfter = 70 },
], floor: 2);

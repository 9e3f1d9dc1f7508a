namespace Grimvale.Workbench;

/// <summary>
/// A seasoned player and two new ones in a boss rush against the boss with the axe: the seasoned one stands where he
/// came in and lets it swing at him and throw its ring of bombs, and all three surrender once it has.
/// </summary>
public sealed class NetworkBossAxeTour() : NetworkTour("network-boss-axe", NetworkSortie.Kind.Boss, seed: 7,
[
    new Seat { Save = Dressed(30), StandsFor = 1000, SurrendersAfter = 42 },
    new Seat { Save = Dressed(5), SurrendersAfter = 40 },
    new Seat { Save = Dressed(6), SurrendersAfter = 40 },
]);

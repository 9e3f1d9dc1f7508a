namespace Grimvale.Workbench;

/// <summary>
/// Two players in a boss rush, one of whom keeps out of the fight at first and falls, again and again, to be rescued by
/// the other with an Epinephrine, until he has none left and they both fall.
/// </summary>
public sealed class NetworkBossRescueTour() : NetworkTour("network-boss-rescue", NetworkSortie.Kind.Boss, seed: 3,
[
    new Seat { Save = Dressed(20, epinephrine: 2) },
    new Seat { Save = Dressed(15), StandsFor = 30, Style = FighterStyle.Beginner },
]);

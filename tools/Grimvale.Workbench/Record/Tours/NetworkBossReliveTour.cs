namespace Grimvale.Workbench;

/// <summary>
/// Two players in a boss rush, one of whom keeps out of the fight at first and falls: he comes back on the spot with his
/// own Epinephrine, then for a voltgem, and then gives up; the other surrenders in the end.
/// </summary>
public sealed class NetworkBossReliveTour() : NetworkTour("network-boss-relive", NetworkSortie.Kind.Boss, seed: 3,
[
    new Seat { Save = Dressed(20), SurrendersAfter = 150 },
    new Seat { Save = Dressed(15, voltgems: 1, epinephrine: 1), StandsFor = 30, Style = FighterStyle.Beginner, OnDown = Revival.Relives },
]);

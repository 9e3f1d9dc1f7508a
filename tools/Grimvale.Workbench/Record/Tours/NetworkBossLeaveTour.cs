namespace Grimvale.Workbench;

/// <summary>
/// Two players in a boss rush against the strongest boss who both leave before its end: one gives up when he falls, and the
/// other surrenders from the pause menu.
/// </summary>
public sealed class NetworkBossLeaveTour() : NetworkTour("network-boss-leave", NetworkSortie.Kind.Boss, seed: 5,
[
    new Seat { Save = Dressed(30), SurrendersAfter = 45 },
    new Seat { Save = Dressed(28), StandsFor = 1000, OnDown = Revival.GivesUp },
]);

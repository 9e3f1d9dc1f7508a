namespace Grimvale.Workbench;

/// <summary>
/// A seasoned player and two new ones in a boss rush: they beat the boss, and each opens a chest of his own choosing.
/// </summary>
public sealed class NetworkBossChestsTour() : NetworkTour("network-boss-chests", NetworkSortie.Kind.Boss, seed: 11,
[
    new Seat { Save = Dressed(30, epinephrine: 1) },
    new Seat { Save = Dressed(5, epinephrine: 1), Style = FighterStyle.Beginner, Chest = 2 },
    new Seat { Save = Dressed(6, voltgems: 2), Chest = 4 },
]);

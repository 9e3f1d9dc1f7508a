namespace Grimvale.Workbench;

/// <summary>A seasoned player and two new ones in a boss rush: they beat the boss, and each opens a chest.</summary>
public sealed class NetworkBossChestsTour() : NetworkTour("network-boss-chests", NetworkSortie.Kind.Boss, seed: 11,
[
    new Seat { Save = Dressed(30, epinephrine: 1) },
    new Seat { Save = Dressed(5, epinephrine: 1), Style = FighterStyle.Beginner },
    new Seat { Save = Dressed(6, voltgems: 2) },
]);

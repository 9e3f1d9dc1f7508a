namespace Grimvale.Workbench;

/// <summary>
/// Three players in a boss rush that the second opens: he closes his window in the middle of the fight, and the two others,
/// one of whom takes the room and its enemies over, beat the boss and open their chests.
/// </summary>
public sealed class NetworkBossHandoverTour() : NetworkTour("network-boss-handover", NetworkSortie.Kind.Boss, seed: 13,
[
    new Seat { Save = Dressed(26, epinephrine: 1), Chest = 3 },
    new Seat { Save = Dressed(9, voltgems: 2), QuitsAfter = 20 },
    new Seat { Save = Dressed(30), Style = FighterStyle.Beginner, Chest = 1 },
], host: 1);

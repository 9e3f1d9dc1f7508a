namespace Grimvale.Workbench;

/// <summary>
/// Two seasoned players in the boss rush of the most gear, against the fire-breathing boss: one fights as a beginner does,
/// without stepping aside, so that its turning fans of shots find him, and both surrender in the end.
/// </summary>
public sealed class NetworkBossFansTour() : NetworkTour("network-boss-fans", NetworkSortie.Kind.Boss, seed: 9,
[
    new Seat { Save = Dressed(40), Style = FighterStyle.Beginner, SurrendersAfter = 70 },
    new Seat { Save = Dressed(36), SurrendersAfter = 70 },
]);

namespace Grimvale.Workbench;

/// <summary>
/// Two players in a death match each for himself, whose host's connection fails: the other is left alone in the room and
/// wins, and the host's game finds its connection gone.
/// </summary>
public sealed class NetworkSoloDropTour() : NetworkTour("network-solo-drop", NetworkSortie.Kind.Solo, seed: 17,
[
    new Seat { Save = Dressed(14), DropsAfter = 40 },
    new Seat { Save = Dressed(4, cash: 3000), Style = FighterStyle.Beginner },
]);

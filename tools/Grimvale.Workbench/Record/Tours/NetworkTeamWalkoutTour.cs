namespace Grimvale.Workbench;

/// <summary>
/// Two against two in a team death match whose one side walks out: its host surrenders from the pause menu and his team
/// mate's connection fails, and the other side wins at once.
/// </summary>
public sealed class NetworkTeamWalkoutTour() : NetworkTour("network-team-walkout", NetworkSortie.Kind.Team, seed: 19,
[
    new Seat { Save = Dressed(6) },
    new Seat { Save = Dressed(9), DropsAfter = 30 },
    new Seat { Save = Dressed(7), SurrendersAfter = 20 },
    new Seat { Save = Dressed(5), Style = FighterStyle.Beginner },
], host: 2);

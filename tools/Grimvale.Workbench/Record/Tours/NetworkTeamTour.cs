using static Grimvale.Game.enBattlefieldProps;

namespace Grimvale.Workbench;

/// <summary>
/// Two against two in a team death match that the last of them opens and leaves, closing his window in the middle of it:
/// another takes the room and its clock over to the end. One buys his prop, the Marathoner, while he waits to come back
/// after a fall, and sprints on it near the end.
/// </summary>
public sealed class NetworkTeamTour() : NetworkTour("network-team", NetworkSortie.Kind.Team, seed: 7,
[
    new Seat { Save = Dressed(10, voltgems: 1), Props = [E_AnaestheticProjectile] },
    new Seat { Save = Dressed(3, voltgems: 2), Props = [E_BestRunner], ShopsWhenDown = true, SprintsAfter = 150 },
    new Seat { Save = Dressed(12, cash: 5000), Props = [E_StrongWeapon, E_StrongWeapon] },
    new Seat { Save = Dressed(2), QuitsAfter = 20 },
], host: 3);

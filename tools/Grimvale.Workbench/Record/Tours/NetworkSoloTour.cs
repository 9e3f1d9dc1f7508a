using static Grimvale.Game.enBattlefieldProps;

namespace Grimvale.Workbench;

/// <summary>Three players of different levels in a death match each for himself, buying props in the battle's shop.</summary>
public sealed class NetworkSoloTour() : NetworkTour("network-solo", NetworkSortie.Kind.Solo, seed: 1,
[
    new Seat { Save = Dressed(5, voltgems: 3), Props = [E_QuickRevive, E_Tenacity] },
    new Seat { Save = Dressed(1, cash: 2000), Props = [E_StrongWeapon] },
    new Seat { Save = Dressed(8), Style = FighterStyle.Beginner, Props = [E_BestRunner] },
]);

namespace Grimvale.Game;

/// <summary>The items of the shop inside a network battle.</summary>
public enum enBattlefieldProps
{
    E_QuickRevive = 1,
    E_BestRunner,
    E_Tenacity,
    E_AnaestheticProjectile,
    E_StrongWeapon,
}

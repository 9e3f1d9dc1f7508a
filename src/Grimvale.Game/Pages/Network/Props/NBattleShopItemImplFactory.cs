/*
 * Turns a prop kind into a new item, which has its price and text but no player or uses until Init
 * is called.
 */
namespace Grimvale.Game;

/// <summary>Makes the prop of a kind.</summary>
public sealed class NBattleShopItemImplFactory
{
    /// <summary>
    /// Null for a kind not listed.
    /// </summary>
    public NBattleShopItemImpl? CreateNBShopItemImpl(enBattlefieldProps item_type) => item_type switch
    {
        enBattlefieldProps.E_QuickRevive => new ItemQuickRevive(),
        enBattlefieldProps.E_BestRunner => new ItemBestRunner(),
        enBattlefieldProps.E_Tenacity => new ItemTenacity(),
        enBattlefieldProps.E_AnaestheticProjectile => new ItemAnaestheticProjectile(),
        enBattlefieldProps.E_StrongWeapon => new ItemStrongWeapon(),
        _ => null,
    };
}

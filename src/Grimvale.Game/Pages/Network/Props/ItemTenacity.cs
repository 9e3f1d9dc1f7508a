/*
 * Passes 500 to the player's SetHpLimit once CanDo has taken a use.
 */
namespace Grimvale.Game;

/// <summary>"Tough Guy": raises the maximum HP.</summary>
public sealed class ItemTenacity : NBattleShopItemImpl
{
    private const float _AddHpLimit = 500;

    public ItemTenacity() => (PriceDollor, Introduc) = (1, "+500 HP for the rest of the match.");

    public override void Do()
    {
        // Without a use left, the limit stays untouched.
        if (CanDo())
            m_Player.SetHpLimit(_AddHpLimit);
    }
}

/*
 * Divides the match's ReviveTime by 2 when CanDo finds a use, so 10 would become 5.
 */
namespace Grimvale.Game;

/// <summary>"Hyper Regen": shortens the wait for a respawn.</summary>
public sealed class ItemQuickRevive : NBattleShopItemImpl
{
    private const float ReceiveFac = 2;

    public ItemQuickRevive() => (PriceDollor, Introduc) = (1, "Halve the respawn cooldown time for the rest of the match.");

    public override void Do()
    {
        // Each successful call divides again.
        if (CanDo())
            GameSetup.Instance?.ReviveTime /= ReceiveFac;
    }
}

/*
 * Sets the player's sprint consumption to 2.5 for a match in which CanDo finds a use.
 */
namespace Grimvale.Game;

/// <summary>"Marathoner": makes sprinting cheaper.</summary>
public sealed class ItemBestRunner : NBattleShopItemImpl
{
    private const float SpeedConsume = 2.5f; // Stamina per second.

    public ItemBestRunner() => (PriceDollor, Introduc) = (1, "Halve stamina consumption for the rest of the match.");

    public override void Do()
    {
        // The rate is assigned, not scaled.
        if (CanDo())
            m_Player.m_SpeedUpConsume = SpeedConsume;
    }
}

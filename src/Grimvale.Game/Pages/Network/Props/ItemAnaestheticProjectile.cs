namespace Grimvale.Game;

/// <summary>"Anesthesia": while it is active, the player's hits may stun.</summary>
public sealed class ItemAnaestheticProjectile : NBattleShopItemImpl
{
    private const float _fTimer = 2; // Seconds.
    private const float _fProbability = 0.1f;

    public ItemAnaestheticProjectile() =>
        (PriceDollor, Introduc) = (1, "Attacks have a 10% chance to anesthetize a target for 2 seconds.");

    public float GetTimer() => _fTimer;

    public float GetProbability() => _fProbability;

    public override void Do() => CanDo();
}

namespace Grimvale.Game;

public sealed partial class ItemAnaestheticProjectile : NBattleShopItemImpl // PENDING
{
    public float _fTimer = 2; // PENDING
    public float _fProbability = 0.1f; // PENDING
}

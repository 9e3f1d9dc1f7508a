namespace Grimvale.Game;

public sealed partial class NBattleShopItem // PENDING
{
    public enBattlefieldProps BattlefieldProps { get; set; } // PENDING
}

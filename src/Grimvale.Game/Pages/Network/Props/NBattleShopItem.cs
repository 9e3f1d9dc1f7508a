namespace Grimvale.Game;

/// <summary>The catalogue record of one prop of the in-battle shop.</summary>
public sealed class NBattleShopItem(enBattlefieldProps kind = enBattlefieldProps.E_QuickRevive)
{
    public enBattlefieldProps BattlefieldProps { get; set; } = kind;
}

using BuffState = Grimvale.Game.PropsAdditionImpl.BuffState;

namespace Grimvale.Workbench;

/// <summary>Sales, pack bonuses and buffs for the shop, which the game itself never has.</summary>
public sealed class StagedPromotions : Promotions
{
    private readonly List<ItemsOnSale.Item> sale = [];
    private readonly List<IAPPurchaseExtra.IAP> bonuses = [];
    private readonly Dictionary<int, PropsAdditionImpl> buffs = [];

    /// <summary>Takes the place of the current host's promotions.</summary>
    public StagedPromotions() => Host.Current.Provide<Promotions>(this);

    public override IReadOnlyList<ItemsOnSale.Item> SaleItems => sale;

    public override IReadOnlyList<IAPPurchaseExtra.IAP> PackBonuses => bonuses;

    public void Sale(string kind, int number, int percent) => sale.Add(new() { Type = kind, ID = $"{number}", OffCount = percent });

    public void Bonus(int row, int amount) => bonuses.Add(new() { PID = GameApp.Tables.GetIAPCfg(row).iapID, ExtraCount = amount });

    /// <summary>A buff that is switched off and has so many seconds left.</summary>
    public PropsAdditionImpl Buff(int number, enPropsAdditionPart part, enPropsAdditionType stat, long seconds)
    {
        var buff = buffs[GameApp.Profile.SetPropsAdditionsID(number, (int)part)] = new PropsAdditionImpl();
        buff.Init(new PropsAddition(stat, part, 1), 0, 0, BuffState.E_UnEquip);
        buff.ResetMaxSustainTime(seconds);
        return buff;
    }

    public override bool Raises(GearBuff buff, enPropsAdditionType stat, enPropsAdditionPart part) =>
        buff.IsRunning && buff.Record!.GetPropsAddition().PropsType == stat;

    protected override GearBuff BuffWithId(int id) => buffs.TryGetValue(id, out var buff)
        ? new GearBuff(id, buff, buff.GetEffectiveTime() > 0 ? 1 : 0, buff.GetUseState() == BuffState.E_Equip ? 1 : 0)
        : base.BuffWithId(id);
}

namespace Grimvale.Game;

/// <summary>The shop's one source for what favours the player today: sales, pack bonuses and equipment buffs.</summary>
public class Promotions
{
    public static Promotions Current => Host.Current.Singleton<Promotions>();

    public virtual IReadOnlyList<ItemsOnSale.Item> SaleItems => Running<ItemsOnSale>()?.OffItems ?? [];

    public virtual IReadOnlyList<IAPPurchaseExtra.IAP> PackBonuses => Running<IAPPurchaseExtra>()?.IAPs ?? [];

    /// <summary>The percentage of its price that a gun or a suit costs, if it is on sale.</summary>
    public int? SalePercent(string kind, int number) =>
        SaleItems.FirstOrDefault(item => item.Type == kind && item.ID == RecordText.Write(number))?.OffCount;

    public GearBuff BuffOf(int number, enPropsAdditionPart part) =>
        BuffWithId(GameApp.Profile.SetPropsAdditionsID(number, (int)part));

    public virtual bool Raises(GearBuff buff, enPropsAdditionType stat, enPropsAdditionPart part) =>
        buff.IsRunning && GameApp.Profile.CheckOwnThisPropertyBuff(buff.Record, stat, part) == 1;

    protected virtual GearBuff BuffWithId(int id)
    {
        var profile = GameApp.Profile;
        var record = profile.GetPropsAddition(id);
        return new GearBuff(id, record, profile.CheckAgeing(record), profile.CheckBuffEquip(record));
    }

    private static T? Running<T>() where T : CampaignData =>
        DbUtils.Award<T>() is { } campaign && DbUtils.TodayIsActivityDay(campaign.Date) ? campaign : null;
}

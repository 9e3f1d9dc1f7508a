using System.Xml.Serialization;

namespace Grimvale.Game;

/// <summary>A time-limited promotion. Its name says which kind it is.</summary>
[XmlInclude(typeof(IAPPurchaseExtra))]
[XmlInclude(typeof(ItemsOnSale))]
[XmlInclude(typeof(PVPScount))]
[XmlInclude(typeof(PVEScount))]
[XmlInclude(typeof(BossAward))]
public class CampaignData
{
    public string? Name { get; set; }

    /// <summary>The period, as "start |end".</summary>
    public string? Date { get; set; }
    public bool Open { get; set; }
}

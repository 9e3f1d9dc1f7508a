namespace Grimvale.Game;

/// <summary>"Premium Sales": more of its own currency in a money pack.</summary>
public sealed class IAPPurchaseExtra : CampaignData
{
    public List<IAP>? IAPs { get; set; }

    /// <summary>The bonus on the pack whose id is <see cref="PID"/>.</summary>
    public sealed class IAP
    {
        public string Name { get; set; } = "";
        public string PID { get; set; } = "";
        public int ExtraCount { get; set; }

        public override string ToString() => $"{Name} +{ExtraCount}";
    }
}

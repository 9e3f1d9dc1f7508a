namespace Grimvale.Game;

public sealed partial class IAPSalesClass // PENDING
{
    public string _iapID = ""; // PENDING
    public FixedConfig.IAPCfg _iapCfg = new(); // PENDING
}

namespace Grimvale.Game;

/// <summary>A money pack on sale.</summary>
public sealed class IAPSalesClass
{
    public string _iapID = "";
    public FixedConfig.IAPCfg _iapCfg = new();
}

namespace Grimvale.Game;

/// <summary>What an item costs, and what it fetches when it is sold.</summary>
/// <param name="Currency">One of <see cref="PriceType"/>.</param>
/// <param name="SalePercent">The share of the list price that a running sale charges.</param>
public readonly record struct Price(string Currency, int List, int? SalePercent = null)
{
    private const int CashPerVoltgem = 800;
    private const int RefundDivisor = 10;

    public bool IsReduced => SalePercent is not (null or 100);

    public int Due => IsReduced ? (int)MathF.Round(SalePercent!.Value * 0.01f * List) : List;

    /// <summary>In cash: a tenth of the list price, whatever was paid.</summary>
    public int Refund => Currency switch
    {
        PriceType.Gold => List / RefundDivisor,
        PriceType.Dollor => List * CashPerVoltgem / RefundDivisor,
        _ => 0,
    };

    /// <summary>What to tell a player who cannot afford it; null if nothing is lacking.</summary>
    public string? Shortfall => Currency switch
    {
        PriceType.Gold when !GameApp.Profile.HaveEnoughGold(Due) => HintDialog.InsufficientCash,
        PriceType.Dollor when !GameApp.Profile.HaveEnoughDollor(Due) => HintDialog.InsufficientCrystals,
        _ => null,
    };

    /// <summary>Charges the price, unless the balance is short or the shop does not take the currency.</summary>
    /// <param name="purpose">What the spending is reported as.</param>
    public bool TryPay(string purpose)
    {
        if (Shortfall is not null)
            return false;

        switch (Currency)
        {
            case PriceType.Gold:
                GameApp.Profile.LoseGold(Due);
                MyFlurry.UseGold(purpose);
                return true;
            case PriceType.Dollor:
                GameApp.Profile.LoseDollor(Due);
                MyFlurry.UseVoltgem(purpose);
                return true;
            default:
                return false;
        }
    }
}

using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>What one type of ten-minute offer gives and shows. The prices are only texts: the pack is earned by an ad.</summary>
public sealed record OfferTerms(IAPCfg? Pack, string OldPrice, string NewPrice, int PercentOff)
{
    public const int ActiveUser = 0;

    private const int UsualVoltgems = 30;

    public int Voltgems => Pack is null ? UsualVoltgems : (int)Pack.gameDollor;

    /// <summary>Types 1 to 3 are for a player who returns after one, two or three weeks; an unknown type has no pack.</summary>
    public static OfferTerms Of(int type) => type switch
    {
        ActiveUser => new(GameApp.Tables.GetIAPCfg_ActiveUser(), "19.99", "11.99", 40),
        1 => new(GameApp.Tables.nonActiveUserIapCfgs[0], "4.99", "2.99", 40),
        2 => new(GameApp.Tables.nonActiveUserIapCfgs[1], "4.99", "1.99", 60),
        3 => new(GameApp.Tables.nonActiveUserIapCfgs[2], "4.99", "0.99", 80),
        _ => new(null, "4.99", "0.99", 60),
    };
}

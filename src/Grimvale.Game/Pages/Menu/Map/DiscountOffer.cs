namespace Grimvale.Game;

/// <summary>One of the discount offers: its pack, and the prices that its dialog shows.</summary>
public sealed record DiscountOffer(FixedConfig.IAPCfg? Pack, string OldPrice, string NewPrice, int PercentOff)
{
    /// <summary>The offer to a player who comes back on the next day; types 1 to 3 follow the reminders.</summary>
    public const int ActiveUserType = 0;

    private const int UsualVoltgems = 30;

    public int Voltgems => (int?)Pack?.gameDollor ?? UsualVoltgems;

    public static DiscountOffer OfType(int type) => type switch
    {
        ActiveUserType => new(GameApp.Tables.GetIAPCfg_ActiveUser(), "19.99", "11.99", 60),
        1 => new(GameApp.Tables.nonActiveUserIapCfgs[0], "4.99", "2.99", 40),
        2 => new(GameApp.Tables.nonActiveUserIapCfgs[1], "4.99", "1.99", 60),
        3 => new(GameApp.Tables.nonActiveUserIapCfgs[2], "4.99", "0.99", 80),
        _ => new(null, "4.99", "0.99", 60),
    };

    public static void End(GameState profile) => profile.SetUserDiscountIAPInfo(1, 0);

    /// <summary>Pays the pack out, counts it and ends the offer.</summary>
    public void Grant(GameState profile)
    {
        if (Pack is not { } pack)
            return;

        if (pack == GameApp.Tables.GetIAPCfg_ActiveUser())
            profile.BuyActiveUserIAPPackage();
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddIAPInfo(pack.iapID, 1);
        if (pack.gameGold > 0)
            profile.AddGold((int)pack.gameGold);
        if (pack.gameDollor > 0)
            profile.AddDollor((int)pack.gameDollor);
        profile.AddIapTimes();
        profile.AddIapSpendDollor(pack.iapDollor);
        profile.AddDailyCollectionInfo(0, pack.iapDollor, 0, 0);
        End(profile);
        MyFlurry.BuyIAP(pack.iapID, profile.Level);
    }
}

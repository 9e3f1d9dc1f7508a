using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>Pays out the packs of the bank and of the offers.</summary>
public static class MoneyPacks
{
    private const string GiftBagName = "299centssale2";

    public static bool IsGiftBagSoldOut => GameApp.Profile.NoviceGiftBag >= GameApp.Profile.m_iNovicegiftAllowBuyTimes;

    public static bool IsGiftBag(IAPCfg pack) => NameOf(pack.iapID) == GiftBagName;

    /// <summary>A pack's id without the product's prefix.</summary>
    public static string NameOf(string id)
    {
        var prefix = GameSettings.Current.ProductIdPrefix;
        return id.StartsWith(prefix, StringComparison.Ordinal) ? id[prefix.Length..] : id;
    }

    /// <summary>Credits a pack that an ad has earned, with each bonus that names it, and counts it, all in one step.</summary>
    public static void Grant(IAPCfg pack, params IEnumerable<IAPPurchaseExtra.IAP> bonuses)
    {
        if (GameApp.RunStep(SaveCatalog.Steps.Pack, () => Credit(pack, bonuses)))
            MyFlurry.BuyIAP(pack.iapID, GameApp.Profile.GetPlayerLevel());
    }

    /// <summary>Trades voltgems for a cash pack; false if there are too few, or the trade did not go through.</summary>
    public static bool Exchange(IAPCfg pack)
    {
        var profile = GameApp.Profile;
        if (profile.GetDollor() < pack.gameChangeDollor)
            return false;

        return GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            profile.AddGold((int)pack.gameGold);
            profile.LoseDollor((int)pack.gameChangeDollor);
        });
    }

    private static void Credit(IAPCfg pack, IEnumerable<IAPPurchaseExtra.IAP> bonuses)
    {
        var profile = GameApp.Profile;
        var today = GameCollectionInfoManager.Instance().GetCurrentInfo();
        var bonus = bonuses.Where(entry => entry.PID == pack.iapID).Sum(entry => entry.ExtraCount);
        today.AddIAPInfo(pack.iapID, 1);
        if (pack.gameGold > 0)
            profile.AddGold((int)pack.gameGold + bonus);
        if (pack.gameDollor > 0)
            profile.AddDollor((int)pack.gameDollor + bonus);

        profile.AddIapTimes();
        profile.AddIapSpendDollor(pack.iapDollor);
        profile.AddDailyCollectionInfo(0, pack.iapDollor, 0, 0);
        if (IsGiftBag(pack))
        {
            profile.NoviceGiftBag++;
            today.BuyNoviceGiftBag();
        }

        GameApp.GetInstance().Save();
    }
}

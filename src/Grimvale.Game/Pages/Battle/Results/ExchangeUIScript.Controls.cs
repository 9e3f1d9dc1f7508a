namespace Grimvale.Game;

public sealed partial class ExchangeUIScript
{
    public enum Controls
    {
        kIDLevels = 6000,
        kIDFriends,
        kIDShop,
        kIDOptions,
        kIDCup,
        kIDTopList,
        kIDGlobalBank,
        kIDEnemiesInfoScroll,
        kIDExchangeGold,
        kIDExchangeExp,
        kIDExchange3xLoot,
        kIDExchangeTweet,
        kIDExchangeTweenBack,
        kIDExchangeTweenSend,
        kIDExchangeCollect,
        kIDExchangeUINext,
        kIDExchangeUpgrade3Days,
        kIDExchangeUpgrade7Days,
        kIDExchangeUpgrade20Days,
        kIDExchangeUpgradeNotHaveEnoughCrystalOK,
        kIDExchangeUpgrade3DaysYes,
        kIDExchangeUpgrade7DaysYes,
        kIDExchangeUpgrade20DaysYes,
        kIDExchangeUpgradeNo,
        kIDDialogBattleStarOK,
        kIDLast,
        kIDSaveNoticeOK,
    }
}

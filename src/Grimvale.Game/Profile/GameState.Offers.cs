namespace Grimvale.Game;

// The daily bonus, the bank's offers and the prompts that are shown only once.
public sealed partial class GameState
{
    public const int NoDiscount = -1;

    private const long SecondsPerDay = 86_400;

    public long lastDailyBonusGetTime;

    /// <summary>The number of days in a row on which the bonus was taken.</summary>
    public int lastDailyBonusLevel = 1;
    public int everyDayCrystalLootTotalCount;
    public int theDays;

    public bool m_ActiveUserIAPShown;
    public int m_ActiveUserIAPTimes;
    public int m_UserDiscountIAPType = NoDiscount;
    public long m_UserDiscountIAPNotificationStartTime;
    public int m_bHaveNovicegiftbag;
    public int m_iNovicegiftAllowBuyTimes = 1;

    public int m_SendGiftGoldDollor_1_3_2;
    public int m_GetFirstGift;
    public int m_ReviewCount;
    public bool m_IsShareWithTwitter = true;

    public int TheDays => theDays;

    public int ActiveUserIAPTimes
    {
        get => m_ActiveUserIAPTimes;
        set => m_ActiveUserIAPTimes = value;
    }

    /// <summary>How often the novice gift bag was granted.</summary>
    public int NoviceGiftBag
    {
        get => m_bHaveNovicegiftbag;
        set => m_bHaveNovicegiftbag = value;
    }

    /// <summary>The bank still offers its follow-for-crystals reward.</summary>
    public bool ShareWithTwitter
    {
        get => m_IsShareWithTwitter;
        set => m_IsShareWithTwitter = value;
    }

    public void OneDayPassed() => theDays++;

    /// <summary>Takes today's bonus and returns the streak, or 0 when it was taken already; the caller saves.</summary>
    public int GetDailyBonus()
    {
        var now = UtilsEx.getNowDateSeconds();
        var daysPassed = DaysBetween(lastDailyBonusGetTime, now);
        if (daysPassed <= 0)
            return 0;

        everyDayCrystalLootTotalCount = 0;
        lastDailyBonusGetTime = now;
        lastDailyBonusLevel = daysPassed == 1 ? lastDailyBonusLevel + 1 : 1;
        UnlockIf(lastDailyBonusLevel == 7, Achievement.SevenDayStreak);
        return lastDailyBonusLevel;
    }

    public void AddEveryDayCrystalLootTotalCount(int count) => everyDayCrystalLootTotalCount += count;

    public bool IsActiveUserIAPShown() => m_ActiveUserIAPShown;

    public void ShowActiveUserIAPDialog()
    {
        m_ActiveUserIAPShown = true;
        SaveProfile();
    }

    public bool IsActiveUserIAPPackageBought() => m_ActiveUserIAPTimes > 0;

    public void BuyActiveUserIAPPackage()
    {
        m_ActiveUserIAPTimes++;
        SaveProfile();
    }

    /// <summary>Whether the last login was yesterday.</summary>
    public bool IsActiveUserLoginOfThisTime() => DaysBetween(m_lastLoginTime, UtilsEx.getNowDateSeconds_LocalTime()) == 1;

    public int GetUserDiscountIAPType() => m_UserDiscountIAPType;

    public long GetUserDiscountIAPNotificationStartTime() => m_UserDiscountIAPNotificationStartTime;

    public void SetUserDiscountIAPInfo(int type, long startTime)
    {
        m_UserDiscountIAPType = type;
        m_UserDiscountIAPNotificationStartTime = startTime;
        SaveProfile();
    }

    /// <summary>Whether the discount still counts down; it starts anew when the clock has gone back.</summary>
    public bool IsUserDiscountIAPNotificationCDing()
    {
        var now = UtilsEx.getNowDateSeconds_LocalTime();
        if (now < m_UserDiscountIAPNotificationStartTime)
            SetUserDiscountIAPInfo(m_UserDiscountIAPType, now);

        return now - m_UserDiscountIAPNotificationStartTime <= Constant.UserDiscountTotalTime;
    }

    /// <summary>Puts each sale in the place of the bank's regular pack and returns the places that changed.</summary>
    public List<int> CheckIAPSales(IEnumerable<IAPSalesClass> sales)
    {
        var replaced = new List<int>();
        foreach (var sale in sales)
        {
            var index = Config.FindIAPConfigData(sale._iapID);
            if (index >= 0)
            {
                Config.RemoveIAPConfigData(index);
                Config.AddIAPConfigData(sale._iapCfg, index);
                replaced.Add(index);
            }
        }

        return replaced;
    }

    private static long DaysBetween(long earlier, long later) => later / SecondsPerDay - earlier / SecondsPerDay;
}

namespace Grimvale.Game;

// When a ten-minute offer begins.
public partial class ShopUIScript
{
    private DiscountOffer offer = null!;

    public void SetupUserDiscountIAPDialogUI(bool bShow)
    {
        if (bShow)
            offer.Show();
        else
            offer.Close();
    }

    /// <summary>Opens an offer if one is due: before this run's first battle for a returning player, after it for an active one.</summary>
    public void CheckUserDiscountInfo()
    {
        if (m_LoadingUI.IsOpen || Profile.IsUserDiscountIAPNotificationCDing() || DueOffer() is not { } type)
            return;

        Qorva_LocalNotification.Instance.CancelCurIAPDiscountLocalNotification();
        Profile.SetUserDiscountIAPInfo(type, UtilsEx.getNowDateSeconds_LocalTime());
        if (type == OfferTerms.ActiveUser)
            Profile.ShowActiveUserIAPDialog();
        SetupAroundUI(true);
        offer.Show();
    }

    private static int? DueOffer()
    {
        if (Profile.m_iPlayGameTimes < 1)
        {
            var weeksAway = (int)Qorva_LocalNotification.Instance.GetCurrentReceivedLocalNotificationType();
            return weeksAway > 0 ? weeksAway : null;
        }

        var wasMade = Profile.IsActiveUserIAPShown() || Profile.IsActiveUserIAPPackageBought();
        return !wasMade && Profile.IsActiveUserLoginOfThisTime() ? OfferTerms.ActiveUser : null;
    }

    private void TakeOffer()
    {
        m_iapBuyIndex = null;
        offer.Take();
    }
}

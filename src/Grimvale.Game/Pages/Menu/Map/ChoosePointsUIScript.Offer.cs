using Reminder = Grimvale.Game.Qorva_LocalNotification.enLocalNotification_DataType;

namespace Grimvale.Game;

// When a discount offer begins on the map page.
public sealed partial class ChoosePointsUIScript
{
    private DiscountOffer offer = null!;

    /// <summary>Starts an offer if the game was opened through a reminder.</summary>
    public void CheckUserDiscountInfo()
    {
        var activeUserPackIsDue = !gameState.IsActiveUserIAPShown() && !gameState.IsActiveUserIAPPackageBought()
            && gameState.IsActiveUserLoginOfThisTime();
        if (gameState.IsUserDiscountIAPNotificationCDing() || activeUserPackIsDue)
            return;

        var notifications = Qorva_LocalNotification.Instance;
        var reminder = notifications.m_CurLocalNotificationDataType;
        if (reminder == Reminder.enLNType_Null)
            return;

        // The three reminders are numbered like the offers that they start.
        gameState.SetUserDiscountIAPInfo((int)reminder, UtilsEx.getNowDateSeconds_LocalTime());
        notifications.m_CurLocalNotificationDataType = Reminder.enLNType_Null;
        SetupAroundUI(true);
        SetupUserDiscountIAPDialogUI(true);
    }

    public void SetupUserDiscountIAPDialogUI(bool bShow)
    {
        if (bShow)
            offer.Show();
        else
            offer.Close();
    }

    private void UpdateOffer()
    {
        offer.PollPurchase();
        if (!offer.CountDown())
            CheckUserDiscountInfo();
    }
}

using Reminder = Grimvale.Game.Qorva_LocalNotification.enLocalNotification_DataType;

namespace Grimvale.Game;

// The discount offer: its start, its dialog, its count-down and its grant.
public sealed partial class ChoosePointsUIScript
{
    private GroupSlot m_UserDiscountIAPDialogUIGroup = null!;
    private UIText? m_textUserDiscountTimer;

    /// <summary>The offer whose ad is playing. It is granted even if its time runs out meanwhile.</summary>
    private DiscountOffer? claimedOffer;

    private static DiscountOffer CurrentOffer => DiscountOffer.OfType(gameState.GetUserDiscountIAPType());

    /// <summary>Starts an offer if the game was opened through a reminder.</summary>
    public void CheckUserDiscountInfo()
    {
        var activeUserPackIsDue =
            !gameState.IsActiveUserIAPShown() && !gameState.IsActiveUserIAPPackageBought() && gameState.IsActiveUserLoginOfThisTime();
        if (gameState.IsUserDiscountIAPNotificationCDing() || activeUserPackIsDue)
            return;

        var notifications = Qorva_LocalNotification.Instance;
        var reminder = notifications.m_CurLocalNotificationDataType;
        if (reminder == Reminder.enLNType_Null)
            return;

        gameState.SetUserDiscountIAPInfo((int)reminder, UtilsEx.getNowDateSeconds_LocalTime());
        notifications.m_CurLocalNotificationDataType = Reminder.enLNType_Null;
        SetupAroundUI(true);
        SetupUserDiscountIAPDialogUI(true);
    }

    public void SetupUserDiscountIAPDialogUI(bool bShow)
    {
        m_textUserDiscountTimer = null;
        if (m_UserDiscountIAPDialogUIGroup.Reopen(bShow) is not { } dialog)
            return;

        var (offer, ink) = (CurrentOffer, Constant.TextCommonColor);
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(DiscountAtlas.Offer, at: (70, 55));
        dialog.Button(Controls.kIDDiscountNotificationDialogOK, DiscountAtlas.Buy, at: (330, 37));
        dialog.Button(Controls.kIDDiscountNotificationDialogClose, DiscountAtlas.Close, at: (820, 533));
        dialog.Text($"{offer.Voltgems}", Fonts.Size27, ink, at: (288, 360, 200, 40));
        dialog.CenteredText("$" + offer.OldPrice, Fonts.Size22, Color.White, at: (220, 293, 200, 30));
        dialog.Image(DiscountAtlas.StrikeLine, at: (240, 305));
        dialog.CenteredText("$" + offer.NewPrice, Fonts.Size27, ink, at: (220, 215, 200, 40));
        m_textUserDiscountTimer = dialog.Text("10:00", Fonts.Size18, ink, at: (430, 145, 200, 25));
        dialog.Text($"{offer.PercentOff}%", Fonts.Size18, ink, at: (767, 368, 200, 25));
        dialog.Text("OFF", Fonts.Size18, ink, at: (768, 345, 200, 25));
    }

    private void ClaimOffer()
    {
        if (CurrentOffer is not { Pack: { } pack } offer)
            return;

        claimedOffer = offer;
        IAPPlugin.NowPurchaseProduct(pack.iapID, "1");
        SetupLoadingUI(true, "NOW LOADING");
    }

    private void UpdatePackGrant()
    {
        var status = IAPPlugin.GetPurchaseStatus();
        if (claimedOffer is null || status == IAPPlugin.Pending)
            return;

        if (status < 0)
        {
            Log.Message($"Buy IAP ERROR ERROR!!~~ status:{status}");
        }
        else
        {
            claimedOffer.Grant(gameState);
            SetupUserDiscountIAPDialogUI(false);
        }

        claimedOffer = null;
        SetupLoadingUI(false, "");
        SetupAroundUI(true);
    }

    private void UpdateOffer()
    {
        if (gameState.IsUserDiscountIAPNotificationCDing())
        {
            CountDownOffer();
            return;
        }

        SetupUserDiscountIAPDialogUI(false);
        if (frame.OfferTimer is not null)
            SetupAroundUI(true);
        CheckUserDiscountInfo();
    }

    private void CountDownOffer()
    {
        var elapsed = UtilsEx.getNowDateSeconds_LocalTime() - gameState.GetUserDiscountIAPNotificationStartTime();
        var left = Constant.UserDiscountTotalTime - elapsed;
        if (left <= 0)
        {
            DiscountOffer.End(gameState);
            SetupUserDiscountIAPDialogUI(false);
            frame.RemoveOfferBar();
            return;
        }

        var clock = $"{left / 60:D2}:{left % 60:D2}";
        m_textUserDiscountTimer?.SetText(clock);
        frame.OfferTimer?.SetText(clock);
    }
}

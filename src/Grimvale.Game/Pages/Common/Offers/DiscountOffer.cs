namespace Grimvale.Game;

/// <summary>A page's part in the ten-minute offer: its dialog, both countdowns, and the pack that the ad earns.</summary>
/// <remarks>The page decides when an offer begins, and calls <see cref="PollPurchase"/> and <see cref="CountDown"/> in its step.</remarks>
public sealed class DiscountOffer(UIManager manager, PageFrame frame, LoadingOverlay loading, ControlId takeId, ControlId closeId)
{
    private const int EndedType = 1;

    private readonly GroupSlot dialog = new(manager);
    private UIText? dialogTimer;

    /// <summary>Kept from the click, because an offer that runs out during its ad changes the stored type.</summary>
    private int? awaitedType;

    /// <summary>The colour of the dialog's countdown and percentage.</summary>
    public Color FigureColor { get; init; } = Color.White;

    /// <summary>Hears true when the dialog opens and false when it closes.</summary>
    public Action<bool>? Toggled { get; init; }

    public bool IsOpen => dialog.IsOpen;

    private static GameState Profile => GameApp.Profile;

    public void Show()
    {
        var terms = OfferTerms.Of(Profile.GetUserDiscountIAPType());
        var group = dialog.Open();
        group.Shade(DialogAtlas.Shade);
        group.Image(DiscountAtlas.Panel, at: (70, 55));
        group.Button(takeId, DiscountAtlas.Take, at: (330, 37));
        group.Button(closeId, DiscountAtlas.Close, at: (820, 533));
        group.Text($"{terms.Voltgems}", Fonts.Size27, Constant.TextCommonColor, at: (288, 360, 200, 40));
        group.CenteredText("$" + terms.OldPrice, Fonts.Size22, Color.White, at: (220, 293, 200, 30));
        group.Image(DiscountAtlas.Strike, at: (240, 305));
        group.CenteredText("$" + terms.NewPrice, Fonts.Size27, Constant.TextCommonColor, at: (220, 215, 200, 40));
        dialogTimer = group.Text("10:00", Fonts.Size18, FigureColor, at: (430, 145, 200, 25));
        group.Text($"{terms.PercentOff}%", Fonts.Size18, FigureColor, at: (767, 368, 200, 25));
        group.Text("OFF", Fonts.Size18, FigureColor, at: (768, 345, 200, 25));
        Toggled?.Invoke(true);
    }

    public void Close()
    {
        if (!dialog.IsOpen)
            return;

        dialog.Close();
        dialogTimer = null;
        Toggled?.Invoke(false);
    }

    /// <summary>Plays the ad for the present offer, under the loading overlay.</summary>
    public void Take()
    {
        var type = Profile.GetUserDiscountIAPType();
        if (OfferTerms.Of(type).Pack is not { } pack)
            return;

        awaitedType = type;
        IAPPlugin.NowPurchaseProduct(pack.iapID, "1");
        loading.Show(LoadingOverlay.NowLoading);
    }

    /// <summary>Stops waiting, so that the next ad's result is not taken for this offer's.</summary>
    public void ForgetPurchase() => awaitedType = null;

    /// <summary>Acts on the ad's result once it is there.</summary>
    public void PollPurchase()
    {
        var status = IAPPlugin.GetPurchaseStatus();
        if (awaitedType is not { } type || status == IAPPlugin.Pending)
            return;

        awaitedType = null;
        if (status > 0)
            Grant(type);
        else
            Log.Message($"Buy IAP ERROR ERROR!!~~ status:{status}");
        loading.Close();
        frame.SetupAroundUI(true);
        dialog.BringToFront();
    }

    /// <summary>Keeps both countdowns current and clears away an offer that has run out; false while none runs.</summary>
    public bool CountDown()
    {
        if (!Profile.IsUserDiscountIAPNotificationCDing())
        {
            ClearAway();
            return false;
        }

        var elapsed = UtilsEx.getNowDateSeconds_LocalTime() - Profile.GetUserDiscountIAPNotificationStartTime();
        var left = Constant.UserDiscountTotalTime - elapsed;
        if (left <= 0)
        {
            End();
            return true;
        }

        var clock = UtilsEx.MinutesAndSeconds(left);
        dialogTimer?.SetText(clock);
        frame.OfferTimer?.SetText(clock);
        return true;
    }

    private void Grant(int type)
    {
        if (type == OfferTerms.ActiveUser)
            Profile.BuyActiveUserIAPPackage();
        MoneyPacks.Grant(OfferTerms.Of(type).Pack!);
        End();
    }

    private void End()
    {
        Profile.SetUserDiscountIAPInfo(EndedType, 0);
        ClearAway();
    }

    private void ClearAway()
    {
        Close();
        if (frame.OfferTimer is not null)
            frame.RemoveOfferBar();
    }
}

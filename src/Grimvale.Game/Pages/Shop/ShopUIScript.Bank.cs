/*
 * Runs the bank tab, where a row opens the social page or a pack's detail. A pack is started by
 * StartPack, which remembers its row and raises the loading overlay; PollBankPurchase later reads
 * the plugin's status, grants the pack on success and lifts the overlay. Exchanging voltgems and
 * following the social account take effect at once, without that wait. CheckIAPSales is a separate
 * entry that may adjust the pack table before it opens the shop.
 */
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

// The bank tab, its social page, and the packs that ads earn.
public partial class ShopUIScript
{
    /// <summary>
    /// These are positions in the pack table, not pack ids, so reordering that table moves the
    /// special behaviour to other packs.
    /// </summary>
    private const int FollowRow = 0, GiftBagRow = 1;
    /// <summary>
    /// The social page spells out this amount in its own texts, which must change along with it.
    /// </summary>
    private const int FollowVoltgems = 5;

    private readonly CardList m_BankPageView = new(dotsX: 575, dotPitch: 30);
    private GroupSlot m_ShareMsgGroup = null!;
    /// <summary>
    /// Stays at -1 until OpenPack picks a row; SelectedPack relies on that having happened.
    /// </summary>
    private int iapSelectedIndex = -1;

    /// <summary>The row of the pack that waits for its ad's result.</summary>
    private int? m_iapBuyIndex;

    private IAPCfg SelectedPack => Tables.GetIAPCfg(iapSelectedIndex);

    public static Cell GetBankIconTexture(IAPCfg pack) => BankAtlas.PictureOf(pack.iapID);

    public static Cell GetBankDisCountTexture(string packId) => BankAtlas.BonusMarkOf(packId);

    public static Cell GetBankDollorTexture(IAPCfg pack) => BankAtlas.PriceLabelOf(pack.iapID);

    public void SetupBankShopUI(bool bShow)
    {
        if (ReplaceTab(bShow) is not { } tab)
            return;

        SetupBankPageView(tab);
        MyFlurry.EnterUI_IAP();
    }

    public void SetupBuyBankDetail(bool bShow)
    {
        m_uiShopItemDetail.Close();
        if (!bShow)
            return;

        var picture = iapSelectedIndex == GiftBagRow ? BankAtlas.GiftBag : GetBankIconTexture(SelectedPack);
        m_uiShopItemDetail.Show(SelectedPack, picture);
    }

    public void SetupBankSocialityPage(bool bShow)
    {
        if (m_ShareMsgGroup.Renew(bShow) is not { } page)
            return;

        page.Shade(DialogAtlas.Shade);
        page.Image(ShopPanelAtlas.Social, at: (55, 64));
        page.CenteredText("NOTICE", Fonts.Size27, Constant.TextCommonColor, at: (380, 529, 200, 29));
        page.Text("Follow Halvex on Twitter for 5 voltgems!", Fonts.Size15, Constant.TextCommonColor, at: (105, 425, 400, 20));
        page.Image(ShopPanelAtlas.FollowPicture, at: (186, 243));
        page.Amount(PriceType.Dollor, "X 5", new Vector2(266, 207));
        page.Button(Controls.kIDIsShareTwitter, ShopPanelAtlas.Follow, at: (166, 142)).Enable =
            MiscPlugin.IsOS5Up() && Profile.ShareWithTwitter;
        page.Text("Tap here to get free voltgems.", Fonts.Size15, Constant.TextCommonColor, at: (565, 425, 320, 20));
        page.Image(ShopPanelAtlas.FreeVoltgemsPicture, at: (606, 243));
        page.Image(ShopAtlas.NewBadge, at: (718, 344));
        page.Button(Controls.kIDTapjoyFreeCrystal, ShopPanelAtlas.FreeVoltgems, at: (587, 142));
        page.Button(Controls.kIDSharePageBack, CommonAtlas.Back, at: (405, 34));
    }

    /// <summary>The routine that starts the selected pack once an address has proved reachable.</summary>
    public IEnumerable<Wait> TestAppCom(string url)
    {
        SetupLoadingUI(true, LoadingOverlay.NowLoading);
        var download = new Download(url);
        yield return download.Finished;
        if (download.Error is null)
        {
            // The overlay stays up on this path, because StartPack needs it until the purchase is
            // answered. The failure path takes it down before the notice appears.
            StartPack();
            yield break;
        }

        SetupLoadingUI(false);
        SetupNotificationDialogUI(true, "Unable to connect to the server! Please try again later.");
    }

    /// <summary>Another way to open the page, which first asks whether packs are on sale today.</summary>
    public void CheckIAPSales()
    {
        // Each way through the check ends in OpenShop, including this shortcut and the error
        // handler, so a failed check does not keep the player out.
        if (!Profile.m_bCheckDataTimeOK && !OperatingSystem.IsWindows())
        {
            OpenShop();
            return;
        }

        var check = new IAPSales { m_DownLoadErrorEvent = CheckIAPSalesError, m_DownLoadOKEvent = CheckIAPSalesOK };
        Scene.Create("CheckIAPSale").Add(check);
    }

    public void CheckIAPSalesError()
    {
        LinkaConnection.DebugMsg("Check IAP Error");
        OpenShop();
    }

    public void CheckIAPSalesOK(List<IAPSalesClass> sales, List<int> saleDays)
    {
        // There are three cases: today is among the sale days and the sales are applied; days are
        // given but today is not one, and the pack table is reset; or no days are given and the
        // table stays as it is.
        if (saleDays.Contains((int)UtilsEx.getDateTimeBySeconds(UtilsEx.getNowDateSeconds()).DayOfWeek))
            Profile.CheckIAPSales(sales);
        else if (saleDays.Count > 0)
            Tables.RestIAPConfig();
        OpenShop();
    }

    private static void DrawBankCard(IControlList card, Vector2 slot, (int Row, IAPCfg Pack) entry)
    {
        if (entry.Row == FollowRow)
            ShopCards.DrawFollowEntry(card, slot, entry.Pack);
        else if (entry.Row == GiftBagRow)
            ShopCards.DrawGiftBag(card, slot);
        else
            ShopCards.DrawPack(card, slot, entry.Pack);
    }

    /// <summary>
    /// Index pairs each pack with its table position, which DrawBankCard needs to recognise the two
    /// special rows.
    /// </summary>
    private void SetupBankPageView(uiGroup tab) => m_BankPageView.Build(tab, Tables.iapCfgs.Index().ToList(), DrawBankCard);

    private void OpenPack(int row)
    {
        // The index is set first because the detail reads the selected pack through it. A sold-out
        // gift bag opens nothing.
        iapSelectedIndex = row;
        if (row == FollowRow)
            SetupBankSocialityPage(true);
        else if (row != GiftBagRow || !MoneyPacks.IsGiftBagSoldOut)
            SetupBuyBankDetail(true);
    }

    // The overlay keeps the player on the page until the ad has answered; the wait would end with the page.
    private void StartPack()
    {
        m_uiShopItemDetail.Close();
        offer.ForgetPurchase();
        // The row is kept apart from the selection, so the pack granted later is the one that was
        // started.
        m_iapBuyIndex = iapSelectedIndex;
        IAPPlugin.NowPurchaseProduct(SelectedPack.iapID, "1");
        SetupLoadingUI(true, LoadingOverlay.NowLoading);
    }

    private void PollBankPurchase()
    {
        var status = IAPPlugin.GetPurchaseStatus();
        // Without a waiting pack the status is ignored, and a pending one is left for the next
        // poll.
        if (m_iapBuyIndex is not { } row || status == IAPPlugin.Pending)
            return;

        // Cleared before the grant, so that further polls cannot grant the same start twice.
        m_iapBuyIndex = null;
        // Only a positive status grants. Any other final status, or a row outside the table, skips
        // the grant but still lifts the overlay below.
        if (status > 0 && Tables.iapCfgs.ElementAtOrDefault(row) is { } pack)
        {
            MoneyPacks.Grant(pack, Promotions.Current.PackBonuses);
            // The gift bag can sell out, so its card is redrawn, but only if the bank is still the
            // open tab.
            if (MoneyPacks.IsGiftBag(pack) && shopType == ShopType.Bank)
                SetupBankShopUI(true);
        }

        SetupLoadingUI(false);
        SetupAroundUI(true);
    }

    private void ExchangeVoltgems()
    {
        m_uiShopItemDetail.Close();
        // A balance equal to the cost is enough. When it falls short, the dialog replaces the
        // detail and nothing is exchanged.
        if (Profile.GetDollor() < SelectedPack.gameChangeDollor)
        {
            SetupDonnotHaveEnoughMoneyDialog(true, HintDialog.InsufficientCrystals);
            return;
        }

        MoneyPacks.Exchange(SelectedPack);
        SetupAroundUI(true);
    }

    private void Follow()
    {
        // Both steps are needed: disabling the control affects the page already drawn, while the
        // cleared flag keeps the button disabled when the page is next built.
        m_ShareMsgGroup.Group?.GetControl((int)Controls.kIDIsShareTwitter)?.Enable = false;
        Profile.ShareWithTwitter = false;
        TweetPlugin.FollowUser(GameSettings.Current.SocialAccount);
        Profile.AddDollor(FollowVoltgems);
        SetupAroundUI(true);
    }
}

/*
 * Runs the shop page from start to removal. OnStart builds the dialogs and the preview, takes over
 * the tab that another page asked for, resets that request to the weapon tab, and opens the page.
 * Each update then handles touches, does the ticker's periodic work, shows waiting save notices,
 * and hides the preview whenever a dialog covers the page. The rest of the class relies on the
 * slots created here and on Refuses, the common check before paying.
 */
namespace Grimvale.Game;

/// <summary>The shop page: guns, armour, power-ups and the bank, beside a preview of the character.</summary>
public sealed partial class ShopUIScript : Component, UIHandler, ITopBarPage
{
    private const float LevelCheckSeconds = 2;
    private const int FirstLevelSlot = 29;

    /// <summary>The levels that earn the achievements from <see cref="FirstLevelSlot"/> on.</summary>
    private static readonly int[] AchievementLevels = [10, 30, 50, 100, 150, 200, 255];

    private readonly PageTicker ticker = new();
    private UIManager m_UIManager = null!;
    private PageFrame frame = null!;
    private LoadingOverlay m_LoadingUI = null!;
    private HintDialog m_uiHintDialog = null!;

    /// <summary>The dialogs that shade the whole page.</summary>
    private GroupSlot[] modals = [];

    /// <summary>
    /// Seconds gathered towards the single level check; null once that check has been made.
    /// </summary>
    private float? m_GCLevelCheckTimer = 0;

    /// <summary>
    /// Null before OnStart and after RemovePreview, which is why callers reach it with a null
    /// check.
    /// </summary>
    public PlayerUIShow? playerShow { get; private set; }

    /// <summary>Whether something lies over the whole page, which must be answered before the page can be used.</summary>
    public bool IsCovered => offer.IsOpen || lookDialog.CoversPage || Array.Exists(modals, static modal => modal.IsOpen);

    private static GameState Profile => GameApp.Profile;

    private static FixedConfig Tables => GameApp.Tables;

    public void SetupAroundUI(bool bShow) => frame.SetupAroundUI(bShow);

    public void SetupJunjieUI(bool bShow) => frame.SetupJunjieUI(bShow);

    public void SetupLoadingUI(bool bShow, string content = "") => m_LoadingUI.Set(bShow, content);

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content) =>
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);

    public void SetupDonnotHaveEnoughMoneyDialog(bool bShow, string dialog_content = "")
    {
        m_uiHintDialog.Close();
        if (bShow)
            m_uiHintDialog.ShowNotEnoughMoney(dialog_content, Controls.kIDGotoBankLater, Controls.kIDGotoBank);
    }

    protected override void OnStart()
    {
        // Has to come first: the dialog fields hold null until it has run, and OpenShop uses them.
        CreateParts();
        StartMusic();
        UnLockCoopWeapons();
        playerShow = PlayerUIShow.Create();
        (shopType, externalShopType) = (externalShopType, ShopType.Weapon);
        // The tab's number is added to the first index, so the log indices must follow the order
        // of ShopType: Weapon adds 0, Bank adds 3.
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddUIEnterLog(enUIEnterIndex.ShopUI_Weapon + (int)shopType);
        OpenShop();
    }

    protected override void OnUpdate()
    {
        m_UIManager.HandleTouches();
        if (ticker.Tick(out _))
            Step();
        // Save notices wait until the loading overlay is gone.
        if (!m_LoadingUI.IsOpen)
            SaveNotices.Current.ShowIn(m_DialogNoticeUIGroup);
        YieldToDialogs();
    }

    protected override void OnDestroy() => RemovePreview();

    private static void StartMusic()
    {
        var pages = SceneUIManager.Instance();
        // Music in one of these three states plays on; any other state gives way to the shop's
        // music.
        if (pages.GetMusicPlayerState() is not (ChoosePointsAudioState or GameStartFirstPlayState or GameStartNotFirstPlayState))
            pages.SetMusicPlayerState(SceneUIManager.MusicState_ShopAudioState);
    }

    private void CreateParts()
    {
        // The order below matters: the frame takes the notice dialog, and the offer takes the
        // frame and the loading overlay, so each must exist by then. The callbacks read playerShow
        // only when they run, since the figure is created later.
        var manager = m_UIManager = Object.AddPageManager(this);
        m_DialogNoticeUIGroup = new NotificationDialog(manager, Controls.kIDNotificationDialogOK);
        m_ProPackDialogNoticeUIGroup = new NotificationDialog(manager, Controls.kIDProPackNotificationDialogOK);
        frame = new PageFrame(manager, FrameStyle.Shop, m_DialogNoticeUIGroup)
        {
            Leaving = RemovePreview,
            OpenBank = () => OpenTab(ShopType.Bank),
        };
        m_LoadingUI = new LoadingOverlay(manager, LoadingCaption.Large);
        offer = new DiscountOffer(
            manager, frame, m_LoadingUI, Controls.kIDDiscountNotificationDialogOK, Controls.kIDDiscountNotificationDialogClose)
        {
            Toggled = isOpen => playerShow?.ShowPlayer(!isOpen),
        };
        m_uiHintDialog = HintDialog.OverShopDetails(manager);
        m_uiGroup = new GroupSlot(manager);
        m_uiShopItemDetail = new ItemDetail(manager);
        lookDialog = new LookDialog(manager);
        // The list feeds both IsCovered and CloseDialogs, so a new dialog that covers the page
        // belongs in it. The item details and the hint stay out and do not count as covering; the
        // offer and the look dialog are asked separately.
        modals =
        [
            m_DialogNoticeUIGroup,
            m_ProPackDialogNoticeUIGroup,
            m_LoadingUI,
            lookPicker = new LookPicker(manager),
            m_DialogUIGroup = new GroupSlot(manager),
            m_LevelUpDialog = new GroupSlot(manager),
            m_UnLockAccouterDialog = new GroupSlot(manager),
            m_DialogSellsUIGroup = new GroupSlot(manager),
            m_BuyBuffUIGroup = new GroupSlot(manager),
            m_ShareMsgGroup = new GroupSlot(manager),
        ];
    }

    private void OpenShop()
    {
        // Closes the open dialogs while it builds, so the notices can only be opened after it.
        SetupShopUI(true);
        Init_ShowDialog();
        MyFlurry.EnterUI_Shop();
        YieldToDialogs();
    }

    private void Step()
    {
        offer.PollPurchase();
        PollBankPurchase();
        m_uiShopItemDetail.CountDown();
        CheckLevelAchievement();
        // A new offer is looked for only when CountDown returns false.
        if (!offer.CountDown())
            CheckUserDiscountInfo();
    }

    // The figure is drawn over the page, and the status bar is rebuilt on top of it whenever a balance changes.
    private void YieldToDialogs()
    {
        // An open rank panel hides the figure too, but leaves the status bar usable.
        playerShow?.IsShown = !IsCovered && !frame.IsRankPanelOpen;
        frame.EnableStatusBar(!IsCovered);
    }

    private void CheckLevelAchievement()
    {
        m_GCLevelCheckTimer += Clock.Delta;
        // Null plus a number stays null, and null also fails this pattern, so after the first
        // check the method returns here for the rest of the page's life.
        if (m_GCLevelCheckTimer is not >= LevelCheckSeconds)
            return;

        m_GCLevelCheckTimer = null;
        // Counts the levels reached and takes the last as the tier: level 60 passes 10, 30 and 50,
        // giving tier 2, slot 31 and the id numbered 32. Level 9 gives -1 and unlocks nothing.
        // Only the highest tier reached is looked at.
        var tier = AchievementLevels.Count(level => level <= Profile.GetPlayerLevel()) - 1;
        var slot = FirstLevelSlot + tier;
        if (tier >= 0 && Profile.IsGCArchievementLocked(slot))
            Profile.UnlockGCArchievement(slot, GameCenterArchievements.Id(slot + 1), 100);
    }

    private void RemovePreview()
    {
        playerShow.OrNull()?.Remove();
        // Cleared because both leaving the page and its destruction come here; the second call
        // then finds nothing to remove.
        playerShow = null;
    }

    /// <summary>Tells a player who cannot pay the price so, and returns whether that was the case.</summary>
    private bool Refuses(Price price)
    {
        // A null shortfall means the price can be paid. Otherwise it is the text of the hint, and
        // the caller must stop on true.
        if (price.Shortfall is not { } message)
            return false;

        SetupDonnotHaveEnoughMoneyDialog(true, message);
        return true;
    }
}

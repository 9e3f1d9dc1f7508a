namespace Grimvale.Game;

/// <summary>What surrounds the content of every menu page: background, navigation bar, status bar and rank panel.</summary>
/// <param name="notices">The page's notification dialog, which the cup and leaderboard links open.</param>
public sealed partial class PageFrame(UIManager manager, FrameStyle style, NotificationDialog notices)
{
    private const float MarkerFrameSeconds = 0.2f;

    private static readonly Rect LevelArea = new(0, 564, 101, 76);
    private static readonly Rect OfferArea = new(0, 506, 149, 64);
    private static readonly Rect RankPanelArea = new(50, 420, 226, 150);

    private readonly GroupSlot commonBar = new(manager);
    private readonly GroupSlot statusBar = new(manager);
    private readonly GroupSlot rankPanel = new(manager);
    private UIAnimationControl? levelUpMarker;
    private UIGroupControl? offerBar;

    /// <summary>The navigation bar's group, for the page to add its tabs to; null while it is hidden.</summary>
    public uiGroup? CommonBar => commonBar.Group;

    /// <summary>
    /// The countdown of the discount offer's side bar, for the page to keep current; null while there is no side bar.
    /// </summary>
    public UIText? OfferTimer { get; private set; }

    public bool IsRankPanelOpen => rankPanel.IsOpen;

    /// <summary>Lets touches pass the status bar, which may have been rebuilt above a dialog, or makes it take them again.</summary>
    public void EnableStatusBar(bool enable)
    {
        if (statusBar.Group is { } group && group.Enable != enable)
            group.Enable = enable;
    }

    /// <summary>Builds the background and the navigation bar, with the status bar between them unless that goes on top.</summary>
    public void SetupCommonBarUI(bool bShow)
    {
        commonBar.Close();
        if (!bShow)
            return;

        var group = commonBar.Open();
        group.Image(CommonAtlas.Background, at: (0, 0));
        SetupCommonBarUI(group);
    }

    /// <summary>The same without a background, into a group that the page clears itself.</summary>
    public void SetupCommonBarUI(uiGroup group)
    {
        if (!style.StatusBarOnTop)
            SetupAroundUI(true);

        group.Image(CommonAtlas.NavigationBar, FrameLayout.Bar);
        foreach (var link in Enum.GetValues<FrameLink>())
        {
            var (lit, blank) = (CommonAtlas.LitLinks[(int)link], CommonAtlas.Sheet.Blank);
            var cells = new ButtonCells(link == style.Current ? lit : blank, lit, blank);
            group.Button(style.IdOf(link), cells, style.AreaOf(link), lit.Size);
        }
    }

    /// <summary>Builds the status bar anew; it shows the level and the balances as they are now.</summary>
    public void SetupAroundUI(bool bShow)
    {
        statusBar.Close();
        (levelUpMarker, offerBar, OfferTimer) = (null, null, null);
        if (!bShow)
            return;

        var group = statusBar.Open();
        StatusBar.AddTo(group, rightStripCatchesTouches: !style.StatusBarOnTop);
        StatusBar.AddMoreLabel(group);
        group.Hotspot(style.BankId, at: (320, 588, 640, 52));
        if (style.LevelButtonId is { } levelButtonId)
            AddLevelButton(group, levelButtonId);
        if (style.OfferId is { } offerId && GameApp.Profile.IsUserDiscountIAPNotificationCDing())
            AddOfferBar(group, offerId);
    }

    /// <summary>Builds the rank panel, which shows the player's greatest health and closes when touched.</summary>
    public void SetupJunjieUI(bool bShow)
    {
        rankPanel.Close();
        if (!bShow)
            return;

        var group = rankPanel.Open();
        group.Image(CommonAtlas.RankPanel, RankPanelArea);
        group.Text($"Hp :   {(int)GameApp.Profile.CalcMaxHp()}", Fonts.Size15, Constant.TextCommonColor, at: (100, 500, 150, 20));
        group.Hotspot(style.RankPanelCloseId, at: (244, 576, 75, 52));
        group.Hotspot(style.RankPanelCloseId, RankPanelArea);
    }

    /// <summary>Takes the discount offer's side bar away without rebuilding the status bar.</summary>
    public void RemoveOfferBar()
    {
        statusBar.Group?.Remove(offerBar);
        (offerBar, OfferTimer) = (null, null);
    }

    private void AddLevelButton(uiGroup group, int id)
    {
        group.Hotspot(id, LevelArea);
        if (style.AlwaysShowsMarker || GameApp.Profile.GetNeedShowLevelupAnimation())
            levelUpMarker = group.Flipbook(CommonAtlas.LevelUpMarker, LevelArea, MarkerFrameSeconds);
    }

    private void AddOfferBar(uiGroup group, int id)
    {
        offerBar = group.Group(OfferArea);
        offerBar.Image(CommonAtlas.OfferTile, OfferArea);
        OfferTimer = offerBar.Text("10:10", Fonts.Size18, Constant.TextCommonColor, at: (20, 526, 150, 25));
        offerBar.Hotspot(id, OfferArea);
    }
}

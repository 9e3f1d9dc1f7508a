/*
 * Runs the hub from one component: OnStart creates the dialog, the frame, the group slots and the
 * player preview, then SetupOperatortUI draws the bar and the tiles. Touches are handled in
 * OnLateUpdate and arrive as control events in HandleEvent, which offers each control to the frame
 * and the dialog before handling its own. Opening the news switches the preview camera off; the
 * close button switches it on again and empties both news slots.
 */
namespace Grimvale.Game;

/// <summary>The hub page: the player's character, and tiles for news, mail and chat.</summary>
public sealed partial class OperatorUIScript : Component, UIHandler, ITopBarPage
{
    private const int NewsTile = 1;
    private const float DragPerTurn = 400;

    private static readonly IReadOnlyList<string> TileNames = ["News", "Mail", "Chat"];

    private UIManager m_UIManager = null!;
    private PageFrame frame = null!;
    private NotificationDialog m_DialogNoticeUIGroup = null!;
    private LoadingOverlay m_LoadingUI = null!;
    private GroupSlot m_uiGroup = null!;
    private SceneObject? preview;
    private PlayerUIShow? playerShow;

    public static Material? LoadUIMaterial(string name) => MenuPage.LoadMaterial(name);

    /// <summary>
    /// Types count from 1; a type outside the list gets the rectangle of the default cell.
    /// </summary>
    public static Rect GetChatIconRect(int type) => HubAtlas.TileIcons.ElementAtOrDefault(type - 1).Rect;

    public static Rect GetNoticeIconTexture(int type) => HubAtlas.NoticeIcons.ElementAtOrDefault(type - 1).Rect;

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control, pushButtonsToo: true);
        var id = (Controls)control.Id;
        Log.Message($"Controls.{id}");
        if (frame.HandleEvent(control) || m_DialogNoticeUIGroup.HandleEvent(control))
            return;

        switch (id)
        {
            case Controls.kIDSkills:
                SetupOperatortUI(true);
                break;
            case Controls.kIDPlayerRotateShowControl when playerShow.OrNull() is { } hero:
                // A drag of 400 makes one full turn, so a wparam of 100 turns the hero by -90
                // degrees.
                hero.Transform.LocalRotation *= Quaternion.Euler(0, wparam / DragPerTurn * -360, 0);
                break;
            case >= Controls.kIDOperatorItemBegin and <= Controls.kIDOperatorItemLast:
                // The hotspots are numbered from kIDOperatorItemBegin + 1, so this yields 1 for
                // News, 2 for Mail and 3 for Chat.
                SetupOperatorDetail(id - Controls.kIDOperatorItemBegin);
                break;
            // Undoes SetupOperatorDetail: the preview returns, and the pages are removed along
            // with the panel because they live in a slot of their own.
            case Controls.kIDDetailClose:
                ShowPreview(true);
                SetupScrollPageView(false);
                SetupNoticeDetailsUI(false);
                break;
        }
    }

    public void SetupAroundUI(bool bShow) => frame.SetupAroundUI(bShow);

    public void SetupJunjieUI(bool bShow) => frame.SetupJunjieUI(bShow);

    public void SetupLoadingUI(bool bShow, string content) => m_LoadingUI.Set(bShow, content);

    public void SetupNotificationDialogUI(bool bShow, string strContent) => m_DialogNoticeUIGroup.Set(bShow, strContent);

    public void SetupShopCommonBarUI(bool bShow)
    {
        frame.SetupCommonBarUI(bShow);
        // The heading goes onto the bar just set up and is skipped when there is none.
        frame.CommonBar?.Image(HubAtlas.Heading, at: (300, 445));
    }

    public void SetupOperatortUI(bool bShow)
    {
        Log.Message(nameof(SetupOperatortUI));
        SetupShopCommonBarUI(bShow);
        SetupNoticeMailUI(bShow);
        // The surrounding frame is asked for whatever bShow says.
        SetupAroundUI(true);
    }

    public void SetupNoticeMailUI(bool bShow)
    {
        if (m_uiGroup.Renew(bShow) is not { } panel)
            return;

        panel.Image(HubAtlas.Ground, at: (340, 70, 560, 363));
        panel.Add(UIUtils.BuildUIMoveOuter((int)Controls.kIDPlayerRotateShowControl, new Rect(0, 0, 393, 575), 10, 10));
        SetupOperatorPageView(panel);
    }

    /// <summary>Opens what lies behind a tile; only the news has anything.</summary>
    public void SetupOperatorDetail(int type)
    {
        Log.Message($"{type}");
        if (type != NewsTile)
            return;

        ShowPreview(false);
        SetupNoticeDetailsUI(true);
    }

    protected override void OnCreate() => StartRoutine(ActiveAward.GetEventHandler());

    /// <summary>
    /// The order matters: the dialog and slots need the manager, the frame needs the dialog, and
    /// SetupOperatortUI needs the frame and the tile slot. Leaving reads the preview field only
    /// when it is called, so it can be set before the preview exists.
    /// </summary>
    protected override void OnStart()
    {
        m_UIManager = Object.AddPageManager(this);
        m_DialogNoticeUIGroup = new NotificationDialog(m_UIManager, Controls.kIDNotificationDialogOK);
        m_LoadingUI = new LoadingOverlay(m_UIManager, LoadingCaption.Yellow);
        m_uiGroup = new GroupSlot(m_UIManager);
        m_NoticeUIGroup = new GroupSlot(m_UIManager);
        carousel = new GroupSlot(m_UIManager);
        frame = new PageFrame(m_UIManager, FrameStyle.Hub, m_DialogNoticeUIGroup) { Leaving = () => preview?.Destroy() };

        preview = Resources.Instantiate("Grimvale/Misc/PlayerUIShow");
        playerShow = preview.Find("Player")?.GetComponent<PlayerUIShow>();
        SetupOperatortUI(true);
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddUIEnterLog(enUIEnterIndex.OperatorUI);
    }

    protected override void OnLateUpdate() => m_UIManager.HandleTouches();

    private static void SetupOperatorPageView(uiGroup panel)
    {
        foreach (var (index, name) in TileNames.Index())
        {
            // Fills each column from top to bottom: News at (352, 248), Mail below it at (352,
            // 78), Chat in the next column at (625, 248).
            var (x, y) = (352 + 273 * (index / 2), 248 - 170 * (index % 2));
            var (area, icon) = (new Rect(x, y + 10, 265, 153), HubAtlas.TileIcons[index]);
            panel.Image(HubAtlas.Tile, area);
            panel.Image(icon, area, icon.Size);
            panel.Text(name, Fonts.Size15, Constant.TextCommonColor, at: (x + 22, y + 140, 200, 20));
            panel.Hotspot(Controls.kIDOperatorItemBegin + NewsTile + index, at: (x + 35, y + 30, 185, 111));
        }

        panel.Image(HubAtlas.LeftBorder, at: (330, 60));
        panel.Image(HubAtlas.RightBorder, at: (882, 60, 45, 388), HubAtlas.RightBorder.Size);
    }

    /// <summary>
    /// Only the camera child is switched, so the preview object stays and keeps the turn the player
    /// has given the hero. Once the preview is gone, the call does nothing.
    /// </summary>
    private void ShowPreview(bool show) => preview.OrNull()?.Find("Camera")?.SetActiveWithChildren(show);
}

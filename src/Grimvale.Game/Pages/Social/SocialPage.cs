namespace Grimvale.Game;

/// <summary>What the skills, options, friends and hire camp pages share: the frame, its notice and the character preview.</summary>
public abstract class SocialPage : Component, UIHandler, ITopBarPage
{
    private const float DragThreshold = 10;

    private static readonly Rect PreviewArea = new(0, 0, 393, 575);

    private NotificationDialog notices = null!;
    private PlayerUIShow? playerShow;

    protected static GameState Profile => GameApp.Profile;

    protected static GameCollectionInfo Statistics => GameCollectionInfoManager.Instance().GetCurrentInfo();

    protected UIManager Manager { get; private set; } = null!;

    protected PageFrame Frame { get; private set; } = null!;

    /// <summary>What lies between the frame and the dialogs.</summary>
    protected GroupSlot Content { get; private set; } = null!;

    /// <summary>Null on a page without one, and once the page is being left.</summary>
    protected PlayerUIShow? Preview => playerShow.OrNull();

    /// <summary>Whether a dialog reaches the figure, which would otherwise be drawn over it.</summary>
    protected virtual bool CoversPreview => notices.IsOpen || Frame.IsRankPanelOpen;

    public static Material? LoadUIMaterial(string path) => AutoUI.LoadMaterial(path);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control, pushButtonsToo: true);
        Trace(control);
        if (!Frame.HandleEvent(control) && !notices.HandleEvent(control))
            React(control, wparam);
        Preview?.IsShown = !CoversPreview;
    }

    public void SetupAroundUI(bool bShow) => Frame.SetupAroundUI(bShow);

    public void SetupCommonBarUI(bool bShow) => Frame.SetupCommonBarUI(bShow);

    public void SetupJunjieUI(bool bShow) => Frame.SetupJunjieUI(bShow);

    public void SetupNotificationDialogUI(bool bShow, string text) => notices.Set(bShow, text);

    protected static void AddPreviewDragArea(uiGroup content, ControlId id) =>
        content.Add(UIUtils.BuildUIMoveOuter(id.Value, PreviewArea, DragThreshold, DragThreshold));

    /// <summary>Feeds the page its touches, then shows a save notice that waits, over whatever the page shows.</summary>
    protected void HandleTouches()
    {
        Manager.HandleTouches();
        SaveNotices.Current.ShowIn(notices);
        Preview?.IsShown = !CoversPreview;
    }

    protected void CreateFrame(FrameStyle style, ControlId noticeOk)
    {
        Manager = Object.AddPageManager(this);
        Content = new GroupSlot(Manager);
        notices = new NotificationDialog(Manager, noticeOk);
        Frame = new PageFrame(Manager, style, notices) { Leaving = () => Preview?.Remove() };
    }

    protected void CreatePreview() => playerShow = PlayerUIShow.Create();

    protected void ShowCharacter(FriendUserData character)
    {
        Preview?.ChangeWeapon(character.UsableWeapons[0]);
        Preview?.ChangeFAvatar(character.UsableHeadSuite, Avatar.AvatarType.Head);
        Preview?.ChangeFAvatar(character.UsableBodySuite, Avatar.AvatarType.Body);
    }

    /// <summary>Logs an event, on the pages that do.</summary>
    protected virtual void Trace(UIControl control)
    {
    }

    /// <summary>Acts on a control that is not the frame's.</summary>
    /// <param name="drag">How far a drag area was dragged to the right.</param>
    protected abstract void React(UIControl control, float drag);
}

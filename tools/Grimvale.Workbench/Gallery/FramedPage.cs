namespace Grimvale.Workbench;

/// <summary>A page with the common frame and no content, for looking at the frame and the standard dialogs.</summary>
public sealed class FramedPage : Component, UIHandler
{
    public const int NoticeOkId = 1;

    private FramedPage(UIManager manager, FrameStyle style)
    {
        Manager = manager;
        Notices = new NotificationDialog(manager, NoticeOkId);
        Connection = new ConnectionNotice(manager, retryId: 2, reloadId: 3, laterId: 4);
        Frame = new PageFrame(manager, style, Notices) { Leaving = () => HasLeft = true };
    }

    public UIManager Manager { get; }
    public NotificationDialog Notices { get; }
    public ConnectionNotice Connection { get; }
    public PageFrame Frame { get; }
    public bool HasLeft { get; private set; }

    /// <summary>The id of the last control that neither the frame nor a dialog knew.</summary>
    public int? Unhandled { get; private set; }

    public static FramedPage Open(GameDriver game, FrameStyle style)
    {
        game.Host.MakeCurrent();
        var root = Scene.Create(nameof(FramedPage));
        var page = root.Add(new FramedPage(root.AddComponent<UIManager>(), style));
        page.Manager.SetUIHandler(page);
        page.Frame.SetupCommonBarUI(true);
        if (style.StatusBarOnTop)
            page.Frame.SetupAroundUI(true);
        game.Step(2);
        return page;
    }

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (!Frame.HandleEvent(control) && !Notices.HandleEvent(control) && !Connection.HandleEvent(control))
            Unhandled = control.Id;
    }

    protected override void OnUpdate() => Manager.HandleTouches();
}

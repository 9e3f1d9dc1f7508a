/*
 * Passes commands to the platform's web view and its reports on to subscribers. Load, Show, Hide
 * and Close go through Trace, which logs the step and returns the view or null, so that without a
 * view the command is logged and skipped. Reports come in through the public On methods, which
 * raise the matching event; the two about loading log the address but do not hand it on.
 */
namespace Grimvale.Game;

/// <summary>Drives the platform's web view, and turns its reports into events.</summary>
public sealed class HalvexWebViewWrapper : Component
{
    private bool isShown;

    public event Action<string>? EventJsCallback;

    public event Action? EventFailLoading;

    public event Action? EventFinishLoading;

    public static HalvexWebViewWrapper Instance => Host.Current.Singleton(static () => Lasting.Create<HalvexWebViewWrapper>());

    public void Load(string url) => Trace("Load:" + url)?.WebViewLoad(url);

    public void Show()
    {
        isShown = true;
        Trace(nameof(Show))?.WebViewShow();
    }

    public void Hide()
    {
        isShown = false;
        Trace(nameof(Hide))?.WebViewHide();
    }

    public void Close() => Trace(nameof(Close))?.WebViewClose();

    public void OnJsCallback(string cmd)
    {
        Trace("OnJsCallback:" + cmd);
        EventJsCallback?.Invoke(cmd);
    }

    public void OnFailLoading(string url)
    {
        Trace("OnFailLoading:" + url);
        EventFailLoading?.Invoke();
    }

    public void OnFinishLoading(string url)
    {
        Trace("OnFinishLoading:" + url);
        EventFinishLoading?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Without the flag, each release of Escape would send the view another Hide while no page
        // is up.
        if (isShown && InputState.Current.WasReleased(Key.Escape))
            Hide();
    }

    /// <summary>Logs a step, and gives the web view if there is one.</summary>
    private static IWebView? Trace(string step)
    {
        Log.Message($"{nameof(HalvexWebViewWrapper)}:{step}");
        return Outside.WebView;
    }
}

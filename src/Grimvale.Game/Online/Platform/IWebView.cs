namespace Grimvale.Game;

/// <summary>A web page shown over the game. It reports back to <see cref="HalvexWebViewWrapper.Instance"/>.</summary>
public interface IWebView
{
    void WebViewLoad(string url);

    void WebViewShow();

    void WebViewHide();

    void WebViewClose();
}

/*
 * Downloads a record of store links from confUrl and keeps the button hidden until it has been
 * read. OnStart hides the button and starts LoadLinks, which stores the links, shows the button
 * and attaches the click handler together. A blank address, a failed download or an unreadable
 * record leaves the button hidden.
 */
namespace Grimvale.Game;

/// <summary>A button that appears once its store links are downloaded, and opens the one for this edition of the game.</summary>
public sealed class HalvexAdButton : Component
{
    public string taptapKeyword = "";
    public string confUrl = "";
    public SceneButton uiButton = new();

    private URLConfig _URLConfig = new();

    protected override void OnStart()
    {
        Log.Message("Connecting to " + confUrl);
        uiButton.Visible = false;
        if (confUrl.Length > 0)
            StartRoutine(LoadLinks());
    }

    private IEnumerable<Wait> LoadLinks()
    {
        var download = new Download(confUrl);
        yield return download.Finished;

        if (!download.Check())
            yield break;

        Log.Message(download.Text);
        if (JsonReply.ReadRecord<URLConfig>(download.Text) is not { } links)
        {
            Log.Error("The store links are faulty.");
            yield break;
        }

        (_URLConfig, uiButton.Visible, uiButton.OnClick) = (links, true, _OnClick);
        Log.Message("The store links are loaded.");
    }

    private void _OnClick()
    {
        // With the keyword ".tap", the product id "game.tap" opens the taptap link and "game.main"
        // the google one. A blank keyword is ruled out first, since every string ends with it.
        var hasKeyword = taptapKeyword.Length > 0 && GameSettings.Current.ProductId.EndsWith(taptapKeyword, StringComparison.Ordinal);
        if ((hasKeyword ? _URLConfig.taptap : _URLConfig.google) is not { Length: > 0 } link)
            return;

        Log.Message("go to url " + link);
        Browser.Open(link);
    }

    public sealed class URLConfig : StoreLinks;
}

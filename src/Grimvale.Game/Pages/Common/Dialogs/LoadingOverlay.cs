/*
 * Covers the page with a shade, a spinning flipbook and an optional caption whose style is fixed
 * at construction. Show replaces an overlay that is already open, and nothing here times out, so
 * whoever calls Show must also call Close on every outcome.
 */
namespace Grimvale.Game;

/// <summary>A turning wheel on a shade that keeps all touches from the page until the page closes it.</summary>
public sealed class LoadingOverlay(UIManager manager, LoadingCaption caption) : GroupSlot(manager)
{
    public const string NowLoading = "NOW LOADING";

    private const float FrameSeconds = 0.1f;

    private static readonly Rect CaptionArea = new(280, 240, 400, 40);

    public Cell Shade { get; init; } = DialogAtlas.Shade;

    public void Show(string text = "")
    {
        var overlay = Open();
        overlay.Shade(Shade);
        overlay.Flipbook(SpinnerAtlas.Frames, at: (454, 294), FrameSeconds);
        // NowLoading ignores the caller's text. The other styles match only when there is text, so
        // an empty string leaves the wheel without a caption.
        switch (caption)
        {
            case LoadingCaption.NowLoading:
                overlay.CenteredText(NowLoading, Fonts.Size27, Constant.TextCommonColor, CaptionArea);
                break;
            case LoadingCaption.Large when text.Length > 0:
                overlay.CenteredText(text, Fonts.Size27, Constant.TextCommonColor, CaptionArea);
                break;
            case LoadingCaption.Centered when text.Length > 0:
                overlay.CenteredText(text, Fonts.Size15, Constant.TextCommonColor, CaptionArea);
                break;
            case LoadingCaption.Yellow when text.Length > 0:
                overlay.Text(text, Fonts.Size15, Color.Yellow, at: (450, 250, 250, 40));
                break;
        }
    }
}

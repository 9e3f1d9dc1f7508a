/*
 * Draws a three-slice progress bar with a flipbook that starts hidden. AddTo must run once before
 * Show has any effect; after that, each Show call refills the bar and decides whether the flipbook
 * is visible. Fill is static and keeps no state, so other rounded bars can use it too.
 */
namespace Grimvale.Game;

/// <summary>A health or stamina bar that flashes for a second whenever its value reaches a new low.</summary>
public sealed class VitalBar(Cell fill, IReadOnlyList<Cell> flashFrames, float startValue)
{
    private const float FlashSeconds = 1;
    private const float FlashFrameSeconds = 0.2f;
    private const float FlashMargin = 5;
    private const int TailWidth = 3;
    private const int HeadWidth = 5;

    private static readonly Vector2 Size = new(247, 17);

    private UIProgressBarRounded? bar;
    private UIAnimationControl? flash;
    private float lowest = startValue;
    private float flashUntil;

    public void AddTo(IControlList page, Vector2 corner)
    {
        bar = page.With(UIUtils.BuildUIProgressBarRounded(0, new Rect(corner, Size)));
        flash = page.Flipbook(flashFrames, corner - new Vector2(FlashMargin), FlashFrameSeconds);
        flash.Visible = false;
        Fill(bar, fill, 1);
    }

    public void Show(float value, float maximum)
    {
        if (bar is null || flash is null)
            return;

        // The low mark only ever falls: from 100, a drop to 80 flashes, healing to 95 and dropping
        // to 85 does not, and 79 does. Each new low restarts the full second.
        if (value < lowest)
            (lowest, flashUntil) = (value, Clock.Time + FlashSeconds);
        flash.Visible = Clock.Time < flashUntil;
        Fill(bar, fill, Math.Clamp(value / maximum, 0, 1));
    }

    /// <summary>Fills any rounded bar with the two ends and the stretched middle of one cell.</summary>
    public static void Fill(UIProgressBarRounded target, Cell fill, float fraction)
    {
        var material = fill.Material;
        // A cell 20 wide gives columns 0-2, column 10 and columns 15-19.
        target.SetParam(material, AutoUI.AutoRect(fill.Sheet.Blank), material,
            Slice(0, TailWidth), Slice(fill.Width / 2, 1), Slice(fill.Width - HeadWidth, HeadWidth), fraction);

        Rect Slice(int x, int width) => AutoUI.AutoRect(fill.Crop(x, 0, width, fill.Height));
    }
}

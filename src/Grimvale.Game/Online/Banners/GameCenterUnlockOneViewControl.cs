/*
 * Builds a banner's picture and text once in SetupGameCenterUnlockUI, then moves both from a
 * single timer in Update until the time is up. Place derives the height from the timer alone, so
 * setup and update share it.
 */
namespace Grimvale.Game;

/// <summary>One banner: it rises from the screen's lower edge, stays three seconds and sinks again.</summary>
public sealed class GameCenterUnlockOneViewControl : UIContainerControl, UIHandler
{
    private const float SlideTime = 0.5f;
    /// <summary>
    /// Includes both slides: 0.5 s up, 3 s at rest and 0.5 s down.
    /// </summary>
    private const float Duration = 4f;
    /// <summary>
    /// More than the banner's height of 64, so that it starts and ends wholly below the edge.
    /// </summary>
    private const float Travel = 70f;

    private static readonly Rect BannerPlace = new(300, 0, 356, 64);
    private static readonly Rect TextPlace = new(375, 18, 500, 30);

    private UIImage? m_ImgBg;
    private UIText? m_Text;
    private float m_Timer;

    public void SetupGameCenterUnlockUI(bool bShow, UIManager ui_manager, string strUnlockIntroduction)
    {
        m_ImgBg = this.Decal(BackgroundOf(strUnlockIntroduction), BannerPlace);
        m_Text = this.Text(strUnlockIntroduction, Fonts.Size18, Constant.TextCommonColor, TextPlace);
        Place();
    }

    public override void Update()
    {
        m_Timer += Clock.Delta;
        if (m_Timer < Duration)
        {
            Place();
            return;
        }

        // The timer is not reset, so a control shows one banner only.
        m_Controls.Clear();
        (m_ImgBg, m_Text, Enable, Visible) = (null, null, false, false);
    }

    public override void Draw() => m_Controls.UpdateAndDraw();

    public override bool HandleInput(UITouchInner touch) => false;

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
    }

    private static Cell BackgroundOf(string text) => text.Contains('+') switch
    {
        true when text.Contains("voltgems", StringComparison.Ordinal) => BannerAtlas.Voltgems,
        true when text.Contains("Cash", StringComparison.Ordinal) => BannerAtlas.Cash,
        _ => BannerAtlas.Achievement,
    };

    private void Place()
    {
        // The nearer end of the time sets the height: at 0.25 s and at 3.75 s this is 0.5, so y is
        // -35.
        var risen = Math.Min(Math.Min(m_Timer, Duration - m_Timer) / SlideTime, 1);
        var y = Travel * (risen - 1);
        m_ImgBg?.Rect = UIUtils.OnScreen(BannerPlace with { Y = y });
        m_Text?.Rect = UIUtils.OnScreen(TextPlace with { Y = y + TextPlace.Y });
    }
}

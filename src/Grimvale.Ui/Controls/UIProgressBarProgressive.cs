/*
 * Crops the fill texture and narrows its sprite by one fraction, so the picture keeps its scale;
 * SetProgressPercent reuses what SetParam stored.
 */
namespace Grimvale.Ui;

/// <summary>A bar that uncovers its fill picture from the left.</summary>
public class UIProgressBarProgressive : UIProgressBarBase
{
    private Rect rcFgTex;

    public UIProgressBarProgressive() => CreateSprite(2);

    public void SetParam(Material? mat_bg, Material? mat_fg, Rect rcBg_Tex, Rect rcFg_Tex, float percent)
    {
        rcFgTex = rcFg_Tex;
        CreateSprite(2);
        PlaceBackground(mat_bg, rcBg_Tex);
        m_Sprite[1].Material = mat_fg;
        SetProgressPercent(percent);
    }

    public void SetProgressPercent(float percent)
    {
        // A bar 200 wide at 0.25 gets a fill 50 wide, centred 25 from its left edge.
        var filled = m_Rect.Width * percent;
        PlaceFill(1, m_Sprite[1].Material, rcFgTex with { Width = rcFgTex.Width * percent }, filled / 2, filled);
    }
}

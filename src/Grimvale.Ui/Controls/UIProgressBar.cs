namespace Grimvale.Ui;

/// <summary>A bar whose background and fill are each one stretched column of its material.</summary>
public class UIProgressBar : UIProgressBarBase
{
    private static readonly Rect BackgroundColumn = new(9, 15, 1, 4);
    private static readonly Rect FillColumn = new(1, 15, 1, 4);

    public UIProgressBar() => CreateSprite(2);

    public void SetParam(Material? material, float percent)
    {
        var filled = m_Rect.Width * percent;
        CreateSprite(2);
        PlaceBackground(material, BackgroundColumn);
        PlaceFill(1, material, FillColumn, filled / 2, filled);
    }
}

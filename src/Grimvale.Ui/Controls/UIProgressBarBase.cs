namespace Grimvale.Ui;

/// <summary>
/// A bar that fills from the left. Its sprites are laid out when it is given a fraction, so set its rectangle first.
/// </summary>
public abstract class UIProgressBarBase : UIControlVisible
{
    public override void Draw() => DrawSprites(m_Sprite.Count);

    protected void PlaceBackground(Material? material, Rect texture) =>
        PlaceSprite(0, material, texture, m_Rect.Center, m_Rect.Size);

    /// <summary>Lays out a piece of the fill; <paramref name="center"/> counts from the bar's left edge.</summary>
    protected void PlaceFill(int index, Material? material, Rect texture, float center, float width) =>
        PlaceSprite(index, material, texture, new Vector2(m_Rect.X + center, m_Rect.Center.Y), new Vector2(width, m_Rect.Height));
}

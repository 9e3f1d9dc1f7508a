namespace Grimvale.Ui;

/// <summary>A bar whose fill keeps a cap at either end; cheap enough to be laid out every frame.</summary>
public class UIProgressBarRounded : UIProgressBarBase
{
    // The body runs a little under both caps, so that no seam shows.
    private const float BodyOverlap = 4;

    private int m_SpriteCount = 4;

    public UIProgressBarRounded() => CreateSprite(m_SpriteCount);

    /// <summary>The value given to <see cref="SetPercent"/>; only <see cref="SetParam"/> changes what is drawn.</summary>
    public float Percent { get; private set; }

    public void SetPercent(float percent) => Percent = Math.Clamp(percent, 0, 1);

    public void SetParam(Material? background, Rect backgroundTexture, Material? bar, Rect tail, Rect body, Rect head, float percent)
    {
        var filled = m_Rect.Width * percent;
        var rest = filled - tail.Width;
        PlaceBackground(background, backgroundTexture);
        PlaceFill(1, bar, tail, tail.Width / 2, MathF.Min(filled, tail.Width));
        if (rest <= 0)
        {
            m_SpriteCount = 2;
        }
        else if (rest <= head.Width)
        {
            m_SpriteCount = 3;
            PlaceFill(2, bar, head, tail.Width + rest / 2, rest);
        }
        else
        {
            m_SpriteCount = 4;
            var gap = rest - head.Width;
            PlaceFill(2, bar, body, tail.Width + gap / 2, gap + BodyOverlap);
            PlaceFill(3, bar, head, filled - head.Width / 2, head.Width);
        }
    }

    public override void Draw() => DrawSprites(m_SpriteCount);
}

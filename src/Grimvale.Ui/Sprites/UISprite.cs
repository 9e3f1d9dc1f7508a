namespace Grimvale.Ui;

/// <summary>A sprite that can be cut to a rectangle; the cut is made before the sprite is rotated.</summary>
public class UISprite : Sprite
{
    private static readonly Vector3 Nowhere = new(-1, -1, 0);

    private bool m_Clip;
    private Rect m_ClipRect;

    /// <summary>Whether the sprite lies wholly outside its clip rectangle, and so covers no pixel.</summary>
    public bool IsClippedAway =>
        m_Clip && SnappedRect is var quad &&
        (m_ClipRect.X > quad.XMax || m_ClipRect.XMax < quad.X || m_ClipRect.Y > quad.YMax || m_ClipRect.YMax < quad.Y);

    public void SetClip(Rect clip_rect)
    {
        (m_Clip, m_ClipRect) = (true, clip_rect);
        Invalidate();
    }

    public void ClearClip()
    {
        m_Clip = false;
        Invalidate();
    }

    protected override void UpdateVertices()
    {
        if (m_Clip)
            UpdateClipVertices();
        else
            base.UpdateVertices();
    }

    protected override void UpdateUV()
    {
        if (m_Clip)
            UpdateClipUV();
        else
            base.UpdateUV();
    }

    private static Rect Shrink(Rect rect, Vector2 near, Vector2 far) => new(rect.Position + near, rect.Size - near - far);

    private void UpdateClipVertices()
    {
        if (IsClippedAway)
        {
            Array.Fill(m_Vertices, Nowhere);
            return;
        }

        var (leftBottom, rightTop) = CutMargins();
        SetCorners(Shrink(SnappedRect, leftBottom, rightTop));
    }

    private void UpdateClipUV()
    {
        if (IsClippedAway)
        {
            Array.Clear(m_UV);
            return;
        }

        // One texel goes per unit cut, whatever the sprite's scale, but never more than the picture has:
        // a stretched cell would otherwise show its neighbours on the sheet.
        var (leftBottom, rightTop) = CutMargins();
        var leftTop = Vector2.Min(new Vector2(leftBottom.X, rightTop.Y), TextureRect.Size);
        var rightBottom = Vector2.Min(new Vector2(rightTop.X, leftBottom.Y), TextureRect.Size - leftTop);
        SetCoordinates(Shrink(TextureRect, leftTop, rightBottom));
    }

    private (Vector2 LeftBottom, Vector2 RightTop) CutMargins()
    {
        var quad = SnappedRect;
        var leftBottom = m_ClipRect.Position - quad.Position;
        var rightTop = new Vector2(quad.XMax - m_ClipRect.XMax, quad.YMax - m_ClipRect.YMax);
        return (Vector2.Max(leftBottom, Vector2.Zero), Vector2.Max(rightTop, Vector2.Zero));
    }
}

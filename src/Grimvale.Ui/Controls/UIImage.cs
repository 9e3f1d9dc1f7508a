namespace Grimvale.Ui;

/// <summary>One picture, centred on its rectangle and drawn at its own size.</summary>
public class UIImage : UIControlVisible
{
    public UIImage() => CreateSprite(1);

    /// <summary>Whether the image swallows the touches inside its rectangle, and the wheel, as a list beneath would not scroll.</summary>
    public bool CatchMessage { get; set; } = true;

    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = value;
            CenterSprites(value.Center);
        }
    }

    public void SetTexture(Material? material, Rect texture_rect) => SetSpriteTexture(0, material, texture_rect);

    public void SetTexture(Material? material, Rect texture_rect, Vector2 size) => SetSpriteTexture(0, material, texture_rect, size);

    public void SetTextureSize(Vector2 size) => SetSpriteSize(0, size);

    public void SetColor(Color color) => SetSpriteColor(0, color);

    public void SetRotation(float rotation) => SetSpriteRotation(0, rotation);

    public float GetRotation() => GetSpriteRotation(0);

    public override void Draw() => DrawSprite(0);

    public override bool HandleInput(UITouchInner touch) => CatchMessage && PtInRect(touch.position);

    public override bool HandleWheel(Vector2 point, Vector2 notches) => CatchMessage && PtInRect(point);
}

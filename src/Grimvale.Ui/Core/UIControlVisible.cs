/*
 * Keeps a list of sprites that subclasses address by index and hand to the parent container when
 * drawn. CreateSprite fixes how many there are, the setters fill them in, and a subclass's Draw
 * passes on the ones it wants through DrawSprite or DrawSprites. The setters throw on an index
 * outside the list.
 */
namespace Grimvale.Ui;

/// <summary>A control that draws: it owns sprites, whose order each subclass defines.</summary>
public class UIControlVisible : UIControl
{
    protected readonly List<UISprite> m_Sprite = [];

    /// <summary>The sprites it owns, whether or not it draws them all; what was drawn is the manager's to say.</summary>
    public IReadOnlyList<UISprite> Sprites => m_Sprite;

    /// <summary>
    /// Replaces all sprites with new ones, so texture, colour, rotation and clip must be set again.
    /// </summary>
    public void CreateSprite(int number)
    {
        m_Sprite.Clear();
        for (var i = 0; i < number; i++)
            m_Sprite.Add(new UISprite());
    }

    public void SetSpriteTexture(int index, Material? material, Rect texture_rect) =>
        SetSpriteTexture(index, material, texture_rect, texture_rect.Size);

    public void SetSpriteTexture(int index, Material? material, Rect texture_rect, Vector2 size)
    {
        var sprite = m_Sprite[index];
        sprite.Material = material;
        sprite.TextureRect = texture_rect;
        sprite.Size = size;
    }

    public void SetSpriteSize(int index, Vector2 size) => m_Sprite[index].Size = size;

    public void SetSpriteColor(int index, Color color) => m_Sprite[index].Color = color;

    public void SetSpritePosition(int index, Vector2 position) => m_Sprite[index].Position = position;

    public void SetSpriteRotation(int index, float rotation) => m_Sprite[index].Rotation = rotation;

    public float GetSpriteRotation(int index) => m_Sprite[index].Rotation;

    /// <summary>
    /// The base class keeps the clip for its touch test; the sprites in the list at this moment are
    /// handed it separately.
    /// </summary>
    public override void SetClip(Rect clip_rect)
    {
        base.SetClip(clip_rect);
        foreach (var sprite in m_Sprite)
            sprite.SetClip(clip_rect);
    }

    /// <summary>
    /// Hides the base method, which is not virtual: through a UIControl reference only the touch
    /// clip is cleared, and the sprites keep theirs.
    /// </summary>
    public new void ClearClip()
    {
        base.ClearClip();
        foreach (var sprite in m_Sprite)
            sprite.ClearClip();
    }

    protected void PlaceSprite(int index, Material? material, Rect textureRect, Vector2 center, Vector2 size)
    {
        SetSpriteTexture(index, material, textureRect, size);
        SetSpritePosition(index, center);
    }

    protected void CenterSprites(Vector2 center)
    {
        foreach (var sprite in m_Sprite)
            sprite.Position = center;
    }

    protected void RotateSprites(float rotation)
    {
        foreach (var sprite in m_Sprite)
            sprite.Rotation = rotation;
    }

    /// <summary>
    /// Without a parent this does nothing, and the index is not even read.
    /// </summary>
    protected void DrawSprite(int index) => m_Parent?.DrawSprite(m_Sprite[index]);

    protected void DrawSprites(int count)
    {
        for (var i = 0; i < count; i++)
            DrawSprite(i);
    }
}

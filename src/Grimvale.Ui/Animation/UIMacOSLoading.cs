/*
 * Keeps one sprite, created in the constructor, whose centre and size follow Rect; Update turns it
 * and Draw shows it.
 */
namespace Grimvale.Ui;

/// <summary>A picture that spins counter-clockwise, one turn per second of game time.</summary>
public class UIMacOSLoading : UIControlVisible
{
    private float m_Timer;

    public UIMacOSLoading() => CreateSprite(1);

    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = value;
            SetSpritePosition(0, value.Center);
            SetSpriteSize(0, value.Size);
        }
    }

    public void SetTexture(Material? material, Rect texture_rect, Vector2 size) => SetSpriteTexture(0, material, texture_rect, size);

    public override void Update()
    {
        m_Timer += Clock.Delta;
        // The angle is set from the total time, so 0.25 seconds gives a quarter turn whatever the
        // frame rate.
        SetSpriteRotation(0, m_Timer * MathF.Tau);
    }

    public override void Draw() => DrawSprite(0);
}

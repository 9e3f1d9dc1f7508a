/*
 * Gives buttons their pictures and their hold on a finger, and leaves the reaction to subclasses.
 * A subclass passes its touches to FollowFinger, which calls OnFingerDown, OnFingerMove and
 * OnFingerUp; those overrides set m_State and raise events. Draw then chooses the picture from
 * m_Enable first and m_State second.
 */
namespace Grimvale.Ui;

/// <summary>A control with a normal, a pressed and a disabled picture that follows one finger from touch-down to lift.</summary>
public class UIButtonBase : UIControlVisible
{
    /// <summary>
    /// The values double as sprite indices, so their order and number must match the three sprites
    /// that the constructor creates.
    /// </summary>
    public enum State
    {
        Normal,
        Pressed,
        Disabled,
    }

    protected State m_State;
    protected int m_FingerId = NoFinger;
    private UISprite? m_HoverSprite;
    private Vector2 m_HoverCenterDelta;

    public UIButtonBase() => CreateSprite(3);

    public void SetTexture(State state, Material? material, Rect texture_rect) =>
        SetSpriteTexture((int)state, material, texture_rect);

    public void SetTexture(State state, Material? material, Rect texture_rect, Vector2 size) =>
        SetSpriteTexture((int)state, material, texture_rect, size);

    public void SetTextureSize(State state, Vector2 size) => SetSpriteSize((int)state, size);

    public void SetColor(State state, Color color) => SetSpriteColor((int)state, color);

    public void SetRotate(float rotate) => RotateSprites(rotate);

    public float GetRotate() => GetSpriteRotation((int)m_State);

    /// <summary>Sets an overlay that is drawn over the pressed picture.</summary>
    public void SetHoverSprite(Material? material, Rect texture_rect, Vector2 center_deta = default)
    {
        m_HoverCenterDelta = center_deta;
        m_HoverSprite = new UISprite { Material = material, TextureRect = texture_rect, Size = texture_rect.Size };
    }

    public override void SetClip(Rect clip_rect)
    {
        base.SetClip(clip_rect);
        m_HoverSprite?.SetClip(clip_rect);
    }

    public override void Draw()
    {
        // Being disabled outranks m_State, so a button disabled in mid-press shows neither the
        // pressed picture nor the overlay.
        if (!m_Enable)
        {
            DrawSprite((int)State.Disabled);
            return;
        }

        if (m_State != State.Disabled)
            DrawSprite((int)m_State);

        if (m_State == State.Pressed && m_HoverSprite is not null)
        {
            // Placed at each draw, because the button may have moved since the last one.
            m_HoverSprite.Position = Rect.Center + m_HoverCenterDelta;
            m_Parent?.DrawSprite(m_HoverSprite);
        }
    }

    /// <summary>Captures a finger that goes down inside, and consumes all it does until it is lifted.</summary>
    protected bool FollowFinger(UITouchInner touch)
    {
        // The return value tells whether the touch is consumed. A captured finger stays consumed
        // even after sliding outside, while another finger that goes down inside takes over the
        // capture.
        if (touch.phase == TouchPhase.Began)
        {
            if (!PtInRect(touch.position))
            {
                // Still held here only if its last lift was swallowed by a picture above.
                if (touch.fingerId == m_FingerId)
                    Lift(touch.position);
                return false;
            }

            m_FingerId = touch.fingerId;
            OnFingerDown(touch.position);
            return true;
        }

        if (touch.fingerId != m_FingerId)
            return false;

        if (touch.phase == TouchPhase.Moved)
            OnFingerMove(touch.position);
        else if (touch.phase == TouchPhase.Ended)
            Lift(touch.position);

        return true;
    }

    protected virtual void OnFingerDown(Vector2 position)
    {
    }

    protected virtual void OnFingerMove(Vector2 position)
    {
    }

    protected virtual void OnFingerUp(Vector2 position)
    {
    }

    protected void PlaceAt(Rect rect)
    {
        // Writes the field because subclasses call this from their Rect setter, where writing Rect
        // would recurse without end.
        m_Rect = rect;
        CenterSprites(rect.Center);
    }

    protected void ReleaseAs(bool pressed)
    {
        m_State = pressed ? State.Pressed : State.Normal;
        // Letting go of the finger makes FollowFinger refuse its remaining moves and its lift,
        // until it goes down on the button again.
        m_FingerId = NoFinger;
    }

    private void Lift(Vector2 position)
    {
        // Freed before the callback, so that a handler run by the click finds the button released,
        // and nothing it changes is overwritten afterwards.
        m_FingerId = NoFinger;
        OnFingerUp(position);
    }
}

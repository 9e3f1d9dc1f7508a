namespace Grimvale.Ui;

/// <summary>Anything on a page: an id and a rectangle in UI space (960x640, origin bottom left, y up).</summary>
public class UIControl
{
    protected const int NoFinger = -1;

    protected UIContainer? m_Parent;
    protected Rect m_Rect;
    protected bool m_Visible = true;
    protected bool m_Enable = true;
    protected bool m_Clip;
    protected Rect m_ClipRect;

    public int Id { get; set; }

    public virtual Rect Rect
    {
        get => m_Rect;
        set => m_Rect = value;
    }

    public virtual bool Visible
    {
        get => m_Visible;
        set => m_Visible = value;
    }

    /// <summary>Whether touches are offered; an invisible control still takes them while this is set.</summary>
    public virtual bool Enable
    {
        get => m_Enable;
        set => m_Enable = value;
    }

    public void SetParent(UIContainer? parent) => m_Parent = parent;

    public virtual void SetClip(Rect clip_rect)
    {
        m_Clip = true;
        m_ClipRect = clip_rect;
    }

    public void ClearClip() => m_Clip = false;

    public virtual bool PtInRect(Vector2 pt) => m_Rect.Contains(pt) && (!m_Clip || m_ClipRect.Contains(pt));

    public virtual void Draw()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>Returns true to consume the touch, so that no control underneath sees it.</summary>
    public virtual bool HandleInput(UITouchInner touch) => false;

    /// <summary>
    /// Offers a turn of the mouse wheel with the cursor at <paramref name="point"/>; returns true to keep it from the
    /// controls underneath.
    /// </summary>
    /// <param name="notches">Positive y shows what lies below, positive x what lies to the right.</param>
    public virtual bool HandleWheel(Vector2 point, Vector2 notches) => false;

    protected void Raise(int command, float wparam = 0, float lparam = 0) => m_Parent?.SendEvent(this, command, wparam, lparam);
}

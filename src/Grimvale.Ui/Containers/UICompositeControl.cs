/*
 * Hands visibility, enablement and clip down to the members as they are written, so a member's own
 * value gives way to the container's.
 */
namespace Grimvale.Ui;

/// <summary>A container whose members are shown, enabled and clipped with it, and updated when it is drawn.</summary>
public abstract class UICompositeControl : UIContainerControl
{
    public override bool Visible
    {
        get => m_Visible;
        set
        {
            m_Visible = value;
            m_Controls.SetVisible(value);
        }
    }

    public override bool Enable
    {
        get => m_Enable;
        set
        {
            m_Enable = value;
            m_Controls.SetEnable(value);
        }
    }

    public override void Add(UIControl control)
    {
        base.Add(control);
        // SetClip reaches the members present at that moment, so one added later has to be given
        // the clip here. Visible and Enable are not handed over, so a newcomer keeps its own until
        // the next write.
        if (m_Clip)
            control.SetClip(m_ClipRect);
    }

    public void Remove(UIControl control) => m_Controls.Remove(control);

    public void Clear() => m_Controls.Clear();

    public UIControl? GetControl(int controlId) => m_Controls.WithId(controlId);

    public override void SetClip(Rect clip_rect)
    {
        base.SetClip(clip_rect);
        m_Controls.SetClip(clip_rect);
    }

    public override void Draw() => m_Controls.UpdateAndDraw(m_Visible);
}

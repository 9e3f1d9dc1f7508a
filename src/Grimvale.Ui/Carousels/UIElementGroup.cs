namespace Grimvale.Ui;

/// <summary>Controls laid out once in a reference rectangle, which keep their proportions in any rectangle the group gets.</summary>
/// <remarks>It only draws its members: they get no touches or updates, and their parent is the owner's to set.</remarks>
public class UIElementGroup(Rect defaultRect) : UIContainerControl
{
    private readonly List<Rect> m_ControlsDefRect = [];
    private Rect m_DefRect = defaultRect;

    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = value;
            var scale = value.Width / m_DefRect.Width;
            for (var i = 0; i < m_Controls.Count; i++)
            {
                var member = m_ControlsDefRect[i];
                m_Controls[i].Rect = new Rect(value.Position + scale * (member.Position - m_DefRect.Position), scale * member.Size);
            }
        }
    }

    public void SetDefaultRect(Rect rect) => m_DefRect = rect;

    public override void Add(UIControl control)
    {
        m_Controls.Add(control);
        m_ControlsDefRect.Add(control.Rect);
    }

    public void ClearElements()
    {
        m_Controls.Clear();
        m_ControlsDefRect.Clear();
    }

    public override bool HandleInput(UITouchInner touch) => false;

    public override void Draw()
    {
        for (var i = 0; i < m_Controls.Count; i++)
            m_Controls[i].Draw();
    }
}

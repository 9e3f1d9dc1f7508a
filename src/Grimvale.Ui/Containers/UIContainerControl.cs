namespace Grimvale.Ui;

/// <summary>A control that holds other controls and passes their sprites and events up to its own parent.</summary>
public abstract class UIContainerControl : UIControl, UIContainer, IControlList
{
    protected readonly List<UIControl> m_Controls = [];

    public IReadOnlyList<UIControl> Controls => m_Controls;

    public virtual void Add(UIControl control)
    {
        control.SetParent(this);
        m_Controls.Add(control);
    }

    public override bool HandleInput(UITouchInner touch) => m_Controls.Offer(touch);

    public override bool HandleWheel(Vector2 point, Vector2 notches) => m_Controls.OfferWheel(point, notches);

    public void DrawSprite(UISprite sprite) => m_Parent?.DrawSprite(sprite);

    public virtual void SendEvent(UIControl control, int command, float wparam, float lparam) =>
        m_Parent?.SendEvent(control, command, wparam, lparam);
}

namespace Grimvale.Ui;

/// <summary>A container that starts hidden and may give its members' events to a handler of its own.</summary>
public class UIPanel : UIContainerControl
{
    private UIHandler? m_UIHandler;

    public UIPanel() => m_Visible = m_Enable = false;

    public void SetUIHandler(UIHandler? ui_handler) => m_UIHandler = ui_handler;

    public virtual void Show() => Visible = Enable = true;

    public virtual void Hide() => Visible = Enable = false;

    public virtual void UpdateLogic()
    {
    }

    public override void Draw()
    {
        for (var i = 0; Visible && i < m_Controls.Count; i++)
        {
            if (m_Controls[i].Visible)
                m_Controls[i].Draw();
        }
    }

    /// <summary>Without a handler the parent gets the event as the panel's own.</summary>
    public override void SendEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (m_UIHandler is null)
            Raise(command, wparam, lparam);
        else
            m_UIHandler.HandleEvent(control, command, wparam, lparam);
    }
}

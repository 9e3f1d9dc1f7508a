namespace Grimvale.Ui;

/// <summary>Remembers a set of a manager's controls, so that a page can switch or remove them together.</summary>
/// <remarks>Dropping a group leaves its controls on the page: call <see cref="Clear"/> first.</remarks>
public class uiGroup(UIManager ui_manager) : IControlList
{
    private readonly List<UIControl> m_Controls = [];
    private UIManager m_UIManager = ui_manager;

    public IReadOnlyList<UIControl> Controls => m_Controls;

    public bool Visible
    {
        get;
        set
        {
            field = value;
            m_Controls.SetVisible(value);
        }
    } = true;

    public bool Enable
    {
        get;
        set
        {
            field = value;
            m_Controls.SetEnable(value);
        }
    } = true;

    public void Add(UIControl control)
    {
        m_UIManager.Add(control);
        m_Controls.Add(control);
    }

    public void Remove(UIControl? control)
    {
        if (control is null)
            return;

        m_Controls.Remove(control);
        m_UIManager.Remove(control);
    }

    /// <summary>Removes the member with this id that was added last.</summary>
    public void Remove(int controlId)
    {
        for (var i = m_Controls.Count - 1; i >= 0; i--)
        {
            if (m_Controls[i].Id != controlId)
                continue;

            m_UIManager.Remove(m_Controls[i]);
            m_Controls.RemoveAt(i);
            return;
        }
    }

    public void Clear()
    {
        foreach (var control in m_Controls)
            m_UIManager.Remove(control);
        m_Controls.Clear();
    }

    /// <summary>Puts the members over all else on the page, in their own order.</summary>
    public void BringToFront()
    {
        foreach (var control in m_Controls)
        {
            m_UIManager.Remove(control);
            m_UIManager.Add(control);
        }
    }

    /// <summary>The member with this id that was added first.</summary>
    public UIControl? GetControl(int controlId) => m_Controls.WithId(controlId);

    /// <summary>Clips the present members only.</summary>
    public void SetClip(Rect rc_clip) => m_Controls.SetClip(rc_clip);

    public void SetUIManager(UIManager ui_manager) => m_UIManager = ui_manager;
}

namespace Grimvale.Ui;

/// <summary>Several controls that are moved, clipped, shown and hidden as one piece.</summary>
public class UIGroupControl : UICompositeControl
{
    public UIGroupControl()
    {
    }

    /// <summary>The position is not used: a group is placed through its rectangle.</summary>
    public UIGroupControl(Vector2 position)
    {
    }

    /// <summary>Writing moves the members by as much as the lower left corner moves.</summary>
    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            var offset = value.Position - m_Rect.Position;
            m_Rect = value;
            m_Controls.MoveBy(offset);
        }
    }
}

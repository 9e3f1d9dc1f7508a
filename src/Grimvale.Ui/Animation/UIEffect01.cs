namespace Grimvale.Ui;

/// <summary>Slides a group through timed key points by the game clock, and takes it off the page after the last.</summary>
public class UIEffect01(UIManager ui_manager)
{
    private readonly List<Effect01DataItem> m_Datas = [];
    private int m_DataIndex;
    private float m_CurMoveStartTime = Clock.Time;

    /// <summary>The moved group; writing it puts the group on the page.</summary>
    public UIGroupControl? Group
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                ui_manager.Add(value);
        }
    }

    public void AddData(Effect01DataItem item)
    {
        var position = AutoUIResolution.ToShiftToRight(AutoUI.AutoSize(item.position), AutoUIResolution.Centered);
        m_Datas.Add(item with { position = position });
    }

    public bool EffectOver() => m_DataIndex + 1 >= m_Datas.Count;

    public void Clear() => ui_manager.Remove(Group);

    /// <summary>The argument is not used: pages that tick less often than every frame still get the full speed.</summary>
    public void Update(float deltaTime = 0)
    {
        if (Group is null || EffectOver())
            return;

        var (from, to) = (m_Datas[m_DataIndex], m_Datas[m_DataIndex + 1]);
        var elapsed = Clock.Time - m_CurMoveStartTime;
        if (elapsed < to.time)
        {
            Group.MoveTo(from.position + (to.position - from.position) * elapsed / to.time);
            return;
        }

        m_DataIndex++;
        m_CurMoveStartTime = Clock.Time;
        if (EffectOver())
        {
            Clear();
            Group = null;
        }
    }

    /// <summary>Where the group's lower left corner goes, and the seconds it takes to get there from the point before.</summary>
    public readonly record struct Effect01DataItem(float time, Vector2 position);
}

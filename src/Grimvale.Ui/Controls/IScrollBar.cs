namespace Grimvale.Ui;

/// <summary>Shows where a scrolling list stands, from 0 (its start) to 1 (its end).</summary>
public interface IScrollBar
{
    void SetScrollPercent(float percent);
}

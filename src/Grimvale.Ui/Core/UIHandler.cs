namespace Grimvale.Ui;

/// <summary>Receives the events of a page's controls, inside the call that raised them.</summary>
public interface UIHandler
{
    void HandleEvent(UIControl control, int command, float wparam, float lparam);
}

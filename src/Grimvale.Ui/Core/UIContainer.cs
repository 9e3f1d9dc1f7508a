namespace Grimvale.Ui;

/// <summary>The parent of a control, which collects its sprites and its events.</summary>
public interface UIContainer
{
    void DrawSprite(UISprite sprite);

    void SendEvent(UIControl control, int command, float wparam, float lparam);
}

namespace Grimvale.Game;

/// <summary>A button that a scene component shows, hides and listens to. Whatever draws it calls <see cref="Click"/>.</summary>
public sealed class SceneButton
{
    public bool Visible { get; set; } = true;

    public Action? OnClick { get; set; }

    public void Click()
    {
        if (Visible)
            OnClick?.Invoke();
    }
}

using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>The real renderer in a hidden window, on a display of its own if the machine has none.</summary>
internal sealed class Stage : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();

    public Stage()
    {
        Window = Window.OpenHidden(PixelSize.Logical);
        Renderer = new SceneRenderer();
    }

    public Window Window { get; }
    public SceneRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        display?.Dispose();
    }
}

namespace Grimvale.Desktop;

/// <summary>Draws the current frame once more, at the game's own size, to make a picture of it.</summary>
public sealed class ScreenCapture(SceneRenderer renderer) : IScreenCapture
{
    public byte[] CapturePng() =>
        Raster.ToPng(renderer.Capture(Host.Current, new PixelSize(Host.ScreenWidth, Host.ScreenHeight)), opaque: true);
}

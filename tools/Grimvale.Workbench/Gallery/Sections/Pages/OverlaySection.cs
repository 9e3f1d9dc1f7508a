/*
 * Draws a label and a text field from the AfterFrame hook, so that both are drawn again after each
 * frame stepped before the shot.
 */
namespace Grimvale.Workbench;

/// <summary>The overlay's label and text field, over a studio.</summary>
internal sealed class OverlaySection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Studio().Driver;
        game.AfterFrame = () =>
        {
            Overlay.Label(new Rect(10, 0, 960, 20), "Ser Ping:24", Color.Red);
            Overlay.TextField(new Rect(370, 190, 237, 43), "Morgan", maxLength: 6);
        };
        game.Step(3);
        gallery.Snap("field");
    }
}

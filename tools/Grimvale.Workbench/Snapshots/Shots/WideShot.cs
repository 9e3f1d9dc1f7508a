using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// A battle in a window of 16:9, wider than the game, so that the bars beside it show, and larger, so that the pictures
/// for the screen are copied finer for it than for the game's own size.
/// </summary>
internal static class WideShot
{
    public const string Name = "wide-battle";

    public static readonly PixelSize Size = new(1280, 720);

    public static void Shoot(Gallery gallery)
    {
        var fight = new Skirmish(gallery.Empty()).Begin();
        fight.Game.Wait(2);
        gallery.Snap(Name);
    }
}

using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>A battle in a window of 16:9, wider than the game, so that the bars beside it show.</summary>
internal static class WideShot
{
    public const string Name = "wide-battle";

    public static readonly PixelSize Size = new(1138, 640);

    public static void Shoot(Gallery gallery)
    {
        var fight = new Skirmish(gallery.Empty()).Begin();
        fight.Game.Wait(2);
        gallery.Snap(Name);
    }
}

namespace Grimvale.Workbench;

public sealed partial class GameDriver
{
    // Odd, so that it falls on the frames in which pages work as well as on those between.
    private const int FramesPerSpriteCheck = 3;

    private readonly HashSet<(Material, Rect)> checkedPictures = [];

    // A page that shows a part of an atlas that nobody painted has a defect, like one that misses a resource.
    private void CheckSprites()
    {
        if (host.Clock.FrameCount % FramesPerSpriteCheck != 0)
            return;

        foreach (var sprite in UIInspector.DrawnSprites())
        {
            var (material, area) = (sprite.Material!, sprite.TextureRect);
            if (checkedPictures.Add((material, area)) && Catalog.IsUnpainted(material, area))
                host.Log.Write(LogLevel.Defect, $"Nobody painted {area.Position}, size {area.Size}, of {material.Name}.");
        }
    }
}

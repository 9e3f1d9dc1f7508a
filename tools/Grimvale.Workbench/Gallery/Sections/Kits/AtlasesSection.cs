/*
 * Renders each catalog entry whose type is AtlasPainter at scale 1, lays the pixels over a steel
 * fill so that transparent parts show, and saves the picture under the entry's file name.
 */
namespace Grimvale.Workbench;

/// <summary>Every atlas as it is painted, on a grey ground.</summary>
internal sealed class AtlasesSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        foreach (var entry in GameDriver.Catalog.Entries.Where(entry => entry.Type == typeof(AtlasPainter)))
        {
            var pixels = ((AtlasPainter)entry.Value).Render(scale: 1);
            var art = Kit.Fill(Ink.Steel) + (canvas => canvas.Picture(pixels));
            gallery.Save(Path.GetFileName(entry.Path), Raster.Render(art, pixels.Width, pixels.Height, 1));
        }
    }
}

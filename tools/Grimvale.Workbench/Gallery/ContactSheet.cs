using Grimvale.Desktop;
using SkiaSharp;

namespace Grimvale.Workbench;

/// <summary>A grid of captioned pictures that is saved as one when it is disposed.</summary>
internal sealed class ContactSheet(Gallery gallery, string name, int columns, PixelSize tile) : IDisposable
{
    private const int CaptionHeight = 20;
    private const int Gap = 2;
    private const int Supersampling = 2;

    private readonly List<(string Caption, Bitmap Picture)> tiles = [];

    public float Aspect => (float)tile.Width / tile.Height;

    /// <summary>Adds what the current host's cameras see: the whole height of the screen, and as much of its middle as fits.</summary>
    /// <remarks>A gallery that picks its pictures takes the tile that it wants, named "sheet/caption", at the gallery's own size.</remarks>
    public void Add(string caption)
    {
        if (gallery.IsPicking)
        {
            gallery.Snap($"{name}/{caption}");
            return;
        }

        var (width, height) = (tile.Width * Supersampling, tile.Height * Supersampling);
        var screen = gallery.Capture(new(Math.Max(width, height * Host.ScreenWidth / Host.ScreenHeight), height));
        using var image = Raster.ToImage(screen);
        var left = (width - screen.Width) / 2;
        Add(caption, Pictures.Draw(width, height, canvas => canvas.DrawImage(image, left, 0, SKSamplingOptions.Default)));
    }

    /// <summary>Adds a picture, shrunk or enlarged to fit its tile.</summary>
    public void Add(string caption, Bitmap picture)
    {
        if (gallery.IsPicking)
            gallery.Save($"{name}/{caption}", picture);
        else
            tiles.Add((caption, picture));
    }

    public void Dispose()
    {
        if (tiles.Count == 0)
            return;

        var (across, down) = (tile.Width + Gap, tile.Height + CaptionHeight);
        var rows = (tiles.Count + columns - 1) / columns;
        gallery.Save(name, Pictures.Draw(Math.Min(columns, tiles.Count) * across, rows * down, canvas =>
        {
            canvas.Clear(new SKColor(0x20, 0x24, 0x2A));
            foreach (var (index, (caption, picture)) in tiles.Index())
            {
                var place = SKRect.Create(index % columns * across, index / columns * down, tile.Width, tile.Height);
                DrawTile(canvas, place, caption, picture);
            }
        }));
    }

    private static void DrawTile(SKCanvas canvas, SKRect place, string caption, Bitmap picture)
    {
        using var image = Raster.ToImage(picture);
        canvas.DrawImage(image, place.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var size = CaptionHeight * 0.7f;
        using var letters = Typeface.Text.Outline(caption, size);
        new Canvas(canvas, place.Width, place.Height)
            .Fill(letters.Moved(place.MidX - Typeface.Text.Measure(caption, size) / 2f, place.Bottom + size), SKColors.White);
    }
}

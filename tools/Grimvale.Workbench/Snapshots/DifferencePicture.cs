namespace Grimvale.Workbench;

/// <summary>A picture of where a picture differs from its reference: the differences in red over a dimmed grey copy, failing tiles framed.</summary>
internal static class DifferencePicture
{
    private static readonly Color32 Frame = new(255, 220, 0, 255);

    public static Bitmap Of(Bitmap played, PictureComparison comparison)
    {
        var picture = new Bitmap(played.Width, played.Height);
        for (var i = 0; i < picture.Data.Length; i++)
        {
            var color = played.Data[i];
            var grey = (byte)(24 + (color.R * 2 + color.G * 5 + color.B) / 32);

            // Any difference that is more than the lossy reference's own shows, brighter as it grows.
            var off = comparison.Blurred[i];
            picture.Data[i] = off <= 8 ? new(grey, grey, grey, 255) : new((byte)Math.Min(255, 96 + off * 2), (byte)(grey / 2), (byte)(grey / 2), 255);
        }

        for (var tile = 0; tile < comparison.Tiles.Length; tile++)
        {
            if (comparison.Tiles[tile].Fails)
                Outline(picture, tile % comparison.Across * PictureComparison.Tile, tile / comparison.Across * PictureComparison.Tile);
        }

        return picture;
    }

    private static void Outline(Bitmap picture, int left, int top)
    {
        var (right, bottom) = (Math.Min(picture.Width, left + PictureComparison.Tile) - 1, Math.Min(picture.Height, top + PictureComparison.Tile) - 1);
        for (var x = left; x <= right; x++)
            picture[x, top] = picture[x, bottom] = Frame;
        for (var y = top; y <= bottom; y++)
            picture[left, y] = picture[right, y] = Frame;
    }
}

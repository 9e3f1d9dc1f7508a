namespace Grimvale.Tests;

public sealed class PaintGridTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255), Clear = new(0, 0, 0, 0);

    /// <summary>A picture of four texels by two: red on the left half and blue on the right.</summary>
    private static readonly Material RedThenBlue = Picture("red then blue", 4, 2, (x, _) => x < 2 ? Red : Blue);

    /// <summary>Two texels by one, red and clear, as a glyph's ink and its surround.</summary>
    private static readonly Material HalfInk = Picture("half ink", 2, 1, (x, _) => x == 0 ? Red : Clear);

    private static Material Picture(string name, int width, int height, Func<int, int, Color32> texel)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                bitmap[x, y] = texel(x, y);
        }

        return new Material(name, new Texture(name, width, height, () => bitmap), Blend.Alpha);
    }

    /// <summary>A sprite whose quad runs from a lower left corner, in the screen's units, with y up.</summary>
    private static Sprite Sprite(Material? material, float left, float bottom, float width, float height, Color? colour = null, Rect? texels = null) => new()
    {
        Material = material,
        TextureRect = texels ?? new Rect(0, 0, material?.Texture?.Width ?? 1, material?.Texture?.Height ?? 1),
        Position = new Vector2(left + width / 2, bottom + height / 2),
        Size = new Vector2(width, height),
        Color = colour ?? Color.White,
    };

    private static readonly Material White = new("white", blend: Blend.Alpha);

    private const int Bottom = PaintGrid.Rows - 1;

    /// <summary>Within the rounding of a colour to bytes, as the mesh carries it.</summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"expected {expected}, painted {actual}");

    /// <summary>
    /// Stretched over two cells, a picture paints into each the part of it that falls there, times the sprite's colour:
    /// the whole picture's average (a purple in both) or the colour left out would paint otherwise.
    /// </summary>
    [Fact]
    public void ACellGetsThePartOfThePictureThatFallsIntoItTimesTheSpritesColour()
    {
        var grid = new PaintGrid(Vector3.Zero).Lay([Sprite(RedThenBlue, 0, 0, 80, 40, new Color(0.5f, 1, 1))]);

        Near(new(0.5f, 0, 0), grid[0, Bottom]);
        Near(new(0, 0, 1), grid[1, Bottom]);
        Near(Vector3.Zero, grid[2, Bottom]);

        // A part of the picture, by its texels: its right half alone, in each of two cells.
        var right = new PaintGrid(Vector3.Zero).Lay([Sprite(RedThenBlue, 0, 600, 80, 40, texels: new Rect(2, 0, 2, 2))]);
        Near(new(0, 0, 1), right[0, 0]);
        Near(new(0, 0, 1), right[1, 0]);
    }

    /// <summary>
    /// A sprite is laid over what lies below by its colour's alpha and its texels': a shade of 0.72 leaves 0.28 of a white
    /// page and one of 0.27 leaves 0.73, and a glyph whose texels are half clear paints half of its ink. Without alpha the
    /// shades would paint black and the glyph's clear texels would count as black ink.
    /// </summary>
    [Fact]
    public void AlphaLaysASpriteOverWhatLiesBelow()
    {
        var page = Sprite(White, 0, 0, 40, 40);
        foreach (var (shade, left) in new[] { (0.72f, 0.28f), (0.27f, 0.73f) })
            Near(new(left), new PaintGrid(Vector3.Zero).Lay([page, Sprite(White, 0, 0, 40, 40, Color.Black.WithAlpha(shade))])[0, Bottom]);

        Near(new(1, 0.5f, 0.5f), new PaintGrid(Vector3.Zero).Lay([page, Sprite(HalfInk, 0, 0, 40, 40)])[0, Bottom]);
    }

    /// <summary>A sprite that covers a part of a cell paints that share of it, and one across a line of cells a share of each.</summary>
    [Fact]
    public void ASpriteOverAPartOfACellPaintsItsShare()
    {
        var grid = new PaintGrid(Vector3.Zero).Lay([Sprite(White, 0, 0, 20, 40), Sprite(White, 70, 600, 20, 40, new Color(0, 1, 0))]);

        Near(new(0.5f, 0.5f, 0.5f), grid[0, Bottom]);
        Near(new(0, 0.25f, 0), grid[1, 0]);
        Near(new(0, 0.25f, 0), grid[2, 0]);
        Near(Vector3.Zero, grid[1, 1]);
    }

    /// <summary>A sprite turned a right angle counter-clockwise shows its picture turned: its left half, red, below.</summary>
    [Fact]
    public void ATurnedSpriteShowsItsPictureTurned()
    {
        var turned = Sprite(RedThenBlue, -20, 20, 80, 40);
        turned.Rotation = MathF.PI / 2;
        var grid = new PaintGrid(Vector3.Zero).Lay([turned]);

        Near(new(0, 0, 1), grid[0, Bottom - 1]);
        Near(new(1, 0, 0), grid[0, Bottom]);
    }

    /// <summary>A row is written a hexadecimal digit a channel; what the pages leave bare shows the grey that stands for the world.</summary>
    [Fact]
    public void ARowIsWrittenInLevelsAndTheWorldStandsInAsGrey()
    {
        var row = new PaintGrid().Lay([Sprite(RedThenBlue, 0, 600, 80, 40), Sprite(White, 80, 600, 40, 40, Color.Black.WithAlpha(0.6f))]).Row(0);

        Assert.Equal("f00 00f 333 " + string.Join(" ", Enumerable.Repeat("777", PaintGrid.Columns - 3)), row);
    }
}

namespace Grimvale.Tests;

public class KitTests
{
    [Theory]
    [InlineData("A caption far too long for its button", 120, 40)]
    [InlineData("Three\nshort\nlines", 120, 30)]
    public void LetteringShrinksToStayInsideItsCanvas(string text, int width, int height)
    {
        const int Margin = 12;
        foreach (var art in (Art[])[Kit.Caption(text, 40), Kit.Label(text, 40), Kit.Legend(text, Icon.Cart), Kit.Banner(text)])
        {
            var ink = InkOf(Raster.Render(art.Inset(Margin), width + 2 * Margin, height + 2 * Margin, 1));
            Assert.NotEmpty(ink);
            Assert.All(ink, point => Assert.True(new Rect(Margin, Margin, width, height).Contains(point), $"Ink at {point}"));
        }
    }

    [Fact]
    public void EveryIconHasAShape() => Assert.All(Enum.GetValues<Icon>(), icon =>
        Assert.InRange(InkOf(Raster.Render(Kit.Stencil(icon, Ink.White), 28, 28, 1)).Count, 60, 500));

    [Fact]
    public void NoiseTiles()
    {
        Func<float, float, float>[] kinds =
            [(u, v) => TileNoise.Fractal(u, v, 3, seed: 4), (u, v) => TileNoise.Joints(u, v, 5, seed: 4)];
        Assert.All(kinds, noise =>
        {
            Assert.Equal(noise(0.02f, 0.97f), noise(1.02f, -0.03f), 0.001f);
            Assert.NotEqual(noise(0.02f, 0.97f), noise(0.52f, 0.47f), 0.001f);
        });
    }

    private static List<Vector2> InkOf(Bitmap pixels) =>
    [
        .. pixels.Data.Index().Where(pixel => pixel.Item.A > 128)
            .Select(pixel => new Vector2(pixel.Index % pixels.Width, pixel.Index / pixels.Width)),
    ];
}
